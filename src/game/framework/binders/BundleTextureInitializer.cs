namespace Quillmoor.Game;

/// <summary>Gives a template's image its picture from a bundle when it wakes, and then removes itself.</summary>
public sealed class BundleTextureInitializer : SObject
{
    public Image? m_Texture;
    public string m_BundleName = "";
    public string m_TextureName = "";
    public string m_TexturePath = "";

    public override void DisposeObject() => Destroy();

    protected override void OnWake()
    {
        if (m_Texture == null)
            return;

        m_Texture.Picture = ResourceManager.Instance.LoadBundle<Picture>(
            m_BundleName,
            m_TexturePath + m_TextureName,
            ".png"
        );
        DisposeObject();
    }
}
