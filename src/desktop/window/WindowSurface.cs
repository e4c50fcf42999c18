using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>A native window and the way a stage gets onto it.</summary>
internal abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    private const float ShareOfDesktop = 0.9f;
    private const int LeastSide = 200;

    public SDL_Window* Window { get; } = window;

    public abstract string Kind { get; }

    /// <summary>The size in the units that pointer events use, which a dense display draws with several pixels each.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(Window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>
    /// Opens a window that draws with OpenGL on a graphics card, and on the raster surface where OpenGL would draw in
    /// software or does not work, unless the options or the environment force one; the log says which and why.
    /// </summary>
    public static WindowSurface Open(WindowOptions options)
    {
        var (surface, why) = Choose(
            options,
            SurfaceChoices.Resolve(options.Surface, Environment.GetEnvironmentVariable(SurfaceChoices.Variable))
        );
        Log.Info($"Drawing with {surface.Kind}: {why}.");
        SDL_SetWindowMinimumSize(surface.Window, LeastSide, LeastSide);
        SDL_ShowWindow(surface.Window);
        return surface;
    }

    private static (WindowSurface Surface, string Why) Choose(WindowOptions options, SurfaceChoice choice)
    {
        if (choice == SurfaceChoice.Raster)
            return (RasterSurface.Create(options), "the setting asks for it");

        var (gl, failure) = GlSurface.TryOpen(options);
        if (gl == null)
            return (RasterSurface.Create(options), $"OpenGL is not available ({failure})");

        var renderer = gl.Renderer;
        if (choice == SurfaceChoice.OpenGL)
            return (gl, $"the setting asks for it (the renderer is \"{renderer}\")");
        if (!SurfaceChoices.IsSoftware(renderer))
            return (gl, $"the renderer \"{renderer}\" is a graphics card's");

        // The processor would do the work either way, and the engine's own bands do it several times cheaper.
        gl.Dispose();
        return (RasterSurface.Create(options), $"the OpenGL renderer \"{renderer}\" draws in software");
    }

    public abstract void Present(Stage stage);

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    /// <summary>A hidden window of the canvas's shape that fits the desktop; null when it cannot be made.</summary>
    protected static SDL_Window* CreateWindow(WindowOptions options, SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
        {
            var room = new Vector2(desktop.w, desktop.h) * ShareOfDesktop / options.CanvasSize;
            scale = MathF.Min(scale, MathF.Min(room.X, room.Y));
        }

        // Exactly the canvas's shape, or a sliver of the letterbox would show along two edges.
        var parts = (float)BigInteger.GreatestCommonDivisor((int)options.CanvasSize.X, (int)options.CanvasSize.Y);
        var size = options.CanvasSize / parts * MathF.Max(MathF.Floor(parts * scale), 1);
        flags |=
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(options.Title, (int)size.X, (int)size.Y, flags);
    }
}
