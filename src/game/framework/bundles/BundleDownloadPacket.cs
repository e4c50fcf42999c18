using System.Collections;

namespace Quillmoor.Game;

/// <summary>Brings a bundle into the cache; when that fails, the whole packet queue is dropped.</summary>
public sealed class BundleDownloadPacket(string bundleName, BundleDownloadPacket.OnResultHandler? callback)
    : BundlePacket(bundleName)
{
    private OnResultHandler? m_Result = callback;

    public delegate void OnResultHandler(bool isError, string bundleName, string url, BundleHash hash, Bundle? bundle);

    public override IEnumerator Execute(Action callback)
    {
        Bundle? bundle = null;
        yield return Fetch(fetched => bundle = fetched);
        if (bundle == null)
        {
            PacketManager.Instance.ResDownloadError(() => m_Result?.Invoke(true, m_BundleName, "", default, null));
            yield break;
        }

        bundle = HandOver(bundle, m_Result);
        m_Result?.Invoke(false, m_BundleName, m_Path, m_Hash, bundle);
        callback();
    }

    /// <summary>Gets a bundle that ships with the game, outside the queue; the callback's flag tells of an error.</summary>
    public IEnumerator Execute(Action<bool, string, Bundle?> callback) =>
        FetchBuiltIn(bundle =>
        {
            if (bundle == null)
                callback(true, "", null);
            else
                callback(false, m_BundleName, HandOver(bundle, callback));
        });

    public override void DisposePacket()
    {
        base.DisposePacket();
        m_Result = null;
    }
}
