/*
 * Paints a tree of SVG elements onto a canvas, carrying a Look and a matrix down from parent to
 * child. The recursive Paint walks plain groups and classless uses, and sends the rest to
 * PaintShape, a cel group by way of PaintGroup. PaintShape gets its path from Geometry, then casts
 * the shadow, fills, paints clipped details and shading, and outlines, in that order. Shadows
 * blend with what the canvas already holds, so callers must open a layer and paint from back to
 * front.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quillmoor.Tools.Content;

/// <summary>Paints a drawing's flat shapes with outlines, cel shading and cast shadows (see docs/cast.md).</summary>
internal sealed class CelPainter(CelDrawing drawing, SKCanvas canvas, bool shadowsOnly)
{
    /// <summary>
    /// Points from a shape towards the light, up and to the left because y grows downwards.
    /// </summary>
    private static readonly SKPoint Light = new(-0.85f, -0.5f);

    public void Paint(XElement element, Look look) => Paint(element, look, SKMatrix.Identity);

    private void Paint(XElement element, Look look, SKMatrix outer)
    {
        // Conditions are tested against the inherited look, before the element's own style
        // variables are added.
        if (!look.Shows(element))
            return;
        look = look.With(element);
        look = look.With("fill", look.Read(element, "fill"));
        var matrix = outer.PreConcat(Outlines.Transform(look.Read(element, "transform")));
        var kind = (string?)element.Attribute("class");

        // A use with a class becomes one shape, its target merged by Geometry; without a class the
        // target is painted as if it stood here. PaintShape gets outer and not matrix, because
        // Geometry applies the element's own transform itself.
        if (element.Name.LocalName == "use" && kind is null)
            Paint(Target(element, look), look, matrix);
        else if (element.Name.LocalName != "g")
            PaintShape(element, kind, look, outer, []);
        else if (kind == "cel")
            PaintGroup(element, look, matrix);
        else
            foreach (var child in element.Elements())
                Paint(child, look, matrix);
    }

    private void PaintGroup(XElement group, Look look, SKMatrix matrix)
    {
        // The first child is the body that clips the others, so the order matters and an empty
        // group throws. Details without a fill of their own inherit the body's.
        var shape = group.Elements().First();
        look = look.With("fill", look.Read(shape, "fill"));
        PaintShape(shape, (string?)shape.Attribute("class"), look, matrix, group.Elements().Skip(1));
    }

    private void PaintShape(XElement element, string? kind, Look look, SKMatrix matrix, IEnumerable<XElement> details)
    {
        // Shapes of other classes, such as line and shade, cast no shadow and get no outline. A
        // smooth shape gets both but skips ShadeForm.
        var solid = kind is null or "smooth";
        if (shadowsOnly && !solid)
            return;
        using var path = Geometry(element, look, matrix, kind == "line" ? "0 2.6 0" : null);
        // Comes before the fill, which then covers the part of the shadow that lies beneath the
        // shape itself.
        if (solid)
            CastShadow(path, look);
        if (shadowsOnly)
            return;

        var colours = look["fill"] ?? "#000";
        var ink = look.Read(element, "stroke") is { } stroke ? SKColor.Parse(stroke) : InkOf(Colours(colours)[^1]);
        var opacity = Number(element, look, "opacity", 1);
        using (var paint = Fill(path, kind, colours, ink, look))
        {
            paint.ColorF = paint.ColorF.WithAlpha(paint.ColorF.Alpha * opacity);
            if (Number(element, look, "blur", 0) is > 0 and var blur)
                paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            canvas.DrawPath(path, paint);
        }

        // ShadeForm relies on this clip, since it fills everything outside a moved copy of the
        // path. The clip must be lifted before Outline, or the outer half of the stroke would be
        // lost.
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        foreach (var detail in details)
            Paint(detail, look, matrix);
        if (kind is null)
            ShadeForm(path, look);
        canvas.Restore();

        if (solid)
            Outline(path, ink, Outlines.Numbers(look["outline"] ?? "2.2")[0]);
    }

    /// <summary>
    /// Several colours make an evenly spaced gradient from the top to the bottom of the path's
    /// bounds. The caller disposes the paint.
    /// </summary>
    private static SKPaint Fill(SKPath path, string? kind, string colours, SKColor ink, Look look)
    {
        var paint = new SKPaint { IsAntialias = true };
        var stops = Colours(colours);
        var box = path.TightBounds;
        if (kind == "line")
            paint.Color = ink;
        else if (kind == "shade")
            (paint.Color, paint.BlendMode) = (ShadeOf(look), SKBlendMode.Multiply);
        else if (stops.Length == 1)
            paint.Color = stops[0];
        else
            paint.Shader = SKShader.CreateLinearGradient(
                new(0, box.Top),
                new(0, box.Bottom),
                stops,
                SKShaderTileMode.Clamp
            );
        return paint;
    }

    private void CastShadow(SKPath path, Look look)
    {
        var colour = SKColor.Parse(look["cast"] ?? "#2e401850");
        // A girth of 50 gives a reach of 8, which moves the shadow 3.2 right and 8 down. SrcATop
        // keeps it to pixels that are already painted.
        var reach = Math.Clamp(Girth(path) * 0.16f, 2, 10);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            BlendMode = SKBlendMode.SrcATop,
        };
        canvas.Save();
        canvas.Translate(reach * 0.4f, reach);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>Darkens the side that faces away from the light and brightens the rim that faces it.</summary>
    private void ShadeForm(SKPath path, Look look)
    {
        // With a girth of 100 the copy moves about 20 towards the light, and the crescent it
        // uncovers is darkened. For the rim it moves the other way, by 6, as 9 is over the limit.
        var depth = Math.Clamp(Girth(path) * 0.2f, 2, 24);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ShadeOf(look),
            BlendMode = SKBlendMode.Multiply,
        };
        PaintOutside(path, depth, paint);
        (paint.Color, paint.BlendMode) = (new SKColor(255, 246, 226, 52), SKBlendMode.SrcOver);
        PaintOutside(path, -Math.Min(depth * 0.45f, 6), paint);
    }

    private void PaintOutside(SKPath path, float towardsLight, SKPaint paint)
    {
        using var moved = new SKPath(path);
        moved.Transform(SKMatrix.CreateTranslation(Light.X * towardsLight, Light.Y * towardsLight));
        moved.FillType =
            path.FillType == SKPathFillType.EvenOdd ? SKPathFillType.InverseEvenOdd : SKPathFillType.InverseWinding;
        canvas.DrawPath(moved, paint);
    }

    /// <summary>
    /// Thin shapes get finer lines: a width of 2.2 becomes 1.54 at a girth of 28 or less and stays
    /// whole from 40 up.
    /// </summary>
    private void Outline(SKPath path, SKColor ink, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ink,
            IsStroke = true,
            StrokeWidth = width * Math.Clamp(Girth(path) / 40, 0.7f, 1),
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
        // A second pass, a little away from the light, makes the line swell on the shaded side as a pen's does.
        canvas.Save();
        // Set before the translation, so that it shuts out the unmoved shape and the line swells
        // outwards.
        canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        canvas.Translate(-Light.X * width * 0.4f, -Light.Y * width * 0.4f);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>The element's area in figure space; a group gives the union of its children.</summary>
    private SKPath Geometry(XElement element, Look look, SKMatrix outer, string? defaultWidths = null)
    {
        var matrix = outer.PreConcat(Outlines.Transform(look.Read(element, "transform")));
        float Read(string name) => Number(element, look, name, 0);
        switch (element.Name.LocalName)
        {
            case "use":
                return Geometry(Target(element, look), look.With(element), matrix, defaultWidths);
            // At least one child must show, as Aggregate throws on an empty sequence. A failed
            // union keeps the area gathered so far.
            case "g":
                return element
                    .Elements()
                    .Where(look.Shows)
                    .Select(child => Geometry(child, look, matrix))
                    .Aggregate((whole, part) => whole.Op(part, SKPathOp.Union) ?? whole);
        }

        var path = element.Name.LocalName switch
        {
            "path" => Outlines.Parse(look.Read(element, "d") ?? ""),
            "circle" => Outlines.Oval(Read("cx"), Read("cy"), Read("r"), Read("r")),
            "ellipse" => Outlines.Oval(Read("cx"), Read("cy"), Read("rx"), Read("ry")),
            var other => throw new InvalidDataException($"A cast drawing cannot hold <{other}>."),
        };
        // Widths are swept in the element's own units, so the transform scales them too. Sway
        // comes last because its heights are in figure space. A use or a group has returned by
        // now, which keeps its shapes from being bent twice.
        if ((look.Read(element, "stroke-width") ?? defaultWidths) is { } widths)
            path = Outlines.Sweep(path, Outlines.Numbers(widths));
        path.Transform(matrix);
        return look["sway"] is { } sway ? Outlines.Sway(path, Outlines.Numbers(sway)[0]) : path;
    }

    private XElement Target(XElement use, Look look) => drawing[(look.Read(use, "href") ?? "").TrimStart('#')];

    private static float Number(XElement element, Look look, string attribute, float otherwise) =>
        look.Read(element, attribute) is { } text ? Outlines.Numbers(text)[0] : otherwise;

    private static float Girth(SKPath path) => Math.Min(path.TightBounds.Width, path.TightBounds.Height);

    private static SKColor[] Colours(string list) => [.. list.Split(' ').Select(SKColor.Parse)];

    private static SKColor ShadeOf(Look look) => SKColor.Parse(look["shade"] ?? "#d4cce6");

    /// <summary>A darker, slightly plum relative of the colour, so that no outline is black.</summary>
    private static SKColor InkOf(SKColor fill)
    {
        // White gives an ink of 135, 109, 140 and black one of 28, 18, 38, so the sum stays within
        // a byte.
        static byte Darken(byte channel, float keep, int floor) =>
            (byte)(MathF.Pow(channel / 255f, 1.5f) * 255 * keep + floor);
        return new SKColor(Darken(fill.Red, 0.42f, 28), Darken(fill.Green, 0.36f, 18), Darken(fill.Blue, 0.4f, 38));
    }
}
