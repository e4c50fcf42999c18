/*
 * Builds the two views of the sample phase, the card picker and the scoring that takes its place,
 * together with the animators that time the scoring. The scoring is stacked from a touchable wash,
 * a particle shower, the card, the points, the element icon and two reactions, in that order.
 * Entrance clips need no trigger, while the leaving clips wait for kOUT, which CardProduction sets
 * on the card, the points and one reaction at once. The element's clips raise events on a hook
 * that holds this phase, and so tell the scoring when to go on.
 */
namespace Quillmoor.Game;

public sealed partial class UIReportSampleSelect
{
    /// <summary>
    /// Shared by the shower, the card and the element so that they stay centred on one another.
    /// BuildElement subtracts it again to reach the points, whose root is at 0.
    /// </summary>
    private const float kCARD_Y = 110;
    private const float kLEAVE_TIME = 0.4f;

    private Node m_RootOfCardAnimation = null!;
    private Node m_RootOfCardSelect = null!;
    private Node m_RootOfElementBonus = null!;
    private UICardSelect m_CardSelect = null!;
    private Sprite m_SpriteOfElementType = null!;
    private Sprite m_SpriteOfCardFrame = null!;
    private Image m_TextureOfCard = null!;
    private Sprite m_SpriteOfTalkBG = null!;
    private Label m_LabelOfHint = null!;
    private Label m_LabelOfTalk = null!;
    private Label m_LabelOfDamage = null!;
    private Label m_LabelOfElementBonus = null!;
    private Animator m_AnimatorOfProduction = null!;
    private Animator m_AnimatorOfElementIcon = null!;
    private Animator m_AnimatorOfPellaSuccess = null!;
    private Animator m_AnimatorOfPellaFailin = null!;
    private Animator m_AnimatorOfCard = null!;
    private Animator m_AnimatorOfBottom = null!;
    private Sprite m_SpriteOfBigElement = null!;
    private Sprite m_SpriteOfSmallElement = null!;
    private Particles m_ParticleOfElement = null!;

    public override void Build(UIReport report)
    {
        BuildPicking(m_RootOfCardSelect = Node.Child("Picking"), report);

        var view = m_RootOfCardAnimation = Node.Child("Scoring");
        // A touch on the wash does the same as the Faster button below.
        view.Wash(Palette.Scrim.WithAlpha(0.45f)).Tappable(OnTouchSkipProduction, gives: false);
        BuildShower(view.Child("Shower", 0, kCARD_Y));
        BuildCard(view.Child("Card", 0, kCARD_Y));
        BuildPoints(view.Child("Points"));
        // Must follow BuildPoints, because the match clip scales m_SpriteOfSmallElement, which is
        // null until that method has made it.
        BuildElement(view.Child("Element", 0, kCARD_Y));
        m_AnimatorOfPellaSuccess = Reaction(view, "Pella");
        m_AnimatorOfPellaFailin = Reaction(view, "Pella_6");
        view.Button(ReportTexts.Faster, OnTouchSkipProduction, ButtonLook.Plain, 240, Theme.TouchSize)
            .At(0, kBUTTON_ROW);
    }

    private void BuildPicking(Node view, UIReport report)
    {
        var hint = view.Plate(Theme.ContentWidth, 80, Palette.Slate).At(0, 484).Node;
        m_SpriteOfElementType = hint.Icon("", 60, SpriteManager.kATLAS.Chapter).At(-284, 0);
        m_LabelOfHint = hint.Label("", TypeSize.Body, 556).FromLeft().Colored(Palette.White).At(-240, 0);

        var picker = view.Child("Picker", 0, -36);
        m_CardSelect = UICardSelect.AddTo<UICardSelect>(picker, height: 928);
        MainButton(view, ReportTexts.Submit, report.OnTouchSampleCardSelet, kBUTTON_ROW - 8);

        m_ListOfTweener.AddRange(picker.SlidesIn(0, -80, 0.1f), picker.FadesIn(0.1f));
        // Idle has no keys, so the element icon keeps its size until PlayProduction sets the
        // trigger; the other clip then shrinks it from double size to 1.
        m_AnimatorOfProduction = view.Add<Animator>()
            .Add(new Clip("Idle", 0))
            .Add(new Clip(kPLAY, 0.5f).Scale(m_SpriteOfElementType.Node, (0, 2), (0.5f, 1, Ease.Back)))
            .OnTrigger(kPLAY, kPLAY);
    }

    private void BuildShower(Node root)
    {
        // No material is set here: PellaProduction loads the one for the card's element before it
        // switches the shower on.
        m_ParticleOfElement = root.Burst(90, 300);
        (m_ParticleOfElement.Size, m_ParticleOfElement.Colors) = (new Vector2(400, 520), [Palette.White]);
        m_ParticleOfElement.Lifetime = (0.7f, 1);
    }

    private void BuildCard(Node card)
    {
        card.Icon("Fx_Glow", 820).Colored(Palette.Cream.WithAlpha(0.6f));
        card.Plate(392, 552, Palette.Paper).Raised();
        m_TextureOfCard = card.Picture(388, 548, Theme.Corner);
        // Made last so that it lies on top. At 400 by 560 it reaches 6 past the picture and 4 past
        // the paper on each side, which hides both rims.
        m_SpriteOfCardFrame = card.Sprite("", 400, 560, SpriteManager.kATLAS.Contents);
        // The card comes in from 420 on the right and leaves to 420 on the left. On leaving it
        // stands still until 0.15 and fades only from 0.25, so the movement is seen first.
        m_AnimatorOfCard = card.Add<Animator>()
            .Add(
                new Clip("In", 0.4f)
                    .X(card, (0, 420), (0.4f, 0, Ease.Out))
                    .Angle(card, (0, -16), (0.4f, 0, Ease.Back))
                    .Alpha(card, (0, 0), (0.15f, 1))
            )
            .Add(
                new Clip(kOUT, kLEAVE_TIME)
                    .X(card, (0.15f, 0), (kLEAVE_TIME, -420, Ease.In))
                    .Angle(card, (0.15f, 0), (kLEAVE_TIME, 16, Ease.In))
                    .Alpha(card, (0.25f, 1), (kLEAVE_TIME, 0))
            )
            .OnTrigger(kOUT, kOUT);
    }

