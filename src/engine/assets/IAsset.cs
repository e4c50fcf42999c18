namespace Quillmoor.Engine;

/// <summary>A kind of thing that can be loaded from an <see cref="AssetSource"/>.</summary>
public interface IAsset<TSelf>
    where TSelf : class, IAsset<TSelf>
{
    /// <summary>The file endings to try when a path is given without one.</summary>
    static abstract string[] Extensions { get; }

    /// <summary>Whether the source keeps the loaded object and hands the same one out again.</summary>
    static virtual bool IsKept => true;

    /// <summary>Reads a file that exists; throws when it is malformed.</summary>
    static abstract TSelf Read(AssetSource source, string path);
}
