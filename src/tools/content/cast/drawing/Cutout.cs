using SkiaSharp;

namespace Quillmoor.Tools.Content;

/// <summary>A rectangle of some of a figure's layers, at one pixel for each unit.</summary>
public sealed record Cutout(Figure Figure, SKRectI Area, IReadOnlyList<string> Layers)
{
    /// <summary>The C# that decides how a figure is painted, relative to <c>src/</c>.</summary>
    public const string PainterCode = "tools/content/cast/drawing";

    public static readonly SKRectI FaceArea = new(-120, 170, 120, 370);
    public static readonly SKRectI EyesArea = new(-120, 200, 120, 320);
    public static readonly SKRectI MouthArea = new(-50, 290, 50, 370);

    /// <summary>Layers that are left out but still cast their shadows.</summary>
    public IReadOnlyList<string> Above { get; init; } = [];

    /// <summary>The part outside which the picture is clear.</summary>
    public string? Mask { get; init; }

    /// <summary>An expression that covers whichever one the figure beneath it has.</summary>
    public static Cutout Face(Figure figure, string face) => Patch(figure with { Face = face }, FaceArea, "face-mask");

    public static Cutout Eyes(Figure figure, string blink) =>
        Patch(figure with { Blink = blink }, EyesArea, "eye-mask");

    public static Cutout Mouth(Figure figure, string talk) =>
        Patch(figure with { Talk = talk }, MouthArea, "mouth-mask");

    public Asset ToAsset(ContentSources sources, string path) =>
        new(path, _ => Png(sources))
        {
            Inputs = [.. Figure.Files(sources)],
            Parameters = $"{Figure} {Area} {string.Join(',', Layers)} {string.Join(',', Above)} {Mask}",
        };

    private static Cutout Patch(Figure figure, SKRectI area, string mask) =>
        new(figure, area, Figure.HeadLayers) { Mask = mask };

    private byte[] Png(ContentSources sources)
    {
        using var bitmap = new SKBitmap(Area.Width, Area.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-Area.Left, -Area.Top);
        Figure.Paint(sources, canvas, Layers, Above);
        if (Mask != null)
        {
            using var keepInside = new SKPaint { BlendMode = SKBlendMode.DstIn };
            canvas.SaveLayer(keepInside);
            Figure.Paint(sources, canvas, [Mask]);
            canvas.Restore();
        }
        return CompactPng.Of(bitmap);
    }
}
