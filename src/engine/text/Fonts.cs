/*
 * Chooses a typeface and glyph for each character, trying the listed families before the system's
 * fallback, and caches the results. Markup and TextLayout get their advances through Find;
 * TextRuns draws with fonts from Create, whose settings Measure uses too, so drawn text fits the
 * measured layout.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>A character's shape in one typeface; the advance is a fraction of the type size.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>Finds each character in the first of the system's typefaces that has it.</summary>
internal static class Fonts
{
    /// <summary>
    /// An advance of 128 at this size is stored as 0.5, which is 10 at type size 20.
    /// </summary>
    private const float MeasuringSize = 256;

    private static readonly string[] Families =
    [
        "NanumSquareRound",
        "Noto Sans CJK KR",
        "Malgun Gothic",
        "Apple SD Gothic Neo",
        "NanumGothic",
    ];

    private static readonly ConcurrentDictionary<(int, bool), Glyph> Glyphs = new();
    /// <summary>
    /// A null is cached too, so that a family found missing is not looked for again.
    /// </summary>
    private static readonly ConcurrentDictionary<(string, bool), SKTypeface?> Faces = new();

    public static Glyph Find(Rune character, bool bold) => Glyphs.GetOrAdd((character.Value, bold), Look);

    /// <summary>Unhinted, so that text keeps its layout at every scale of the window.</summary>
    public static SKFont Create(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    private static Glyph Look((int Character, bool Bold) key)
    {
        foreach (var family in Families)
        {
            // Glyph 0 stands for a character that the typeface lacks, so the search goes on.
            if (Measure(Faces.GetOrAdd((family, key.Bold), Open), key.Character) is { Id: not 0 } glyph)
                return glyph;
        }

        // The default typeface may lack the character too; its glyph 0 is then accepted, so the
        // letter still has an advance to lay out.
        return Measure(SKFontManager.Default.MatchCharacter(key.Character) ?? SKTypeface.Default, key.Character)!.Value;
    }

    private static SKTypeface? Open((string Family, bool Bold) key)
    {
        using var styles = SKFontManager.Default.GetFontStyles(key.Family);
        return styles.Count == 0 ? null : styles.CreateTypeface(key.Bold ? SKFontStyle.Bold : SKFontStyle.Normal);
    }

    private static Glyph? Measure(SKTypeface? face, int character)
    {
        if (face == null)
            return null;

        using var font = Create(face, MeasuringSize);
        var id = font.GetGlyph(character);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }
}
