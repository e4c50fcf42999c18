using System.IO.Compression;

namespace Quillmoor.Engine;

/// <summary>An open zip of assets, whose entry names are their full paths.</summary>
public sealed class Bundle : AssetSource, IDisposable
{
    private readonly ZipArchive _zip;
    private readonly Dictionary<string, ZipArchiveEntry> _entries = [];
    private readonly Lock _reading = new();

    /// <summary>Takes the file over; throws when it is not a zip.</summary>
    public Bundle(Stream file)
    {
        _zip = new ZipArchive(file, ZipArchiveMode.Read);
        foreach (var entry in _zip.Entries)
            _entries[entry.FullName] = entry;
    }

    public override bool Contains(string path) => _entries.ContainsKey(path);

    /// <summary>A copy in memory, so that it can seek, be read on any thread and outlive the bundle.</summary>
    public override Stream Open(string path) => new MemoryStream(ReadBytes(path), writable: false);

    public override byte[] ReadBytes(string path)
    {
        var entry = Entry(path);
        var bytes = new byte[entry.Length];
        lock (_reading)
        {
            using var packed = entry.Open();
            packed.ReadExactly(bytes);
        }

        return bytes;
    }

    /// <summary>Reads only the start of the file, so that other threads wait no longer than that for the bundle.</summary>
    public override void ReadStart(string path, Span<byte> start)
    {
        var entry = Entry(path);
        lock (_reading)
        {
            using var packed = entry.Open();
            packed.ReadExactly(start);
        }
    }

    private ZipArchiveEntry Entry(string path) =>
        _entries.GetValueOrDefault(path) ?? throw new FileNotFoundException(path);

    public void Dispose()
    {
        lock (_reading)
            _zip.Dispose();
    }
}
