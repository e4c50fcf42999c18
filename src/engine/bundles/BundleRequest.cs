namespace Quillmoor.Engine;

/// <summary>Gets a bundle from the cache, or from its address into the cache; a routine polls <see cref="IsDone"/>.</summary>
public sealed class BundleRequest
{
    // Generous, for a large file on a slow line; a download that falls silent ends much sooner.
    private static readonly TimeSpan LongestDownload = TimeSpan.FromHours(1);

    private readonly HttpCall _call;

    private BundleRequest(string address)
    {
        _call = HttpCall.Get(address);
        _call.TimeLimit = LongestDownload;
    }

    public float Progress => _call.Progress;
    public bool IsDone { get; private set; }

    /// <summary>The open bundle, which the caller must dispose; null after a failure, which is logged.</summary>
    public Bundle? Bundle { get; private set; }

    /// <summary>Starts a request; a <paramref name="crc"/> other than 0 is checked as well as the hash.</summary>
    public static BundleRequest Send(string address, string name, BundleHash hash, uint crc = 0)
    {
        var request = new BundleRequest(address);
        var cache = Stage.Current.Get<BundleCache>();
        Stage.Current.Background.Run(
            token => cache.FetchAsync(request._call, name, hash, crc, token),
            bundle => (request.Bundle, request.IsDone) = (bundle, true),
            exception =>
            {
                Log.Warning($"The bundle {name} could not be fetched from {address}: {exception.Message}");
                request.IsDone = true;
            }
        );
        return request;
    }
}
