using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>The player's level, and the experience gathered within it.</summary>
[Stored("level")]
public sealed class PlayerLevel : Section
{
    private const int TopLevelKey = 80035;

    public int Lv { get; set; } = 1;
    public int Exp { get; set; }

    public LevelRow? Row => Tables.Rows<LevelRow>().FirstOrDefault(row => row.Lv == Lv);

    private bool IsAtTop => Lv >= Tables.Value(TopLevelKey);

    public void AddExp(int exp)
    {
        Exp = Exp.Plus(exp);
        while (!IsAtTop && Row is { } row && Exp >= row.Reward)
        {
            Exp -= row.Reward;
            Lv++;
            Player.Missions.Count(MissionKind.UserLevelUp);
        }
        if (IsAtTop)
            Exp = 0;
    }

    protected internal override void Write(JsonObject state) => state["LEVEL"] = Wire.Object(this);
}

/// <summary>A player level; <c>Reward</c> is the experience that completes it.</summary>
[Table("LEVEL")]
public sealed record LevelRow(int Lv, int Reward, int MaxHeart);
