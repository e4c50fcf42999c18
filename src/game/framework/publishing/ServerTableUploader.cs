using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>Asks about and replaces the tables that the server keeps under a server version.</summary>
public sealed class ServerTableUploader
{
    public void ReqCheckServerTable(int serverVersion, Action<string> callback) =>
        BaseDataUploader.Instance.Request(
            "checkServerData",
            new JsonObject { ["SERVER_VERSION"] = serverVersion },
            (result, isError) =>
            {
                SDebug.Log($"Result = {result}, isError = {isError}");
                if (!isError && result != "")
                    callback(result);
            }
        );

    /// <summary>Uploads the tables' texts by their names; a failure is only logged.</summary>
    public void ReqUploadServerTable(int serverVersion, Dictionary<string, string> dic)
    {
        var tables = new JsonObject();
        foreach (var (name, text) in dic)
            BaseDataUploader.AddChildNode(tables, name, text);

        var body = new JsonObject { ["SERVER_VERSION"] = serverVersion, ["TABLE"] = tables };
        BaseDataUploader.Instance.Request("uploadServerData", body, null);
    }
}
