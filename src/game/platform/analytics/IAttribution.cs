namespace Quillmoor.Game;

public enum AttributionLogLevel
{
    Suppress = 0,
    Error = 1,
    Info = 2,
    Verbose = 3,
}

public sealed record AttributionConfig(string AppToken, bool IsSandbox, AttributionLogLevel LogLevel);

/// <summary>The service that tells which campaign brought a player.</summary>
public interface IAttribution
{
    static IAttribution Current => Stage.Current.GetOrProvide<IAttribution>(() => SampleEventLog.Current);

    void Start(AttributionConfig config);

    /// <summary>Each value is sent as its text.</summary>
    void Track(string eventToken, IEnumerable<KeyValuePair<string, object>> callbackParameters);
}
