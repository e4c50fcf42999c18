using System.Collections;

namespace Quillmoor.Game;

/// <summary>A request that waits its turn in the <see cref="PacketManager"/>.</summary>
public abstract class BasedPacket
{
    protected string m_Path = "";

    private OnProgressHandler? m_OnProgress;

    /// <summary>Told how far the packet is, from 0 to 1.</summary>
    public delegate void OnProgressHandler(float progress);

    /// <summary>The packet's routine, which reports its result and then calls back.</summary>
    public abstract IEnumerator Execute(Action callback);

    /// <summary>Drops the handlers; a packet that is still queued then runs without telling anyone.</summary>
    public virtual void DisposePacket() => m_OnProgress = null;

    public void SetProgressCallback(OnProgressHandler? handler) => m_OnProgress = handler;

    public void SetPath(string path) => m_Path = path;

    public string GetPath() => m_Path;

    public void InvokeProgress(float progress) => m_OnProgress?.Invoke(progress);
}
