using SkiaSharp;

namespace Quillmoor.Tools.Content;

/// <summary>A scene's figure with its place and scale worked out for one picture size.</summary>
internal sealed class PlacedFigure
{
    /// <summary>Where the eyes are, in the full and the small figures alike.</summary>
    private const float EyeLine = 262;

    private static readonly SKRect SmallFrame = new(-270, -30, 270, 690);

    private readonly ContentSources sources;
    private readonly SceneFigure entry;
    private readonly Figure figure;
    private readonly bool isSmall;

    public PlacedFigure(ContentSources sources, SceneFigure entry, SKSizeI size)
    {
        this.sources = sources;
        this.entry = entry;
        figure = new(entry.Who)
        {
            Outfit = entry.Outfit,
            Face = entry.Face,
            Pose = entry.Pose,
        };
        isSmall = entry.Small || !Figure.Load(sources, entry.Who).Has("body");

        // A crop goes by area, so that one scene suits a card and a tall illustration alike.
        var (scale, eyes) = (isSmall, entry.Crop) switch
        {
            (_, SceneCrop.Face) => (Side(size) / (float)entry.Crop, 0.54f),
            (true, _) => FitSmall(size),
            (_, SceneCrop.Full) => (size.Height / (float)entry.Crop, EyeLine / Figure.Frame.Height),
            (_, SceneCrop.Bust) => (Side(size) / (float)entry.Crop, 0.42f),
            (_, SceneCrop.Waist) => (Side(size) / (float)entry.Crop, 0.33f),
            _ => (Side(size) / (float)entry.Crop, 0.27f),
        };
        Scale = scale * entry.Zoom;
        Face = new(entry.X * size.Width, (entry.Y ?? eyes) * size.Height);
    }

    public float Scale { get; }

    /// <summary>The point between her eyes, in the picture.</summary>
    public SKPoint Face { get; }

    public string? Accent => figure.Variable(sources, "accent");

    /// <summary>The side of the square that has the picture's area.</summary>
    public static float Side(SKSizeI size) => MathF.Sqrt(size.Width * size.Height);

    public void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(Face);
        canvas.RotateDegrees(entry.Tilt);
        canvas.Scale(entry.Mirror ? -Scale : Scale, Scale);
        canvas.Translate(0, -EyeLine);
        var part = entry.Part ?? (isSmall ? "small" : null);
        figure.Paint(sources, canvas, part == null ? Figure.Layers : [part]);
        canvas.Restore();
    }

    private static (float Scale, float Eyes) FitSmall(SKSizeI size)
    {
        var scale = Math.Min(size.Width / SmallFrame.Width, size.Height / SmallFrame.Height);
        return (scale, 1 - (SmallFrame.Bottom - EyeLine) * scale / size.Height);
    }
}
