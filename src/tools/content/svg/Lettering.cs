/*
 * Swaps text for paths in a parsed SVG tree, which it changes in place. Apply first drops what
 * belongs to other languages, then has Outlines measure, fit and place the words of each text
 * element that is left. Font and alignment are read from attributes alone, on the element or the
 * nearest ancestor that has them.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quillmoor.Tools.Content;

/// <summary>Replaces each <c>text</c> element with the outlines of its words, since the SVG library lacks Hangul.</summary>
internal static class Lettering
{
    private static readonly string[] Families =
    [
        "NanumSquareRound",
        "Noto Sans CJK KR",
        "Malgun Gothic",
        "Apple SD Gothic Neo",
    ];

    /// <summary>
    /// Made at first use, so a drawing without words needs no font, and then shared between
    /// drawings; do not dispose of a typeface along with its font.
    /// </summary>
    private static readonly Lazy<SKTypeface> Bold = new(() => Typeface(SKFontStyle.Bold));
    private static readonly Lazy<SKTypeface> Regular = new(() => Typeface(SKFontStyle.Normal));

    public static void Apply(XElement root, Language language)
    {
        root.Descendants()
            .Where(element => element.Attribute("data-lang") is { } only && only.Value != language.Code)
            .Remove();
        // Replacing elements changes the tree, so they are listed first.
        foreach (var text in root.Descendants(Drawing.Svg + "text").ToList())
            text.ReplaceWith(Outlines(text, language));
    }

    private static XElement Outlines(XElement text, Language language)
    {
        var words = (string?)text.Attribute($"data-{language.Code}") ?? text.Value.Trim();
        var typeface = Inherited(text, "font-weight") is "normal" or "400" ? Regular : Bold;
        using var font = new SKFont(typeface.Value, Number(Inherited(text, "font-size"), 30));
        font.Hinting = SKFontHinting.None;
        font.LinearMetrics = true;
        font.Subpixel = true;
        if (!font.ContainsGlyphs(words))
            throw new InvalidDataException($"The font lacks a character of \"{words}\".");

        var spacing = Number(Inherited(text, "letter-spacing"), 0);
        var advances = font.GetGlyphWidths(words).Select(advance => advance + spacing).ToArray();
        // Spacing goes between letters, not after the last: three of width 10 with spacing 2 start
        // at 0, 12 and 24 and span 34.
        var width = advances.Sum() - spacing;
        var positions = advances.Select((_, i) => new SKPoint(advances.Take(i).Sum(), 0)).ToArray();
        // Words wider than "data-fit" shrink and are never enlarged: 100 wide with a fit of 50
        // gives 0.5. The lower bound of 1 avoids dividing by zero for empty words.
        var fit = Math.Min(1, Number((string?)text.Attribute("data-fit"), width) / Math.Max(width, 1));
        var anchor = Inherited(text, "text-anchor") switch
        {
            "middle" => 0.5f,
            "end" => 1,
            _ => 0,
        };

        // Shrunken words keep their middle where it was, not their baseline.
        var middle = font.Size * 0.35f;
        var x = Number((string?)text.Attribute("x"), 0) - width * fit * anchor;
        // At size 40 the middle lies 14 above the baseline; at half scale it would lie 7 above, so
        // the baseline rises by 7.
        var y = Number((string?)text.Attribute("y"), 0) - middle * (1 - fit);
        if (Inherited(text, "dominant-baseline") is "middle" or "central")
            y += middle;

        using var path = font.GetTextPath(words, positions);
        path.Transform(SKMatrix.CreateScaleTranslation(fit, fit, x, y));
        var outline = new XAttribute("d", path.ToSvgPathData());

        // The stroke lies under the fill, so that a thick outline leaves the letters whole.
        return new XElement(
            Drawing.Svg + "g",
            text.Attributes().Where(attribute => attribute.Name.LocalName is not ("x" or "y")),
            new XElement(Drawing.Svg + "path", outline, Set("fill", "none"), Set("stroke-linejoin", "round")),
            new XElement(Drawing.Svg + "path", outline, Set("stroke", "none"))
        );
    }

    private static XAttribute Set(string name, string value) => new(name, value);

    private static string? Inherited(XElement element, string name) =>
        element.AncestorsAndSelf().Attributes(name).FirstOrDefault()?.Value;

    private static float Number(string? text, float fallback) => Drawing.Numbers(text) is [var one] ? one : fallback;

    private static SKTypeface Typeface(SKFontStyle style) =>
        Families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face != null)
        ?? throw new InvalidOperationException($"Lettering needs one of these fonts: {string.Join(", ", Families)}.");
}
