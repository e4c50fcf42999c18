using System.Text.Json;

namespace Quillmoor.Engine;

/// <summary>The list of a content version's bundles, each with the hash of its file.</summary>
public sealed record BundleManifest(IReadOnlyList<(string Name, BundleHash Hash)> Bundles) : IAsset<BundleManifest>
{
    public const string AssetName = "AssetBundleManifest";

    public static string[] Extensions { get; } = [];

    public static BundleManifest Read(AssetSource source, string path)
    {
        var listing = JsonSerializer.Deserialize<Listing>(source.ReadBytes(path), JsonSerializerOptions.Web);
        var entries = listing?.Bundles ?? throw new InvalidDataException("It has no list of bundles.");
        return new BundleManifest([.. entries.Select(Check)]);
    }

    // The names become folders of the cache, so one that leads elsewhere spoils the whole manifest.
    private static (string, BundleHash) Check(Entry? entry) =>
        entry != null && Files.IsPlainName(entry.Name) && BundleHash.Parse(entry.Hash) is { } hash
            ? (entry.Name, hash)
            : throw new InvalidDataException($"The bundle \"{entry?.Name}\" has a bad name or hash.");

    private sealed record Listing(List<Entry?>? Bundles);

    private sealed record Entry(string Name, string Hash);
}
