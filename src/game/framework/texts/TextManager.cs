using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>One row of a text table in one language.</summary>
public sealed class StringData
{
    public int INDEX;
    public string? STRING;
}

/// <summary>The texts of the current language by code: a built-in table for start-up, and one from the bundles.</summary>
public sealed class TextManager : SingletonGameObject<TextManager>
{
    private readonly Dictionary<int, string?> m_DicLocalText = [];
    private readonly Dictionary<int, string?> m_DicBundleText = [];

    public void LoadLocalTextFile(string path, bool isClear = true) =>
        Load(path, ResourceManager.Instance.LoadResource<TextFile>(path)?.Text, m_DicLocalText, isClear);

    public void LoadBundleTextFile(string bundleName, string path, string extension, bool isClear = true) =>
        Load(
            path,
            ResourceManager.Instance.LoadBundle<TextFile>(bundleName, path, extension)?.Text,
            m_DicBundleText,
            isClear
        );

    public void LoadBundleTextFile(Enum bundleName, string path, string extension, bool isClear = true) =>
        LoadBundleTextFile(bundleName.ToString(), path, extension, isClear);

    public void LoadBundleTextFile(string json) => LoadJson(json, isLocal: false, isClear: true);

    public void LoadJson(string json, bool isLocal, bool isClear) =>
        Load("A text table", json, isLocal ? m_DicLocalText : m_DicBundleText, isClear);

    /// <inheritdoc cref="Find"/>
    public string GetLocalText(int index) => Find(m_DicLocalText, "local", index);

    /// <inheritdoc cref="Find"/>
    public string GetBundleText(int index) => Find(m_DicBundleText, "bundle", index);

    /// <summary>For a code that need not exist; asking for the text of an absent one is logged as missing.</summary>
    public bool HasBundleText(int index) => m_DicBundleText.ContainsKey(index);

    /// <summary>The text of a random code from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public string GetRandomLocalText(int min, int max) => GetLocalText(Chance.Next(min, max + 1));

    /// <inheritdoc cref="GetRandomLocalText"/>
    public string GetRandomBundleText(int min, int max) => GetBundleText(Chance.Next(min, max + 1));

    public override void DisposeObject()
    {
        m_DicLocalText.Clear();
        m_DicBundleText.Clear();
        base.DisposeObject();
    }

    /// <summary>The text of a code. An absent code gives an empty text; a row that lacks the language gives null.</summary>
    private static string Find(Dictionary<int, string?> table, string tableName, int index)
    {
        var isPresent = table.TryGetValue(index, out var text);
        if (text == null)
            Log.Missing($"{tableName} text {index}");

        return isPresent ? text! : "";
    }

    private static void Load(string name, string? json, Dictionary<int, string?> table, bool isClear)
    {
        if (JsonText.Read(name, json, ReadRows) is not { } rows)
            return;

        if (isClear)
            table.Clear();

        foreach (var row in rows)
        {
            if (!table.TryAdd(row.INDEX, row.STRING))
                Log.Error($"{name} repeats the text code {row.INDEX}; the first text is kept.");
        }
    }

    private static List<StringData> ReadRows(JsonNode? table)
    {
        var language = LocalizationSettings.Instance.GetCurrentLanguage().ToUpperInvariant();
        var rows = new List<StringData>();
        foreach (var row in JsonText.Rows(table).OfType<JsonObject>())
        {
            if (row["SCRIPT"] is not JsonObject script)
                continue;

            var data = RecordMapper.Read<StringData>(row);
            data.STRING = script[language]?.ToString();
            rows.Add(data);
        }

        return rows;
    }
}
