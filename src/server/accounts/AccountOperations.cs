using Quillmoor.Rules;

namespace Quillmoor.Server;

/// <summary>Fetching the whole state, choosing a name, noting a review and deleting the account.</summary>
internal static class AccountOperations
{
    [Operation("userAll", 1, BeginsDay = true)]
    [Operation("cheat", 98, Access = Access.Cheat, BeginsDay = true)]
    public static void GetAll(Call call, ClockRequest request) =>
        call.Player.SignIn(call.Player.Calendar.OffsetFrom(request.LocalDt));

    [Operation("user", 2)]
    public static void InputName(Call call, NameRequest request)
    {
        var profile = call.Player.Profile;
        var name = NameRule.Tidy(request.Name);
        Refuse.Unless(NameRule.IsValid(name), Refusal.BadRequest, "a name within the name rule");

        // The same name again is a retry after a lost reply: it succeeds and costs nothing.
        if (profile.Name != null && profile.Name != name)
            call.Player.Wallet.Spend(Items.NameChangeCoupon, 1);
        profile.Name = name;
    }

    [Operation("user", 3)]
    public static void Review(Call call) => call.Player.Profile.ReviewDt = call.Now;

    [Operation("cheat", 1, AcrossDays = true)]
    public static void DropAccount(Call call) => call.DeletePlayer();

    public sealed record ClockRequest(long? LocalDt = null);

    public sealed record NameRequest(string Name);
}
