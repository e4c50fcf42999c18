using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>A window drawn with OpenGL.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window) : WindowSurface(window)
{
    private const int StencilBits = 8;
    private const long TextureBudget = 128 << 20;

    private SDL_GLContextState* _context;
    private GRGlInterface? _functions;
    private GRContext? _skia;
    private SKSurface? _surface;
    private Vector2 _pixels;

    public override string Kind => "OpenGL";

    public static GlSurface? TryOpen(WindowOptions options)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var surface = new GlSurface(CreateWindow(options, SDL_WindowFlags.SDL_WINDOW_OPENGL));
        if (surface.Window != null && surface.Connect())
            return surface;

        Log.Info($"OpenGL is not available: {SDL_GetError()}");
        surface.Dispose();
        return null;
    }

    public override void Present(Stage stage)
    {
        if (!FitWindow())
            return;

        stage.Draw(_surface!, _pixels);
        _skia!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        _surface?.Dispose();
        _skia?.Dispose();
        _functions?.Dispose();
        if (_context != null)
            SDL_GL_DestroyContext(_context);

        base.Dispose();
    }

    // GLX answers every name with an address, and Skia would call these to ask about an EGL that is not there.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private bool Connect()
    {
        _context = SDL_GL_CreateContext(Window);
        _functions = _context == null ? null : GRGlInterface.Create(FindFunction);
        _skia = _functions == null ? null : GRContext.CreateGl(_functions);
        if (_skia == null)
            return false;

        _skia.SetResourceCacheLimit(TextureBudget);
        SDL_GL_SetSwapInterval(1);
        return FitWindow();
    }

    private bool FitWindow()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        if (_pixels != new Vector2(width, height))
        {
            _pixels = new Vector2(width, height);
            _surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface != null;
    }
}
