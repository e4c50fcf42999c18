namespace Quillmoor.Tools.Content;

/// <summary>Where a built asset goes.</summary>
[Flags]
public enum Destination
{
    /// <summary>Nowhere: it only serves other assets.</summary>
    None = 0,
    Bundled = 1,
    BuiltIn = 2,
    Both = Bundled | BuiltIn,
}
