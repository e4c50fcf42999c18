/*
 * Reads the numbers, transforms and path data of a drawing and builds Skia geometry from them.
 * Numbers also serves Transform, which splits its text into steps first. Sweep turns a spine into
 * closed brush marks, asking WidthAt for the width at each step, and Sway bends a finished path.
 * No state is kept between calls, and the path a method returns belongs to the caller.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quillmoor.Tools.Content;

/// <summary>Turns the geometry written in a drawing into paths and matrices.</summary>
public static partial class Outlines
{
    /// <summary>
    /// Exponents are not understood: 1e3 reads as 1 and 3. Text without a number gives an empty
    /// array, so callers that take the first item need text that has one.
    /// </summary>
    public static float[] Numbers(string text) =>
        [.. Number().Matches(text).Select(match => float.Parse(match.Value, CultureInfo.InvariantCulture))];

    public static SKMatrix Transform(string? text)
    {
        var matrix = SKMatrix.Identity;
        foreach (Match step in TransformStep().Matches(text ?? ""))
        {
            // PreConcat makes the last step listed act on a point first, as in SVG: "translate(10
            // 0) scale(2)" takes x = 3 to 16.
            matrix = matrix.PreConcat(
                (step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
                {
                    ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                    ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                    ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                    ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                    ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                    _ => throw new InvalidDataException($"Unknown transform {step.Value}."),
                }
            );
        }
        return matrix;
    }

    public static SKPath Parse(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new InvalidDataException($"Malformed path \"{data}\".");

    public static SKPath Oval(float x, float y, float radiusX, float radiusY)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return builder.Detach();
    }

    /// <summary>The mark of a round brush that follows each contour while its width eases through the list.</summary>
    public static SKPath Sweep(SKPath spine, float[] widths)
    {
        using var builder = new SKPathBuilder();
        using var measure = new SKPathMeasure(spine, false, 4);
        do
        {
            // One step for about three units of length: 60 units give 20 steps, while anything
            // under 42 still gets 14.
            var steps = Math.Clamp((int)(measure.Length / 3), 14, 90);
            var left = new List<SKPoint>();
            var right = new List<SKPoint>();
            for (var step = 0; step <= steps; step++)
            {
                var along = (float)step / steps;
                measure.GetPositionAndTangent(measure.Length * along, out var point, out var tangent);
                // The floor keeps the mark from vanishing at a width of 0 or turning inside out
                // where the curve of WidthAt dips below it.
                var radius = Math.Max(WidthAt(widths, along), 0.1f) / 2;
                var heading = MathF.Atan2(tangent.Y, tangent.X);
                SKPoint Rim(float turn) =>
                    point + new SKPoint(MathF.Cos(heading + turn) * radius, MathF.Sin(heading + turn) * radius);

                // Nine points round off the start, from the right rim behind the spine to the left
                // one. The last step does the same in front, from left to right.
                if (step == 0)
                    left.AddRange(Enumerable.Range(1, 9).Select(i => Rim(MathF.PI * (0.5f + i / 10f))));
                left.Add(Rim(-MathF.PI / 2));
                right.Add(Rim(MathF.PI / 2));
                if (step == steps)
                    left.AddRange(Enumerable.Range(1, 9).Select(i => Rim(MathF.PI * (i / 10f - 0.5f))));
            }
            // The outline runs forwards along the left rim, so the right rim must run back to the
            // start.
            right.Reverse();
            builder.AddPoly([.. left, .. right], true);
        } while (measure.NextContour());
        return builder.Detach();
    }

    /// <summary>Puts a standing figure's weight on one leg: her hips move aside and tilt, her shoulders stay.</summary>
    public static SKPath Sway(SKPath path, float amount)
    {
        // Points down to y = 470 stay put. With an amount of 10 the shift aside is 5 at y = 660
        // and 10 at 850, then shrinks evenly to 0 at 1180. The tilt does not fade there: a point
        // at x = 33 still rises by 1.
        SKPoint Move(SKPoint point)
        {
            var below = Math.Max(point.Y - 470, 0);
            var bend = amount * MathF.Pow(MathF.Sin(MathF.PI * Math.Min(below / 380, 1) / 2), 2);
            var aside = bend - amount * Math.Max(below - 380, 0) / 330;
            return new(point.X + aside, point.Y - point.X * bend / 330);
        }

        using var builder = new SKPathBuilder { FillType = path.FillType };
        using var segments = path.CreateRawIterator();
        var points = new SKPoint[4];
        // For verbs after a move, points[0] is where the previous segment ended and is already in
        // the builder. Control points are moved but not the curve between them, so a long straight
        // edge stays straight.
        for (var verb = segments.Next(points); verb != SKPathVerb.Done; verb = segments.Next(points))
        {
            if (verb == SKPathVerb.Move)
                builder.MoveTo(Move(points[0]));
            else if (verb == SKPathVerb.Line)
                builder.LineTo(Move(points[1]));
            else if (verb == SKPathVerb.Quad)
                builder.QuadTo(Move(points[1]), Move(points[2]));
            else if (verb == SKPathVerb.Conic)
                builder.ConicTo(Move(points[1]), Move(points[2]), segments.ConicWeight());
            else if (verb == SKPathVerb.Cubic)
                builder.CubicTo(Move(points[1]), Move(points[2]), Move(points[3]));
            else
                builder.Close();
        }
        return builder.Detach();
    }

    /// <summary>
    /// Follows a Catmull-Rom curve through the widths, which must not be empty. Past either end a
    /// neighbour is made up by continuing the line. For 0, 2.6, 0 at a quarter of the way, the pair
    /// is 0 and 2.6 with -2.6 before and 0 after, which gives 1.625, where a straight line would
    /// give 1.3.
    /// </summary>
    private static float WidthAt(float[] widths, float along)
    {
        if (widths.Length == 1)
            return widths[0];
        var position = along * (widths.Length - 1);
        // At the very end position equals the last index; the limit keeps the last pair in use,
        // with t = 1.
        var index = Math.Min((int)position, widths.Length - 2);
        var t = position - index;
        var (from, to) = (widths[index], widths[index + 1]);
        var before = index > 0 ? widths[index - 1] : 2 * from - to;
        var after = index + 2 < widths.Length ? widths[index + 2] : 2 * to - from;
        var cubic = 3 * (from - to) + after - before;
        return from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * cubic));
    }

    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)")]
    private static partial Regex Number();

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
