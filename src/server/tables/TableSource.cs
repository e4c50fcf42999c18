namespace Quillmoor.Server;

/// <summary>
/// Keeps the tables of the scripts bundle that clients download, and reads them again when it is rebuilt.
/// </summary>
internal sealed class TableSource(string contentFolder)
{
    private (string File, DateTime Written) loaded;
    private DesignTables? tables;

    public DesignTables Of(int bundleVersion)
    {
        var file = Path.Combine(contentFolder, PlatformVersions.Android, $"{bundleVersion}", "scripts");
        var current = (file, File.GetLastWriteTimeUtc(file));
        if (tables == null || loaded != current)
            (tables, loaded) = (DesignTables.FromBundle(file), current);
        return tables;
    }
}
