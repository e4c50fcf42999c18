/*
 * Turns laid-out letters into Skia text blobs, one for each stretch of a line that shares
 * typeface, style and colour, and draws them at an origin. Build fills the list that both Draw
 * methods read, and Dispose empties it. Build adds to what is there, so call Dispose before
 * building again.
 */
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>A laid-out text as pieces that Skia draws at once, measured from the top left of the label.</summary>
internal sealed class TextRuns : IDisposable
{
    // Puts the middle of capitals and of Hangul syllables at the middle of the line.
    private const float BaselineBelowMiddle = 0.36f;

    private readonly List<Run> _runs = [];

    public bool IsBuilt { get; private set; }

    /// <summary>Builds the pieces of the letters before <paramref name="visible"/>, each where the whole text puts it.</summary>
    public void Build(TextLayout layout, float size, Func<int, Vector2> middleLeftOfLine, int visible)
    {
        IsBuilt = true;
        // With 5 visible and lines that start at 0, 4 and 9, the first two are built and the
        // second stops after one letter.
        for (var index = 0; index < layout.Lines.Count && layout.Lines[index].Start < visible; index++)
        {
            var line = layout.Lines[index];
            var last = Math.Min(line.End, visible);
            var pen = middleLeftOfLine(index) + new Vector2(0, size * BaselineBelowMiddle);
            for (int start = line.Start, end = start; start < last; start = end)
            {
                // The first comparison is of a letter with itself, so a piece has at least one
                // letter and the outer loop moves on.
                while (end < last && LookAlike(layout.Letters[start], layout.Letters[end]))
                    end++;

                pen.X += Add(layout.Letters[start..end], size, pen);
            }
        }
    }

    /// <summary>Draws the text in the paint's colour alone, as for an outline or a shadow.</summary>
    public void Draw(SKCanvas canvas, Vector2 origin, SKPaint paint)
    {
        foreach (var run in _runs)
            run.Draw(canvas, origin, paint);
    }

    public void Draw(Brush brush, Vector2 origin, Color color)
    {
        foreach (var run in _runs)
            run.Draw(brush.Canvas, origin, brush.Fill(run.Color ?? color));
    }

    public void Dispose()
    {
        foreach (var run in _runs)
            run.Blob.Dispose();

        _runs.Clear();
        IsBuilt = false;
    }

    private static bool LookAlike(Letter a, Letter b) =>
        a.Glyph.Face == b.Glyph.Face && a.Style == b.Style && a.Color == b.Color;

    private float Add(List<Letter> letters, float size, Vector2 pen)
    {
        var (_, (face, _, _), style, color) = letters[0];
        using var font = Fonts.Create(face, size);
        font.SkewX = style.HasFlag(TextStyle.Italic) ? -0.2f : 0;
        // Thickens only a face that is not bold already; the fallback typeface is chosen without
        // regard to boldness.
        font.Embolden = style.HasFlag(TextStyle.Bold) && !face.IsBold;

        using var builder = new SKTextBlobBuilder();
        // Letters are placed by the layout's own advances, so the drawn widths match the line
        // breaks.
        var buffer = builder.AllocateHorizontalRun(font, letters.Count, pen.Y);
        var width = 0f;
        for (var i = 0; i < letters.Count; i++)
        {
            buffer.Glyphs[i] = letters[i].Glyph.Id;
            buffer.Positions[i] = pen.X + width;
            width += letters[i].Glyph.Advance * size;
        }

        // Y grows downwards, so a positive offset lies below the baseline. At size 28 an underline
        // is 2 thick and starts 3.92 down.
        SKRect? Rule(TextStyle kind, float below) =>
            style.HasFlag(kind) ? SKRect.Create(pen.X, pen.Y + below * size, width, size / 14) : null;

        // Skia gives null for a blob without glyphs, which cannot happen here because a piece has
        // at least one letter.
        _runs.Add(new Run(builder.Build()!, color, Rule(TextStyle.Underline, 0.14f), Rule(TextStyle.Strike, -0.38f)));
        return width;
    }

    private readonly record struct Run(SKTextBlob Blob, Color? Color, SKRect? Underline, SKRect? Strike)
    {
        public void Draw(SKCanvas canvas, Vector2 origin, SKPaint paint)
        {
            canvas.DrawText(Blob, origin.X, origin.Y, paint);
            DrawRule(canvas, Underline, origin, paint);
            DrawRule(canvas, Strike, origin, paint);
        }

        private static void DrawRule(SKCanvas canvas, SKRect? rule, Vector2 origin, SKPaint paint)
        {
            if (rule is { } rect)
                canvas.DrawRect(rect.Left + origin.X, rect.Top + origin.Y, rect.Width, rect.Height, paint);
        }
    }
}
