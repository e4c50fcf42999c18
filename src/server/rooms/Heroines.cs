using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quillmoor.Server;

/// <summary>How the player stands with each heroine, and the touches left in her room.</summary>
[Stored("heroines")]
public sealed class Heroines : Section
{
    internal const string KeyPrefix = "CHAR_";

    internal const int TouchesKey = 80010;
    private const int MaxIntimacyKey = 80019;

    public static IReadOnlyList<int> All { get; } = [2, 3, 4, 5];

    public Dictionary<int, Bond> Bonds { get; init; } = [];
    public Dictionary<int, RoomTouches> Rooms { get; init; } = [];

    /// <summary>The bond with the heroine that a request names; refuses any other character.</summary>
    public Bond BondWith(int heroine) => Bonds.Entry(Checked(heroine));

    public RoomTouches Room(int heroine) => Rooms.Entry(Checked(heroine));

    public void AddIntimacy(int heroine, long points)
    {
        var bond = BondWith(heroine);
        bond.Intimacy = Math.Min(bond.Intimacy.Plus(points), Tables.Value(MaxIntimacyKey));
    }

    protected internal override void OnNewAccount()
    {
        foreach (var heroine in All)
            Bonds[heroine] = new Bond();
    }

    protected internal override void OnNewDay()
    {
        foreach (var heroine in All)
            Rooms[heroine] = new RoomTouches { Count = Tables.Value(TouchesKey) };
    }

    protected internal override void Write(JsonObject state) =>
        state.With("STATE", Wire.Keyed(Bonds, KeyPrefix)).With("ROOM_TOUCH", Wire.Keyed(Rooms, KeyPrefix));

    private static int Checked(int heroine)
    {
        Refuse.Unless(All.Contains(heroine), Refusal.UnknownId, $"a heroine, not character {heroine}");
        return heroine;
    }
}

/// <summary>The points with one heroine, and the costume that she wears in her room (0 for her own).</summary>
public sealed class Bond
{
    public int Give { get; set; }
    public int Take { get; set; }
    public int Intimacy { get; set; }
    public int Costume { get; set; }
}

/// <summary>One room's day: <c>Count</c> touches are left, and <c>AdCount</c> refills by video were used.</summary>
public sealed class RoomTouches
{
    public int Count { get; set; }
    public int AdCount { get; set; }

    [JsonPropertyName("EDDT")]
    public long CooldownEnd { get; set; }
}
