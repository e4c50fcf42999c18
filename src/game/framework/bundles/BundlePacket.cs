using System.Collections;

namespace Quillmoor.Game;

/// <summary>A packet that gets one version of a bundle through the device's cache.</summary>
public abstract class BundlePacket(string bundleName) : BasedPacket
{
    protected readonly string m_BundleName = bundleName;
    protected BundleHash m_Hash;
    protected bool m_IsAutoRelease = true;

    private uint m_CRC;

    public string GetBundleName() => m_BundleName;

    /// <summary>0 means no check beyond the hash.</summary>
    public void SetCRC(uint crc) => m_CRC = crc;

    public void SetHash(BundleHash hash) => m_Hash = hash;

    /// <summary>While on, the bundle is only left in the cache, and the result carries none.</summary>
    public void SetBundleAutoRelease(bool isAutoRelease) => m_IsAutoRelease = isAutoRelease;

    /// <summary>Gets the bundle at the packet's address; <paramref name="done"/> is given null after a failure.</summary>
    protected IEnumerator Fetch(Action<Bundle?> done) =>
        Await(BundleRequest.Send(m_Path, m_BundleName, m_Hash, m_CRC), done);

    /// <summary>Like <see cref="Fetch"/>, with the packet's path taken to lie among the files that ship with the game.</summary>
    protected IEnumerator FetchBuiltIn(Action<Bundle?> done) =>
        Await(BundleRequest.Send(BuiltInResources.Address + m_Path, m_BundleName, m_Hash), done);

    /// <summary>The bundle, if it is to be handed to a receiver; otherwise it is unloaded.</summary>
    protected Bundle? HandOver(Bundle bundle, Delegate? receiver)
    {
        if (!m_IsAutoRelease && receiver != null)
            return bundle;

        bundle.Dispose();
        return null;
    }

    private IEnumerator Await(BundleRequest request, Action<Bundle?> done)
    {
        while (!request.IsDone)
        {
            yield return null;
            InvokeProgress(request.Progress);
        }

        done(request.Bundle);
    }
}
