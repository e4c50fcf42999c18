/*
 * Builds the title card and fills in the heroine. Build lays a backdrop, a figure and a band with
 * the names, and adds to m_ListEpisodeLogo one logo per kind of card, each with a player for the
 * same entrance clip. ShowHeroine sets the name, colours, figure and place from a heroine's code;
 * it needs the nodes from Build.
 */
namespace Quillmoor.Game;

public sealed partial class UIStoryLogo
{
    private Image m_TextureOfPlace = null!;
    private Image m_TextureOfHeroine = null!;
    private Shape m_PlateOfName = null!;

    private void ShowHeroine(int heroine)
    {
        m_LabelCharacterName.Text = Wording.Of(heroine);
        m_PlateOfName.Gradient = Palette.Lit(Palette.Heroine(heroine));
        SpriteManager.Instance.UpdateStoryPreviewCharacter(m_TextureOfHeroine, heroine);
        // Without background data for this heroine, the place keeps the picture it had.
        if (TableManager.Instance.GetBackGroundData(heroine) is { } place)
            m_TextureOfPlace.Showing(kBUNDLE.BG, place);
    }

    [Template(Constants.kPREFAB_UI_STORY_LOGO)]
    private void Build()
    {
        var root = Theme.Layer(this, StoryDepths.TitleCard);
        m_TextureOfPlace = root.Backdrop();
        root.Wash(Palette.Scrim);
        root.Rays(900).At(0, 200);
        m_TextureOfHeroine = root.Figure(0, 0).At(0, 200);

        // The band is 8 wider than the canvas on either side, which puts the outline of 6 beyond
        // the screen there.
        var band = root.Plate(Theme.Canvas.X + 16, 300, Palette.Paper, 0)
            .Outlined(Palette.Gold, 6)
            .Raised()
            .At(0, -250)
            .Node;
        m_PlateOfName = band.Plate(240, 68, Palette.White, Theme.Round).Outlined(Palette.Paper, 4).Raised().At(0, 150);
        m_LabelCharacterName = m_PlateOfName.Node.Label("", TypeSize.Title, 200).InBold().Colored(Palette.White);
        m_LabelEpisodeName = band.Label("", TypeSize.Hero, Theme.ContentWidth).InBold().At(0, -52);
        m_LabelEpisodeName.Height = 130;
        root.Sparkles(680, 700).At(0, 200);

        // The card fades in within 0.25 seconds and starts to fade out 0.1 before kSHOW_TIME,
        // while figure and episode name slide in from opposite sides for 0.7. The clip's length
        // equals its last key.
        var entrance = new Clip("Logo", kSHOW_TIME + kPOP_DELAY)
            .Alpha(root, (0, 0), (0.25f, 1), (kSHOW_TIME - 0.1f, 1), (kSHOW_TIME + kPOP_DELAY, 0))
            .X(m_TextureOfHeroine.Node, (0, 90), (0.7f, 0, Ease.Out))
            .X(m_LabelEpisodeName.Node, (0, -90), (0.7f, 0, Ease.Out));

        // The logos share one spot, so two shown together would overlap. The clip moves the card
        // and not the logo, so it can serve them all.
        Node Logo(DirectionData.kTYPE type)
        {
            var logo = band.Child(type.ToString(), 0, 62);
            m_ListEpisodeLogo.Add(new EpisodeLogo(type, logo, logo.Add<ClipPlayer>().Add(entrance)));
            return logo;
        }

        static Label Caption(Node logo, Wording words, float width) =>
            logo.Label(words, TypeSize.Large, width).InBold().Colored(Palette.Amber);

        // The number's disc reaches 34 to either side, which leaves 22 to the words at -56 and 56.
        var episode = Logo(DirectionData.kTYPE.Episode);
        Caption(episode, StoryTexts.EpisodeCard, 220).FromRight().At(-56, 0);
        m_LabelEpisodeNum = episode
            .Disc(68, Palette.Amber)
            .Lit()
            .Node.Label("", TypeSize.Large, 60)
            .InBold()
            .Colored(Palette.White);
        m_LabelPartNum = Caption(episode, "", 220).FromLeft().At(56, 0);
        Caption(Logo(DirectionData.kTYPE.Memory), StoryTexts.MemoryCard, 480);
        Caption(Logo(DirectionData.kTYPE.Room), StoryTexts.RoomCard, 480);
        Caption(Logo(DirectionData.kTYPE.GiveEnding), StoryTexts.GiveEnding, 480);
        Caption(Logo(DirectionData.kTYPE.TakeEnding), StoryTexts.TakeEnding, 480);
    }
}
