/*
 * Builds small MP4 files in memory, with one JPEG image per frame. Colours pass through Frame to
 * become JPEGs, while the byte overload takes frames as they are, so a test can slip in bytes that
 * are no image. The tables in moov have to agree with the data in mdat, which comes first.
 */
using System.Text;
using SkiaSharp;

namespace Quillmoor.Tests.Engine;

/// <summary>Writes just the MP4 boxes that a player reads: ten frames a second, two to a chunk, with gaps between chunks.</summary>
public static class TestFilm
{
    public static byte[] Of(params Color[] frames) => Of([.. frames.Select(Frame)]);

    public static byte[] Frame(Color color) => MemoryFiles.Encode(color, 16, 16, SKEncodedImageFormat.Jpeg);

    public static byte[] Of(byte[][] frames)
    {
        var (data, offsets) = (new List<byte>(), new List<int>());
        foreach (var chunk in frames.Chunk(2))
        {
            // With mdat at the front of the file, only its 8-byte header precedes the data, so the
            // first chunk starts at byte 8.
            offsets.Add(8 + data.Count);
            data.AddRange([.. chunk.SelectMany(frame => frame), 0, 0, 0]);
        }

        var tables = Box(
            "stbl",
            Box("stts", Words(0, 1, frames.Length, 100)),
            Box("stsc", Words(0, 1, 1, 2, 1)),
            Box("stsz", Words([0, 0, frames.Length, .. frames.Select(frame => frame.Length)])),
            Box("stco", Words([0, offsets.Count, .. offsets]))
        );
        // At 1000 units a second and 100 units a frame, three frames last 300 units, or 0.3
        // seconds.
        var media = Box("mdia", Box("mdhd", Words(0, 0, 0, 1000, frames.Length * 100, 0)), Box("minf", tables));
        return [.. Box("mdat", [.. data]), .. Box("moov", Box("trak", media))];
    }

    private static byte[] Box(string type, params byte[][] parts) =>
        [
            .. Words(8 + parts.Sum(part => part.Length)),
            .. Encoding.ASCII.GetBytes(type),
            .. parts.SelectMany(part => part),
        ];

    private static byte[] Words(params int[] words) =>
        [.. words.SelectMany(word => new[] { (byte)(word >> 24), (byte)(word >> 16), (byte)(word >> 8), (byte)word })];
}
