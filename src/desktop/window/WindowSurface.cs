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

    /// <summary>Opens a window that draws with OpenGL where that works, and in software otherwise.</summary>
    public static WindowSurface Open(WindowOptions options)
    {
        var surface = GlSurface.TryOpen(options) ?? (WindowSurface)RasterSurface.Create(options);
        SDL_SetWindowMinimumSize(surface.Window, LeastSide, LeastSide);
        SDL_ShowWindow(surface.Window);
        return surface;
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
