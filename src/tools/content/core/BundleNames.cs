namespace Quillmoor.Tools.Content;

/// <summary>Which bundle the client asks for an asset path.</summary>
public static class BundleNames
{
    /// <summary>The bundle's file name, or null for a path that the client only reads from its own resources.</summary>
    public static string? Of(string path)
    {
        var name = path.Split('/') switch
        {
            ["Textures", "Title" or "Logo", ..] => null,
            ["Textures" or "Sounds", var folder, _, ..] => folder,
            ["Video", ..] => null,
            [var folder, _, ..] => folder,
            _ => null,
        };
        return name?.ToLowerInvariant();
    }
}
