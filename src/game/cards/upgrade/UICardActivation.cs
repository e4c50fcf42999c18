/*
 * Takes a card's activation from the price check to the popup after the animation. Upgrade checks
 * and sends the request, OnActivated starts the animation on the shared large card, and
 * ClearTheStage enlarges that card and hides what surrounds it. SuccessActivation comes last,
 * refreshes the screen's data and opens the popup. Price, the level label and Upgrade all read the
 * step from m_CardUpgradeData, which ClearTheStage drops.
 */
namespace Quillmoor.Game;

/// <summary>The tab that makes a fully grown card bloom, which gives it its second picture.</summary>
public sealed class UICardActivation : UICardStepTab
{
    private const int kTEXT_BLOOM = 44012;
    private const int kTEXT_IN_BLOOM = 44013;
    private const int kTEXT_LEVEL_NEEDED = 44014;
    private static readonly Vector2 kDEFAULT_CARD_POS = new(0, 149);
    private static readonly Vector2 kACTIVATION_CARD_POS = Vector2.Zero;
    private static readonly Vector2 kDEFAULT_CARD_SCALE = new(0.6f);
    private static readonly Vector2 kACTIVATION_CARD_SCALE = new(0.8f);

    private Label m_LabelOfLevelNav = null!;
    private List<Node> m_ListOfUIRoot = [];

    protected override List<IndexQtyData> Price => m_CardUpgradeData?.ACTIVATION_ITEM ?? [];

    protected override bool IsDone => m_UserCardData.ACTIVATION != 0;

    /// <param name="clearedForShow">What makes way for the card while it blooms.</param>
    public static UICardActivation AddTo(Node parent, SharedParts shared, Node redDot, List<Node> clearedForShow)
    {
        var tab = parent.Child("Activation").Add<UICardActivation>();
        tab.m_ListOfUIRoot = clearedForShow;
        tab.Node.Label(kTEXT_LEVEL_NEEDED, TypeSize.Large, 360).InBold().FromLeft().At(-328, kSTATUS_Y - 8);
        tab.m_LabelOfLevelNav = tab
            .Node.Label("", TypeSize.Large, 280)
            .InBold()
            .FromRight()
            .Colored(Palette.Rose)
            .At(328, kSTATUS_Y - 8);
        tab.BuildStep(shared, redDot, kTEXT_BLOOM, "Pip_Bloom", kTEXT_IN_BLOOM);
        // Has to follow BuildStep, which is what receives the shared card that this moves.
        tab.SetCardTransform(false);
        return tab;
    }

    public override void UpdateUI()
    {
        // A card at level 30 whose step asks for 40 reads "LV. 30 / 40".
        m_LabelOfLevelNav.Text = IsDone ? "-" : $"LV. {m_UserCardData.LEVEL} / {m_CardUpgradeData?.ACTIVATION_LEVEL}";
        m_LabelOfLevelNav.Color = IsDone ? Palette.Muted : Palette.Rose;
    }

    public override bool CheckEnableUpgrade()
    {
        UpdateButtonState(!IsDone && DataManager.Instance.RequireActivation(m_UserCardData, m_CardData));
        return m_IsEnable;
    }

    public override void Upgrade()
    {
        if (m_CardUpgradeData is not { } step || m_UserCardData.LEVEL < step.ACTIVATION_LEVEL || IsDone)
            return;
        if (!CheckPrice())
            return;
        // Has to run while m_CardUpgradeData is still set, since Price is empty once ClearTheStage
        // has dropped it.
        m_CardSlot.UpdateItemSprite(Price);
        NotifyScreen(UICardUpgrade.kNOTIFY.PassiveEscapeEvent);
        NetworkManager.Instance.ReqCardActivation(
            m_CardData.INDEX,
            OnActivated,
            failure: () => NotifyScreen(UICardUpgrade.kNOTIFY.ActiveEscapeEvent)
        );
    }

    /// <summary>Runs when the animation is over.</summary>
    public void SuccessActivation()
    {
        NotifyScreen(UICardUpgrade.kNOTIFY.RefreshData);

        // The refresh has put the chosen picture back, but the new one stays until the player has answered.
        m_CardSlot.UpdateTempActivationIllust();
        GameManager.Instance.Push<UICardActivationPopup>(
            popup => popup.SetData(m_CardData, this),
            Constants.kPREFAB_UI_UPGRADE_CARD_ACTIVATION_POPUP
        );
    }

    /// <summary>
    /// ClearTheStage hides these roots, and they stay hidden until this is called with true.
    /// </summary>
    public void UpdateUIActive(bool isActive) => m_ListOfUIRoot.ForEach(root => root.Active = isActive);

    /// <summary>
    /// The tabs share this card, so the larger size and centered position last beyond this tab
    /// until it is called with false.
    /// </summary>
    public void SetCardTransform(bool isUpgrade) =>
        (m_CardSlot.Node.Position, m_CardSlot.Node.Scale) = isUpgrade
            ? (kACTIVATION_CARD_POS, kACTIVATION_CARD_SCALE)
            : (kDEFAULT_CARD_POS, kDEFAULT_CARD_SCALE);

    protected override CardLevelData? FindStep() => Steps.Find(step => step.ACTIVATION_LEVEL != 0);

    private void OnActivated()
    {
        Report(EventManager.kEVENT_NAME.CARD_BLOOM);
        // PlayUprgadeAnimation calls ClearTheStage as soon as the animation has started, not when
        // it is over.
        m_CardSlot.PlayUprgadeAnimation(UIBigCardSlot.kUPGRADE_TYPE.Activation, ClearTheStage);
    }

    private void ClearTheStage()
    {
        SetCardTransform(true);
        UpdateItemSlot();
        GameManager.Instance.Hide<UITopbar>();
        // From here on Price is empty and Upgrade returns at its first test, so another touch
        // sends no second request for this step.
        m_CardUpgradeData = null;
        UpdateUIActive(false);
        UpdateRedDot(false);
    }
}
