/*
 * HttpCall runs TransferAsync off its caller's thread and gives it the stream to fill. The address
 * decides the way: a built-in one is read from the resources, any other goes out through one of
 * two clients. Both ways end in CopyAsync, which reports progress and renews the silence timer.
 * What belongs to one exchange stays in locals and the call, so transfers can overlap.
 */
namespace Quillmoor.Engine;

/// <summary>Carries a stage's HTTP calls, and answers those to <see cref="BuiltInResources.Address"/> itself.</summary>
public sealed class HttpTransport(BuiltInResources resources) : IDisposable
{
    private const int ChunkSize = 64 << 10;

    private readonly HttpClient _remote = CreateClient(useProxy: true);
    private readonly HttpClient _loopback = CreateClient(useProxy: false);

    /// <summary>The longest a call may take unless it has a limit of its own, and the longest any call may be silent.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(30);

    public void Dispose()
    {
        _remote.Dispose();
        _loopback.Dispose();
    }

    /// <summary>Copies the reply's body, whatever its status, to a stream; throws when it does not arrive whole.</summary>
    internal async Task TransferAsync(HttpCall call, Stream target, CancellationToken shutdown)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(shutdown);
        // Linked to the deadline, so this one token ends the transfer on shutdown, at the deadline
        // or after silence. With a call limit of 300 seconds and the usual 30, a reply that stalls
        // for 30 seconds still fails.
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token);
        deadline.CancelAfter(call.TimeLimit ?? TimeLimit);
        silence.CancelAfter(TimeLimit);
        try
        {
            if (call.Address.StartsWith(BuiltInResources.Address, StringComparison.Ordinal))
                await ReadBuiltInAsync(call, target, silence);
            else
                await RequestAsync(call, target, silence);
        }
        catch (OperationCanceledException) when (!shutdown.IsCancellationRequested)
        {
            // This message becomes the call's Error; a cancellation by shutdown passes through
            // unchanged.
            throw new TimeoutException("The time limit ran out.");
        }
    }

    /// <summary>
    /// The client's own timeout is off, since it could end a call whose TimeLimit is longer.
    /// </summary>
    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

    private async Task ReadBuiltInAsync(HttpCall call, Stream target, CancellationTokenSource silence)
    {
        await using var file = resources.Open(call.Address[BuiltInResources.Address.Length..]);
        call.Status = 200;
        await CopyAsync(call, file, file.Length, target, silence);
    }

    private async Task RequestAsync(HttpCall call, Stream target, CancellationTokenSource silence)
    {
        var address = new Uri(call.Address, UriKind.Absolute);
        var client = address.IsLoopback ? _loopback : _remote;
        using var request = call.CreateRequest(address);
        // Returns once the headers are in, so that the body arrives through CopyAsync, chunk by
        // chunk.
        using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token);
        // Set before the body is read, so the status remains known when the body breaks off.
        call.Status = (int)reply.StatusCode;
        await using var body = await reply.Content.ReadAsStreamAsync(silence.Token);
        await CopyAsync(call, body, reply.Content.Headers.ContentLength, target, silence);
    }

    private async Task CopyAsync(
        HttpCall call,
        Stream body,
        long? length,
        Stream target,
        CancellationTokenSource silence
    )
    {
        var chunk = new byte[ChunkSize];
        long received = 0;
        while (await body.ReadAsync(chunk, silence.Token) is > 0 and var count)
        {
            // Only the silence timer starts anew with each chunk; the deadline runs on.
            silence.CancelAfter(TimeLimit);
            target.Write(chunk, 0, count);
            received += count;
            // False for an unknown length as well as for zero, so progress then stays put until
            // the copy ends.
            if (length > 0)
                call.Progress = (float)received / length.Value;
        }

        call.Progress = 1;
    }
}
