namespace Quillmoor.Game;

public sealed partial class UIRewardPopup
{
    private const int kTEXT_TAP_TO_CONTINUE = 49902;

    [Template(Constants.kPREFAB_UI_COMMON_REWARD_POPUP)]
    private void Build()
    {
        var body = Theme.BarePopup(this, Depths.Reward, OnTouch);
        body.Rays(760).At(0, 150);
        var plate = body.Plate(Theme.ContentWidth, 380, Palette.White, 32).Outlined(Palette.Gold, 4).Raised();
        plate.Gradient = new Gradient(Palette.Cream, Palette.Paper);
        body.Sparkles(680, 140).At(0, 220);
        var ribbon = body.Plate(400, 84, Palette.Leaf, Theme.Round)
            .Lit()
            .Outlined(Palette.Paper, 4)
            .Raised()
            .At(0, 190)
            .Node;
        m_LabelOfTitle = ribbon.Label("", TypeSize.Title, 340).InBold().Colored(Palette.White);

        body.Scroll(out m_Scrollview, Theme.ContentWidth - 8, 320, Axis.Horizontal).At(0, -18);
        m_Scrollview.Node.Add<Button>().Clicked += OnTouch;
        m_TransformOfSlotParent = m_Scrollview.Node.Child("Slots");

        body.Burst(26, 300).At(0, 190);
        body.Label(kTEXT_TAP_TO_CONTINUE, TypeSize.Body, 480).OverPicture().At(0, -250).Node.Blinks();
    }
}
