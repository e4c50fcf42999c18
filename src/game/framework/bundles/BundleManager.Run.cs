using System.Text;

namespace Quillmoor.Game;

public sealed partial class BundleManager
{
    /// <summary>Starts a run: reads the index and the manifest, and reports what must be downloaded or loaded.</summary>
    /// <param name="fileName">The index's name in the version's folder.</param>
    /// <param name="onlyNonCacheBundle">Leaves the cached bundles alone instead of loading them.</param>
    /// <param name="callback">Told of each step of the run, until the first error.</param>
    public void ReqBundleData(string fileName, bool onlyNonCacheBundle, Action<kRESULT_TYPE> callback)
    {
        m_Result = callback;
        m_IsOnlyNoneCacheBundle = onlyNonCacheBundle;
        var packet = new TextPacket((error, json) => ResBundleData(fileName, error, json));
        packet.SetPath(m_URL + fileName);
        PacketManager.Instance.AddPacket(packet);
    }

    private void ResBundleData(string fileName, string? error, string json)
    {
        if (error != null)
        {
            ResError();
            return;
        }

        // The manifest's name becomes a file name on this device, so it must not be able to lead anywhere else.
        m_BundleData = JsonText.Read(fileName, json, RecordMapper.Read<BundleJsonData>);
        if (
            m_BundleData is { } index
            && Files.IsPlainName(index.MANIFEST_NAME)
            && BundleHash.Parse(index.HASH) is { } hash
        )
        {
            ReqManifest(index.MANIFEST_NAME, hash);
            return;
        }

        Log.Error($"{fileName} does not give a manifest's plain file name and its hash.");
        ResError();
    }

    private void ReqManifest(string name, BundleHash hash)
    {
        var url = UrlOf(name);
        var record = Path.Combine(RecordFolder(m_BundleVersion), name);
        Files.Try($"write {record}", () => Files.WriteWhole(record, Encoding.UTF8.GetBytes(url)));

        var packet = new BundleDownloadPacket(name, (_, _, _, _, bundle) => ResManifest(bundle));
        PacketManager.Instance.AddPacket(Aim(packet, url, hash, isAutoRelease: false));
    }

    private void ResManifest(Bundle? bundle)
    {
        var manifest = bundle?.Load<BundleManifest>(BundleManifest.AssetName);
        bundle?.Dispose();
        if (manifest == null)
        {
            ResError();
            return;
        }

        foreach (var (name, hash) in manifest.Bundles)
        {
            if (!Cache.Contains(name, hash))
                m_DownloadPacket.Add(
                    Aim(new BundleDownloadPacket(name, ResDownload), UrlOf(name), hash, isAutoRelease: true)
                );
            else if (!m_IsOnlyNoneCacheBundle && !m_DicBundle.ContainsKey(name))
                AddLoad(name, UrlOf(name), hash);
        }

        m_Result?.Invoke(WhatIsNeeded(manifest.Bundles.Count));
    }

    private kRESULT_TYPE WhatIsNeeded(int bundleCount)
    {
        if (m_DownloadPacket.Count > 0)
            return m_DownloadPacket.Count == bundleCount ? kRESULT_TYPE.NeedToAll : kRESULT_TYPE.NeedToPart;

        return m_LoadPacket.Count > 0 ? kRESULT_TYPE.None : kRESULT_TYPE.AlreadyAllExist;
    }

    private void ResDownload(bool isError, string bundleName, string url, BundleHash hash, Bundle? bundle)
    {
        if (!isError)
            AddLoad(bundleName, url, hash);

        ResBundle(isError, bundleName);
    }

    private void ResLoad(bool isError, string bundleName, Bundle? bundle)
    {
        // The queue outlives a restart and a failed run, so a load may end after nobody wants it any more.
        if (bundle != null && (IsDestroyed || !m_DicBundle.TryAdd(bundleName, bundle)))
            bundle.Dispose();

        ResBundle(isError, bundleName);
    }

    private void ResBundle(bool isError, string bundleName)
    {
        if (!isError)
        {
            m_Result?.Invoke(kRESULT_TYPE.ProceedToTheNext);
            return;
        }

        Cache.Clear(bundleName);
        ResError();
    }

    private void ResError()
    {
        // Dropped before it is called, because it may start the next run at once.
        var result = m_Result;
        m_Result = null;
        result?.Invoke(kRESULT_TYPE.Error);
    }

    private void AddLoad(string name, string url, BundleHash hash) =>
        m_LoadPacket.Add(Aim(new BundleLoadPacket(name, ResLoad), url, hash, isAutoRelease: false));

    private string UrlOf(string name) => m_URL + name;

    private static T Aim<T>(T packet, string url, BundleHash hash, bool isAutoRelease)
        where T : BundlePacket
    {
        packet.SetPath(url);
        packet.SetHash(hash);
        packet.SetBundleAutoRelease(isAutoRelease);
        return packet;
    }
}
