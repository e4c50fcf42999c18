/*
 * Requests the server data, keeps the rows under its AOS node in one list and hands that same list
 * to the caller. ParseToPlatform clears it before reading, so a caller that holds on to it sees it
 * change with the next load.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>Reads the Android version rows, to tell which bundle versions are in use.</summary>
public sealed class BundleLoadServerData
{
    private readonly List<BaseVersionData> m_ListOfVersionData = [];

    /// <summary>
    /// After a failed request the callback does not run, and the rows of the previous load stay.
    /// </summary>
    public void ReqLoadServerPlatform(Action<List<BaseVersionData>>? callback) =>
        new PlatformDataUploader().ReqLoadServerPlatform(node =>
        {
            ParseToPlatform(node);
            callback?.Invoke(m_ListOfVersionData);
        });

    public void ParseToPlatform(JsonNode? node)
    {
        m_ListOfVersionData.Clear();
        if (node == null)
            SDebug.LogError(PlatformDataUploader.kLOAD_FAILED);
        else
            ParseToPlatformData(node.Member(PlatformVersionSetting.kAOS));
    }

    public void ParseToPlatformData(JsonNode? platform)
    {
        if (platform == null)
            return;

        var versions = platform.Member("VERSION");
        SDebug.Log($"Parse Server Node : {versions?.ToJsonString()}");
        m_ListOfVersionData.AddRange(BaseVersionData.ReadAll(versions));
    }

    public List<BaseVersionData> GetVersionList() => m_ListOfVersionData;
}
