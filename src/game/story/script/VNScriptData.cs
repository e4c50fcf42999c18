namespace Quillmoor.Game;

/// <summary>A line's text, speaker and branch tag.</summary>
public sealed class VNScriptData
{
    public enum kTYPE
    {
        CenterTalkBox = 0,
        BottomTalkBox = 1,
        NoneTalkBox = 2,
    }

    /// <summary>The speaker codes that name nobody of the cast.</summary>
    public const int kNARRATION = 0;
    public const int kPLAYER = 1;

    public float SPEED;

    /// <summary>The tag of the branch that the line belongs to; 0 for a common line.</summary>
    public int SELECT_TYPE;

    /// <summary>The text code of the speaker's name: 0 is narration, 1 the player.</summary>
    public int NAME_INDEX;
    public int FACE_CHIP;
    public string KOREAN = "";
    public string ENGLISH = "";
    public string JAPANESE = "";
    public string SPANISH = "";
    public string RUSSIAN = "";
    public string FRENCH = "";
    public string GERMAN = "";

    /// <summary>Whether a tap can't cut the typing short.</summary>
    public bool AUTO;
    public kTYPE TYPE;

    public int NAME_CODE
    {
        get => NAME_INDEX;
        set => NAME_INDEX = value;
    }

    public string GetLocalizedText() => TextInCurrentLanguage();

    public void SetLocalizedText(string text) => TextInCurrentLanguage() = text;

    private ref string TextInCurrentLanguage()
    {
        switch (LocalizationSettings.Instance.GetCurrentLanguage())
        {
            case nameof(SystemLanguage.German):
                return ref GERMAN;
            case nameof(SystemLanguage.Russian):
                return ref RUSSIAN;
            case nameof(SystemLanguage.French):
                return ref FRENCH;
            case nameof(SystemLanguage.Japanese):
                return ref JAPANESE;
            case nameof(SystemLanguage.Korean):
                return ref KOREAN;
            case nameof(SystemLanguage.Spanish):
                return ref SPANISH;
            default:
                return ref ENGLISH;
        }
    }
}
