using System.Text;
using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>What a client asks before anything else, and the upload of the version tables behind it.</summary>
internal static class ServerDataOperations
{
    private static readonly IServerDataPart[] Parts = [.. Discovery.CreateAll<IServerDataPart>()];

    [Operation("onGetServerData", Access = Access.Anyone)]
    public static void GetServerData(Call call)
    {
        var android = VersionsOf(call, PlatformVersions.Android);
        call.Reply.With("DT", call.Now)
            .With("ESSENTIAL_VERSION", android.EssentialVersion)
            .With("REVIEW_VERSION", android.ReviewVersion)
            .With("URL", android.Url)
            .With("NOTICE", new JsonObject())
            .With(PlatformVersions.Android, Wire.Object(android))
            .With(PlatformVersions.Ios, Wire.Object(VersionsOf(call, PlatformVersions.Ios)));
        foreach (var part in Parts)
            part.Write(call);
    }

    [Operation("uploadServerPlatformData", Access = Access.Developer)]
    public static void UploadVersions(Call call, UploadRequest request)
    {
        Refuse.Unless(request.Platform is PlatformVersions.Android or PlatformVersions.Ios, Refusal.BadRequest);
        var text = Encoding.UTF8.GetBytes(request.Data);
        var versions = (PlatformVersions)Wire.Read(text, typeof(PlatformVersions), Wire.Game);
        Refuse.Unless(versions.Version.Values.All(row => row != null), Refusal.BadRequest);

        // The sample store's link holds this run's port, so it is not kept when a tool sends it back.
        var isSampleStore = versions.Url == call.Address + SamplePages.Store;
        call.Documents.Put(isSampleStore ? versions with { Url = "" } : versions, request.Platform);

        // Without tables no call could be answered, not even the one that a tool needs to put this right.
        var current = PlatformVersions.Current(call.Documents);
        Refuse.Unless(
            call.TableSource.HasBundle(current.BundleVersion)
                || ServerTables.Find(call.Documents, current.ServerVersion) != null,
            Refusal.UnknownId,
            $"bundle version {current.BundleVersion} or tables uploaded as server version {current.ServerVersion}"
        );
    }

    private static PlatformVersions VersionsOf(Call call, string platform)
    {
        var versions = PlatformVersions.Of(call.Documents, platform);
        return versions.Url == "" ? versions with { Url = call.Address + SamplePages.Store } : versions;
    }

    public sealed record UploadRequest(string Platform, string Data);
}
