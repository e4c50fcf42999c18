/*
 * Lays out the partner popup: a row of heroines, an info plate below and the confirm button.
 * BuildHeroine fills three lists in step, so one index stands for the same heroine in each, which
 * UISelectCharacterPopup relies on when it marks and scales them. The info plate starts with a
 * hint, and the name tag and intimacy gauge stay hidden until a heroine is touched.
 */
namespace Quillmoor.Game;

public sealed partial class UISelectCharacterPopup
{
    private const int kTEXT_TITLE = 43040;
    private const int kTEXT_HINT = 43041;
    private const int kTEXT_CHOOSE = 43042;
    private const int kTEXT_ALREADY = 43043;

    [Template(Constants.kPREFAB_UI_CHARACTER_SELECT_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, kTEXT_TITLE, height: 900, Theme.ContentWidth);
        var body = frame.Body;
        // The child's name is the heroine's number, which OnTouchCharacter parses back, so it must
        // stay a plain integer. The offset centres the row: number 2 stands at -234 and number 5
        // at 234.
        for (var heroine = kFIRST_HEROINE; heroine <= (int)kCHARACTER.Char5; heroine++)
            BuildHeroine(body.Child($"{heroine}", (heroine - 3.5f) * 156, frame.Top - 210), heroine);

        var info = body.Plate(frame.InnerWidth, 176, Palette.Sand).At(0, -218).Node;
        m_RootOfFirstInfo = info.Label(kTEXT_HINT, TypeSize.Body, 540).Lines(3).Colored(Palette.Muted).Node;
        m_RootOfNameTag = info.Child("Name", -156, 40).Hidden();
        (m_SpriteOfCharacterName, m_LabelOfCharacterName) = m_RootOfNameTag.NameTag(0.8f);
        BuildIntimacy(m_RootOfLoveInfo = info.Child("Intimacy").Hidden());

        // Only looks disabled at first; OnTouchConfirm still runs and itself ignores a touch made
        // before a choice.
        m_ButtonOfConfirm = body.Button(kTEXT_CHOOSE, OnTouchConfirm, ButtonLook.Disabled, 360).At(0, frame.ButtonRow);
        // Same place and size as the confirm button but without an action, shown when the chosen
        // heroine is the partner already.
        m_RootOfButtonConfirm = body.Button(kTEXT_ALREADY, null, ButtonLook.Disabled, 360)
            .At(0, frame.ButtonRow)
            .Hidden()
            .Node;
        // Without this the button would still react to a press, though it does nothing.
        m_RootOfButtonConfirm.Get<PressEffect>()!.Enabled = false;
    }

    private void BuildHeroine(Node group, int heroine)
    {
        var size = new Vector2(140, 396);
        m_ListOfCharacterGroup.Add(group);
        // The frame is 16 larger than the picture and the white plate 6 larger, so a coloured rim
        // of 5 shows on each side when it is active.
        m_ListOfCheckFrame.Add(
            group.Plate(size.X + 16, size.Y + 16, Palette.Heroine(heroine), 32).Raised().Hidden().Node
        );
        group
            .Plate(size.X + 6, size.Y + 6, Palette.White, 27)
            .Raised()
            .Tappable(() => OnTouchCharacter(group), gives: false);
        group.Picture(size.X, size.Y, Theme.Corner).Showing(kBUNDLE.Lobby, $"Partner_{heroine}");
        group.Label(heroine, TypeSize.Body, size.X).OverPicture(Palette.Heroine(heroine).Darker(0.4f)).At(0, -164);
        m_ListOfApplyTag.Add(group.Chip(LobbyTexts.Partner, Palette.Rose, 0, size.Y / 2 - 4).Node.Parent!);
    }

    private void BuildIntimacy(Node root)
    {
        root.Label(ProfileTexts.TotalIntimacy, TypeSize.Body, 130).Colored(Palette.Muted).FromRight().At(130, 30);
        m_LabelOfCurIntimacy = root.Label("", TypeSize.Large, 70)
            .InBold()
            .Colored(Palette.Rose)
            .FromRight()
            .At(206, 31);
        root.Label("/", TypeSize.Body, 20).Colored(Palette.Muted).At(218, 30);
        m_LabelOfMaxIntimacy = root.Label("", TypeSize.Body, 60).Colored(Palette.Muted).FromLeft().At(228, 30);
        m_SpriteOfFillGuage = root.Gauge(490, 28, Palette.Rose).At(33, -40);
        root.Icon("Icon_Nav_Date", 56).At(-252, -40);
        // Lies at the gauge's own position, so it reads as a caption on the full bar.
        m_RootOfMaxIntimacy = root.Label(ProfileTexts.TopLevel, TypeSize.Small, 200).OverPicture().At(33, -40).Node;
    }
}
