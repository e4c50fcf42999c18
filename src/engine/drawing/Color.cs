using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>An opaque colour written as <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads <c>RRGGBB</c> or <c>RRGGBBAA</c>, as content files write a colour.</summary>
    public static Color Parse(string digits) =>
        Convert.FromHexString(digits.TrimStart('#')) switch
        {
            [var r, var g, var b] => Bytes(r, g, b),
            [var r, var g, var b, var a] => Bytes(r, g, b, a),
            _ => throw new FormatException($"\"{digits}\" is not a colour."),
        };

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>The six digits that label markup takes.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public SKColor ToSkia(float alpha = 1) => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A * alpha));

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}

/// <summary>A blend of two colours from a widget's top edge to its bottom edge.</summary>
public readonly record struct Gradient(Color Top, Color Bottom);
