/*
 * Hands reminders to the notify-send program, found by walking the absolute folders of PATH in
 * order; the first match wins, and without one the launcher provides no notifier.
 */
using System.ComponentModel;
using System.Diagnostics;
using Quillmoor.Game;

namespace Quillmoor.Desktop;

/// <summary>Shows reminders through the desktop's notification command.</summary>
internal sealed class DesktopNotifier(string command) : INotifier
{
    /// <summary>The notifier, or null on a machine without the command.</summary>
    public static DesktopNotifier? Find() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Where(Path.IsPathRooted)
            .Select(folder => Path.Combine(folder, "notify-send"))
            .FirstOrDefault(File.Exists)
            is { } command
            ? new DesktopNotifier(command)
            : null;

    public void Show(string title, string body)
    {
        try
        {
            // The "--" ends the options, so a title that starts with a dash is still read as text.
            // Dispose only lets go of the process handle; the command runs on.
            Process.Start(command, ["--app-name=Quillmoor", "--", title, body]).Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"A reminder could not be shown: {exception.Message}");
        }
    }
}
