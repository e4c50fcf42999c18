using System.Reflection;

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
    private const SystemLanguage m_DefaultLanguage = SystemLanguage.English;

    private readonly Dictionary<int, TextData> m_DicText = [];
    private SystemLanguage m_CurrentLanguage;
    private FieldInfo? m_Field;

    /// <summary>Picks the column named after the language, or the default language's when the table has none.</summary>
    public void SetLanguage(SystemLanguage language)
    {
        // Before the first choice no column is picked, whatever the language's value.
        if (language == m_CurrentLanguage && m_Field != null)
            return;

        m_CurrentLanguage = language;
        m_Field = ColumnOf(language) ?? ColumnOf(m_DefaultLanguage);
    }

    public void LoadJson(string? text)
    {
        foreach (var row in UtilManager.Instance.ParseToJsonData<TextData>(text))
            m_DicText[row.INDEX] = row;
    }

    public string GetText(int index)
    {
        if (m_Field == null)
            return "";

        if (m_DicText.TryGetValue(index, out var row))
            return (string?)m_Field.GetValue(row) ?? "";

        Log.Missing($"offerwall text {index}");
        return "";
    }

    private static FieldInfo? ColumnOf(SystemLanguage language) =>
        typeof(TextData).GetField(language.ToString().ToUpperInvariant(), BindingFlags.Public | BindingFlags.Instance);

    protected override void OnWake()
    {
        SetLanguage(LocalizationSettings.DeviceLanguage());
        LoadJson(ResourceManager.Instance.LoadResourceJson(kTABLE));
    }
}
