namespace Quillmoor.Game;

/// <summary>Fills a label with the text of a code when its node first wakes, and then removes itself.</summary>
public sealed class TextInitializer : SObject
{
    public Label? m_Label;
    public int m_TextCode;
    public kTYPE m_Type = kTYPE.Bundle;

    public enum kTYPE
    {
        Local = 0,
        Bundle = 1,
    }

    public override void DisposeObject() => Destroy();

    protected override void OnWake()
    {
        var texts = TextManager.Instance;
        m_Label?.Text = m_Type == kTYPE.Bundle ? texts.GetBundleText(m_TextCode) : texts.GetLocalText(m_TextCode);
        DisposeObject();
    }
}
