/*
 * Implements object storage on the Amazon S3 client, for Amazon itself or a compatible service.
 * FromEnvironment reads the address and the keys and passes them to the private constructor, which
 * configures the one client that all operations share. Listing and deleting hide the service's
 * limits on request size by working through pages and chunks. Disposing the storage disposes the
 * client.
 */
using Amazon;
using Amazon.Runtime;
using Amazon.S3;
using Amazon.S3.Model;
using Quillmoor.Game;

namespace Quillmoor.Tools;

/// <summary>An S3-compatible service, whose address and credentials come from the environment.</summary>
public sealed class S3Storage : IObjectStorage, IDisposable
{
    public const string EndpointVariable = "QUILLMOOR_S3_ENDPOINT";
    public const string AccessKeyVariable = "QUILLMOOR_S3_ACCESS_KEY";
    public const string SecretKeyVariable = "QUILLMOOR_S3_SECRET_KEY";

    /// <summary>
    /// The S3 limit on keys in one DeleteObjects request; a larger request is refused.
    /// </summary>
    private const int MostKeysInOneDelete = 1000;

    private readonly AmazonS3Client client;

    private S3Storage(Uri? endpoint, AWSCredentials credentials)
    {
        // Other services than Amazon's often lack its host names for buckets and its newer checksums.
        var config = new AmazonS3Config
        {
            RegionEndpoint = RegionEndpoint.USEast1,
            ForcePathStyle = endpoint != null,
            RequestChecksumCalculation = RequestChecksumCalculation.WHEN_REQUIRED,
            MaxErrorRetry = 0,
        };
        // ServiceURL takes the place of the region as the source of the address, so the region
        // used for signing has to be named separately. With no endpoint, both stay unset and the
        // client addresses Amazon in us-east-1.
        if (endpoint != null)
            (config.ServiceURL, config.AuthenticationRegion) = (
                endpoint.AbsoluteUri,
                RegionEndpoint.USEast1.SystemName
            );

        client = new AmazonS3Client(credentials, config);
    }

    /// <summary>
    /// Without an endpoint variable the client goes to Amazon. The address is checked before the
    /// keys, and a bad address or missing key raises a ToolFailure, which the command prints as one
    /// line.
    /// </summary>
    public static S3Storage FromEnvironment() =>
        new(
            Variable(EndpointVariable) is { } endpoint ? Commands.WebAddress(endpoint) : null,
            new BasicAWSCredentials(Required(AccessKeyVariable), Required(SecretKeyVariable))
        );

    /// <summary>
    /// The client may leave the bucket list null when there is none, and callers get an empty list
    /// instead.
    /// </summary>
    public async Task<List<string>> ListBuckets(CancellationToken stop) =>
        (await client.ListBucketsAsync(stop)).Buckets?.ConvertAll(bucket => bucket.BucketName) ?? [];

    // One answer holds at most a thousand keys, which is some forty versions.
    public async Task<List<string>> ListKeys(string bucket, string prefix, CancellationToken stop)
    {
        var keys = new List<string>();
        var listing = client.Paginators.ListObjectsV2(
            new ListObjectsV2Request { BucketName = bucket, Prefix = prefix }
        );
        // The paginator requests the next page as the loop advances, so 2,500 keys take three
        // answers of at most 1,000. A page without objects may carry null, hence the fallback.
        await foreach (var page in listing.Responses.WithCancellation(stop))
            keys.AddRange(page.S3Objects?.Select(entry => entry.Key) ?? []);

        return keys;
    }

    /// <summary>
    /// The public-read setting lets the object be downloaded without credentials. An existing
    /// object with the same key is replaced.
    /// </summary>
    public Task Upload(string bucket, string key, string file, CancellationToken stop) =>
        client.PutObjectAsync(
            new PutObjectRequest
            {
                BucketName = bucket,
                Key = key,
                FilePath = file,
                CannedACL = S3CannedACL.PublicRead,
            },
            stop
        );

    public async Task Delete(string bucket, IReadOnlyList<string> keys, CancellationToken stop)
    {
        // Sends the chunks one after another: 2,500 keys make requests of 1,000, 1,000 and 500,
        // and an empty list makes none. If one request throws, the earlier chunks are already
        // deleted and the later ones untouched.
        foreach (var some in keys.Select(key => new KeyVersion { Key = key }).Chunk(MostKeysInOneDelete))
            await client.DeleteObjectsAsync(
                new DeleteObjectsRequest { BucketName = bucket, Objects = [.. some] },
                stop
            );
    }

    public void Dispose() => client.Dispose();

    /// <summary>
    /// Treats a variable set to empty text like one that is not set, so an empty endpoint still
    /// means Amazon.
    /// </summary>
    private static string? Variable(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    private static string Required(string name) => Variable(name) ?? throw new ToolFailure($"{name} is not set.");
}
