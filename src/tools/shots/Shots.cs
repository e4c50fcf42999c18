using Quillmoor.Engine;

namespace Quillmoor.Tools;

/// <summary>What <c>./dev shots</c> tells the journeys that it plays.</summary>
public static class Shots
{
    internal const string FolderVariable = "QUILLMOOR_SHOTS";
    internal const string LanguageVariable = "QUILLMOOR_SHOTS_LANGUAGE";

    /// <summary>Where pictures go; null in an ordinary test run.</summary>
    public static string? Folder => Environment.GetEnvironmentVariable(FolderVariable);

    public static string Language => Environment.GetEnvironmentVariable(LanguageVariable) ?? "English";

    /// <summary>The file beside a language's pictures that names the classes showing in any of them, one a line.</summary>
    public const string DrawnFile = "drawn.txt";

    private static readonly Lock Turn = new();

    private static IEnumerable<Type> BaseChain(Type type)
    {
        for (Type? each = type; each != null; each = each.BaseType)
            yield return each;
    }

    /// <summary>Every class of the game that a template builds: each should be drawn in some picture.</summary>
    public static IEnumerable<string> LayerClasses =>
        Templates.BuiltIn(typeof(Quillmoor.Game.GameRoot).Assembly).Select(type => type.Name);

    /// <summary>
    /// Notes which of those classes showed in a picture just taken. A class that another derives from and builds on
    /// is drawn with it.
    /// </summary>
    public static void NoteDrawn(string languageFolder, IEnumerable<Type> showing)
    {
        var layers = LayerClasses.ToHashSet();
        var drawn = showing.SelectMany(BaseChain).Select(type => type.Name).Where(layers.Contains).Distinct();
        lock (Turn)
            File.AppendAllLines(Path.Combine(languageFolder, DrawnFile), drawn);
    }
}
