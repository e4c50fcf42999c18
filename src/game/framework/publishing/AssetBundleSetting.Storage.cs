/*
 * Manages bundle versions in storage, where each file's key is the storage folder, the version
 * number and the file name. Initialization fetches the buckets and then the server's version rows,
 * and ResBucketObject joins those rows to the versions found in the chosen bucket's keys.
 * Uploading and removing start one piece of background work per file or version and report through
 * the progress counters. Initialization has to come first, since it sets the client that the
 * requests use.
 */
using System.Text.Json.Serialization;

namespace Quillmoor.Game;

// The developer's side: publishes bundle versions to object storage, lists them and removes them.
public sealed partial class AssetBundleSetting
{
    public const string kOUTPUT_FOLDER = "Android/";

    /// <summary>
    /// PrefixOf writes this folder and VersionOf requires it, so changing it hides every version
    /// uploaded under the old name.
    /// </summary>
    private const string kSTORAGE_FOLDER = "AOS";

    public kBUNDLE_TYPE m_EditorBundleType;
    public kSHEET_TYPE m_EditorSheetType;
    public string m_OutPutPath = "Assets/AssetBundles/";
    public bool m_HasDeleteGSheetLib;
    public string m_BucketName = "";
    public int m_UploadVersion;

    [JsonIgnore]
    public readonly List<string> m_ListBucketName = [];

    [JsonIgnore]
    public readonly List<BaseS3VersionData> m_ListS3VersionData = [];

    private readonly BundleLoadServerData m_PlatformDataLoader = new();
    private bool m_IsInit;
    private bool m_IsS3DataLoad;
    private IObjectStorage? m_Client;
    /// <summary>
    /// Counts the files or versions begun by the latest upload or removal; m_CurrentProgressCount
    /// counts the requests that RunCounted has seen end, failed ones included.
    /// </summary>
    private int m_TargetProgressCount;
    private int m_CurrentProgressCount;

    public bool IsInit => m_IsInit;
    public bool IsS3DataLoad => m_IsS3DataLoad;
    public int TargetProgressCount => m_TargetProgressCount;
    public int CurrentProgressCount => m_CurrentProgressCount;

    private IObjectStorage Client => m_Client ?? throw new InvalidOperationException("Initialization comes first.");

    private static BackgroundWork Background => Stage.Current.Background;

    /// <summary>Connects to the host's storage and loads its buckets, then the chosen bucket's versions.</summary>
    public void Initialization()
    {
        if (m_IsInit)
            return;

        // Set before the requests finish, so a second call during loading does nothing.
        m_IsInit = true;
        m_Client = Stage.Current.Get<IObjectStorage>();
        Background.Run(
            Client.ListBuckets,
            buckets => m_PlatformDataLoader.ReqLoadServerPlatform(rows => ResBuckets(buckets, rows)),
            LogStorageError
        );
    }

    /// <summary>Uploads the build output as <see cref="m_UploadVersion"/>, with its subfolders flattened.</summary>
    public void S3UploadBundle()
    {
        m_TargetProgressCount = m_CurrentProgressCount = 0;
        // Copied to locals, so that editing the bucket or the version while uploads are under way
        // doesn't send the remaining files elsewhere.
        var (bucket, prefix) = (m_BucketName, PrefixOf(m_UploadVersion));
        var files = Directory
            .GetFiles(Path.Combine(m_OutPutPath, kOUTPUT_FOLDER), "*", SearchOption.AllDirectories)
            .Where(file => !file.EndsWith(".meta", StringComparison.Ordinal))
            .ToList();

        // Subfolders are flattened, so two files of one name would land on one key and one of them would be lost.
        var clashes = files.GroupBy(Path.GetFileName).Where(name => name.Count() > 1).Select(name => name.Key);
        if (clashes.Any())
        {
            SDebug.LogError($"업로드 실패 : more than one file is named {string.Join(", ", clashes)}");
            return;
        }

        // Each file is a request of its own, so one failure doesn't stop the others. For version
        // 12, Android/ui/a.bundle becomes AOS/12/a.bundle.
        foreach (var file in files)
        {
            m_TargetProgressCount++;
            RunCounted(
                stop => Client.Upload(bucket, prefix + Path.GetFileName(file), file, stop),
                $"업로드 성공 : {file}",
                $"업로드 실패 : {file}"
            );
        }
    }

