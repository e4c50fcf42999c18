namespace Quillmoor.Game;

/// <summary>The index of a bundle version: which file is its manifest, and how many bytes each bundle has.</summary>
public sealed class BundleJsonData
{
    public string MANIFEST_NAME = "";
    public string HASH = "";
    public Dictionary<string, double> BUNDLE_SIZE = [];
    public double TOTAL_SIZE;
}
