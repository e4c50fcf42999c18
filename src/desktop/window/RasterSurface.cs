/*
 * Lets Skia draw the stage into memory, then converts that picture into the window surface that
 * SDL supplies and shows it. The memory is kept between frames and replaced when the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>A window drawn in software.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : WindowSurface(window)
{
    private SKSurface? _pixels;
    private SKPixmap? _pixmap;

    public override string Kind => "the raster surface";

    public static RasterSurface Create(WindowOptions options)
    {
        // X11 takes plain pixels; left alone, SDL would try to send them through the OpenGL that just failed.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var window = CreateWindow(options, 0);
        return window != null
            ? new RasterSurface(window)
            : throw new StartException($"{options.Title} cannot open its window: {SDL_GetError()}");
    }

    public override void Present(Stage stage)
    {
        // Fetched anew for each picture, since SDL invalidates the old surface when the window is
        // resized.
        var target = SDL_GetWindowSurface(Window);
        if (target == null)
            throw new InvalidOperationException($"The window has no surface: {SDL_GetError()}");

        var (width, height) = (target->w, target->h);
        // On the first call the pixmap is null, so the width test is already true and the height
        // is not read.
        if (_pixmap?.Width != width || _pixmap.Height != height)
        {
            DropPixels();
            _pixels = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
            _pixmap = _pixels.PeekPixels();
        }

        stage.Draw(_pixels!, new Vector2(width, height));
        // Bgra8888 lies in memory as B, G, R, A, which a little-endian machine reads as
        // 0xAARRGGBB: the layout of XRGB8888, with alpha ignored.
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;
        SDL_ConvertPixels(
            width,
            height,
            format,
            _pixmap.GetPixels(),
            _pixmap.RowBytes,
            target->format,
            target->pixels,
            target->pitch
        );
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        DropPixels();
        base.Dispose();
    }

    private void DropPixels()
    {
        // The pixmap only points into the surface's pixels, so it goes first.
        _pixmap?.Dispose();
        _pixels?.Dispose();
    }
}
