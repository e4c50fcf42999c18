using static System.Buffers.Binary.BinaryPrimitives;

namespace Quillmoor.Engine;

/// <summary>
/// What an Ogg Vorbis file tells of itself without decoding: its rate and channels from the first packet, and its
/// length from the position of its last page.
/// </summary>
internal static class OggHeaders
{
    private const int PageHeader = 27;

    /// <summary>Null when the file does not start with a Vorbis stream or does not end with one of its pages.</summary>
    public static (int SampleRate, int Channels, long Frames)? Read(ReadOnlySpan<byte> file)
    {
        if (PageAt(file, 0) is not { BodyLength: >= 16 } first)
            return null;

        var packet = file.Slice(first.BodyStart, first.BodyLength);

        // The identification packet: its type, "vorbis", the version, then channels and rate.
        if (packet[0] != 1 || !packet[1..].StartsWith("vorbis"u8) || ReadUInt32LittleEndian(packet[7..]) != 0)
            return null;

        var (channels, sampleRate) = (packet[11], ReadInt32LittleEndian(packet[12..]));
        if (channels == 0 || sampleRate <= 0 || LastPage(file, first.Serial) is not { Granule: >= 0 } last)
            return null;

        return (sampleRate, channels, last.Granule);
    }

    /// <summary>The last page of the stream, found from the end, that ends exactly where the file does.</summary>
    private static Page? LastPage(ReadOnlySpan<byte> file, uint serial)
    {
        // A page holds at most 255 segments of 255 bytes behind its header and segment table.
        var earliest = Math.Max(0, file.Length - (PageHeader + 255 + 255 * 255));
        for (var at = file.Length - PageHeader; at >= earliest; at--)
        {
            if (PageAt(file, at) is { } page && page.End == file.Length && page.Serial == serial)
                return page;
        }

        return null;
    }

    private static Page? PageAt(ReadOnlySpan<byte> file, int at)
    {
        if (file.Length - at < PageHeader || !file[at..].StartsWith("OggS"u8) || file[at + 4] != 0)
            return null;

        var segments = file[at + 26];
        var bodyStart = at + PageHeader + segments;
        if (bodyStart > file.Length)
            return null;

        var bodyLength = 0;
        foreach (var lacing in file.Slice(at + PageHeader, segments))
            bodyLength += lacing;
        if (bodyStart + bodyLength > file.Length)
            return null;

        var (granule, serial) = (ReadInt64LittleEndian(file[(at + 6)..]), ReadUInt32LittleEndian(file[(at + 14)..]));
        return new Page(granule, serial, bodyStart, bodyLength);
    }

    private readonly record struct Page(long Granule, uint Serial, int BodyStart, int BodyLength)
    {
        public int End => BodyStart + BodyLength;
    }
}
