namespace Quillmoor.Game;

/// <summary>A row of the offerwall's own text table.</summary>
public sealed class TextData
{
    public int INDEX;
    public string KOREAN = "";
    public string ENGLISH = "";
}

/// <summary>The words of the offerwall's controls. Like its pages, they follow the device's language, not the game's.</summary>
public sealed class VembleTextManager : SingletonGameObject<VembleTextManager>
{
    private const string kTABLE = "VembleText";

    private readonly Dictionary<int, TextData> m_DicText = [];
    private SystemLanguage m_CurrentLanguage;

    public void SetLanguage(SystemLanguage language) => m_CurrentLanguage = language;

    public void LoadJson(string? text)
    {
        foreach (var row in UtilManager.Instance.ParseToJsonData<TextData>(text))
            m_DicText[row.INDEX] = row;
    }

    /// <summary>English serves every language that has no column.</summary>
    public string GetText(int index)
    {
        if (m_DicText.TryGetValue(index, out var row))
            return m_CurrentLanguage == SystemLanguage.Korean ? row.KOREAN : row.ENGLISH;

        Log.Missing($"offerwall text {index}");
        return "";
    }

    protected override void OnWake()
    {
        SetLanguage(LocalizationSettings.DeviceLanguage());
        LoadJson(ResourceManager.Instance.LoadResourceJson(kTABLE));
    }
}
