using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>Fetches and replaces the server's version tables.</summary>
public sealed class PlatformDataUploader
{
    internal const string kLOAD_FAILED = "Error:: Platform Version Setting Load Failed";

    /// <summary>Calls back with the server data; after a failure, not at all.</summary>
    public void ReqLoadServerPlatform(Action<JsonNode> callback) =>
        BaseDataUploader.Instance.Request(
            "onGetServerData",
            null,
            (result, isError) =>
            {
                if (!isError && JsonText.Read("The server data", result, root => root) is { } node)
                    callback(node);
                else
                    SDebug.LogError("ReqLoadServerPlatform :: failed");
            }
        );

    /// <summary>The callback is told whether the upload failed.</summary>
    public void ReqUploadServerPlatform(string platform, string data, Action<bool> callback) =>
        BaseDataUploader.Instance.Request(
            "uploadServerPlatformData",
            new JsonObject { ["PLATFORM"] = platform, ["DATA"] = data },
            (_, isError) => callback(isError)
        );
}
