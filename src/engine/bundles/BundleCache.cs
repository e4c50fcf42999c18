/*
 * Keeps downloaded bundles under one folder as name/hash.zip and compares a file's content with
 * its hash before opening it. FetchAsync deletes a cached copy that does not match, downloads when
 * none is left, then opens the file. A download gets its final name only once it matches, and only
 * after that are the other files of its folder deleted.
 */
namespace Quillmoor.Engine;

/// <summary>The downloaded bundles on disk: a folder for each name, holding the one version that was fetched last.</summary>
public sealed class BundleCache(string folder, HttpTransport transport)
{
    private const uint CrcPolynomial = 0xEDB88320;

    /// <summary>
    /// Looks only for the file, so a damaged copy counts here until FetchAsync checks it.
    /// </summary>
    public bool Contains(string name, BundleHash hash) => Files.IsPlainName(name) && File.Exists(PathOf(name, hash));

    /// <summary>Deletes every version of a bundle.</summary>
    public void Clear(string name)
    {
        if (Files.IsPlainName(name) && Directory.Exists(FolderOf(name)))
            Files.Try($"clear the cached bundle {name}", () => Directory.Delete(FolderOf(name), recursive: true));
    }

    /// <summary>Opens a bundle, downloading it first unless a sound copy is cached.</summary>
    internal async Task<Bundle> FetchAsync(
        HttpCall call,
        string name,
        BundleHash hash,
        uint crc,
        CancellationToken token
    )
    {
        // Throws for a name that is not plain, before anything on disk is touched.
        var path = PathOf(name, hash);
        if (File.Exists(path) && !Matches(path, hash, crc))
        {
            Log.Warning($"The cached bundle {name} is damaged and will be downloaded again.");
            File.Delete(path);
        }

        if (!File.Exists(path))
            await DownloadAsync(call, path, hash, crc, token);

        call.Progress = 1;
        return Open(path);
    }

    private async Task DownloadAsync(HttpCall call, string path, BundleHash hash, uint crc, CancellationToken token)
    {
        var home = Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var partial = path + ".part";
        try
        {
            // The file has to be closed before Matches opens it, because File.Create shares it
            // with nobody.
            await using (var file = File.Create(partial))
                await transport.TransferAsync(call, file, token);

            if (call.StatusError is { } error)
                throw new HttpRequestException(error);

            if (!Matches(partial, hash, crc))
                throw new InvalidDataException("The downloaded file is not the one that was listed.");

            File.Move(partial, path, overwrite: true);
        }
        finally
        {
            // After a successful move there is nothing left to delete, which File.Delete accepts.
            File.Delete(partial);
        }

        // Reached only after the move, so a failed download leaves older versions in place.
        foreach (var superseded in home.GetFiles().Where(file => file.Name != Path.GetFileName(path)))
            Files.Try($"delete {superseded.FullName}", superseded.Delete);
    }

    private static Bundle Open(string path)
    {
        // Sharing deletion lets Clear or a newer download delete the file on Windows while a
        // bundle still has it open.
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        try
        {
            return new Bundle(file);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A crc of 0 means that only the hash is compared.
    /// </summary>
    private static bool Matches(string path, BundleHash hash, uint crc)
    {
        using var file = File.OpenRead(path);
        return BundleHash.Of(file) == hash && (crc == 0 || Crc32(file) == crc);
    }

    private static uint Crc32(Stream file)
    {
        // Hashing has left the stream at its end.
        file.Position = 0;
        var crc = uint.MaxValue;
        while (file.ReadByte() is >= 0 and var next)
        {
            crc ^= (uint)next;
            // The product is the polynomial when the lowest bit is set and 0 otherwise: 2 becomes
            // 1, and 3 becomes 1 ^ CrcPolynomial.
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (CrcPolynomial * (crc & 1));
        }

        return ~crc;
    }

    public string PathOf(string name, BundleHash hash) => Path.Combine(FolderOf(name), $"{hash}.zip");

    private string FolderOf(string name) =>
        Files.IsPlainName(name) ? Path.Combine(folder, name) : throw new InvalidDataException("Not a plain file name.");
}
