/*
 * Turns a whole WAV file in memory into its sample rate, channel count and interleaved floats,
 * with integer samples scaled to the range -1 to 1. Decode walks the chunk list for the format and
 * the data, picks one decoder by encoding and bit width, and runs it along the data.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Quillmoor.Engine;

/// <summary>Decodes WAV files of integer or 32-bit float samples.</summary>
internal static class WavFile
{
    private const int Integers = 1;
    private const int Floats = 3;
    private const int Extensible = 0xFFFE;

    private delegate float SampleDecoder(ReadOnlySpan<byte> bytes);

    public static (int SampleRate, int Channels, float[] Samples) Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("Not a WAV file.");

        var format = FindChunk(file, "fmt "u8);
        var data = FindChunk(file, "data"u8);
        var encoding = ReadUInt16LittleEndian(format);
        var bits = ReadUInt16LittleEndian(format[14..]);
        // An extensible format holds its actual encoding at byte 24. Choosing the decoder before
        // the width is used as a divisor also rejects 0 bits.
        var decode = DecoderFor(encoding == Extensible ? ReadUInt16LittleEndian(format[24..]) : encoding, bits);

        var width = bits / 8;
        // Bytes short of a whole sample are dropped: 7 bytes at 16 bits give 3 samples.
        var samples = new float[data.Length / width];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = decode(data[(i * width)..]);

        return (ReadInt32LittleEndian(format[4..]), ReadUInt16LittleEndian(format[2..]), samples);
    }

    /// <summary>
    /// Integers of 8 bits are unsigned around 128. For 24 bits the upper two bytes are read as
    /// signed, so the shift keeps the sign: 00 00 80 gives -32768 * 256 / 8388608 = -1.
    /// </summary>
    private static SampleDecoder DecoderFor(int encoding, int bits) =>
        (encoding, bits) switch
        {
            (Integers, 8) => bytes => (bytes[0] - 128) / 128f,
            (Integers, 16) => bytes => ReadInt16LittleEndian(bytes) / 32768f,
            (Integers, 24) => bytes => ((ReadInt16LittleEndian(bytes[1..]) << 8) | bytes[0]) / 8388608f,
            (Integers, 32) => bytes => ReadInt32LittleEndian(bytes) / 2147483648f,
            (Floats, 32) => ReadSingleLittleEndian,
            _ => throw new InvalidDataException($"WAV encoding {encoding} with {bits} bits is not supported."),
        };

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (var rest = file[12..]; rest.Length >= 8; )
        {
            // A size that runs past the end is cut to the bytes left, which also makes it fit an
            // int.
            var size = (int)Math.Min(ReadUInt32LittleEndian(rest[4..]), rest.Length - 8);
            if (rest.StartsWith(name))
                return rest.Slice(8, size);

            // A chunk of odd size is followed by a byte of padding.
            rest = rest[Math.Min(8 + size + size % 2, rest.Length)..];
        }

        throw new InvalidDataException("The WAV file lacks its format or its data.");
    }
}
