/*
 * Draws a stage with Skia straight onto the window's OpenGL framebuffer. TryOpen creates the
 * window, Connect builds context, function table and Skia context, each needing the one before,
 * and FitWindow wraps the framebuffer at the window's size. A failure on the way comes back as
 * text, so that the caller can choose another surface. Present then refits, draws and swaps,
 * relying on the context that Connect made current.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>A window drawn with OpenGL.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window) : WindowSurface(window)
{
    private const int StencilBits = 8;
    private const long TextureBudget = 128 << 20;
    private const uint GlRenderer = 0x1F01;

    private SDL_GLContextState* _context;
    private GRGlInterface? _functions;
    private GRContext? _skia;
    private SKSurface? _surface;
    private Vector2 _pixels;
    private bool _isConnected;

    public override string Kind => "OpenGL";

    /// <summary>What the driver calls itself (<c>GL_RENDERER</c>), or "unnamed".</summary>
    public string Renderer
    {
        get
        {
            // Needs a current context: without the function or an answer from it, the name is null
            // and becomes "unnamed".
            var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
            var name = getString == null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRenderer));
            return string.IsNullOrWhiteSpace(name) ? "unnamed" : name;
        }
    }

    /// <summary>A window with an OpenGL context, or null and what went wrong.</summary>
    public static (GlSurface? Surface, string Failure) TryOpen(WindowOptions options)
    {
        // SDL reads these attributes while creating the window and context, so they are set first.
        // The stencil size must agree with what FitWindow tells Skia.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (surface, xError) = X11Errors.Catch(
            () =>
            {
                var opened = new GlSurface(CreateWindow(options, SDL_WindowFlags.SDL_WINDOW_OPENGL));
                opened._isConnected = opened.Window != null && opened.Connect();
                return opened;
            },
            opened => X11Errors.DisplayOf(opened.Window)
        );
        // An X error counts as failure even if Connect returned true.
        if (surface._isConnected && xError == null)
            return (surface, "");

        // The reason is read before the disposal below, whose own SDL calls could replace it.
        var failure = xError ?? (SDL_GetError() is { Length: > 0 } error ? error : "no context could be made");
        // A context that failed half-made may raise errors of its own as it is let go of.
        var display = X11Errors.DisplayOf(surface.Window);
        X11Errors.Catch(
            () =>
            {
                surface.Dispose();
                return display;
            },
            connection => connection
        );
        return (null, failure);
    }

    public override void Present(Stage stage)
    {
        if (!FitWindow())
            return;

        stage.Draw(_surface!, _pixels);
        // Flush passes Skia's pending drawing to OpenGL; swapping before it could show an
        // unfinished picture.
        _skia!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        // Skia's objects free their OpenGL resources here, so they go before the context, and the
        // context before the window.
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

    /// <summary>
    /// Rebuilds the surface only when the pixel size differs from the last one, as from 800 x 600
    /// to 1024 x 768. If Skia makes none, the result is false and Present skips drawing.
    /// </summary>
    private bool FitWindow()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        if (_pixels != new Vector2(width, height))
        {
            _pixels = new Vector2(width, height);
            _surface?.Dispose();
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
            // BottomLeft origin, which keeps the picture upright.
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface != null;
    }
}
