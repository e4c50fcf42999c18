using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Tools.Content;

/// <summary>The files under <c>content/</c>, named relative to it with forward slashes, and the faults found.</summary>
public sealed class ContentSources
{
    private static readonly JsonDocumentOptions StrictJson = new() { AllowDuplicateProperties = false };

    private readonly string root;
    private readonly string[] files;
    private readonly ConcurrentDictionary<string, string> hashes = new();
    private readonly ConcurrentDictionary<Type, Lazy<object>> shared = new();
    private readonly ConcurrentBag<Problem> problems = [];

    public ContentSources(string root)
    {
        this.root = root;
        files =
        [
            .. Directory
                .EnumerateFiles(root, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    public IReadOnlyList<Problem> Problems =>
        [.. problems.Distinct().OrderBy(problem => problem.ToString(), StringComparer.Ordinal)];

    /// <summary>The files in a folder and below it, in a fixed order; "" is the whole of the sources.</summary>
    public IEnumerable<string> Files(string folder, string extension = "") =>
        files.Where(file =>
            (folder == "" || file.StartsWith(folder + "/", StringComparison.Ordinal))
            && file.EndsWith(extension, StringComparison.Ordinal)
        );

    public bool Exists(string file) => Array.BinarySearch(files, file, StringComparer.Ordinal) >= 0;

    public byte[] ReadBytes(string file) => File.ReadAllBytes(FullPath(file));

    public string ReadText(string file) => File.ReadAllText(FullPath(file));

    /// <summary>The file's JSON, or null after reporting why it is not a <typeparamref name="T"/>.</summary>
    public T? ReadJson<T>(string file)
        where T : JsonNode
    {
        try
        {
            if (JsonNode.Parse(ReadText(file), documentOptions: StrictJson) is T node)
                return node;

            Report(new(file, null, $"malformed JSON: expected {(typeof(T) == typeof(JsonArray) ? "[…]" : "{…}")}"));
        }
        catch (JsonException error)
        {
            var line = error.LineNumber is { } number ? $"line {number + 1}" : null;
            Report(new(file, line, $"malformed JSON: {error.Message.Split(" LineNumber:")[0]}"));
        }
        return null;
    }

    public string Hash(string file) => hashes.GetOrAdd(file, name => Hashes.Of(ReadBytes(name)));

    /// <summary>Something read from the sources once, however many recipes and checks ask for it.</summary>
    public T Shared<T>(Func<T> read)
        where T : class => (T)shared.GetOrAdd(typeof(T), _ => new Lazy<object>(read)).Value;

    public void Report(Problem problem) => problems.Add(problem);

    /// <summary>Lists what one file or recipe yields; a fault is reported and ends that list only.</summary>
    public List<T> Collect<T>(Func<IEnumerable<T>> list)
    {
        List<T> items = [];
        try
        {
            foreach (var item in list())
                items.Add(item);
        }
        catch (ContentException error)
        {
            Report(error.Problem);
        }
        return items;
    }

    private string FullPath(string file) =>
        Exists(file) ? Path.Combine(root, file) : throw new ContentException(file, "there is no such file");
}