    public void S3RemoveBundle()
    {
        m_TargetProgressCount = m_CurrentProgressCount = 0;
        var bucket = m_BucketName;
        // Each checked version takes two steps: its keys are listed, then deleted together. The
        // rows stay in m_ListS3VersionData until the bucket is listed again.
        foreach (var prefix in m_ListS3VersionData.Where(row => row.CHECKED).Select(row => PrefixOf(row.VERSION)))
        {
            m_TargetProgressCount++;
            Background.Run(
                stop => Client.ListKeys(bucket, prefix, stop),
                keys =>
                    RunCounted(stop => Client.Delete(bucket, keys, stop), $"삭제 완료 : {prefix}", $"Error : {prefix}"),
                LogStorageError
            );
        }
    }

    public void LoadBucketObject() => LoadBucketObject(m_PlatformDataLoader.GetVersionList());

    /// <summary>Lists the bucket's bundle versions, each with the newest of the given rows that uses it.</summary>
    public void LoadBucketObject(List<BaseVersionData> list)
    {
        // Cleared before the check, so that an unknown bucket shows no versions rather than those
        // of the previous one.
        m_ListS3VersionData.Clear();
        if (!HasBucketName())
            return;

        var bucket = m_BucketName;
        Background.Run(stop => Client.ListKeys(bucket, "", stop), keys => ResBucketObject(keys, list), LogStorageError);
    }

    public void ReloadBucketObject() => m_PlatformDataLoader.ReqLoadServerPlatform(LoadBucketObject);

    public bool HasBucketName() => m_ListBucketName.Contains(m_BucketName);

    /// <summary>
    /// Lets Initialization run again; the client, the bucket names and the version rows are kept.
    /// </summary>
    public void ResetBool() => m_IsInit = m_IsS3DataLoad = false;

    public void ResetS3Data()
    {
        m_ListS3VersionData.Clear();
        m_UploadVersion = 0;
    }

    /// <summary>
    /// The closing slash matters: without it, listing version 1 for removal would also match the
    /// keys of version 12.
    /// </summary>
    private static string PrefixOf(int version) => $"{kSTORAGE_FOLDER}/{version}/";

    /// <summary>
    /// AOS/12/a.bundle gives 12; a key under another folder, or one whose second part is not a
    /// number, gives null.
    /// </summary>
    private static int? VersionOf(string key) =>
        key.Split('/') is [kSTORAGE_FOLDER, var folder, ..] && int.TryParse(folder, out var version) ? version : null;

    private static void LogStorageError(Exception error) => SDebug.LogError($"Error : {error.Message}");

    private void ResBuckets(List<string> buckets, List<BaseVersionData> rows)
    {
        // Adds only the names not yet known, since the list survives ResetBool and a repeated
        // Initialization would otherwise double them.
        m_ListBucketName.AddRange([.. buckets.Except(m_ListBucketName)]);
        m_IsS3DataLoad = true;
        if (m_BucketName != "")
            LoadBucketObject(rows);
    }

    private void ResBucketObject(List<string> keys, List<BaseVersionData> rows)
    {
        // Two listings may have been under way at once.
        m_ListS3VersionData.Clear();
        // Many files share a version and foreign keys give null, so nulls and repeats are dropped:
        // AOS/3/a, AOS/3/b and AOS/1/a yield 1 and 3.
        foreach (var version in keys.Select(VersionOf).OfType<int>().Distinct().Order())
        {
            // Several app versions may use one bundle version; the highest VERSION_CODE wins, and
            // with no such row the name is left empty.
            var newest = rows.Where(row => row.BUNDLE_VERSION == version).MaxBy(row => row.VERSION_CODE);
            m_ListS3VersionData.Add(new BaseS3VersionData(version, newest?.VERSION_NAME ?? ""));
        }
    }

    /// <summary>
    /// The request has no result of its own, so it is wrapped to return the success line, which is
    /// logged when the work completes. Success and failure both raise the counter, so a failed
    /// request still moves the progress on.
    /// </summary>
    private void RunCounted(Func<CancellationToken, Task> request, string success, string failure) =>
        Background.Run(
            async stop =>
            {
                await request(stop);
                return success;
            },
            line =>
            {
                SDebug.Log(line);
                m_CurrentProgressCount++;
            },
            error =>
            {
                SDebug.LogError($"{failure} ({error.Message})");
                m_CurrentProgressCount++;
            }
        );
}
