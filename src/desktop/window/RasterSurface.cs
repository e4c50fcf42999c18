using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>A window drawn in software.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : WindowSurface(window)
{
    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;

    public override string Kind => "software";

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
        var target = SDL_GetWindowSurface(Window);
        if (target == null)
            throw new InvalidOperationException($"The window has no surface: {SDL_GetError()}");

        var (width, height) = (target->w, target->h);
        if (_bitmap?.Width != width || _bitmap.Height != height)
        {
            DropBitmap();
            _bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_bitmap);
        }

        stage.Draw(_canvas!, new Vector2(width, height));
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;
        SDL_ConvertPixels(
            width,
            height,
            format,
            _bitmap.GetPixels(),
            _bitmap.RowBytes,
            target->format,
            target->pixels,
            target->pitch
        );
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        DropBitmap();
        base.Dispose();
    }

    private void DropBitmap()
    {
        _canvas?.Dispose();
        _bitmap?.Dispose();
    }
}
