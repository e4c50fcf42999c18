/*
 * Builds the popup's widgets and stores those that the logic changes later. The list fills the
 * upper part, and below it the hurry button and the replay and video buttons share one row. They
 * hang under two separate roots, of which UpdateButtons shows one at a time.
 */
namespace Quillmoor.Game;

public sealed partial class UIChapterAutoPopup
{
    private Label m_LabelOfPay = null!;
    private Label m_LabelOfReplayButton = null!;
    private Sprite m_SpriteOfAdButton = null!;
    private Label m_LabelOfAdButton = null!;
    private Label m_LabelOfAdCount = null!;
    private Table m_GridOfReward = null!;
    private ScrollView m_ScrollView = null!;
    private Node m_RootOfButtons = null!;
    private Node m_RootOfSkip = null!;

    [Template(Constants.kPREFAB_UI_CHAPTER_AUTO_POPUP)]
    private void Build()
    {
        const float listHeight = 740;
        const float softness = 8;
        var frame = Theme.Popup(this, Depths.SecondPopup, ChapterTexts.AutoTitle, 1020, Theme.ContentWidth);
        // Initialization reads the view height and softness back from this panel, and Reveal
        // scrolls by them, so a new size here needs no second edit there.
        var list = frame.Body.Scroll(out m_ScrollView, frame.InnerWidth, listHeight).At(0, frame.Top - 362);
        (m_ScrollView.Panel.Softness, m_ScrollView.Padding) = (new Vector2(0, softness), 0);
        // Rows start at 740 / 2 - 8 = 362, just inside the softened edge.
        m_GridOfReward = m_ScrollView.Node.Child("Rows", 0, listHeight / 2 - softness).Add(new Table { Spacing = 12 });

        m_RootOfSkip = frame.Body.Child("Hurry");
        // This area lies over the list, so a tap on the rows hurries them too, until its root is
        // switched off.
        m_RootOfSkip.Area(frame.InnerWidth, listHeight).At(0, list.Y).Tappable(OnTouchSkip, gives: false);
        m_RootOfSkip.Button(ChapterTexts.TapToHurry, OnTouchSkip, ButtonLook.Plain).At(0, frame.ButtonRow);

        m_RootOfButtons = frame.Body.Child("Buttons", 0, frame.ButtonRow);
        m_RootOfButtons.FadesIn();
        var replay = m_RootOfButtons.Button("", OnTouchReplayTen, ButtonLook.Sky, 320).Named("Again").At(-144, 0);
        (m_LabelOfReplayButton, m_LabelOfPay) = (replay.Caption, replay.WithCost(kITEM.HEART));

        var video = m_RootOfButtons.Button(ChapterTexts.DoubleRewards, OnTouchWatchAd).At(168, 0);
        (m_SpriteOfAdButton, m_LabelOfAdButton) = (video.Face, video.Caption.At(24, 3));
        (m_LabelOfAdButton.Width, m_LabelOfAdButton.EffectColor) = (190, Palette.DeepLeaf);
        video.Node.Glyph("Video", 40, Palette.White).At(-96, 3);
        m_LabelOfAdCount = video.Node.Chip("", Palette.Rose, 112, 44);
    }
}
