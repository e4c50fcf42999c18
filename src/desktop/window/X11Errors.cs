using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>
/// Catches the X errors of a stretch of calls, which the X library would otherwise answer by ending the process: an
/// OpenGL driver that cannot be loaded makes one when its context is asked for.
/// </summary>
internal static unsafe partial class X11Errors
{
    private const string Library = "libX11.so.6";

    private static string? _first;

    /// <summary>Runs the calls and returns what they made, with the first X error that came of them, if any.</summary>
    public static (T Result, string? Error) Catch<T>(Func<T> calls, Func<T, nint> display)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return (calls(), null);

        _first = null;
        var earlier = XSetErrorHandler(&Note);
        try
        {
            var result = calls();
            if (display(result) is not 0 and var connection)
                XSync(connection, 0);

            return (result, _first);
        }
        finally
        {
            XSetErrorHandler(earlier);
        }
    }

    /// <summary>The X connection that a window was made on, or 0.</summary>
    public static nint DisplayOf(SDL_Window* window) =>
        window == null
            ? 0
            : SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Note(nint display, XErrorEvent* error)
    {
        _first ??= $"X error {error->ErrorCode} on request {error->RequestCode}.{error->MinorCode}";
        return 0;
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
    private static partial int XSync(nint display, int discard);
}
