namespace Quillmoor.Game;

/// <summary>The back-end's analytics service. When the host provides none, events go nowhere.</summary>
public interface ICloudAnalytics
{
    /// <summary>Each parameter's value is a <c>long</c>, a <c>double</c> or a <c>string</c>.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetConsent(bool analyticsStorage, bool adStorage);
}
