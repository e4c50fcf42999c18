/*
 * Builds the result screen and lights its rare cards. Build fills the fields that the other half
 * of the class works with, above all the ten places in m_ListOfPos, whose order is the order of
 * dealing. AddGlow is called from Deal when a card's turn comes, and hangs its light under
 * m_RootOfGlow.
 */
namespace Quillmoor.Game;

public sealed partial class UIGachaResult
{
    private const int kTEXT_AGAIN = 44038;
    private const string kBACKDROP = "Glasshouse_Night";

    [Template(Constants.kPREFAB_UI_GACHA_RESULT)]
    private void Build()
    {
        var root = Theme.Layer(this, Depths.Show);
        root.Backdrop(kBACKDROP);
        root.Wash(Palette.Ink.WithAlpha(0.5f));
        root.Rays(1300).Colored(Palette.Gold.WithAlpha(0.22f));
        root.Sparkles(720, 1100);
        m_SpriteOfLogo = root.Sprite("", 0, 0, SpriteManager.kATLAS.Contents).At(0, 530);
        m_LabelOfResult = root.Label("", TypeSize.Large, Theme.ContentWidth).OverPicture().At(0, 436);

        // Made before the cards' node, so that the light lies behind them. Both stand at the same
        // point, which lets AddGlow use a slot's position unchanged.
        m_RootOfGlow = root.Child("Glow", 0, -20);
        m_TransformOfResult = root.Child("Cards", 0, -20);

        // The middle row comes first, so that the tutorial's four cards fill it.
        foreach (var (cards, y) in new[] { (4, 0), (3, 270), (3, -270) })
        {
            // Centres the row on x = 0. Four cards stand at -258, -86, 86 and 258, and three at
            // -172, 0 and 172.
            for (var i = 0; i < cards; i++)
                m_ListOfPos.Add(m_TransformOfResult.Child("Place", (i - (cards - 1) / 2f) * 172, y));
        }

        m_GridOfButton = root.BottomEdge().Grid(new Vector2(320, 0)).At(0, 100);
        m_GridOfButton.Node.Button(CommonTexts.Confirm, OnEscapeEvent, ButtonLook.Plain, 296).TutorialTarget();
        m_RootOfOneMoreButton = m_GridOfButton.Node.Button(kTEXT_AGAIN, OnTouchOneMore, ButtonLook.Gold, 296).Node;

        // The tutorial's step hangs on the end of this clip, so a change to the 0.9 seconds moves
        // that step too.
        var entrance = new Clip("Entrance", 0.9f)
            .Scale(m_SpriteOfLogo.Node, (0, 0.4f), (0.4f, 1, Ease.Back))
            .AtEnd(root.Add<AnimationEvent>().__COMPLETE_GACHA_TUTORIAL__);
        root.Add(new ClipPlayer { AutoPlay = entrance.Name }).Add(entrance);
    }

    /// <summary>Lights a rare card from behind, in its grade's colour.</summary>
    private void AddGlow(UIGachaCardSlot slot, float scale)
    {
        var grade = slot.GetData().GRADE;
        // The slot must already stand in its place, since its position is read once here.
        var glow = m_RootOfGlow.Child("Glow", slot.Node.X, slot.Node.Y);
        glow.Scale = new Vector2(scale);
        glow.Icon("Fx_Glow", 420).Colored(Palette.Grade(grade).Lighter(0.3f)).Node.Pulses(0.12f);
        if (grade == CardData.kGRADE.SSR)
            glow.Rays(440);
        glow.Burst(12, 160);
    }
}
