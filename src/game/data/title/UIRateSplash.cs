/*
 * Fades a splash in, holds it, fades it out and then pops itself, about three seconds after
 * Initialization has started the routine. The escape event uses the same pop, so the player can
 * end the splash early.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>The short splash of the opening that states the game's age rating; the marks show only in Korean.</summary>
public sealed class UIRateSplash : SLayer
{
    private Widget m_Widget = null!;
    private Node m_RootOfIcons = null!;

    public override void Initialization()
    {
        base.Initialization();
        m_RootOfIcons.Active = LocalizationSettings.Instance.IsKorean;
        UpdateUI();
    }

    public void UpdateUI() => Run(Animation());

    public override void OnEscapeEvent() => GameManager.Instance.Pop<UIRateSplash>();

    private IEnumerator Animation()
    {
        // Each yield waits for its step to end, so the pop comes only after the fade out.
        yield return Fade(m_Widget, 0, 1, 1);
        yield return YieldManager.Instance.GetYield(1);
        yield return Fade(m_Widget, 1, 0, 1);
        OnEscapeEvent();
    }

    /// <summary>
    /// Fade serves both directions, since only the two ends differ: from 1 to 0, a t of 0.25 gives
    /// an alpha of 0.75.
    /// </summary>
    private static IEnumerator Fade(Widget widget, float startAlpha, float endAlpha, float time) =>
        Phase.Over(time, t => widget.Alpha = float.Lerp(startAlpha, endAlpha, t));

    [Template(Constants.kPREFAB_UI_COMMON_RATE_SPLASH)]
    private void Build()
    {
        Theme.Layer(this, Depths.Popup).Wash(Palette.Paper).Blocking();
        // The card, the sparkles and the rating mark all hang under this widget, because Fade
        // changes its alpha alone. The paper wash belongs to the layer and is not touched by the
        // fade.
        m_Widget = Node.Area(0, 0);
        var splash = m_Widget.Node;
        splash.Backdrop();
        splash.Sparkles(1200, 640, perSecond: 8);

        var card = splash.Plate(880, 360, Palette.Paper, 32).Outlined(Palette.Leaf, 4).Raised().At(0, -56).Node;
        var badge = card.Disc(176, Palette.Leaf).Lit().Outlined(Palette.Paper, 8).Raised().At(0, 180).Node;
        badge.Glyph("Leaf", 104, Palette.White).Node.Pulses();
        card.Label(Wording.Local(TitleTexts.AllAges), TypeSize.Hero, 816).InBold().Colored(Palette.DeepLeaf).At(0, 24);
        card.Label(Wording.Local(TitleTexts.Fiction), TypeSize.Large, 816).Lines(2).At(0, -80);

        m_RootOfIcons = splash.Plate(168, 184, Palette.Leaf).Outlined(Palette.DeepLeaf, 6).At(532, 244).Node;
        m_RootOfIcons
            .Label(Wording.Local(TitleTexts.RatingMark), TypeSize.Title, 140)
            .Lines(2)
            .InBold()
            .Colored(Palette.White);
    }
}
