using SkiaSharp;

namespace Quillmoor.Tools.Content;

/// <summary>Someone from <c>content/cast/</c> in one outfit, expression and pose.</summary>
public sealed record Figure(string Who)
{
    /// <summary>The area of a full figure; x runs from her middle and y down from above her head.</summary>
    public static readonly SKRectI Frame = new(-360, 0, 360, 1400);

    public static readonly IReadOnlyList<string> HeadLayers = ["head", "mood", "eyes", "mouth", "hair-front", "brows"];

    public static readonly IReadOnlyList<string> Layers =
    [
        "hair-back",
        "body",
        "arm-prop",
        "arm-free",
        "mantle",
        .. HeadLayers,
    ];

    public string Outfit { get; init; } = "work";

    public string Face { get; init; } = "neutral";

    /// <summary>What a full figure's free arm does, or a small figure's whole body; null for her usual stance.</summary>
    public string? Pose { get; init; }

    /// <summary>"half" or "shut" overrides the expression's eyes.</summary>
    public string? Blink { get; init; }

    /// <summary>"small", "half" or "wide" overrides the expression's mouth.</summary>
    public string? Talk { get; init; }

    /// <summary>The source files that decide how she looks.</summary>
    public IEnumerable<string> Files(ContentSources sources) => FilesOf(sources, Who);

    public static IEnumerable<string> FilesOf(ContentSources sources, string who) =>
        sources.Files("cast/parts", ".svg").Append($"cast/{who.ToLowerInvariant()}.svg");

    public static CelDrawing Load(ContentSources sources, string who) =>
        new(FilesOf(sources, who).Select(file => Drawing.Read(sources, file)));

    /// <summary>The value of one of her drawing's variables, such as her accent colour.</summary>
    public string? Variable(ContentSources sources, string name) => Load(sources, Who).Dress(Choices)[name];

    /// <summary>Paints some layers, and the shadows that the layers <paramref name="above"/> cast on them.</summary>
    public void Paint(
        ContentSources sources,
        SKCanvas canvas,
        IEnumerable<string> layers,
        IEnumerable<string>? above = null
    )
    {
        var drawing = Load(sources, Who);
        drawing.Paint(canvas, Choices.With("gesture", Pose ?? drawing.Dress(Choices)["rest"]), layers, above);
    }

    private Look Choices =>
        Look.Empty.With("outfit", Outfit).With("face", Face).With("pose", Pose).With("blink", Blink).With("talk", Talk);
}
