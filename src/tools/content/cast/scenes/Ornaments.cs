/*
 * Lays out ornaments from one shared drawing over a scene's canvas. Paint tests each name for the
 * special frame, then for a part with the prefix strewn-, around- or foot-, and the first match
 * decides the layout. The layouts draw their parts through Place, which sets position, turn and
 * scale for one part. The random generator runs on through an instance's calls, so the order in
 * which names are painted affects where strewn parts land.
 */
using SkiaSharp;

namespace Quillmoor.Tools.Content;

/// <summary>Adds the parts of <c>cast/ornaments.svg</c> to a scene; a part's prefix says how it is laid out.</summary>
internal sealed class Ornaments(
    ContentSources sources,
    SKCanvas canvas,
    SKSizeI size,
    IReadOnlyList<PlacedFigure> figures,
    string accent,
    string seed
)
{
    public const string DrawingName = "ornaments";

    private const int StrewnColumns = 4;
    private const int StrewnRows = 6;

    private readonly CelDrawing drawing = Figure.Load(sources, DrawingName);
    private readonly Look look = Look.Empty.With("accent", accent);
    /// <summary>
    /// A string's own hash code differs from one process to the next, so the seed is hashed by hand
    /// to repeat the same layout. "ab" gives 97 * 31 + 98 = 3105.
    /// </summary>
    private readonly Random random = new(seed.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter)));
    /// <summary>
    /// Follows the picture's area: at 1920 by 480 the side is 960, so a unit is one pixel.
    /// </summary>
    private readonly float unit = PlacedFigure.Side(size) / 960;

    public void Paint(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            if (name == "frame")
                Frame();
            else if (drawing.Has($"strewn-{name}"))
                Strew($"strewn-{name}");
            else if (drawing.Has($"around-{name}"))
                Place(
                    $"around-{name}",
                    figures.Count > 0 ? figures[0].Face : new(size.Width / 2f, size.Height / 2f),
                    unit * 1.1f
                );
            else if (drawing.Has($"foot-{name}"))
                Place($"foot-{name}", new(size.Width / 2f, size.Height), size.Width / 720f);
            else
                throw new InvalidDataException($"There is no ornament \"{name}\".");
        }
    }

    /// <summary>One in each cell of a grid, so that they spread evenly, and none on a face.</summary>
    private void Strew(string part)
    {
        for (var cell = 0; cell < StrewnColumns * StrewnRows; cell++)
        {
            // Cell 6 is row 1, column 2, so its x falls between 0.5 and 0.75 of the width.
            var (row, column) = Math.DivRem(cell, StrewnColumns);
            var point = new SKPoint(
                (column + random.NextSingle()) / StrewnColumns * size.Width,
                (row + random.NextSingle()) / StrewnRows * size.Height
            );
            var (scale, turn) = (unit * (0.5f + random.NextSingle()), random.Next(-50, 50));
            // The cell's four random numbers are drawn before this test, so a skipped cell doesn't
            // shift the ones after it.
            if (figures.Any(figure => SKPoint.Distance(figure.Face, point) < 150 * figure.Scale + 30 * scale))
                continue;

            canvas.Save();
            // The clip is set before Place turns the canvas, so its square stays upright.
            canvas.ClipRect(SKRect.Inflate(SKRect.Create(point, default), 60 * scale, 60 * scale));
            Place(part, point, scale, turn);
            canvas.Restore();
        }
    }

    private void Frame()
    {
        var inner = SKRect.Inflate(SKRect.Create(size), -22 * unit, -22 * unit);
        using var line = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 4 * unit,
            Color = new(255, 226, 150),
        };
        canvas.DrawRoundRect(inner, 16 * unit, 16 * unit, line);
        SKPoint[] corners =
        [
            inner.Location,
            new(inner.Right, inner.Top),
            new(inner.Right, inner.Bottom),
            new(inner.Left, inner.Bottom),
        ];
        // The corners run clockwise from the top left, so the index gives the turn: the bottom
        // right is 2, or 180 degrees.
        foreach (var (quarter, corner) in corners.Index())
            Place("frame-corner", corner, unit, quarter * 90);
    }

    private void Place(string part, SKPoint point, float scale, float turn = 0)
    {
        canvas.Save();
        canvas.Translate(point);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        drawing.Paint(canvas, look, [part]);
        canvas.Restore();
    }
}
