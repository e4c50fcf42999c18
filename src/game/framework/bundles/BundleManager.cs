using System.Collections;
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>Brings the device up to a bundle version, one packet at a time, and keeps the loaded bundles by name.</summary>
public sealed partial class BundleManager : SingletonGameObject<BundleManager>
{
    private const string kPLATFORM_FOLDER = "AOS/";
    private const double kMEBIBYTE = 1 << 20;

    private readonly List<BundleDownloadPacket> m_DownloadPacket = [];
    private readonly List<BundleLoadPacket> m_LoadPacket = [];
    private readonly Dictionary<string, Bundle> m_DicBundle = [];
    private BundleJsonData? m_BundleData;
    private Action<kRESULT_TYPE>? m_Result;
    private int m_BundleVersion;
    private string m_URL = "";
    private bool m_IsOnlyNoneCacheBundle;

    public enum kRESULT_TYPE
    {
        /// <summary>Nothing to download, but something to load.</summary>
        None = 0,
        NeedToAll = 1,
        NeedToPart = 2,

        /// <summary>One download or one load has finished.</summary>
        ProceedToTheNext = 3,
        AlreadyAllExist = 4,
        Error = 5,
    }

    private BundleCache Cache => Stage.Get<BundleCache>();

    /// <summary>Chooses the version and its source: the content host at an address, or the game's own files.</summary>
    public void Initialization(int bundleVersion, bool isServer, string? url)
    {
        if (isServer && string.IsNullOrEmpty(url))
        {
            SDebug.LogError("[ BundleManager]::Initialization ] Empty URL");
            return;
        }

        m_URL = isServer ? $"{url.AppendLastSlash()}{kPLATFORM_FOLDER}{bundleVersion}/" : BuiltInResources.Address;
        m_BundleVersion = bundleVersion;
    }

    /// <summary>Queues the pending downloads, the last first, and empties their list: count them beforehand.</summary>
    public void ReqBundleDownload(BasedPacket.OnProgressHandler? progress)
    {
        foreach (var name in m_DownloadPacket.Select(packet => packet.GetBundleName()))
        {
            if (!m_DicBundle.Remove(name, out var outdated))
                continue;

            outdated.Dispose();
            Cache.Clear(name);
        }

        QueueAll(m_DownloadPacket, progress);
    }

    /// <summary>Queues the pending loads, the last first, and empties their list: count them beforehand.</summary>
    public void ReqBundleLoad(BasedPacket.OnProgressHandler? progress) => QueueAll(m_LoadPacket, progress);

    public void ResetDownloadPacket() => m_DownloadPacket.Clear();

    public void ResetLoadPacket() => m_LoadPacket.Clear();

    public int GetDownloadPacketCount() => m_DownloadPacket.Count;

    public int GetLoadPacketCount() => m_LoadPacket.Count;

    /// <summary>The size of the pending downloads in mebibytes.</summary>
    public double GetDownloadSize() => m_DownloadPacket.Sum(SizeOf) / kMEBIBYTE;

    /// <summary>The size of each pending download in bytes, in the manifest's order.</summary>
    public int[] GetDownloadSizes() => [.. m_DownloadPacket.Select(packet => (int)SizeOf(packet))];

    public string GetDownloadSizeToString() => string.Format(CultureInfo.InvariantCulture, "{0:f2}", GetDownloadSize());

    public void RemoveDownloadBundle(Enum bundleName) =>
        m_DownloadPacket.RemoveAll(packet => packet.GetBundleName() == bundleName.ToString().ToLowerInvariant());

    /// <summary>A record kept for a version, such as the address of its manifest; empty when there is none.</summary>
    public string GetCachingBundleInfo(int ver, string fileName)
    {
        var text = "";
        var path = Path.Combine(RecordFolder(ver), fileName);
        if (Files.IsPlainName(fileName) && File.Exists(path))
            Files.Try($"read {path}", () => text = File.ReadAllText(path));

        return text;
    }

    /// <summary>Deletes the records kept for a version; the cached bundles stay.</summary>
    public void ClearCache(int ver)
    {
        var folder = RecordFolder(ver);
        if (ver != 0 && Directory.Exists(folder))
            Files.Try($"delete {folder}", () => Directory.Delete(folder, recursive: true));
    }

    /// <summary>A routine that reads the text of a file that ships with the game.</summary>
    public IEnumerator LoadStreamingAssets(string fileName, Action<string> callback) =>
        ResourceManager.ReadStreamingAsset(fileName, callback);

    /// <summary>Takes over a bundle that a tool has opened straight from the build.</summary>
    public void AddBundle(string bundleName, Bundle bundle) => m_DicBundle.Add(bundleName, bundle);

    /// <summary>The loaded bundle of that name, in lower case.</summary>
    public AssetSource? FindBundle(string bundleName) => m_DicBundle.GetValueOrDefault(bundleName);

    public T? LoadBundleObject<T>(string bundleName, string fileName)
        where T : class, IAsset<T> => FindBundle(bundleName)?.Load<T>(fileName);

    protected override void OnDestroy()
    {
        m_BundleData = null;
        m_Result = null;
        m_DownloadPacket.ForEach(packet => packet.DisposePacket());
        m_LoadPacket.ForEach(packet => packet.DisposePacket());
        ResetDownloadPacket();
        ResetLoadPacket();
        foreach (var bundle in m_DicBundle.Values)
            bundle.Dispose();

        m_DicBundle.Clear();
    }

    private double SizeOf(BundleDownloadPacket packet) =>
        m_BundleData?.BUNDLE_SIZE.GetValueOrDefault(packet.GetBundleName()) ?? 0;

    private string RecordFolder(int version) =>
        Path.Combine(Stage.Get<IDevice>().DataFolder, version.ToString(CultureInfo.InvariantCulture));

    private static void QueueAll<T>(List<T> packets, BasedPacket.OnProgressHandler? progress)
        where T : BasedPacket
    {
        foreach (var packet in Enumerable.Reverse(packets))
        {
            packet.SetProgressCallback(progress);
            PacketManager.Instance.AddPacket(packet);
        }

        packets.Clear();
    }
}
