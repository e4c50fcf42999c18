namespace Quillmoor.Game;

/// <summary>An editor's catalogue of the standard parts of templates; the game never reads it.</summary>
public sealed class CustomPrefabSetting
{
    public const string kASSET_PATH = PlatformVersionSetting.kASSET_PATH;
    public const string kASSET_NAME = nameof(CustomPrefabSetting);
    public const string kPATH = $"{kASSET_PATH}/{kASSET_NAME}";

    public List<CustomPrefabSettingData> m_ListOfSettingData = [];

    public enum kTYPE
    {
        BlurBG = 0,
        OKButton = 1,
        CancelButton = 2,
        EscapeButton = 3,
        ADButton = 4,
        ProgressBar = 5,
        ProgressBarWithText = 6,
        RedDot = 7,
    }

    /// <summary>The catalogue that an editor has opened.</summary>
    public static CustomPrefabSetting? Instance { get; set; }

    /// <summary>Does nothing in the game, whose templates take these parts from the theme.</summary>
    public static void CreatePrefab(kTYPE type) { }
}

/// <summary>A standard part, and the path of its template.</summary>
public sealed class CustomPrefabSettingData
{
    public string TARGET = "";
    public CustomPrefabSetting.kTYPE TYPE;
}
