/*
 * Queues attribution events and lets OnUpdate send them one at a time, at least 0.166 seconds of
 * waiting apart, while immediate events skip the queue. Initialization should come before the
 * first event: SampleEventLog, the default service, drops whatever is tracked before Start has
 * given it a config.
 */
namespace Quillmoor.Game;

/// <summary>An attribution event that waits for its turn.</summary>
public sealed record AdjustEventData(string NAME, Dictionary<string, object> ARGS);

/// <summary>Sends named events to the attribution service at a steady pace.</summary>
public sealed class AdjustManager : SingletonGameObject<AdjustManager>
{
    private const float kLOG_INTERVAL_SEC = 0.166f;

    private readonly PacedQueue<AdjustEventData> m_QueueOfEvent = new(
        kLOG_INTERVAL_SEC,
        data => IAttribution.Current.Track(data.NAME, data.ARGS)
    );

    public void Initialization()
    {
        var setting = AdjustSetting.Instance;
        IAttribution.Current.Start(
            new AttributionConfig(setting.m_AppToken, setting.m_IsSandboxMode, setting.m_LogLevel)
        );
    }

    public void Event(string eventName, Dictionary<string, object>? dicParam, bool isImmediate) =>
        m_QueueOfEvent.Add(new AdjustEventData(eventName, dicParam ?? []), isImmediate);

    protected override void OnUpdate() => m_QueueOfEvent.Step();
}
