namespace Quillmoor.Game;

/// <summary>A rule that makes a bundle of a source folder or file.</summary>
public sealed class BundleSettingData
{
    public bool IS_ENABLE;
    public string TARGET = "";
    public kNAME_TYPE NAME_TYPE;

    /// <summary>What the bundle is named after.</summary>
    public enum kNAME_TYPE
    {
        DirectoryName = 0,
        FileName = 1,
    }
}
