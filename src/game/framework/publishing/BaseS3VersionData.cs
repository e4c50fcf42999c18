namespace Quillmoor.Game;

/// <summary>A bundle version that the bucket holds.</summary>
public sealed class BaseS3VersionData(int bundleVersion, string serverVersion)
{
    /// <summary>Chosen for removal.</summary>
    public bool CHECKED;
    public int VERSION = bundleVersion;

    /// <summary>The name of the newest client version that uses it, or empty.</summary>
    public string SERVER_NAME = serverVersion;
}
