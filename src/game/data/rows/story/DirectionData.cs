namespace Quillmoor.Game;

/// <summary>A row of DIRECTION_SEQ: one playable story, with its price, its rewards and the conditions that open it.</summary>
public sealed class DirectionData
{
    public enum kTYPE
    {
        Prologue = 0,
        Episode = 1,
        Memory = 3,
        Mission = 4,
        Note = 5,
        Room = 6,
        GiveEnding = 7,
        TakeEnding = 8,
    }

    public int INDEX;
    public string INDEX_APPEVENT = "";
    public string DIRECTION_FILE = "";
    public SceneNumberData SCENE_NUMBER = new();
    public kTYPE TYPE;
    public int INDEX_DESC;
    public PayData PAY = new();
    public List<IfData> IF = [];
    public List<IndexQtyData> REWARD = [];

    /// <summary>Whether the direction is open to the player.</summary>
    public bool IsCondition() => IF.All(need => IsCondition(need.NEED_TYPE, need.NEED_INDEX));

    /// <summary>Whether the first condition of that type and index holds; false when there is none.</summary>
    public bool IsCondition(IfData.kTYPE type, int index)
    {
        if (IF.Find(entry => entry.NEED_TYPE == type && entry.NEED_INDEX == index) is not { } need)
            return false;

        var data = DataManager.Instance;
        return type switch
        {
            IfData.kTYPE.Story => data.IsClearStory(
                index,
                TableManager.Instance.GetCharIndexWithDirctionIndex(index),
                need.NEED_QTY
            ),
            IfData.kTYPE.Give => data.GetUserGiveState(index) >= need.NEED_QTY,
            IfData.kTYPE.Take => data.GetUserTakeState(index) >= need.NEED_QTY,
            IfData.kTYPE.Intimacy => data.GetUserIntimacyState(index) >= need.NEED_QTY,
            IfData.kTYPE.Report => data.IsClearReport(index),
            _ => false,
        };
    }

    /// <summary>Whether it is a memory of a second or later round.</summary>
    public bool IsMultiMemory() =>
        TYPE == kTYPE.Memory && IF.Any(need => need is { NEED_TYPE: IfData.kTYPE.Story, NEED_QTY: >= 2 });
}

/// <summary>One condition of a direction.</summary>
public sealed class IfData
{
    public enum kTYPE
    {
        Story = 1,
        Give = 2,
        Take = 3,
        Intimacy = 4,
        Report = 5,
    }

    public kTYPE NEED_TYPE;

    /// <summary>A direction, a character or a report stage, by type.</summary>
    public int NEED_INDEX;

    /// <summary>The points needed; for a story, the round (0 is the current one).</summary>
    public int NEED_QTY;
}

/// <summary>A direction's scene number and that of the next.</summary>
public sealed class SceneNumberData
{
    public int CURRENT;
    public int NEXT;
}
