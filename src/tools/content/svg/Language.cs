namespace Quillmoor.Tools.Content;

/// <summary>A language of the campaign, with the spellings that asset names and drawings use for it.</summary>
public sealed record Language(string Name, string Short, string Code)
{
    public static readonly Language English = new("English", "Eng", "en");
    public static readonly Language Korean = new("Korean", "Kor", "ko");
    public static readonly IReadOnlyList<Language> All = [English, Korean];

    /// <summary>The key of its text in a text row or a story line.</summary>
    public string Key => Name.ToUpperInvariant();

    /// <summary>One version for each language when the name holds "{0}" or "{Language}", else the name alone.</summary>
    public static IEnumerable<(string Name, Language Language)> Versions(string name) =>
        All.Select(language => (Name: language.Fill(name), language)).DistinctBy(version => version.Name);

    public string Fill(string name) => name.Replace("{0}", Short).Replace("{Language}", Name);
}
