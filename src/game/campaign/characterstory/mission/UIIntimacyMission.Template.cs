/*
 * Builds the node tree of the mission screen and keeps the nodes and labels that the state methods
 * fill. Info, Mission and Reward are separate roots over one backdrop, and MoveToNext shows one of
 * them at a time. Info serves both the start and the clear state, so it holds two sets of nodes
 * that ShowInfo switches between. Texts built empty here are filled when their state is shown.
 */
namespace Quillmoor.Game;

public sealed partial class UIIntimacyMission
{
    private Node m_RootOfInfo = null!;
    private Node m_RootOfMission = null!;
    private Node m_RootOfReward = null!;
    private Image m_TextureOfBG = null!;
    private Image m_TextureOfSD = null!;
    private Node m_RootOfClear = null!;
    private Label m_LabelOfName = null!;
    private Node m_RootOfStartLabel = null!;
    private Node m_RootOfTapLabel = null!;
    private Node m_RootOfGlowStart = null!;
    private Node m_RootOfGlowClear = null!;
    private ClipPlayer m_AnimatorOfInfo = null!;
    private Panel m_PanelOfCharacterRoot = null!;
    private Node m_RootOfEnoughButtons = null!;
    private Node m_RootOfNotEnoughButtons = null!;
    private Label m_LabelOfPercentage = null!;
    private Sprite m_SpriteOfGuage = null!;
    private Label m_LabelOfLack = null!;
    private Label m_LabelOfNameTag = null!;
    private Label m_LabelOfTalk = null!;
    private Label m_LabelOfNeedIntimacy = null!;
    private Label m_LabelOfCurrentIntimacy = null!;
    private Label m_LabelOfRewardName = null!;
    private Label m_LabelOfEpisode = null!;
    private Label m_LabelOfEndNoti = null!;
    private Label m_LabelOfRewardEpisode = null!;
    private UIItemSlot m_ItemSlotOfReward = null!;

    [Template(Constants.kPREFAB_UI_INTIMACY_MISSION)]
    private void Build()
    {
        m_TextureOfBG = Theme.Layer(this, Depths.Subscreen).Backdrop();
        BuildInfo(m_RootOfInfo = Node.Child("Info"));
        BuildMission(m_RootOfMission = Node.Child("Mission"));
        BuildReward(m_RootOfReward = Node.Child("Reward"));
    }

    private void BuildInfo(Node info)
    {
        // The whole backdrop takes the tap, so in the clear state, where the start button is
        // hidden, a tap anywhere moves on.
        info.Scrim().Tappable(OnTouchInfo, gives: false);
        m_RootOfGlowStart = info.Icon("Fx_Glow", 900).Colored(Palette.Rose).At(0, 160).Node;
        // Rays and sparkles share this parent, so ShowInfo can switch both with one node.
        m_RootOfGlowClear = info.Child("Glow", 0, 160);
        m_RootOfGlowClear.Rays(900);
        m_RootOfGlowClear.Sparkles(640, 640);
        m_TextureOfSD = info.Figure(360, 480).At(0, 190);

        var card = info.Plate(576, 232, Palette.Paper, 32).Outlined(Palette.Rose, 4).Raised().At(0, -150).Node;
        m_LabelOfName = card.Chip("", Palette.Rose, 0, 116, TypeSize.Large);
        card.Label(DateTexts.Mission, TypeSize.Hero, 512).InBold().At(0, 32);
        // Holds the task text and the start button together, so hiding this node in the clear
        // state removes both.
        m_RootOfStartLabel = card.Child("Start");
        m_RootOfStartLabel.Label(DateTexts.MissionTask, TypeSize.Body, 528).Lines(2).Colored(Palette.Muted).At(0, -48);
        m_RootOfStartLabel.Button(DateTexts.Start, OnTouchInfo, ButtonLook.Rose).At(0, -212);
        // The chip returns its label, so the parent is kept in order to hide the plate as well.
        m_RootOfClear = card.Chip(DateTexts.MissionCleared, Palette.Leaf, 0, -50, TypeSize.Title).Node.Parent!;
        m_RootOfTapLabel = info.Label(DateTexts.TapToGoOn, TypeSize.Large, 600).OverPicture().At(0, -362).Node;
        m_RootOfTapLabel.Blinks();

        // Keys are pairs of time and value. The figure grows from 0 to full size in 0.4 seconds,
        // while the card starts at 0.15 and settles at 0.6, the length of the clip, so the two
        // movements overlap for 0.25 seconds.
        var entrance = new Clip("Enter", 0.6f)
            .Scale(m_TextureOfSD.Node, (0, 0), (0.4f, 1, Ease.Back))
            .Scale(card, (0.15f, 0.7f), (0.6f, 1, Ease.Back))
            .Alpha(card, (0.15f, 0), (0.4f, 1));
        // Kept in a field so that PlayAnimation can start the entrance again once the loading
        // curtain is gone.
        m_AnimatorOfInfo = info.Add(new ClipPlayer { AutoPlay = entrance.Name }).Add(entrance);
    }

