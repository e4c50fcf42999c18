namespace Quillmoor.Server;

/// <summary>One platform's version table: which clients may run, and which content each downloads.</summary>
[Stored("versions")]
public sealed record PlatformVersions(
    int EssentialVersion,
    int ReviewVersion,
    string Url,
    Dictionary<string, ClientVersion> Version
)
{
    public const string Android = "AOS";
    public const string Ios = "IOS";

    private const int ClientCode = 35;

    private static readonly ClientVersion First = new(ClientCode, 1, 1, "Release");

    /// <summary>The uploaded table, or one that lets this client run on the first content version.</summary>
    public static PlatformVersions Of(Documents documents, string platform) =>
        documents.Find<PlatformVersions>(platform) ?? new(ClientCode, 0, "", new() { ["1.0.0"] = First });

    /// <summary>The row whose tables the rules go by.</summary>
    internal static ClientVersion Current(Documents documents) =>
        Of(documents, Android).Version.Values.FirstOrDefault(row => row.VersionCode == ClientCode) ?? First;
}

/// <summary>A row of the version table; its state is "Release", "Review" or "Test".</summary>
public sealed record ClientVersion(int VersionCode, int BundleVersion, int ServerVersion, string State);
