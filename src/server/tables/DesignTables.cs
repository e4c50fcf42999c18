using System.IO.Compression;
using System.Reflection;
using System.Text.Json;

namespace Quillmoor.Server;

/// <summary>The design tables, each parsed when first asked for. A table that does not exist has no rows.</summary>
public sealed class DesignTables
{
    internal const string ResourceRoot = "Assets/Editor Default Resources/BundleResources/";

    private const string Folder = ResourceRoot + "Scripts/";

    private readonly ZipArchive? bundle;
    private readonly Lazy<ZipArchive?> stories;
    private readonly Dictionary<string, IReadOnlySet<int>> choiceGroups = [];
    private readonly Dictionary<string, string> uploads;
    private readonly Dictionary<Type, object> rows = [];
    private readonly Dictionary<Type, object> rowsByIndex = [];

    internal DesignTables(string? bundleFile, Dictionary<string, string> uploads, string? storyBundleFile = null)
    {
        bundle = Open(bundleFile);
        stories = new(() => Open(storyBundleFile));
        this.uploads = uploads;
    }

    public IReadOnlyList<T> Rows<T>() => Cached(rows, typeof(T), Parse<T>);

    public T? Find<T>(int index)
        where T : Row =>
        Cached(rowsByIndex, typeof(T), () => Rows<T>().DistinctBy(row => row.Index).ToDictionary(row => row.Index))
            .GetValueOrDefault(index);

    /// <summary>The row that a request names; the call is refused when there is none.</summary>
    public T Get<T>(int index)
        where T : Row =>
        Find<T>(index) ?? throw new RefusedException(Refusal.UnknownId, $"{NameOf<T>()} has no row {index}");

    /// <summary>An entry of the VALUE table, cut to a whole number as the client does; 0 when absent.</summary>
    public int Value(int key) => (int)(Find<ValueRow>(key)?.Value ?? 0);

    /// <summary>An entry of the VALUE table that is a fraction, in single precision as the client reads it.</summary>
    public float Fraction(int key) => (float)(Find<ValueRow>(key)?.Value ?? 0);

    /// <summary>
    /// The groups of the choices that a story script offers, none for a script that is not there; null when the server
    /// has no story bundle to read them from.
    /// </summary>
    public IReadOnlySet<int>? ChoiceGroupsOf(string folder, string? file)
    {
        if (stories.Value is not { } bundleOfStories)
            return null;

        var path = $"{ResourceRoot}StoryScripts/{folder}/{file}.json";
        lock (choiceGroups)
        {
            if (choiceGroups.TryGetValue(path, out var known))
                return known;

            using var text = file == null ? null : bundleOfStories.GetEntry(path)?.Open();
            var lines = text == null ? [] : JsonSerializer.Deserialize<List<ScriptLine>>(text, Wire.Stored) ?? [];
            return choiceGroups[path] = lines
                .Select(line => line.Select?.GroupIndex ?? 0)
                .Where(group => group != 0)
                .ToHashSet();
        }
    }

    private static ZipArchive? Open(string? file) =>
        file == null ? null : new ZipArchive(new MemoryStream(File.ReadAllBytes(file)));

    private static TValue Cached<TValue>(Dictionary<Type, object> cache, Type row, Func<TValue> make)
        where TValue : notnull => (TValue)(cache.GetValueOrDefault(row) ?? (cache[row] = make()));

    private static string NameOf<T>() =>
        typeof(T).GetCustomAttribute<TableAttribute>()?.Name
        ?? throw new InvalidOperationException($"{typeof(T).Name} needs a [Table] name.");

    private List<T> Parse<T>()
    {
        if (uploads.TryGetValue(NameOf<T>(), out var uploaded))
            return JsonSerializer.Deserialize<List<T>>(uploaded, Wire.Stored) ?? [];

        using var text = bundle?.GetEntry($"{Folder}{NameOf<T>()}.json")?.Open();
        return text == null ? [] : JsonSerializer.Deserialize<List<T>>(text, Wire.Stored) ?? [];
    }

    private sealed record ScriptLine(ScriptChoice? Select);

    private sealed record ScriptChoice(int GroupIndex);

    [Table("VALUE")]
    private sealed record ValueRow(double Value) : Row;
}
