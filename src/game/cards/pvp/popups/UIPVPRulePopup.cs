namespace Quillmoor.Game;

/// <summary>The rules of a match.</summary>
public sealed class UIPVPRulePopup : AnimatedPopup
{
    private ScrollView m_ScrollOfView = null!;

    public override void Initialization()
    {
        base.Initialization();
        m_ScrollOfView.ResetPosition();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        Close();
    }

    [Template(Constants.kPREFAB_UI_PVP_RULE_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, PvpTexts.RulesTitle, height: 1040);
        frame.Body.Scroll(out m_ScrollOfView, frame.InnerWidth, 776).At(0, frame.Top - 384);
        m_ScrollOfView.Node.Paragraph(PvpTexts.Rules, frame.InnerWidth);
        frame.Body.Button(CommonTexts.Confirm, OnEscapeEvent).At(0, frame.ButtonRow);
    }
}
