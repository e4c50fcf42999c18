/*
 * Gives tests a temporary folder in which to write sources, build them and look at the result.
 * With adds or replaces files and returns the same object, so calls can be chained up to Build;
 * Hosted and Unzip then read what was built. Dispose deletes the whole folder, output and cache
 * included.
 */
using System.IO.Compression;
using Quillmoor.Tools.Content;

namespace Quillmoor.Tests.Content;

/// <summary>A few sources in a folder of their own, built with the general recipes.</summary>
internal sealed class SampleContent : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("quillmoor-content").FullName;

    /// <summary>
    /// Empty until Build has run, and replaced by each further Build.
    /// </summary>
    public IReadOnlyList<string> Problems { get; private set; } = [];

    public static string Drawn(string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20">{body}</svg>""";

    public SampleContent With(string file, string text)
    {
        var path = PathOf($"sources/{file}");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    public string PathOf(string file) => Path.Combine(root, file);

    public BuildResult Build()
    {
        var sources = new ContentSources(PathOf("sources"));
        IRecipe[] recipes =
        [
            new FileRecipe(),
            new AtlasRecipe([new SpriteSheets()]),
            new TableRecipe(),
            new TextRecipe(),
            new StoryRecipe(),
        ];
        var result = new ContentBuilder(sources, recipes)
        {
            BuiltInFolder = PathOf("builtin"),
            HostRoot = PathOf("host"),
            CacheFolder = PathOf("cache"),
        }.Build();
        // The check reports into the same sources as the recipes do, so the problems are copied
        // only after it.
        ContentCheck.Run(sources, result);
        Problems = [.. sources.Problems.Select(problem => problem.ToString())];
        return result;
    }

    public byte[] Hosted(string file) => File.ReadAllBytes(PathOf($"host/AOS/1/{file}"));

    public Dictionary<string, byte[]> Unzip(string bundle)
    {
        // The archive is read from memory, so no file stays open to hinder Dispose.
        using var zip = new ZipArchive(new MemoryStream(Hosted(bundle)));
        return zip.Entries.ToDictionary(
            entry => entry.FullName,
            entry =>
            {
                using var stream = entry.Open();
                // Length is the unpacked size, and ReadExactly throws if the entry ends sooner.
                var bytes = new byte[entry.Length];
                stream.ReadExactly(bytes);
                return bytes;
            }
        );
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
