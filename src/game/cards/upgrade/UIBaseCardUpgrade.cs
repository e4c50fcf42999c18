namespace Quillmoor.Game;

/// <summary>What the growth screen's tabs share: the card, its items, its price and the action button.</summary>
public abstract class UIBaseCardUpgrade : SObject, ICardUpgrade
{
    protected const int kTEXT_ITEM_MISSING = 50302;
    protected const int kTEXT_CLOSE = 50304;

    // A tab's rows, upwards from the canvas's bottom edge.
    protected const float kSTATUS_Y = 372;
    protected const float kITEMS_Y = 240;
    public const float kACTION_Y = 64;

    protected readonly List<UIUpgradeItemSlot> m_ListOfItemSlot = [];
    protected UIBigCardSlot m_CardSlot = null!;
    protected CardData m_CardData = null!;
    protected UserCardData m_UserCardData = null!;
    protected CardLevelData? m_CardUpgradeData;
    protected List<CardLevelData> m_ListOfExpTable = [];
    protected bool m_IsEnable;

    private const string kIMAGE_ENABLE_NAME = "Btn_Default_1";
    private const string kIMAGE_DISABLE_NAME = "Btn_default_4";
    private static readonly Color kCOLOR_ENABLE = Palette.DeepLeaf;
    private static readonly Color kCOLOR_DISABLE = Palette.Shadow;
    private static readonly Color kCOLOR_PAY_ENABLE = Palette.Cream;
    private static readonly Color kCOLOR_PAY_DISABLE = Palette.Sand;

    private Label m_LabelOfUpgradePay = null!;
    private Node m_RootOfButton = null!;
    private Sprite m_SpriteOfButton = null!;
    private Label m_LabelOfButton = null!;
    private Widget m_SpriteOfPayBG = null!;

    /// <summary>The card's growth steps in order, and then its activation.</summary>
    protected List<CardLevelData> Steps => TableManager.Instance.GetUpgradeItemList(m_CardData);

    public virtual void Init(CardData cardData, UserCardData userCardData, List<CardLevelData> expTable) =>
        (m_CardData, m_UserCardData, m_ListOfExpTable) = (cardData, userCardData, expTable);

    public virtual void SetData(UserCardData userCardData) => m_UserCardData = userCardData;

    public virtual void UpdateSlot()
    {
        m_CardSlot.UpdateUI();
        m_CardSlot.UpdateIllust();
    }

    public abstract bool CheckEnableUpgrade();

    public abstract void UpdateUI();

    public abstract void Upgrade();

    public abstract void UpdateItemSlot();

    public int GetActivationLevel() =>
        Steps.Find(step => step is { GROWTH_LEVEL: 0, ACTIVATION_LEVEL: not 0 })?.ACTIVATION_LEVEL ?? 0;

    public override void DisposeObject() { }

    protected static void NotifyScreen(UICardUpgrade.kNOTIFY notify) =>
        GameManager.Instance.Notify<UICardUpgrade>(notify);

    protected void Report(EventManager.kEVENT_NAME name) =>
        EventManager.Instance.AppEvent(name, null, false, $"{m_CardData.GRADE}");

    protected void UpdatePay(int qty) => m_LabelOfUpgradePay.Text = qty.ParseToCashFormat();

    protected void UpdateButtonState(bool state)
    {
        SpriteManager.Instance.UpdateCommon(m_SpriteOfButton, state ? kIMAGE_ENABLE_NAME : kIMAGE_DISABLE_NAME);
        m_LabelOfButton.EffectColor = state ? kCOLOR_ENABLE : kCOLOR_DISABLE;
        m_SpriteOfPayBG.Color = state ? kCOLOR_PAY_ENABLE : kCOLOR_PAY_DISABLE;
        m_IsEnable = state;
    }

    /// <summary>The total experience of a level at which the card grows; 0 for any other level.</summary>
    protected int GetGrowthExp(int afterUpgradeLevel) =>
        Steps.Exists(step => step.GROWTH_LEVEL == afterUpgradeLevel)
            ? TableManager.Instance.GetLevelOfExp(m_CardData.GRADE, afterUpgradeLevel, m_ListOfExpTable)
            : 0;

    protected void BuildAction(SharedParts shared, Wording words, Action onTouch, float x)
    {
        (m_CardSlot, m_SpriteOfPayBG, m_LabelOfUpgradePay) = shared;
        var button = Node.Button(words, onTouch, width: 400).Named("Upgrade").At(x, kACTION_Y).TutorialTarget();
        (m_RootOfButton, m_SpriteOfButton, m_LabelOfButton) = (button.Node, button.Face, button.Caption);
    }

    /// <summary>Shows or hides the price and the button, which a card with nothing left to do here has no use for.</summary>
    protected void UpdateActionActive(bool isActive) => m_RootOfButton.Active = m_SpriteOfPayBG.Node.Active = isActive;

    /// <summary>The pieces of the screen that every tab draws on.</summary>
    public sealed record SharedParts(UIBigCardSlot Card, Widget PricePlate, Label Price);
}
