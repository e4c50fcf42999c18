/*
 * Builds the widgets that the rest of the class fills and moves: backdrop, title, browsing arrows,
 * profile card, figure carousel and name tag. What must hide together while a loading screen
 * covers the view sits under m_RootOfCharacterInfo or m_RoofOfTitleNameTag. The animator's clip is
 * played by ShowCharacter for each heroine shown.
 */
namespace Quillmoor.Game;

public sealed partial class UISelectCharacter
{
    [Template(Constants.kPREFAB_UI_COMMON_SELECT_CHARACTER)]
    private void Build()
    {
        var root = Theme.Layer(this, Depths.Show + 200);
        root.Wash(Palette.Ink).Blocking();
        // Starts in the fade-out colour, so the first illustration emerges from it.
        m_TextureOfBG = root.Picture(720, 1560).At(0, 40).Colored(kCOLOR_FADEOUT);
        m_RoofOfTitleNameTag = root.TopEdge()
            .Chip(TutorialTexts.ChooseTitle, Palette.Slate, 0, -56, TypeSize.Title)
            .Node.Parent!;
        root.GlyphButton("Back", OnTouchPreviousCharacter, 88).At(-292, 120);
        root.GlyphButton("Next", OnTouchNextCharacter, 88).At(292, 120);

        m_RootOfCharacterInfo = root.BottomEdge();
        var card = m_RootOfCharacterInfo.Plate(Theme.ContentWidth, 372, Palette.Paper, 32).Raised().At(0, 318).Node;
        BuildCarousel(card.Plate(208, 324, Palette.Mint).At(-208, 0).Node);
        var profile = card.Child("Profile", -84);
        BuildProfile(profile);
        m_RootOfCharacterInfo.Button(TutorialTexts.ChooseButton, OnTouchConfirm, width: 440).At(0, 68);

        var tag = m_RootOfCharacterInfo.Child("Name", 108, 512);
        m_SpriteOfCharacterName = tag.Icon("", 320);
        m_LabelOfCharacterName = tag.Label("", TypeSize.Title, 220).OverPicture();
        // The profile fades in while sliding from -60 to -84, the place it was built at, and the
        // name tag grows from 0.6 to full size. If the profile is moved, the end of the slide must
        // be changed with it.
        m_Animator = root.Add<Animator>()
            .Add(
                new Clip(nameof(UISelectCharacter), 0.35f)
                    .Alpha(profile, (0, 0), (0.3f, 1))
                    .X(profile, (0, -60), (0.3f, -84, Ease.Out))
                    .Scale(tag, (0, 0.6f), (0.35f, 1, Ease.Back))
            );
    }

    private void BuildCarousel(Node window)
    {
        // Clips the figures to the window. It is 208 wide and its neighbours stand 520 to either
        // side, so one figure at rest is visible.
        window.Add(new Panel { ClipRegion = window.Widget!.LocalRect });
        for (var i = 0; i < kHEROINES; i++)
        {
            // The last heroine waits to the left, so that browsing back finds her.
            var place = i == kHEROINES - 1 ? -1 : i;
            // The four start at 0, 520, 1040 and -520. The first stands in the middle, which
            // agrees with m_CurrentCharIndex starting at kFIRST.
            m_ListOfCharacter.Add(
                window
                    .Figure(216, 288)
                    .Showing(kBUNDLE.UICharacter, $"SD_{kFIRST + i}_1")
                    .At(place * m_CharacterIntervalPos, 0)
                    .Node
            );
        }
    }

    private void BuildProfile(Node profile)
    {
        const float width = 396;
        m_LabelOfCharacterDialogue = profile
            .Label("", TypeSize.Body, width)
            .Lines(2)
            .InBold()
            .FromLeft()
            .Colored(Palette.DeepLeaf)
            .At(0, 104);
        m_LabelOfCharacterDesc = profile.Label("", TypeSize.Small, width).Lines(5).FromLeft().At(0, -10);
        m_LabelOfCharacterCV = profile.Label("", TypeSize.Small, width).FromLeft().Colored(Palette.Muted).At(0, -108);
        m_SelectStatusOfSweet = profile
            .Child("Sweet", 0, -148)
            .Add<UISelectCharacterStatus>()
            .Build(TutorialTexts.Sweet, Palette.Rose);
        m_SelectStatusOfSpicy = profile
            .Child("Spicy", 208, -148)
            .Add<UISelectCharacterStatus>()
            .Build(TutorialTexts.Spicy, Palette.Amber);
    }
}
