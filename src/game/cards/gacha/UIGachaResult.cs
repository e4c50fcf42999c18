/*
 * Lays out all the cards of a draw and deals them one after another. SetGachaType has to come
 * before UpdateUI, which reads the type for the heading and for the offer to draw again. UpdateUI
 * takes a slot from the pool for each card that has a place and starts a Deal routine for it,
 * which waits, lights rare cards and lets the card spring up. DisposeObject stops those routines
 * and gives the slots back.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>All the cards of a draw together, with the offer to draw the same again.</summary>
public sealed partial class UIGachaResult : SLayer
{
    private const int kTEXT_RESULT = 50382;
    private const int kTEXT_TUTORIAL_RESULT = 50438;
    private const string kLOGO_NAME = "Gacha_Result_{0}";
    private const float kLONE_CARD_SCALE = 2.4f;

    private readonly List<Node> m_ListOfPos = [];
    /// <summary>
    /// Its count also sets the delay of the next card, so a slot is added after its Deal has been
    /// started.
    /// </summary>
    private readonly List<UIGachaCardSlot> m_ListOfCardSlot = [];
    private Node m_TransformOfResult = null!;
    private Node m_RootOfGlow = null!;
    private Grid m_GridOfButton = null!;
    private Node m_RootOfOneMoreButton = null!;
    private Label m_LabelOfResult = null!;
    private Sprite m_SpriteOfLogo = null!;
    private UIGacha.kGACHA_TYPE m_Type;

    /// <summary>
    /// Shared by Prepare and UpdateUI, so that the title decoded early is the one shown.
    /// </summary>
    private static string LogoName => string.Format(kLOGO_NAME, SpriteManager.LanguageSuffix);

    /// <summary>Starts decoding the backdrop, the title and the cards' small faces, while the last card is turned over.</summary>
    public static void Prepare(List<UserCardData> cards)
    {
        var sprites = SpriteManager.Instance;
        sprites.GetBundleTexture(kBUNDLE.BG, kBACKDROP)?.Prepare();
        sprites.Prepare(SpriteManager.kATLAS.Contents, LogoName);
        foreach (var row in cards.Select(card => card.GetData()).OfType<CardData>())
            sprites.PrepareCardFace(row, isBig: false);
    }

    public void SetGachaType(UIGacha.kGACHA_TYPE type) => m_Type = type;

    public void UpdateUI(List<UserCardData> cards)
    {
        var isTutorial = m_Type == UIGacha.kGACHA_TYPE.Tutorial;
        m_LabelOfResult.Text = Wording.Of(isTutorial ? kTEXT_TUTORIAL_RESULT : kTEXT_RESULT);
        GameManager.Instance.Notify<UIGachaTopBar>(UIGachaTopBar.kNOTIFY.Refresh);
        SpriteManager.Instance.UpdateAtlas(m_SpriteOfLogo, SpriteManager.kATLAS.Contents, LogoName);

        // Zip ends with the shorter list, so cards beyond the ten places get no slot.
        foreach (var (card, marker) in cards.Zip(m_ListOfPos))
        {
            var slot = PoolManager.Instance.Pop<UIGachaCardSlot>(m_TransformOfResult)!;
            slot.Init(UIBaseCardSlot.kTYPE.Gacha, card, null, null);
            // A lone card ignores its marker, which is the left end of the middle row, and stands
            // enlarged in the centre.
            slot.Node.Position = cards.Count == 1 ? Vector2.Zero : marker.Position;
            // The delay grows with the slots already dealt: 0 for the first card, 0.06 for the
            // second and 0.54 seconds for the tenth.
            Run(Deal(slot, 0.06f * m_ListOfCardSlot.Count, cards.Count == 1 ? kLONE_CARD_SCALE : 1));
            m_ListOfCardSlot.Add(slot);
        }
        // Switched before Arrange, so that the grid is laid out with its final buttons.
        m_RootOfOneMoreButton.Active = !isTutorial;
        m_GridOfButton.Arrange();

        // The tutorial points at the button once the cards are dealt; a touch before that would close the result
        // under the step that waits for it.
        if (TutorialManager.Instance.IsPlay)
            TutorialManager.Instance.IsTouchIgnore = true;
    }

    public void OnTouchOneMore()
    {
        Sfx.Play(kSFX.BUTTON_CLICK);
        GameManager.Instance.Show<UIGachaTopBar>();
        // Anything but a draw of ten asks for a single one. The tutorial never gets here by the
        // button, which UpdateUI hides for it.
        GameManager.Instance.Notify<UIGacha>(
            m_Type == UIGacha.kGACHA_TYPE.Ten ? UIGacha.kNOTIFY.TenOneMore : UIGacha.kNOTIFY.OneOneMore
        );
    }

    /// <summary>
    /// Also the handler of the confirm button, so both ways out bring the top bar back.
    /// </summary>
    public override void OnEscapeEvent()
    {
        GameManager.Instance.Show<UIGachaTopBar>();
        Sfx.Click();
        GameManager.Instance.Pop(this);
    }

    public override void DisposeObject()
    {
        // Must come before the slots are handed back, or a Deal still waiting would go on scaling
        // a slot that is no longer this screen's.
        StopRoutines();
        GameManager.Instance.DisposeObjectList(m_ListOfCardSlot);
        base.DisposeObject();
        SoundManager.Instance.PlayBGM(kBUNDLE.BGM, nameof(kBGM.ROMANTIC_ALT));
    }

    private IEnumerator Deal(UIGachaCardSlot slot, float delay, float scale)
    {
        slot.Node.Scale = Vector2.Zero;
        yield return Wait.Seconds(delay);
        // The comparison leans on the order of the enum, in which SR and the grades above it count
        // as rare.
        if (slot.GetData().GRADE >= CardData.kGRADE.SR)
            AddGlow(slot, scale);
        // The curve is multiplied by the final scale, so a lone card springs up to 2.4 and the
        // others to 1.
        yield return Phase.Over(0.3f, t => slot.Node.Scale = new Vector2(scale * Ease.Back.Apply(t)));
    }
}
