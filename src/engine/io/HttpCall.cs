using System.Net.Http.Headers;
using System.Text;

namespace Quillmoor.Engine;

/// <summary>One HTTP request. A routine yields <see cref="Send"/>, or polls <see cref="IsDone"/>, and reads the result.</summary>
public sealed class HttpCall
{
    private readonly Func<HttpContent>? _content;
    private volatile float _progress;

    private HttpCall(string address, Func<HttpContent>? content) => (Address, _content) = (address, content);

    public string Address { get; }
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The longest the whole exchange may take in real time; null for the transport's usual limit.</summary>
    public TimeSpan? TimeLimit { get; set; }

    /// <summary>How much of the reply has arrived, from 0 to 1.</summary>
    public float Progress
    {
        get => _progress;
        internal set => _progress = value;
    }

    public bool IsDone { get; private set; }

    /// <summary>Why the call failed: the network, the time limit or an error status. Null after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>The reply's status code; 0 when no reply came.</summary>
    public int Status { get; internal set; }

    /// <summary>The reply's body, that of an error status too; empty when it did not arrive whole.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal string? StatusError => Status is >= 200 and < 300 ? null : $"HTTP status {Status}";

    public static HttpCall Get(string address) => new(address, null);

    public static HttpCall PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields)
    {
        var copy = fields.ToArray();
        return new HttpCall(address, () => new FormUrlEncodedContent(copy));
    }

    public static HttpCall PostJson(string address, string json) =>
        new(address, () => new StringContent(json, Encoding.UTF8, new MediaTypeHeaderValue("application/json")));

    /// <summary>Starts the call; the result is a wait that ends when the call is done.</summary>
    public Wait Send()
    {
        var transport = Stage.Current.Get<HttpTransport>();
        Stage.Current.Background.Run(
            async token =>
            {
                using var body = new MemoryStream();
                await transport.TransferAsync(this, body, token);
                return body.ToArray();
            },
            bytes => End(bytes, StatusError),
            exception => End([], exception.Message)
        );
        return Wait.Until(() => IsDone);
    }

    /// <summary>
    /// Makes the call and waits for it, for a program that is closing and runs no more steps; gives up after the time
    /// limit, or the transport's usual one. Tells whether it succeeded.
    /// </summary>
    public bool SendAndWait()
    {
        var transport = Stage.Current.Get<HttpTransport>();
        using var body = new MemoryStream();
        try
        {
            Task.Run(() => transport.TransferAsync(this, body, CancellationToken.None)).GetAwaiter().GetResult();
            End(body.ToArray(), StatusError);
        }
        catch (Exception exception)
        {
            End([], exception.Message);
        }

        return Error == null;
    }

    internal HttpRequestMessage CreateRequest(Uri address)
    {
        var content = _content?.Invoke();
        var request = new HttpRequestMessage(content == null ? HttpMethod.Get : HttpMethod.Post, address)
        {
            Content = content,
        };
        foreach (var (name, value) in Headers)
        {
            if (request.Headers.TryAddWithoutValidation(name, value) || content == null)
                continue;

            content.Headers.Remove(name);
            content.Headers.Add(name, value);
        }

        return request;
    }

    private void End(byte[] bytes, string? error)
    {
        (Bytes, Error, IsDone) = (bytes, error, true);

        // The query is left out of the log, because it may identify the player.
        if (error != null)
            Log.Warning($"The request to {Address.Split('?')[0]} failed: {error}");
    }
}
