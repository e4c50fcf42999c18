namespace Quillmoor.Game;

/// <summary>A row of SELECT: one button of a choice.</summary>
public sealed class VNSelectData
{
    public int INDEX;
    public int GROUP;

    /// <summary>The line that holds its caption; play goes on at the next one.</summary>
    public int BUTTON;
    public bool AD;
    public bool OR;
    public List<VNIfData> IF = [];
    public VNSelectPayData PAY = new();
    public List<VNRewardData> REWARD = [];

    public int SELECT_INDEX
    {
        get => INDEX;
        set => INDEX = value;
    }

    public int GROUP_CODE
    {
        get => GROUP;
        set => GROUP = value;
    }

    public int BUTTON_INDEX
    {
        get => BUTTON;
        set => BUTTON = value;
    }
}

/// <summary>A condition of a choice.</summary>
public sealed class VNIfData
{
    public int NEED_TYPE;
    public int NEED_INDEX;
    public int NEED_QTY;
}

/// <summary>The price of a choice.</summary>
public sealed class VNSelectPayData
{
    public int NEED_INDEX;
    public int NEED_QTY;
}
