namespace Quillmoor.Game;

/// <summary>The back-end's analytics service. Unless the host provides its own, a local log stands in.</summary>
public interface ICloudAnalytics
{
    static ICloudAnalytics Current => Stage.Current.GetOrProvide<ICloudAnalytics>(() => SampleEventLog.Current);

    /// <summary>Each parameter's value is a <c>long</c>, a <c>double</c> or a <c>string</c>.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetConsent(bool analyticsStorage, bool adStorage);
}
