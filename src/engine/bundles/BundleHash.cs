using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace Quillmoor.Engine;

/// <summary>What identifies a version of a bundle: the first 16 bytes of its file's SHA-256.</summary>
public readonly record struct BundleHash(UInt128 Value)
{
    private const int Digits = 32;

    public static BundleHash Of(Stream file) => new(BinaryPrimitives.ReadUInt128BigEndian(SHA256.HashData(file)));

    /// <summary>Null unless the text is 32 hexadecimal digits.</summary>
    public static BundleHash? Parse(string? text) =>
        text?.Length == Digits
        && UInt128.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
            ? new BundleHash(value)
            : null;

    public override string ToString() => Value.ToString("x32", CultureInfo.InvariantCulture);
}
