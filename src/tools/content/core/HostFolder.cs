/*
 * Zips the assets of each bundle into one file and writes those files with a manifest and an
 * index. Clients can compare hashes only if equal content gives equal bytes, so Zip fixes the
 * order and time of its entries. The steps build on each other: the manifest lists the bundles'
 * hashes, and the index holds the manifest's hash.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Quillmoor.Tools.Content;

/// <summary>Packs the bundled assets into the files that the content host serves.</summary>
public static class HostFolder
{
    public const int BundleVersion = 1;
    public const string ResourceRoot = "Assets/Editor Default Resources/BundleResources/";

    private const string ManifestName = "manifest";

    /// <summary>
    /// A zip stores a time for each entry; the current time would give unchanged bundles a new hash
    /// at every build.
    /// </summary>
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    // Sampled sound barely deflates, and takes long over it.
    private static readonly string[] StoredExtensions = [".png", ".ogg", ".mp4", ".wav"];

    public static void Write(string folder, IEnumerable<(Asset Asset, byte[] Bytes)> assets)
    {
        // Each asset must have a Bundle here; ContentBuilder reports and drops bundled ones
        // without it while listing.
        var bundles = assets
            .GroupBy(made => made.Asset.Bundle!, made => (ResourceRoot + made.Asset.Path, made.Bytes))
            .AsParallel()
            .Select(entries => (Name: entries.Key, Bytes: Zip(entries)))
            .Select(bundle => (bundle.Name, bundle.Bytes, Hash: Hashes.Of(bundle.Bytes)))
            .OrderBy(bundle => bundle.Name, StringComparer.Ordinal)
            .ToList();

        var listing = new { bundles = bundles.Select(bundle => new { name = bundle.Name, hash = bundle.Hash }) };
        var manifest = Zip([("AssetBundleManifest", JsonSerializer.SerializeToUtf8Bytes(listing))]);
        // The sizes are those of the zipped bundles and leave out the manifest. The total is
        // summed as long, as it may outgrow an int.
        var index = new
        {
            MANIFEST_NAME = ManifestName,
            HASH = Hashes.Of(manifest),
            BUNDLE_SIZE = bundles.ToDictionary(bundle => bundle.Name, bundle => bundle.Bytes.Length),
            TOTAL_SIZE = bundles.Sum(bundle => (long)bundle.Bytes.Length),
        };

        OutputFiles.Mirror(
            Path.Combine(folder, "AOS", BundleVersion.ToString()),
            [
                .. bundles.Select(bundle => (bundle.Name, bundle.Bytes)),
                (ManifestName, manifest),
                ("BundleData.json", JsonSerializer.SerializeToUtf8Bytes(index)),
            ]
        );
    }

    private static byte[] Zip(IEnumerable<(string Name, byte[] Bytes)> entries)
    {
        using var output = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken from output.
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create))
        {
            // Assets arrive in the order in which parallel builds finished, so they are sorted to
            // keep the bytes the same.
            foreach (var (name, bytes) in entries.OrderBy(entry => entry.Name, StringComparer.Ordinal))
            {
                var isStored = StoredExtensions.Contains(Path.GetExtension(name));
                var entry = zip.CreateEntry(name, isStored ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
                entry.LastWriteTime = EntryTime;
                // An archive being created allows one open entry at a time; this stream closes at
                // the end of each pass.
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return output.ToArray();
    }
}
