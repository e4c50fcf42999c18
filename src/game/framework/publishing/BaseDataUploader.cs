using System.Collections;
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>Calls the server's functions for the developer tools, outside the game's queue of requests.</summary>
public sealed class BaseDataUploader : SingletonGameObject<BaseDataUploader>
{
    private CloudFunctions? m_FirebaseFunctions;

    /// <summary>The server's code for the last call that it refused, if it has refused one.</summary>
    public int? LastRefusal { get; private set; }

    public static JsonObject AddChildNode(JsonObject node, JsonNode key, JsonNode? value)
    {
        node[key.ToString()] = value;
        return node;
    }

    public void Request(string function, JsonNode? node, Action<string, bool>? callback) =>
        Run(RequestFunction(function, node, callback));

    /// <summary>A routine that tells the callback the reply's text, and whether the call failed or was refused.</summary>
    public IEnumerator RequestFunction(string function, JsonNode? node, Action<string, bool>? callback)
    {
        m_FirebaseFunctions ??= new CloudFunctions(ServerSettings.Current);
        // A tool's call is made once, so one that spends or grants carries an id of its own.
        var requestId = node is JsonObject body && RequestIds.IsAppliedOnce(function, body) ? RequestIds.NewId() : null;
        var call = m_FirebaseFunctions.Prepare(function, node, requestId);
        yield return call.Send();

        var error = call.Error ?? ReadRefusal(function, call.Text);
        if (error != null)
            SDebug.LogError($"{function} failed: {error}");

        callback?.Invoke(error == null ? call.Text : "", error != null);
    }

    // A refusal arrives as an ordinary reply.
    private string? ReadRefusal(string function, string reply)
    {
        if (JsonText.Read($"The reply to {function}", reply, root => root.Member("ERROR")) is not { } refusal)
            return null;

        LastRefusal = refusal.Int("CODE");
        return $"refused with code {LastRefusal}";
    }
}
