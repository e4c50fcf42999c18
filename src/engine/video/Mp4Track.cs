using System.Buffers.Binary;

namespace Quillmoor.Engine;

/// <summary>The frames of an MP4 file's first track, which follow one another at an even rate.</summary>
internal sealed record Mp4Track(IReadOnlyList<ReadOnlyMemory<byte>> Frames, double Duration)
{
    /// <summary>Throws when the file is cut short or malformed.</summary>
    public static Mp4Track Parse(byte[] file)
    {
        var media = Box(Box(Box(file, "moov"u8), "trak"u8), "mdia"u8);
        var header = Box(media, "mdhd"u8);
        var ticksPerSecond = Word(header, header[0] == 0 ? 3 : 5);
        var tables = Box(Box(media, "minf"u8), "stbl"u8);

        var times = Box(tables, "stts"u8);
        var ticks = 0.0;
        for (var run = 0; run < Word(times, 1); run++)
            ticks += (double)Word(times, 2 + 2 * run) * Word(times, 3 + 2 * run);

        var frames = Locate(file, tables);
        return frames.Count > 0 && ticks > 0 && ticksPerSecond > 0
            ? new Mp4Track(frames, ticks / ticksPerSecond)
            : throw new InvalidDataException("The track is empty.");
    }

    // Frames lie back to back in chunks; each run of the chunk table says how many from some chunk onwards.
    private static List<ReadOnlyMemory<byte>> Locate(byte[] file, ReadOnlySpan<byte> tables)
    {
        var sizes = Box(tables, "stsz"u8);
        var runs = Box(tables, "stsc"u8);
        var offsets = Box(tables, "stco"u8);
        var (commonSize, count) = (Word(sizes, 1), Word(sizes, 2));
        var frames = new List<ReadOnlyMemory<byte>>();
        for (int chunk = 1, run = 0; frames.Count < count; chunk++)
        {
            if (run + 1 < Word(runs, 1) && Word(runs, 5 + 3 * run) == chunk)
                run++;

            var offset = Word(offsets, 1 + chunk);
            for (var left = Word(runs, 3 + 3 * run); left > 0 && frames.Count < count; left--)
            {
                frames.Add(file.AsMemory(offset, commonSize > 0 ? commonSize : Word(sizes, 3 + frames.Count)));
                offset += frames[^1].Length;
            }
        }

        return frames;
    }

    /// <summary>The content of the first box of a type.</summary>
    private static ReadOnlySpan<byte> Box(ReadOnlySpan<byte> boxes, ReadOnlySpan<byte> type)
    {
        while (boxes.Length >= 8)
        {
            var (start, end) = Word(boxes, 0) switch
            {
                0 => (8, boxes.Length),
                1 => (16, Word(boxes, 3)),
                var size => (8, size),
            };
            if (end < start || end > boxes.Length)
                break;

            if (boxes[4..].StartsWith(type))
                return boxes[start..end];

            boxes = boxes[end..];
        }

        throw new InvalidDataException($"There is no whole {System.Text.Encoding.ASCII.GetString(type)} box.");
    }

    private static int Word(ReadOnlySpan<byte> box, int index) =>
        BinaryPrimitives.ReadInt32BigEndian(box[(4 * index)..]);
}
