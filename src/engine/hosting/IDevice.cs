using System.Globalization;

namespace Quillmoor.Engine;

/// <summary>The machine that the game runs on, as its host provides it.</summary>
public interface IDevice
{
    string Model { get; }
    string PlatformName { get; }
    string AppVersion { get; }
    CultureInfo Culture { get; }

    /// <summary>The player's own folder, which lasts across runs.</summary>
    string DataFolder { get; }

    string Clipboard { get; set; }

    /// <summary>
    /// Hands an address to the system; the stage then loses and regains its focus. Call
    /// <see cref="DeviceExtensions.OpenAddress"/>, which checks the address first.
    /// </summary>
    void Launch(Uri address);

    void Vibrate();

    void Quit();
}

public static class DeviceExtensions
{
    /// <summary>Opens a web or mail address. Anything else could start a program, and is refused.</summary>
    public static bool OpenAddress(this IDevice device, string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Refused to open \"{address}\": not a web or mail address.");
            return false;
        }

        device.Launch(uri);
        return true;
    }
}