    private void BuildPoints(Node lower)
    {
        m_SpriteOfTalkBG = lower.Sprite("Report_Talk", 640, 152, SpriteManager.kATLAS.Chapter).At(0, -258);
        m_LabelOfTalk = lower.Label("", TypeSize.Body, 580).Lines(3).At(0, -268);

        var points = lower.Plate(640, 112, Palette.Slate).At(0, -412).Node;
        m_SpriteOfSmallElement = points.Icon("", 76, SpriteManager.kATLAS.Chapter).At(-260, 0);
        m_LabelOfDamage = points.Label("", TypeSize.Hero, 300).InBold().FromLeft().Colored(Palette.White).At(-204, 0);
        m_RootOfElementBonus = points.Child("Bonus", 204, 0);
        m_RootOfElementBonus.Label(ReportTexts.ElementBonus, TypeSize.Small, 200).Colored(Palette.Gold).At(0, 28);
        m_RootOfElementBonus.Glyph("Plus", 28, Palette.Gold).At(-46, -16);
        m_LabelOfElementBonus = m_RootOfElementBonus.Label("", TypeSize.Title, 120).InBold().FromLeft().At(-28, -16);
        m_LabelOfElementBonus.Color = Palette.Gold;

        m_AnimatorOfBottom = lower
            .Add<Animator>()
            .Add(new Clip("In", 0.3f).Y(lower, (0, -40), (0.3f, 0, Ease.Out)).Alpha(lower, (0.05f, 0), (0.3f, 1)))
            .Add(new Clip(kOUT, kLEAVE_TIME).Alpha(lower, (0.2f, 1), (kLEAVE_TIME, 0)))
            .OnTrigger(kOUT, kOUT);
    }

    private void BuildElement(Node root)
    {
        const float length = 0.9f;
        // The moment the matching icon lands. The big icon is hidden, the small one is updated and
        // its bounce begins at this same time, so the three must move together. The 0.2 left until
        // length is the bounce: up to 1.4 at 0.78 and back to 1 at 0.9.
        const float impact = 0.7f;
        // Size and path are matched to the small icon. Scaled by the match clip's last 0.38, 200
        // becomes 76, the small icon's size. The path ends at x -260 and y -412 - 110 = -522, and
        // with the root at 110 that is the small icon's own -412.
        m_SpriteOfBigElement = root.Icon("", 200, SpriteManager.kATLAS.Chapter);
        var (icon, hook) = (m_SpriteOfBigElement.Node, root.Add(new ElementAnimation(this)));

        // A matching element swells and drops onto the grey one below; any other just fades.
        var match = Appearing("Match")
            .X(icon, (0.45f, 0), (impact, -260, Ease.In))
            .Y(icon, (0.45f, 0), (impact, -412 - kCARD_Y, Ease.In))
            .Scale(icon, (0, 0), (0.3f, 1.2f, Ease.Back), (0.45f, 1.2f), (impact, 0.38f, Ease.In))
            .Scale(m_SpriteOfSmallElement.Node, (impact, 1), (0.78f, 1.4f, Ease.Out), (length, 1))
            .Alpha(icon, (0, 1));
        // X and Y are set to 0 although nothing moves, since a match on an earlier card leaves the
        // icon down at the points. The match clip sets alpha to 1 for the like reason: this one
        // ends at 0.
        var miss = Appearing("Miss")
            .X(icon, (0, 0))
            .Y(icon, (0, 0))
            .Scale(icon, (0, 0), (0.3f, 0.8f, Ease.Back))
            .Alpha(icon, (0.4f, 1), (impact, 0));
        // Compare takes no time and serves only as the fork: the flag picks the clip there. Wait
        // comes before it so that CalculateDamage, which runs a frame after the view is filled,
        // has set the flag for this card.
        m_AnimatorOfElementIcon = root.Add<Animator>()
            .Add(new Clip("Wait", 0.35f), then: "Compare")
            .Add(new Clip("Compare", 0))
            .Add(match)
            .Add(miss)
            .OnFlag(kIS_ELEMENT, true, match.Name, from: "Compare")
            .OnFlag(kIS_ELEMENT, false, miss.Name, from: "Compare");

        // Gives both outcomes the same length, hiding time and events. The closing event matters
        // for a miss as well, because CardProduction waits for the element animation to end
        // whether or not the card matches.
        Clip Appearing(string name) =>
            new Clip(name, length)
                .Shown(icon, 0, until: impact)
                .Event(impact, hook.UPDATE_ELEMENT)
                .AtEnd(hook.ELEMENT_ANIMATION_OVER);
    }

    /// <summary>
    /// Both reactions stand in the same place. CardProduction hides them before each card, and
    /// PellaProduction shows the one that suits it.
    /// </summary>
    private static Animator Reaction(Node view, string pose)
    {
        var pella = Pella(view, pose, 250).At(244, -70).Node;
        return pella
            .Add<Animator>()
            .Add(new Clip("In", 0.25f).Scale(pella, (0, 0), (0.25f, 1, Ease.Back)))
            .Add(new Clip(kOUT, kLEAVE_TIME).Scale(pella, (0.2f, 1), (kLEAVE_TIME, 0, Ease.In)))
            .OnTrigger(kOUT, kOUT);
    }
}
