/*
 * Links each extensionless host file to the path where the cache looks for it, which depends on
 * the file's name and content hash.
 */
using System.Collections.Concurrent;

namespace Quillmoor.Tests;

/// <summary>Spares journeys the download, by linking the content host's files into a player's cache.</summary>
internal static class HostedBundles
{
    /// <summary>
    /// Shared by all players, so an unchanged file need not be hashed again; a new write time makes
    /// a new key.
    /// </summary>
    private static readonly ConcurrentDictionary<(string, DateTime), BundleHash> Hashes = new();

    public static void LinkInto(BundleCache cache, string hostFolder)
    {
        foreach (
            var file in Directory.GetFiles(Path.Combine(hostFolder, "AOS", "1")).Where(file => !Path.HasExtension(file))
        )
        {
            var cached = cache.PathOf(
                Path.GetFileName(file),
                Hashes.GetOrAdd((file, File.GetLastWriteTimeUtc(file)), _ => HashOf(file))
            );
            Directory.CreateDirectory(Path.GetDirectoryName(cached)!);
            File.CreateSymbolicLink(cached, file);
        }
    }

    private static BundleHash HashOf(string file)
    {
        using var stream = File.OpenRead(file);
        return BundleHash.Of(stream);
    }
}
