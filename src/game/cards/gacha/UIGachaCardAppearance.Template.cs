/*
 * Builds the layer that reveals a single drawn card, and the clip that turns it over. The card's
 * back and front are two nodes under one parent, swapped in the middle of the flip, while the
 * decorations, flash and caption are timed from that same moment. BuildDecoration makes a hidden
 * set of effects for each of three grades, richer as the grade rises. A tap on the background goes
 * to OnTouchNext, and the corner button to OnTouchSkip.
 */
namespace Quillmoor.Game;

public sealed partial class UIGachaCardAppearance
{
    private const int kTEXT_TAP_TO_CONTINUE = 49902;
    /// <summary>
    /// Shared by the card and its decorations, so that the light stays centred behind the card.
    /// </summary>
    private const float kCARD_Y = 90;
    private const float kCARD_SCALE = 0.8f;

    [Template(Constants.kPREFAB_UI_GACHA_RESULT_ONE_CARD)]
    private void Build()
    {
        var root = Theme.Layer(this, Depths.Show);
        m_TextureOfBG = root.Picture(0, 0).Named("Reveal").Around(null, 0, 0).Tappable(OnTouchNext, gives: false);

        var decorations = root.Child("Decorations", 0, kCARD_Y);
        m_RootOfDeco_NR = BuildDecoration(decorations, CardData.kGRADE.R, grandeur: 1);
        m_RootOfDeco_SR = BuildDecoration(decorations, CardData.kGRADE.SR, grandeur: 2);
        m_RootOfDeco_SSR = BuildDecoration(decorations, CardData.kGRADE.SSR, grandeur: 3);

        var card = root.Child("Card", 0, kCARD_Y);
        var back = card.Sprite(
            "Card_Back",
            UIBigCardSlot.Width,
            UIBigCardSlot.Height,
            SpriteManager.kATLAS.Contents
        ).Node;
        var front = card.Child("Front");
        m_BigCardSlot = UIBigCardSlot.AddTo(front);
        // Added after the card's face so that it covers it, and kept under the front so that it is
        // hidden while the back shows.
        var flash = front.Plate(UIBigCardSlot.Width, UIBigCardSlot.Height, Palette.White, 32).Node;

        var caption = root.Child("Caption");
        caption.Sprite("Gacha_Line", 720, 150, SpriteManager.kATLAS.Contents);
        m_LabelOfTitle = caption.Label("", TypeSize.Hero, 600).OverPicture().At(0, 20);
        m_LabelOfName = caption.Label("", TypeSize.Large, 600).InBold().Colored(Palette.Gold).At(0, -36);
        root.BottomEdge().Label(kTEXT_TAP_TO_CONTINUE, TypeSize.Body, 480).OverPicture().At(0, 90).Node.Blinks();
        UIGacha.AddSkipButton(root, OnTouchSkip);

        // The moment of the swap, from which later keys are counted. The latest falls at 0.55 +
        // 0.5 = 1.05, inside the clip's 1.2; a turn above 0.7 would push it past the end.
        const float turn = 0.55f;
        // The flip reaches 90 degrees at 0.55, when the card is edge-on, so back and front change
        // places unseen. The scale grows to 0.88 at 0.7 and settles at kCARD_SCALE at 1.
        var reveal = new Clip("Reveal", 1.2f)
            .Scale(card, (0, 0.3f), (0.35f, 0.66f, Ease.Out), (turn + 0.15f, 0.88f, Ease.Out), (1, kCARD_SCALE))
            .Angle(card, (0, -14), (0.4f, 0, Ease.Out))
            .Flip(card, (turn - 0.17f, 0), (turn, 90, Ease.In), (turn + 0.2f, 0, Ease.Out))
            .Shown(back, 0, until: turn)
            .Shown(front, turn)
            .Alpha(flash, (turn, 1), (turn + 0.45f, 0))
            .Shown(decorations, turn)
            .Scale(decorations, (turn, 0.4f), (turn + 0.4f, 1, Ease.Out))
            .Alpha(caption, (turn + 0.1f, 0), (turn + 0.4f, 1))
            .Y(caption, (turn + 0.1f, -420), (turn + 0.5f, -370, Ease.Out));
        root.Add(new ClipPlayer { AutoPlay = reveal.Name }).Add(reveal);
    }

    /// <summary>
    /// Grandeur 1, 2 and 3 give glows of 1020, 1140 and 1260. The root is returned hidden, so
    /// showing the clip's decorations node alone does not reveal it.
    /// </summary>
    private static Node BuildDecoration(Node parent, CardData.kGRADE grade, int grandeur)
    {
        var light = Palette.Grade(grade).Lighter(0.55f);
        var root = parent.Child($"{grade}").Hidden();
        root.Icon("Fx_Glow", 900 + 120 * grandeur).Colored(light).Node.Pulses();
        // Rays begin at grandeur 2: their alpha is 0.6 there and 0.9 at 3. A value of 4 would ask
        // for 1.2.
        if (grandeur > 1)
            root.Rays(1500).Colored(light.WithAlpha(0.3f * grandeur));
        root.Burst(18 * grandeur, 520 + 60 * grandeur).Colors = [light, Palette.White];
        root.Sparkles(720, 1000, 9 * grandeur);
        // Only the highest of the three sets has petals, a second group of sparkles with its own
        // sprite, colours and motion.
        if (grandeur > 2)
        {
            var petals = root.Sparkles(720, 1500, 16);
            (petals.SpriteName, petals.Colors) = ("Fx_Petal", [Palette.Blush, Palette.Rose, Palette.White]);
            (petals.Lifetime, petals.Gravity, petals.Spin) = ((2, 3), new Vector2(20, -90), (-120, 120));
        }
        return root;
    }
}
