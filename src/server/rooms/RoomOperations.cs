/*
 * Handles the room requests by changing the player's Heroines section, which refuses an index that
 * is not a heroine's. Touch uses up the day's count and, at zero, sets the end of a rest; Renew
 * works only from that zero and clears the rest again. Prices, limits and points come from the
 * design tables by the keys below.
 */
namespace Quillmoor.Server;

/// <summary>What a player does in a heroine's room: greet her, dress her, and renew the touches.</summary>
public static class RoomOperations
{
    private const int IntimacyPerTouchKey = 80008;
    private const int RestSecondsKey = 80009;
    private const int RenewalPriceKey = 80011;
    private const int VideoLimitKey = 80012;

    [Operation("room", 1)]
    public static void Touch(Call call, TouchRequest request)
    {
        var room = call.Player.Heroines.Room(request.Index);
        Refuse.Unless(room.Count > 0, Refusal.LimitReached);

        // Only the touch that brings the count to zero starts the rest, so earlier ones leave
        // CooldownEnd alone. The table value is in seconds, the clock in milliseconds.
        if (--room.Count == 0)
            room.CooldownEnd = call.Now + call.Tables.Value(RestSecondsKey) * TimeSpan.MillisecondsPerSecond;
        call.Player.Heroines.AddIntimacy(request.Index, call.Tables.Value(IntimacyPerTouchKey));
        call.Player.Missions.Count(MissionKind.RoomTouch);
    }

    [Operation("room", 2)]
    public static void Dress(Call call, DressRequest request)
    {
        var isHers = call.Tables.Get<RoomRow>(request.Index).Costume.Any(costume => costume.Index == request.Costume);
        // A costume that the shop has no row for cannot be bought, so it counts as owned without
        // being in the wallet.
        var isOwned = call.Player.Wallet[request.Costume] > 0 || call.Tables.Find<ShopRow>(request.Costume) == null;
        Refuse.Unless(isHers && isOwned, Refusal.NotAllowed);

        call.Player.Heroines.BondWith(request.Index).Costume = request.Costume;
    }

    [Operation("room", 3)]
    public static void Renew(Call call, RenewRequest request)
    {
        var room = call.Player.Heroines.Room(request.Index);
        Refuse.Unless(room.Count == 0, Refusal.NotAllowed);

        if (request.Ad)
        {
            // AdCount starts at 0 each new day, when Heroines replaces the room's record, so this
            // limit is a daily one.
            Refuse.Unless(room.AdCount < call.Tables.Value(VideoLimitKey), Refusal.LimitReached);
            room.AdCount++;
            call.Player.Missions.Count(MissionKind.Ad);
        }
        else
        {
            call.Player.Wallet.Spend(Items.Diamond, call.Tables.Value(RenewalPriceKey));
        }

        (room.Count, room.CooldownEnd) = (call.Tables.Value(Heroines.TouchesKey), 0);
    }

    public sealed record TouchRequest(int Index);

    public sealed record DressRequest(int Index, int Costume);

    public sealed record RenewRequest(int Index, bool Ad);

    [Table("ROOM")]
    private sealed record RoomRow(IReadOnlyList<Amount> Costume) : Row;
}
