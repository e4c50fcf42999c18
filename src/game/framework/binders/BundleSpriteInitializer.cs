namespace Quillmoor.Game;

/// <summary>Gives a template's sprite its atlas from a bundle when it wakes, and then removes itself.</summary>
public sealed class BundleSpriteInitializer : SObject
{
    public Sprite? m_Sprite;
    public string m_BundleName = "";
    public string m_Path = "";
    public string m_AtlasName = "";
    public string m_SpriteName = "";

    public override void DisposeObject() => Destroy();

    protected override void OnWake()
    {
        if (m_Sprite == null)
            return;

        m_Sprite.Atlas = ResourceManager.Instance.LoadBundle<Atlas>(m_BundleName, m_Path + m_AtlasName, ".asset");
        m_Sprite.SpriteName = m_SpriteName;
        DisposeObject();
    }
}
