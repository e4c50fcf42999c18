namespace Quillmoor.Game;

/// <summary>Gives a label its words from the offerwall's text table, once.</summary>
public sealed class VembleTextInitializer(Label m_Text, int m_TextIndex) : Component
{
    protected override void OnWake()
    {
        m_Text.Text = VembleTextManager.Instance.GetText(m_TextIndex);
        Destroy();
    }
}
