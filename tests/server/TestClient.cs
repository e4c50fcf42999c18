using System.Text.Json;
using System.Text.Json.Nodes;
using Quillmoor.Server;

namespace Quillmoor.Tests.Server;

/// <summary>Speaks to a <see cref="TestServer"/> over HTTP, with the bodies that the game sends.</summary>
public sealed class TestClient(TestServer server)
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    private long? fetched;

    public string AccountId { get; private set; } = "";
    public string Token { get; private set; } = "";
    public string? DeveloperKey { get; set; }
    public TimeSpan UtcOffset { get; set; }

    /// <summary>
    /// The id that the calls carry, as the game's do for one tap. When it is null, each call of an operation that needs
    /// an id carries a new one, as the game's taps do, unless <see cref="SendsRequestIds"/> is false.
    /// </summary>
    public string? RequestId { get; set; }

    /// <summary>Whether calls that need an id carry one when <see cref="RequestId"/> names none.</summary>
    public bool SendsRequestIds { get; set; } = true;

    /// <summary>Another address than the test server's own.</summary>
    public Uri? Address { get; set; }

    public TestClient SignIn(string path, object? body = null)
    {
        var reply = Parse(Send(path, JsonSerializer.Serialize(body ?? new { })));
        (AccountId, Token) = ((string)reply["AccountId"]!, (string)reply["Token"]!);
        return this;
    }

    public JsonObject FetchAll() => Call("userAll", 1);

    /// <summary>
    /// Calls an operation that must succeed; the keys are an anonymous object, as in <c>new { INDEX = 3 }</c>.
    /// </summary>
    public JsonObject Call(string function, int apiType = 0, object? keys = null)
    {
        var reply = Exchange(function, apiType, keys);
        Assert.False(reply.ContainsKey("ERROR"), server.LogLines.LastOrDefault());
        return reply;
    }

    /// <summary>Calls an operation and tells why it was refused, or null when it was not.</summary>
    public Refusal? RefusalOf(string function, int apiType = 0, object? keys = null) =>
        (Refusal?)(int?)Exchange(function, apiType, keys)["ERROR"]?["CODE"];

    public HttpResponseMessage Post(string function, int apiType, object? keys = null)
    {
        var body = JsonSerializer.SerializeToNode(keys ?? new { })!;
        body["API_TYPE"] = apiType;
        body["LOCAL_DT"] = $"{server.Now + (long)UtcOffset.TotalMilliseconds}";
        if (fetched != null)
            body["DT"] = $"{fetched}";
        var needsId = SendsRequestIds && RequestLog.Required.Contains((function, apiType));
        return Send($"call/{function}", body.ToJsonString(), RequestId ?? (needsId ? $"{Guid.NewGuid():N}" : null));
    }

    /// <summary>A POST of the body, or a GET without one. The path goes out as it is written.</summary>
    public HttpResponseMessage Send(string path, string? body = null, string? requestId = null)
    {
        var asWritten = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        var address = new Uri((Address ?? server.Host.Address) + path, asWritten);
        using var request = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, address);
        request.Content = body == null ? null : new StringContent(body);
        request.Headers.Add("Authorization", $"Bearer {Token}");
        if (DeveloperKey != null)
            request.Headers.Add("X-Developer-Key", DeveloperKey);
        if (requestId != null)
            request.Headers.TryAddWithoutValidation(RequestLog.Header, requestId);
        return Http.Send(request);
    }

    /// <summary>A PVP registration's body as the game writes it, for an account of a given index and name.</summary>
    public static object PvpRegistration(string userIndex, string nickname, object? deck = null) =>
        new
        {
            UserIndex = userIndex,
            Nickname = nickname,
            Proimg = "Profile_1_1",
            ULevel = 1,
            PVPScore = 0,
            SumAttract = 0,
            CardDec = deck ?? Array.Empty<object>(),
        };

    public void Edit(Action<PlayerState> edit) => server.Host.Edit(AccountId, edit);

    public T Read<T>(Func<PlayerState, T> read) => server.Host.Read(AccountId, read);

    public int Holds(int itemCode) => Read(player => player.Wallet[itemCode]);

    public static JsonObject Parse(HttpResponseMessage response) =>
        JsonNode.Parse(response.EnsureSuccessStatusCode().Content.ReadAsStream())!.AsObject();

    private JsonObject Exchange(string function, int apiType, object? keys)
    {
        var reply = Parse(Post(function, apiType, keys));
        fetched = (long?)reply["DT"] ?? fetched;
        return reply;
    }
}
