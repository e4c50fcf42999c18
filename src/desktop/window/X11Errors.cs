using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>
/// Answers the X errors that the X library would otherwise answer by ending the process. For the window's whole life
/// an error is logged, and one that says the window itself is gone (destroyed from outside) closes the game as its
/// close button does. A stretch of calls may also catch its own errors: an OpenGL driver that cannot be loaded makes
/// one when its context is asked for. A lost connection to the display cannot be survived: it is reported as a crash.
/// </summary>
internal static unsafe partial class X11Errors
{
    private const string Library = "libX11.so.6";
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    // A fault that recurs every frame is logged a few times, and counted after that.
    private const int MostLogged = 20;

    private static string? _first;
    private static bool _isCatching;
    private static bool _isWatching;
    private static nuint _window;
    private static int _logged;
    private static Action<string>? _crashed;

    /// <summary>Set once the window has been found gone; the game then closes as a closed window does.</summary>
    public static bool IsWindowGone { get; private set; }

    /// <summary>
    /// Handles X errors from now on, until the returned handle is disposed, which belongs after the display is closed.
    /// </summary>
    /// <param name="crashed">Told what happened when the display is lost, just before the process ends.</param>
    public static IDisposable Watch(Action<string>? crashed)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return new Handle(null, null);

        (_crashed, _window, _logged, IsWindowGone, _isWatching) = (crashed, 0, 0, false, true);
        var handle = new Handle(XSetErrorHandler(&Report), XSetIOErrorHandler(&Lose));
        return handle;
    }

    /// <summary>Names the window whose loss closes the game.</summary>
    public static void Follow(WindowSurface surface) =>
        _window =
            surface.Window == null
                ? 0
                : (nuint)SDL_GetNumberProperty(
                    SDL_GetWindowProperties(surface.Window),
                    SDL_PROP_WINDOW_X11_WINDOW_NUMBER,
                    0
                );

    /// <summary>Runs the calls and returns what they made, with the first X error that came of them, if any.</summary>
    public static (T Result, string? Error) Catch<T>(Func<T> calls, Func<T, nint> display)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return (calls(), null);

        (_first, _isCatching) = (null, true);
        var earlier = XSetErrorHandler(&Report);
        try
        {
            var result = calls();
            if (display(result) is not 0 and var connection)
                XSync(connection, 0);

            return (result, _first);
        }
        finally
        {
            _isCatching = false;
            XSetErrorHandler(earlier);
        }
    }

    /// <summary>The X connection that a window was made on, or 0.</summary>
    public static nint DisplayOf(SDL_Window* window) =>
        window == null
            ? 0
            : SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Report(nint display, XErrorEvent* error)
    {
        var what = $"X error {error->ErrorCode} on request {error->RequestCode}.{error->MinorCode}";
        if (_isCatching)
        {
            _first ??= what;
            return 0;
        }

        try
        {
            var isAboutTheWindow = _window != 0 && error->ResourceId == _window;
            if (isAboutTheWindow && error->ErrorCode is BadWindow or BadDrawable)
            {
                // What is still done with the window on the way out fails too, as it must.
                if (!IsWindowGone)
                    Log.Warning(
                        $"The window was destroyed from outside ({what}); the game closes as a closed window does."
                    );
                IsWindowGone = true;
            }
            else if (++_logged <= MostLogged)
                Log.Warning($"{what}, about resource {error->ResourceId:x}.");
            else if (_logged == MostLogged + 1)
                Log.Warning("More X errors follow; they are no longer logged.");
        }
        catch (Exception exception)
        {
            // Nothing may be thrown back through the X library.
            Console.Error.WriteLine($"{what}: {exception.Message}");
        }

        return 0;
    }

    // The X library ends the process once this returns, and nothing can be drawn or asked any more.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Lose(nint display)
    {
        try
        {
            _crashed?.Invoke("The connection to the display was lost.");
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"The connection to the display was lost: {exception.Message}");
        }

        return 0;
    }

    private sealed class Handle(
        delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> earlier,
        delegate* unmanaged[Cdecl]<nint, int> earlierLoss
    ) : IDisposable
    {
        public void Dispose()
        {
            if (!_isWatching)
                return;

            XSetErrorHandler(earlier);
            XSetIOErrorHandler(earlierLoss);
            (_isWatching, _crashed, _window) = (false, null, 0);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [LibraryImport(Library)]
    private static partial delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler
    );

    [LibraryImport(Library)]
    private static partial delegate* unmanaged[Cdecl]<nint, int> XSetIOErrorHandler(
        delegate* unmanaged[Cdecl]<nint, int> handler
    );

    [LibraryImport(Library)]
    private static partial int XSync(nint display, int discard);
}
