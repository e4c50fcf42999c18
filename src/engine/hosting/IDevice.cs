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
    /// <see cref="DeviceExtensions.OpenAddress"/> or <see cref="DeviceExtensions.OpenMail"/>, which check it first.
    /// </summary>
    /// <returns>False when nothing on the machine takes the address; the focus then stays.</returns>
    bool Launch(Uri address);

    void Vibrate();

    void Quit();
}

/// <summary>What became of an address handed to the device.</summary>
public enum Opening
{
    Opened,

    /// <summary>It was not an address of the kind asked for, and was not handed on.</summary>
    Refused,

    /// <summary>Nothing on the machine opens such an address.</summary>
    Unopened,
}

public static class DeviceExtensions
{
    /// <summary>Opens a web address. Anything else could start a program, and is refused.</summary>
    public static Opening OpenAddress(this IDevice device, string? address) => Open(device, address, "http", "https");

    /// <summary>Opens a new mail in the player's mail program; nothing else is opened this way.</summary>
    public static Opening OpenMail(this IDevice device, string? address) => Open(device, address, "mailto");

    private static Opening Open(IDevice device, string? address, params ReadOnlySpan<string> schemes)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !schemes.Contains(uri.Scheme))
        {
            Log.Warning($"Refused to open \"{address}\": not a {string.Join(" or ", schemes.ToArray())} address.");
            return Opening.Refused;
        }

        return device.Launch(uri) ? Opening.Opened : Opening.Unopened;
    }
}
