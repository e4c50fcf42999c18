/*
 * Shows the rules as scrolling text above a strip with the circle of elements. Initialization puts
 * the text back to its start, and the confirm button shares the escape handler.
 */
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
        var frame = Theme.Popup(this, Depths.Popup, PvpTexts.RulesTitle, height: 1136);
        // 376 is half the view's height of 752, so its upper edge meets the frame's top.
        frame.Body.Scroll(out m_ScrollOfView, frame.InnerWidth, 752).At(0, frame.Top - 376);
        m_ScrollOfView.Node.Paragraph(PvpTexts.Rules, frame.InnerWidth);
        BuildCircle(frame.Body.Plate(frame.InnerWidth, 104, Palette.Sand).At(0, frame.ButtonRow + 128).Node);
        frame.Body.Button(CommonTexts.Confirm, OnEscapeEvent).At(0, frame.ButtonRow);
    }

    // The advantage at a glance: each element, an arrow, and the one that it beats, round to the first again.
    private static void BuildCircle(Node row)
    {
        const int kSTOPS = 5;
        const float kSTEP = 120;
        for (var i = 0; i < kSTOPS; i++)
        {
            // The remainder brings the fifth stop back to the first element: 0, 1, 2, 3, 0. This
            // needs the four elements to follow one another from LIGHT.
            var element = (int)CardData.kPROPERTIES.LIGHT + i % 4;
            // Centres the row: x runs through -240, -120, 0, 120 and 240.
            var x = (i - (kSTOPS - 1) / 2f) * kSTEP;
            SpriteManager.Instance.UpdateElement(row.Icon("", 72).At(x, 0), element);
            if (i < kSTOPS - 1)
                row.Glyph("Arrow", 40, Palette.Element(element).Darker(0.2f)).At(x + kSTEP / 2, 0);
        }
    }
}
