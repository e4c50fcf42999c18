namespace Quillmoor.Tools.Content;

/// <summary>A picture put together from a backdrop, figures, ornaments and words (see docs/cast.md).</summary>
public sealed record Scene
{
    /// <summary>The asset paths (without extension) or "Atlas:Sprite" names to make, each with width and height.</summary>
    public required Dictionary<string, int[]> Make { get; init; }

    public Destination? Destination { get; init; }

    /// <summary>A picture of Textures/BG.</summary>
    public string? Backdrop { get; init; }

    /// <summary>The point of the backdrop to keep in view, as shares of its width and height.</summary>
    public float[] Pan { get; init; } = [0.5f, 0.5f];

    public float Zoom { get; init; } = 1;

    public float Blur { get; init; } = 2;

    /// <summary>Colours from top to bottom, laid over the backdrop if there is one.</summary>
    public string[] Wash { get; init; } = [];

    /// <summary>The ornaments' colour; by default the first figure's.</summary>
    public string? Accent { get; init; }

    public string[] Behind { get; init; } = [];

    public SceneFigure[] Figures { get; init; } = [];

    public string[] Front { get; init; } = [];

    public SceneWords[] Words { get; init; } = [];

    /// <summary>The corners' radius, as a share of the shorter side; 0.5 makes a square picture round.</summary>
    public float Round { get; init; }
}

/// <summary>A figure in a scene; X and Y place her face, as shares of the picture's width and height.</summary>
public sealed record SceneFigure
{
    public required string Who { get; init; }

    public string Outfit { get; init; } = "work";

    public string Face { get; init; } = "smile";

    public string? Pose { get; init; }

    public SceneCrop Crop { get; init; } = SceneCrop.Waist;

    public bool Small { get; init; }

    /// <summary>One part of the drawing to show in place of the figure.</summary>
    public string? Part { get; init; }

    public float X { get; init; } = 0.5f;

    public float? Y { get; init; }

    public float Zoom { get; init; } = 1;

    public float Tilt { get; init; }

    public bool Mirror { get; init; }
}

/// <summary>How much of a figure the picture shows; the value is that length in the drawing's units.</summary>
public enum SceneCrop
{
    Face = 340,
    Bust = 580,
    Waist = 800,
    Knee = 1020,
    Full = 1400,
}

/// <summary>A line of outlined lettering, in English and Korean.</summary>
public sealed record SceneWords
{
    public required string[] Text { get; init; }

    public float X { get; init; } = 0.5f;

    public float Y { get; init; } = 0.5f;

    public float Size { get; init; } = 48;

    /// <summary>The widest that it may be, as a share of the picture's width.</summary>
    public float Fit { get; init; } = 0.9f;

    public string Anchor { get; init; } = "middle";

    public string Colour { get; init; } = "#fffaf2";

    public string Outline { get; init; } = "#2e2a45";
}
