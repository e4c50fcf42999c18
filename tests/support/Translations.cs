using System.Text.Json;
using Quillmoor.Tools;

namespace Quillmoor.Tests;

/// <summary>Lets a journey that names a button in English be played in Korean.</summary>
internal static class Translations
{
    private static readonly ILookup<string, string> KoreanByEnglish = Directory
        .GetFiles(Path.Combine(ProjectFolders.ContentSources, "texts"), "*.json", SearchOption.AllDirectories)
        .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(file))!.Values)
        .ToLookup(text => Markup.Strip(text[0]), text => Markup.Strip(text[1]));

    /// <summary>The words themselves, and the Korean of every text that reads like them in English.</summary>
    public static string[] Of(string words) => [Markup.Strip(words), .. KoreanByEnglish[words]];
}