    private void BuildMission(Node mission)
    {
        // The heroine's panel lies at 5 above the subscreen and ShowMission puts her slot one
        // higher, at 6. The front panel at 10 keeps the talk box and buttons above her, so a new
        // depth has to respect that gap.
        m_PanelOfCharacterRoot = mission.Child("Heroine").Add(new Panel { Depth = Depths.Subscreen + 5 });
        var front = mission.Child("Front");
        front.Add(new Panel { Depth = Depths.Subscreen + 10 });

        var top = front.TopEdge();
        top.GlyphButton("Back", OnEscapeEvent).At(-300, -60);
        top.Chip(DateTexts.Mission, Palette.Rose, 0, -60, TypeSize.Title);
        top.GlyphButton("Help", OnTouchHelp).At(300, -60);

        var bottom = front.BottomEdge();
        var talk = bottom
            .Plate(Theme.ContentWidth, 144, Palette.White)
            .Raised()
            .At(0, 472)
            .Tappable(OnTouchVoice, gives: false)
            .Node;
        m_LabelOfNameTag = talk.Label("", TypeSize.Body, 300).InBold().FromLeft().At(-308, 44);
        m_LabelOfTalk = talk.Label("", TypeSize.Body, 616).Lines(2).FromLeft().At(-308, -18);
        talk.Glyph("Voice", 32, Palette.Rose).At(296, 44);

        var sheet = bottom.Plate(Theme.ContentWidth, 360, Palette.Paper, 32).Raised().At(0, 204).Node;
        m_LabelOfCurrentIntimacy = Figure(DateTexts.IntimacyNow, -200);
        m_LabelOfNeedIntimacy = Figure(DateTexts.IntimacyNeeded, 200);
        m_LabelOfPercentage = sheet.Label("", TypeSize.Hero, 180).InBold().Colored(Palette.Rose).At(0, 112);
        // ShowIntimacy sets the fill as a fraction from 0 to 1.
        m_SpriteOfGuage = sheet.SpriteGauge(608, 28, Palette.Rose, y: 44);
        m_LabelOfLack = sheet.Label("", TypeSize.Body, 608).At(0, -12);

        // Shares its place with the shortcuts below, and ShowMission turns on one or the other by
        // m_IsEnough.
        m_RootOfEnoughButtons = sheet
            .Button(DateTexts.CompleteMission, OnTouchMissionButton, width: 400)
            .At(0, -108)
            .Node;
        m_RootOfNotEnoughButtons = sheet.Child("Shortcuts", 0, -108);
        // Two buttons 296 wide, centred at -156 and 156, reach from -304 to 304 with a gap of 16,
        // the same 608 as the gauge above.
        m_RootOfNotEnoughButtons.Button(DateTexts.Shop, OnTouchShopButton, ButtonLook.Plain, 296).At(-156, 0);
        m_RootOfNotEnoughButtons.Button(DateTexts.VisitRoom, OnTouchRoomButton, ButtonLook.Rose, 296).At(156, 0);

        // Returns only the number's label, since the caption above it never changes.
        Label Figure(int caption, float x)
        {
            sheet.Label(caption, TypeSize.Small, 200).Colored(Palette.Muted).At(x, 140);
            return sheet.Label("", TypeSize.Title, 200).InBold().At(x, 98);
        }
    }

    private void BuildReward(Node reward)
    {
        // Has no tap action, unlike the one in Info, so a tap beside the card does not skip the
        // reward.
        reward.Scrim();
        var card = reward.Plate(Theme.PopupWidth, 720, Palette.Paper, 32).Raised().Node;
        card.PopsIn();
        m_LabelOfEpisode = card.Chip("", Palette.Rose, 0, 360, TypeSize.Large);
        m_LabelOfRewardName = card.Label("", TypeSize.Hero, 560).InBold().At(0, 272);
        m_LabelOfEndNoti = card.Label("", TypeSize.Body, 560).Colored(Palette.Muted).At(0, 212);

        var prize = card.Plate(576, 368, Palette.Cream).At(0, -16).Node;
        prize.Rays(340).At(0, -4);
        // Set from the right edge at 264 and 260 wide, it ends at 4. The caption below mirrors it
        // from the left and ends at -4, so the two cannot meet.
        m_LabelOfRewardEpisode = prize.Label("", TypeSize.Small, 260).Colored(Palette.Amber).FromRight().At(264, 148);
        prize.Label(DateTexts.Reward, TypeSize.Body, 260).InBold().Colored(Palette.Amber).FromLeft().At(-264, 148);
        m_ItemSlotOfReward = UIItemSlot.Take(prize);
        m_ItemSlotOfReward.Node.Scale = new Vector2(1.3f);
        card.Button(CommonTexts.Confirm, OnTouchMissionConfirmButton).At(0, -280);
    }
}
