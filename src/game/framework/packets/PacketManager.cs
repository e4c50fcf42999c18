namespace Quillmoor.Game;

/// <summary>Runs the game's plain HTTP packets strictly one at a time, in the order they were added.</summary>
public sealed class PacketManager : SingletonGameObject<PacketManager>
{
    // The running packet stays at the head until it is done.
    private readonly Queue<BasedPacket> m_Queue = new();
    private Routine? m_Routine;
    private bool m_IsDownloading;

    // Set only while a failed bundle download empties the queue; nothing starts meanwhile.
    private bool m_IsError;

    // When the running packet started, in real seconds since start-up.
    private double m_ExecuteTime;

    public delegate void OnConnectHandler(bool connected);

    /// <summary>Raised with true whenever a packet starts, and with false when the queue runs empty.</summary>
    public static event OnConnectHandler? OnConnect;

    public void AddPacket(BasedPacket packet) => m_Queue.Enqueue(packet);

    /// <summary>Drops the running packet and all behind it, without a result, and then calls back.</summary>
    public void ResDownloadError(Action callback)
    {
        m_IsError = true;
        m_Queue.Clear();
        OnConnect?.Invoke(false);
        (m_IsDownloading, m_IsError) = (false, false);
        callback();
    }

    public override void DisposeObject()
    {
        OnConnect?.Invoke(false);
        OnConnect = null;
        m_Queue.Clear();
        base.DisposeObject();
    }

    protected override void OnUpdate()
    {
        // A packet whose handler threw never reports that it is done, and must not hold up the others for ever.
        if (m_IsDownloading && m_Routine is not { IsRunning: true })
        {
            var path = m_Queue.TryPeek(out var stuck) ? stuck.GetPath() : "";
            Log.Warning(
                $"The packet for {path} stopped {Clock.RealTime - m_ExecuteTime:0.##} s after it started, without reporting that it was done"
            );
            ResDownload();
        }

        if (m_IsDownloading || m_IsError || !m_Queue.TryPeek(out var packet))
            return;

        (m_IsDownloading, m_ExecuteTime) = (true, Clock.RealTime);
        OnConnect?.Invoke(true);
        m_Routine = Run(packet.Execute(ResDownload));
    }

    private void ResDownload()
    {
        m_IsDownloading = false;
        if (!m_Queue.TryDequeue(out var packet))
            return;

        packet.DisposePacket();
        if (m_Queue.Count == 0)
            OnConnect?.Invoke(false);
    }
}
