/*
 * Credits the diamonds that the client says an offerwall paid, and keeps a total for the day that
 * the next new day sets back to zero.
 */
namespace Quillmoor.Server;

/// <summary>The diamonds that offerwalls have paid today. The client reports the amount, so it is bounded.</summary>
[Stored("offerwall")]
public sealed class OfferwallEarnings : Section
{
    public const int MostPerDay = 300;

    public int Today { get; set; }

    [Operation("shop", 3)]
    public static void Grant(Call call, GrantRequest request)
    {
        var earnings = call.Player.Get<OfferwallEarnings>();
        Refuse.Unless(request.Name is "Tapjoy" or "Vemble", Refusal.UnknownId);
        Refuse.UnlessBetween(request.Reward, 1, MostPerDay);
        // A claim is refused whole, not cut down: with 250 earned today, 50 passes and 51 does
        // not.
        Refuse.Unless(earnings.Today + request.Reward <= MostPerDay, Refusal.LimitReached);

        earnings.Today += request.Reward;
        call.Player.Rewards.Grant(Items.Diamond, request.Reward);
    }

    protected internal override void OnNewDay() => Today = 0;

    public sealed record GrantRequest(string Name, int Reward);
}
