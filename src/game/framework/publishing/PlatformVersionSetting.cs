/*
 * Holds an Android and an iOS version table in memory between a download and an upload.
 * Initialization or UpdatePlatformData requests the server data, and the reply is split by
 * platform into a head (essential version, review version, link) and a list of rows. Tools edit
 * these through the public fields, RowsOf and SetHead, may ask CheckValidVersion about them, then
 * upload. Replies arrive through callbacks, so IsServerDataLoad and the upload counters tell a
 * tool when the data or the results are there.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>Both platforms' version tables while a developer edits them: loaded, checked and uploaded again.</summary>
public sealed class PlatformVersionSetting
{
    public const string kASSET_PATH = "Editor Default Resources/ServerData";
    public const string kASSET_NAME = nameof(PlatformVersionSetting);
    public const string kAOS = "AOS";
    public const string kIOS = "IOS";

    private const string kESSENTIAL = "ESSENTIAL_VERSION";
    private const string kREVIEW = "REVIEW_VERSION";
    /// <summary>
    /// Filled with the platform, the name of the version field and its code; it asks whether to go
    /// on anyway.
    /// </summary>
    private const string kNO_SUCH_VERSION =
        "당신이 셋팅한 \n {0} {1} : {2}\n에 맞는 프로젝트의 버전이 존재하지 않습니다. \n 그래도 진행하시겠습니까?";

    /// <summary>
    /// A row's STATE is a position in this array. A text not listed here gives -1 from IndexOf,
    /// which the reader raises to 0, so the row becomes Release.
    /// </summary>
    public static readonly string[] kARRAY_STATE = ["Release", "Review", "Test"];

    public List<BaseVersionData> m_ListOfAosVersionData = [];
    public List<BaseVersionData> m_ListOfIosVersionData = [];
    public int m_AosEssentialVersion;
    public int m_IosEssentialVersion;
    public int m_AosReviewVersion;
    public int m_IosReviewVersion;
    public string m_AosURL = "";
    public string m_IosURL = "";
    public bool m_IsAddedCheckServerNode = true;
    public bool m_IsUploadError;
    /// <summary>
    /// A run is complete when m_CurrentUploadCount reaches this number; failed uploads are counted
    /// too.
    /// </summary>
    public int m_TotalUploadCount;
    public int m_CurrentUploadCount;

    private static PlatformVersionSetting? m_Instance;

    private readonly PlatformDataUploader m_PlatformDataUploader = new();
    private bool m_IsInit;
    private bool m_IsServerDataLoad;

    /// <summary>The object that a tool is working on.</summary>
    public static PlatformVersionSetting? Instance
    {
        get => m_Instance;
        set => m_Instance = value;
    }

    public bool IsInit => m_IsInit;
    public bool IsServerDataLoad => m_IsServerDataLoad;
    public int AOSEssentialVersion => m_AosEssentialVersion;
    public int iOSEssentialVersion => m_IosEssentialVersion;
    public int AOSReviewVersion => m_AosReviewVersion;
    public int iOSReviewVersion => m_IosReviewVersion;

    /// <summary>
    /// Gives the list itself, so edits made through it go into the next upload.
    /// </summary>
    public List<BaseVersionData> RowsOf(bool isAos) => isAos ? m_ListOfAosVersionData : m_ListOfIosVersionData;

    public (int Essential, int Review, string URL) HeadOf(bool isAos) =>
        isAos
            ? (m_AosEssentialVersion, m_AosReviewVersion, m_AosURL)
            : (m_IosEssentialVersion, m_IosReviewVersion, m_IosURL);

    public void SetHead(bool isAos, int essential, int review, string url)
    {
        if (isAos)
            (m_AosEssentialVersion, m_AosReviewVersion, m_AosURL) = (essential, review, url);
        else
            (m_IosEssentialVersion, m_IosReviewVersion, m_IosURL) = (essential, review, url);
    }

    public void Initialization()
    {
        if (m_IsInit)
            return;

        // Set before the reply arrives, so a second call meanwhile sends no second request. It
        // stays set after a failed load; UpdatePlatformData can then be called directly.
        m_IsInit = true;
        UpdatePlatformData();
    }

    public void UpdatePlatformData()
    {
        // Stays false if the request fails, because the callback is then not run; the old rows are
        // kept in that case.
        m_IsServerDataLoad = false;
        m_PlatformDataUploader.ReqLoadServerPlatform(node =>
        {
            // The tables may sit under a PLATFORM node or directly at the root.
            ParseToPlatform(node.Member("PLATFORM") ?? node);
            m_IsServerDataLoad = true;
        });
    }

    /// <summary>
    /// Empties both lists but not the heads, so a platform missing from the node ends with no rows
    /// and its former head.
    /// </summary>
    public void ParseToPlatform(JsonNode? node)
    {
        ResetList();
        if (node == null)
        {
            SDebug.LogError(PlatformDataUploader.kLOAD_FAILED);
            return;
        }

        ParseToPlatformData(node.Member(kAOS), true);
        ParseToPlatformData(node.Member(kIOS), false);
    }

    /// <summary>
    /// Appends to the platform's rows and relies on ParseToPlatform to have cleared them; a second
    /// call on its own would double them.
    /// </summary>
    public void ParseToPlatformData(JsonNode? node, bool isAos)
    {
        if (node == null)
            return;

        // An upload replaces the whole table, so the store link has to be read too or it would be blanked.
        SetHead(isAos, node.Int(kESSENTIAL), node.Int(kREVIEW), node.Member("URL")?.ToString() ?? HeadOf(isAos).URL);
        var versions = node.Member("VERSION");
        SDebug.Log($"Parse {(isAos ? kAOS : kIOS)} Node : {versions?.ToJsonString()}");
        RowsOf(isAos).AddRange(BaseVersionData.ReadAll(versions));
    }

    public void UploadServerPlatform()
    {
        // Both uploads are counted before either is sent, and passing false below keeps them from
        // restarting the count.
        BeginUploads(2);
        UploadServerPlatform(kAOS, false);
        UploadServerPlatform(kIOS, false);
    }

    /// <summary>Uploads one platform's table; <paramref name="isInit"/> counts it as a run of its own.</summary>
    public void UploadServerPlatform(string platform, bool isInit)
    {
        if (isInit)
            BeginUploads(1);

        platform = platform.ToUpperInvariant();
        if (platform is not (kAOS or kIOS))
            return;

        // The table is turned into text here, so edits made while the request is under way do not
        // reach it.
        var text = GetPlatformJson(platform == kAOS).ToJsonString();
        SDebug.Log($"Upload Json : {text}");
        m_PlatformDataUploader.ReqUploadServerPlatform(
            platform,
            text,
            isError =>
            {
                // Keeps an earlier failure when the other platform's upload succeeds.
                m_IsUploadError |= isError;
                m_CurrentUploadCount++;
            }
        );
    }

    /// <summary>
    /// Stops at the first platform that fails, so the error speaks of Aos even if Ios would fail
    /// too.
    /// </summary>
    public bool CheckValidVersion(out string error) =>
        CheckValidVersion("Aos", out error) && CheckValidVersion("Ios", out error);

    /// <summary>Whether the essential and the review version each have a row; if not, a question for the developer.</summary>
    public bool CheckValidVersion(string platform, out string errorMessage)
    {
        errorMessage = "";
        var name = platform.ToUpperInvariant();
        if (name is not (kAOS or kIOS))
            return true;

        var (essential, review, _) = HeadOf(name == kAOS);
        // Compares with VERSION_CODE, essential first. With rows coded 10 and 12, essential 10 and
        // review 13, the first passes and the message names REVIEW_VERSION and 13.
        foreach (var (key, code) in new[] { (kESSENTIAL, essential), (kREVIEW, review) })
        {
            if (RowsOf(name == kAOS).Exists(row => row.VERSION_CODE == code))
                continue;

            errorMessage = string.Format(kNO_SUCH_VERSION, platform, key, code);
            return false;
        }

        return true;
    }

    /// <summary>
    /// Builds a new object on each call, since a JsonNode can have only one parent and each
    /// uploaded table takes this one as a child.
    /// </summary>
    public JsonObject GetCheckServerJson() =>
        new()
        {
            ["EDDT"] = 0,
            ["FORMAT"] = "yy-dd HH:MM",
            ["STDT"] = 0,
            ["TYPE"] = 0,
        };

    /// <summary>
    /// Lets Initialization load again; rows and heads stay until a reply is parsed.
    /// </summary>
    public void ResetBool() => m_IsInit = m_IsServerDataLoad = false;

    public void ResetList()
    {
        m_ListOfAosVersionData.Clear();
        m_ListOfIosVersionData.Clear();
    }

    /// <summary>Shows nothing: the tool that began the uploads reports how they went.</summary>
    public void ShowUploadResult() { }

    private void BeginUploads(int count) =>
        (m_TotalUploadCount, m_CurrentUploadCount, m_IsUploadError) = (count, 0, false);

    private JsonObject GetPlatformJson(bool isAos)
    {
        var versions = new JsonObject();
        foreach (var row in RowsOf(isAos))
        {
            // The name is the key, so of two rows with the same name only the later is uploaded.
            // STATE must be a valid index of kARRAY_STATE, or the lookup throws.
            versions[row.VERSION_NAME] = new JsonObject
            {
                ["BUNDLE_VERSION"] = row.BUNDLE_VERSION,
                ["SERVER_VERSION"] = row.SERVER_VERSION,
                ["STATE"] = kARRAY_STATE[row.STATE],
                ["VERSION_CODE"] = row.VERSION_CODE,
            };
        }

        var json = new JsonObject();
        if (m_IsAddedCheckServerNode)
            json["CHECK_SERVER"] = GetCheckServerJson();

        (json[kESSENTIAL], json[kREVIEW], json["URL"]) = HeadOf(isAos);
        json["VERSION"] = versions;
        return json;
    }
}
