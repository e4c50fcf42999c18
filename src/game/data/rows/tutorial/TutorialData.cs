namespace Quillmoor.Game;

/// <summary>A row of TUTORIAL: one step of a tutorial.</summary>
public sealed class TutorialData
{
    public enum kTYPE
    {
        None = 0,
        Prologue = 1,
        Report = 2,
        Gacha = 3,
        Upgrade = 4,
        Date = 5,
        PVP = 6,
        Room = 7,
        ReEnter = 8,
    }

    public enum kSAVE_POINT
    {
        None = 0,
        TutorialStory = 1,
        InitCharacterSelect = 2,
        ReportTutorial = 3,
        GachaTutorial = 4,
        UpgradeTutorial = 5,
        DateTutorial = 6,
        PVPTutorial = 7,
        RoomTutorial = 8,
        ReEnterTutorial = 9,
    }

    public kTYPE TYPE;
    public int INDEX;
    public bool LOBBY_BUTTON;
    public PosData CHARACTER = new();
    public TutorialImageData IMAGE = new();
    public TutorialArrowData ARROW = new();

    /// <summary>True when the step has no dark backdrop.</summary>
    public bool BLACK_BG;
    public List<TutorialTargetData> TARGET = [];
    public int REWARD_INDEX;
    public int TOAST_INDEX;

    public bool IsEvent() => LOBBY_BUTTON || TARGET.Any(target => target.IS_EVENT);
}

/// <summary>A picture shown at a step.</summary>
public sealed class TutorialImageData
{
    public string NAME = "";
    public int X;
    public int Y;
}

/// <summary>A pointing arrow.</summary>
public sealed class TutorialArrowData
{
    public enum kDIRECTION
    {
        None = 0,
        Upper = 1,
        Bottom = 2,
        Left = 3,
        Right = 4,
        UpperLeft = 5,
        UpperRight = 6,
        BottomLeft = 7,
        BottomRight = 8,
    }

    public kDIRECTION DIRECTION;
    public int X;
    public int Y;

    /// <summary>The screen edge that the offset counts from, a <c>FixedPosition.kTYPE</c>.</summary>
    public int TYPE;
    public bool IS_NOTCH;
}

/// <summary>A point whose widget is lifted above the dark layer; (0, 0) is ignored.</summary>
public sealed class TutorialTargetData
{
    /// <summary>The screen edge that the offset counts from, a <c>FixedPosition.kTYPE</c>.</summary>
    public int TYPE;
    public bool IS_NOTCH;

    /// <summary>Whether pressing the widget also advances the tutorial.</summary>
    public bool IS_EVENT;
    public int X;
    public int Y;
}
