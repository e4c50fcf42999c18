/*
 * Builds the node tree of the story screen and fills the widget fields that the rest of the class
 * writes to. Build lays out the frame, the heroine, the synopsis card, the sheet, the gauge and
 * the list, from the top edge down. It has to run before Initialization, which uses the gauge and
 * the grid at once. Texts start empty and are set when an episode is selected.
 */
namespace Quillmoor.Game;

public sealed partial class UICharacterStory
{
    /// <summary>From the canvas's top edge to the sheet that holds the gauge and the list.</summary>
    private const float kSHEET_TOP = 544;
    /// <summary>
    /// Height kept for the gauge between the sheet's top and the list, so the list starts 544 + 144
    /// = 688 below the canvas's top.
    /// </summary>
    private const float kGAUGE_ROOM = 144;

    [Template(Constants.kPREFAB_UI_CHARACTER_STORY)]
    private void Build()
    {
        var frame = Theme.Screen(this, Depths.Screen, DateTexts.Dates, OnEscapeEvent, OnTouchHelp);
        m_TextureOfBG = frame.Backdrop;
        frame.Top.GlyphButton("Refresh", OnTouchReset).At(-16, -132);

        var top = frame.Root.TopEdge();
        m_TextureOfHeroine = top.Figure(480, 640).At(170, -430);
        m_TextureOfHeroine.Node.SlidesIn(60, 0);
        BuildSynopsis(top.Plate(384, 304, Palette.Paper).Raised().At(-144, -364).Node);

        var listHeight = Theme.Canvas.Y - kSHEET_TOP - kGAUGE_ROOM;
        // A full canvas high and hung from its top, so it reaches past the foot on a canvas of any
        // height.
        top.Plate(Theme.Canvas.X, Theme.Canvas.Y, Palette.Paper, 40).Raised().Pivoted(Pivot.Top).At(0, -kSHEET_TOP);
        // Centred in its room: 544 + 72 = 616 below the top edge.
        var gauge = top.Child("Gauge", 0, -kSHEET_TOP - kGAUGE_ROOM / 2);
        gauge.Add<GuideClearance>();
        m_StateGuage = UICharacterStoryStateGuage.Build(gauge);
        var cell = UICharacterStorySlot.Size + new Vector2(Theme.Gap, 12);
        // The centre lies half the list's height above the canvas's foot, so the list ends exactly
        // there.
        top.List(out m_ScrollView, out m_GridOfSlot, Theme.Canvas.X, listHeight, cell)
            .At(0, listHeight / 2 - Theme.Canvas.Y);
    }

    /// <summary>
    /// Also fills the name tag colours, which UpdateHeroine reads later.
    /// </summary>
    private void BuildSynopsis(Node card)
    {
        (m_ColorOf2, m_ColorOf3, m_ColorOf4, m_ColorOf5) = (
            Palette.Heroine((int)kCHARACTER.Char2),
            Palette.Heroine((int)kCHARACTER.Char3),
            Palette.Heroine((int)kCHARACTER.Char4),
            Palette.Heroine((int)kCHARACTER.Char5)
        );
        m_SpriteOfNameTag = card.Plate(168, 48, Palette.Leaf, Theme.Round).At(-56, 108);
        m_LabelOfCharName = card.Label("", TypeSize.Body, 104).InBold().Colored(Palette.White).At(-36, 108);
        m_SpriteOfProfile = card.Icon("", Theme.TouchSize, SpriteManager.kATLAS.FaceChip)
            .Named("Profile")
            .At(-136, 104)
            .Tappable(OnTouchProfileSound);
        m_LabelOfEpisodeNum = card.Label("", TypeSize.Small, 140)
            .InBold()
            .Colored(Palette.Muted)
            .FromRight()
            .At(172, 108);
        m_LabelOfSynopsis = card.Label("", TypeSize.Body, 340).Lines(6).Aligned(Pivot.TopLeft).At(-168, 56);
        m_LabelOfSynopsis.Height = 196;
    }
}
