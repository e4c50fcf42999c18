using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>The computer, as the game sees it.</summary>
internal sealed class DesktopDevice(string dataFolder) : IDevice
{
    // Long enough for a browser to take the focus, so that the game sees one absence and not two.
    private static readonly TimeSpan TimeAway = TimeSpan.FromSeconds(1);

    private long? _launchedAt;

    public string Model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";
    public string PlatformName => SDL_GetPlatform() ?? "Desktop";
    public string AppVersion => typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);
    public CultureInfo Culture => CultureInfo.CurrentUICulture;
    public string DataFolder => dataFolder;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Whether an address has just been opened; the game counts as left even if nothing took the focus.</summary>
    public bool IsAway => _launchedAt is { } at && Stopwatch.GetElapsedTime(at) < TimeAway;

    public bool Launch(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"Nothing opens an address at {address.Host}: {SDL_GetError()}");
            return false;
        }

        _launchedAt = Stopwatch.GetTimestamp();
        return true;
    }

    /// <summary>A computer has nothing to vibrate with.</summary>
    public void Vibrate() { }

    public void Quit() => WindowEvents.RequestClose();
}
