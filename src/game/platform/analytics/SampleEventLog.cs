using System.Globalization;
using System.Text;

namespace Quillmoor.Game;

/// <summary>
/// Stands in for the analytics services with lines in a local file. Nothing is written without the player's consent.
/// </summary>
public sealed class SampleEventLog : ICloudAnalytics, IAttribution
{
    private const long kLARGEST_FILE = 1 << 20;

    private bool m_HasAnalyticsConsent;
    private bool m_HasAdConsent;
    private AttributionConfig? m_Attribution;
    private Task m_Appending = Task.CompletedTask;

    public static SampleEventLog Current => Stage.Current.GetOrProvide(() => new SampleEventLog());

    public string FilePath { get; } = Path.Combine(Stage.Current.Get<IDevice>().DataFolder, "samples", "events.log");

    public void SetConsent(bool analyticsStorage, bool adStorage) =>
        (m_HasAnalyticsConsent, m_HasAdConsent) = (analyticsStorage, adStorage);

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        Write("cloud", name, parameters);

    public void Start(AttributionConfig config) => m_Attribution = config;

    public void Track(string eventToken, IEnumerable<KeyValuePair<string, object>> callbackParameters)
    {
        if (m_Attribution != null && m_HasAdConsent)
            Write(m_Attribution.IsSandbox ? "attribution-sandbox" : "attribution", eventToken, callbackParameters);
    }

    public void Write(string sink, string name, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        if (!m_HasAnalyticsConsent)
            return;

        // Built without LINQ or an async method over the framework's value types, whose code would be compiled on the
        // frame thread when the first event of a run is written.
        var line = new StringBuilder(Clock.UtcNow.ToString("u", CultureInfo.InvariantCulture));
        line.Append(' ').Append(sink).Append(' ').Append(name);
        foreach (var entry in parameters)
            line.Append(CultureInfo.InvariantCulture, $" {entry.Key}={entry.Value}");

        // The lines are appended off the frame thread, each after the one before, whether that one was written or not.
        var text = line.ToString();
        var appending = m_Appending = m_Appending.ContinueWith(_ => Append(text), TaskScheduler.Default);
        Stage.Current.Background.Run(
            _ =>
                appending.ContinueWith(
                    written =>
                    {
                        written.GetAwaiter().GetResult();
                        return text;
                    },
                    TaskScheduler.Default
                ),
            _ => { },
            failure => Log.Error($"Could not write the event log: {failure.Message}")
        );
    }

    private void Append(string line)
    {
        var file = new FileInfo(FilePath);
        file.Directory!.Create();
        if (file is { Exists: true, Length: > kLARGEST_FILE })
            file.MoveTo(FilePath + ".old", overwrite: true);

        File.AppendAllLines(FilePath, [line]);
    }
}
