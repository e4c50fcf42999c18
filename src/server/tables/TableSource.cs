namespace Quillmoor.Server;

/// <summary>
/// Keeps the tables of the current client version, and reads them again when they change: those uploaded as its server
/// version, and for the rest those of the scripts bundle that clients download.
/// </summary>
internal sealed class TableSource(string contentFolder)
{
    private const string StoryBundle = "storyscripts";

    private (string File, long Written, string Uploads) loaded;
    private DesignTables? tables;

    public bool HasBundle(int bundleVersion) => File.Exists(BundleOf(bundleVersion));

    public DesignTables Current(Documents documents)
    {
        var version = PlatformVersions.Current(documents);
        var file = BundleOf(version.BundleVersion);
        var storyFile = BundleOf(version.BundleVersion, StoryBundle);
        var uploads = ServerTables.Find(documents, version.ServerVersion)?.Table ?? [];
        var written = File.GetLastWriteTimeUtc(file).Ticks ^ File.GetLastWriteTimeUtc(storyFile).Ticks;
        var current = (file, written, string.Concat(uploads));
        if (tables != null && loaded == current)
            return tables;

        // Bundles that are published elsewhere leave the uploads as the only source.
        var bundle = uploads.Count == 0 || File.Exists(file) ? file : null;
        var stories = File.Exists(storyFile) ? storyFile : null;
        var texts = ServerTables.TextsOf(documents, version.ServerVersion);
        (tables, loaded) = (new DesignTables(bundle, texts, stories), current);
        return tables;
    }

    private string BundleOf(int version, string bundle = "scripts") =>
        Path.Combine(contentFolder, PlatformVersions.Android, $"{version}", bundle);
}
