namespace Quillmoor.Tools.Content;

/// <summary>Gives a build function the inputs that its asset declared, and no others: the cache relies on it.</summary>
public sealed class BuildContext(Asset asset, ContentSources sources, Func<string, byte[]> buildOther)
{
    public byte[] ReadBytes(string file) => sources.ReadBytes(Declared(file, asset.Inputs, nameof(Asset.Inputs)));

    public string ReadText(string file) => sources.ReadText(Declared(file, asset.Inputs, nameof(Asset.Inputs)));

    public byte[] ReadAsset(string path) => buildOther(Declared(path, asset.Needs, nameof(Asset.Needs)));

    private string Declared(string name, IReadOnlyList<string> declared, string list) =>
        declared.Contains(name) ? name : throw new ContentException(asset.Name, $"{name} is not among its {list}");
}
