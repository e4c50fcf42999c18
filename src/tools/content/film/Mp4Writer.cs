/*
 * Builds an MP4 in memory as nested boxes, each made of a big-endian length that counts its own
 * header, a four-letter type and its parts. Write joins the file type, the frames and then the
 * movie box that describes them, for which SampleTable records where the frames lie, how long they
 * last and how big they are. Inner boxes are made first, because a box starts with its length.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quillmoor.Tools.Content.Films;

/// <summary>Packs JPEG frames as an MP4 with one Motion-JPEG track, all in one chunk and one tick to a frame.</summary>
public static class Mp4Writer
{
    private const int HeaderSize = 8;
    /// <summary>
    /// 1.0 in 16.16 fixed point; a width or height multiplied by it must stay below 32768 to fit an
    /// int.
    /// </summary>
    private const int One = 1 << 16;
    private const int EnabledInMovie = 3;
    private const int UndeterminedLanguage = 0x55C4;

    /// <summary>
    /// A matrix that leaves the picture as it is. Its last number has 30 fraction bits instead of
    /// 16, so 1.0 is 1 &lt;&lt; 30 there.
    /// </summary>
    private static readonly byte[] Identity = Ints(One, 0, 0, 0, One, 0, 0, 0, 1 << 30);

    public static byte[] Write(IReadOnlyList<byte[]> frames, int width, int height, int fps)
    {
        var fileType = Box("ftyp", Ascii("isom"), Ints(0x200), Ascii("isommp41"));
        var count = frames.Count;
        // The first frame follows the file type and the header of mdat, at byte 24 + 8 = 32.
        // Anything put before the frames must be added to this offset.
        var information = Box(
            "minf",
            Box("vmhd", Ints(1, 0, 0)),
            Box("dinf", Box("dref", Ints(0, 1), Box("url ", Ints(1)))),
            SampleTable(frames, width, height, offset: fileType.Length + HeaderSize)
        );
        // The time scale is fps, so a duration is the frame count: 36 at 24 fps is 1.5 seconds.
        // The track header counts in the movie's scale, so mvhd must use the same one.
        var media = Box(
            "mdia",
            Box("mdhd", Ints(0, 0, 0, fps, count), Shorts(UndeterminedLanguage, 0)),
            Box("hdlr", Ints(0, 0), Ascii("vide"), new byte[13]),
            information
        );
        var header = Box(
            "tkhd",
            Ints(EnabledInMovie, 0, 0, 1, 0, count, 0, 0, 0, 0),
            Identity,
            Ints(width * One, height * One)
        );
        // The last int of mvhd is the next free track number, 2 after the single track 1.
        var movie = Box(
            "moov",
            Box("mvhd", Ints(0, 0, 0, fps, count, One), Shorts(0x100, 0), Ints(0, 0), Identity, new byte[24], Ints(2)),
            Box("trak", header, media)
        );
        return [.. fileType, .. Box("mdat", [.. frames]), .. movie];
    }

    private static byte[] SampleTable(IReadOnlyList<byte[]> frames, int width, int height, int offset)
    {
        const int dotsPerInch = 72 * One;
        const int colourDepth = 24;
        var description = Box(
            "jpeg",
            Ints(0, 1, 0, 0, 0, 0),
            Shorts(width, height),
            Ints(dotsPerInch, dotsPerInch, 0),
            Shorts(1),
            new byte[32],
            Shorts(colourDepth, -1)
        );
        // In order: one run of frames lasting a tick each, one chunk that holds them all, the size
        // of each frame, and the chunk's offset. The second 0 in stsz says that the sizes differ
        // and are listed.
        return Box(
            "stbl",
            Box("stsd", Ints(0, 1), description),
            Box("stts", Ints(0, 1, frames.Count, 1)),
            Box("stsc", Ints(0, 1, 1, frames.Count, 1)),
            Box("stsz", Ints([0, 0, frames.Count, .. frames.Select(frame => frame.Length)])),
            Box("stco", Ints(0, 1, offset))
        );
    }

    private static byte[] Box(string type, params byte[][] parts)
    {
        using var box = new MemoryStream();
        box.Write(Ints(HeaderSize + parts.Sum(part => part.Length)));
        box.Write(Ascii(type));
        foreach (var part in parts)
            box.Write(part);
        return box.ToArray();
    }

    private static byte[] Ascii(string text) => Encoding.ASCII.GetBytes(text);

    /// <summary>
    /// Keeps the low 16 bits of each value, high byte first, so -1 becomes FF FF.
    /// </summary>
    private static byte[] Shorts(params int[] values) =>
        [.. values.SelectMany(value => new[] { (byte)(value >> 8), (byte)value })];

    private static byte[] Ints(params int[] values)
    {
        var bytes = new byte[values.Length * sizeof(int)];
        for (var i = 0; i < values.Length; i++)
            BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(i * sizeof(int)), values[i]);
        return bytes;
    }
}
