namespace Quillmoor.Game;

/// <summary>One line of a story script: all that is shown and played when the reader reaches it.</summary>
public sealed class VNStoryData
{
    public enum kESCAPE
    {
        None = 0,
        Success = 1,
        Failure = 2,
    }

    public int INDEX;
    public VNSoundData SOUND = new();
    public int VIB;
    public VNBackgroundData BG = new();

    /// <summary>A script file holds one object here, not an array.</summary>
    public List<VNIllustData> ILLUST = [];
    public VNScriptData SCRIPT = new();
    public VNScreenData SCREEN_EFFECT = new();
    public VNStorySelectData SELECT = new();
    public List<VNCharacterData> CHARACTER = [];
    public VNStoryInferenceData INFERENCE = new();
    public VNRewardData REWARD = new();
    public kESCAPE ESCAPE;
}

/// <summary>A line's sounds. An empty name changes nothing; "1" fades the music or the effect out.</summary>
public sealed class VNSoundData
{
    public const string kFADE_OUT = "1";

    public string BGM = "";
    public string EFFECT = "";
    public string SFX = "";
    public string VOICE = "";
}

/// <summary>The choice offered after a line; a group of 0 is none.</summary>
public sealed class VNStorySelectData
{
    public int GROUP_INDEX;
    public float TIME_LIMIT;

    public int GROUP_CODE
    {
        get => GROUP_INDEX;
        set => GROUP_INDEX = value;
    }
}

/// <summary>The touch-region question of a line; a group of 0 is none.</summary>
public sealed class VNStoryInferenceData
{
    public int GROUP_CODE;
    public string IMAGE_NAME = "";
    public float TIME_LIMIT;
}

/// <summary>The reward of a line or a choice.</summary>
public sealed class VNRewardData
{
    /// <summary>The types of a choice's reward, whose index is the heroine.</summary>
    public const int kGIVE = 1;
    public const int kTAKE = 2;

    public int TYPE;
    public int INDEX;
    public int QTY;

    public bool IsEmpty() => INDEX == 0 || QTY == 0;
}
