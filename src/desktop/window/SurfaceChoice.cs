namespace Quillmoor.Desktop;

/// <summary>Which surface a window draws with.</summary>
public enum SurfaceChoice
{
    /// <summary>OpenGL on a graphics card, and the raster surface where OpenGL would draw in software anyway.</summary>
    Cheaper,
    OpenGL,
    Raster,
}

/// <summary>How the surface is chosen: by a setting, or for tests by <see cref="Variable"/>, or by the renderer.</summary>
public static class SurfaceChoices
{
    public const string Variable = "QUILLMOOR_SURFACE";

    // What drivers that draw on the processor call themselves; the names of their hardware brethren share none of it.
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "software rasterizer",
        "swiftshader",
        "lavapipe",
        "microsoft basic render",
        "gdi generic",
    ];

    /// <summary>The choice that a setting's word names, such as "opengl"; null for a word it does not know.</summary>
    public static SurfaceChoice? Parse(string? word) =>
        word?.Trim().ToLowerInvariant() switch
        {
            "cheaper" or "auto" => SurfaceChoice.Cheaper,
            "opengl" or "gl" => SurfaceChoice.OpenGL,
            "raster" or "software" => SurfaceChoice.Raster,
            _ => null,
        };

    /// <summary>The choice that the setting makes, or else the variable's word, or else the cheaper surface.</summary>
    /// <exception cref="StartException">The variable names no surface.</exception>
    public static SurfaceChoice Resolve(SurfaceChoice? setting, string? word)
    {
        if (setting is { } chosen)
            return chosen;
        if (string.IsNullOrWhiteSpace(word))
            return SurfaceChoice.Cheaper;

        return Parse(word)
            ?? throw new StartException($"{Variable} is \"{word}\"; it may be \"cheaper\", \"opengl\" or \"raster\".");
    }

    /// <summary>Whether an OpenGL renderer, as <c>GL_RENDERER</c> names it, draws on the processor.</summary>
    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
