using System.Collections;

namespace Quillmoor.Game;

/// <summary>Opens a cached bundle; when that fails, the packets behind it still run.</summary>
public sealed class BundleLoadPacket(string bundleName, BundleLoadPacket.OnResultHandler? callback)
    : BundlePacket(bundleName)
{
    private OnResultHandler? m_Result = callback;

    public delegate void OnResultHandler(bool isError, string bundleName, Bundle? bundle);

    public override IEnumerator Execute(Action callback)
    {
        Bundle? bundle = null;
        yield return Fetch(fetched => bundle = fetched);
        var handed = bundle == null ? null : HandOver(bundle, m_Result);
        m_Result?.Invoke(bundle == null, m_BundleName, handed);
        if (handed != null)
            InvokeProgress(1);

        callback();
    }

    /// <summary>Opens a bundle that ships with the game, outside the queue; the callback's flag tells of an error.</summary>
    public IEnumerator Execute(Action<bool, string, Bundle?> callback) =>
        FetchBuiltIn(bundle => callback(bundle == null, m_BundleName, bundle));

    public override void DisposePacket()
    {
        base.DisposePacket();
        m_Result = null;
    }
}
