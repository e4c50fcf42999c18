using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>Makes the HTTP calls that run the game server's functions by name.</summary>
public sealed class CloudFunctions(ServerSettings settings)
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(15);

    /// <summary>The header of the id that makes the server apply a request once, however often it is sent.</summary>
    public const string RequestIdHeader = "X-Request-Id";

    /// <summary>A call, not yet sent, in the name of the signed-in account; no body goes as an empty text.</summary>
    public HttpCall Prepare(string function, JsonNode? body, string? requestId = null)
    {
        var call = HttpCall.PostJson($"{settings.Address}call/{function}", body?.ToJsonString() ?? "");
        call.TimeLimit = TimeLimit;
        FirebaseManager.Instance.GetAuthInstance().Authorize(call);
        if (settings.DeveloperKey is { } key)
            call.Headers["X-Developer-Key"] = key;
        if (requestId != null)
            call.Headers[RequestIdHeader] = requestId;
        return call;
    }
}
