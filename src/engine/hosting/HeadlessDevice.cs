using System.Globalization;

namespace Quillmoor.Engine;

/// <summary>A device that does nothing but remember what it was asked to do.</summary>
public sealed class HeadlessDevice(string dataFolder) : IDevice
{
    public string Model => "Headless";
    public string PlatformName => "Headless";
    public string AppVersion => "1.0.0";
    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-GB");
    public string DataFolder => dataFolder;
    public string Clipboard { get; set; } = "";

    public List<Uri> Launched { get; } = [];

    /// <summary>False stands for a machine on which nothing opens an address.</summary>
    public bool CanLaunch { get; set; } = true;
    public int Vibrations { get; private set; }
    public bool HasQuit { get; private set; }

    public bool Launch(Uri address)
    {
        if (!CanLaunch)
            return false;

        Launched.Add(address);
        var stage = Stage.Current;
        stage.Background.Post(() =>
        {
            stage.SetFocus(false);
            stage.SetFocus(true);
        });
        return true;
    }

    public void Vibrate() => Vibrations++;

    public void Quit() => HasQuit = true;
}
