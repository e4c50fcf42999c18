/*
 * Feeds plant food to a card and stops at the next growth step, activation or last level. Init
 * resets the state and sets the last level, Show draws the card and selects a first item, and a
 * tap runs through Upgrade to Feed, whose success callback OnFed redraws and prepares the next
 * portion. RequrieUpgrade sets the two gate flags as a side effect, and IsAtGate, GateName and the
 * preview read them, so the level last passed to it matters. The experience thresholds are
 * likewise recomputed by UpdateUI and by the preview.
 */
namespace Quillmoor.Game;

/// <summary>The tab that feeds a card plant food, up to its next gate.</summary>
public sealed partial class UICardLevelUp : UIBaseCardUpgrade
{
    private const int kTEXT_TO_SHOP = 50142;
    private const int kTEXT_NOT_ENOUGH = 50303;
    private const int kTEXT_STEP_FIRST = 50523;
    private const int kTEXT_GATE_NOTICE = 50524;
    private const int kTEXT_CAPPED = 44029;
    private const int kTEXT_STEP_LIMIT = 44091;

    private Label m_LabelOfCurrentLevel = null!;
    private Label m_LabelOfMaxLevel = null!;
    private Label m_LabelOfAddLevel = null!;
    private Label m_LabelOfRequireGrowth = null!;
    private Node m_RootOfArrowNextLevel = null!;
    private Label m_LabelOfExp = null!;
    private Label m_LabelOfAddExp = null!;
    private Sprite m_SpriteOfExpGauge = null!;
    private Label m_LabelOfInput = null!;
    private int m_AddExp;
    /// <summary>
    /// Level the preview reaches; 0 after a reset, which UpdateInfo reads as no rise.
    /// </summary>
    private int m_AfterLevel;
    private int m_GradeMaxLevel;
    /// <summary>
    /// Lower end of the gauge; m_RequireExp is the upper end.
    /// </summary>
    private int m_BeforeLevelExp;
    private int m_RequireExp;
    /// <summary>
    /// The cut made at a cap, sent with the request after the three counts.
    /// </summary>
    private int m_ExpOffset;
    private bool m_RequireGrowth;
    private bool m_RequireActivation;

    /// <summary>
    /// The values are item indexes, used to look up quantity, table data and name. Their rising
    /// order is also the order of the slots.
    /// </summary>
    public enum kUPGRADE_ITEM
    {
        I_SMALL = 500,
        I_MIDDLE = 501,
        I_BIG = 502,
    }

    private bool IsAtGate => m_RequireGrowth || m_RequireActivation;

    /// <summary>The name of the tab on which the card passes its gate.</summary>
    private string GateName =>
        IsAtGate ? Wording.Of(m_RequireGrowth ? UICardUpgrade.kTEXT_GROWTH : UICardUpgrade.kTEXT_ACTIVATION) : "";

    public override void Init(CardData cardData, UserCardData userCardData, List<CardLevelData> expTable)
    {
        base.Init(cardData, userCardData, expTable);
        // A full reset also drops the selected slot, so the next Show fills the slots and selects
        // anew.
        SetDefaultValue(isNotResetSlot: false);
        m_GradeMaxLevel = TableManager.Instance.GetGradeLastLevel(cardData.GRADE, expTable);
    }

    public override void Show()
    {
        base.Show();
        UpdateUI();
        if (m_CurrentSelectSlot != null)
            return;
        UpdateItemSlot();
        CheckEnableUpgrade();
    }

    /// <summary>Shows the card as it stands, and what keeps it from going on.</summary>
    public override void UpdateUI()
    {
        var level = m_UserCardData.LEVEL;
        // When ISLEVEN_TENTIME settles the question, RequrieUpgrade is not called and the flags
        // keep their earlier values.
        var isGated = !IsMaxLevel() && (m_UserCardData.ISLEVEN_TENTIME || RequrieUpgrade(level));
        m_RequireExp = GetNextExp(level, m_UserCardData.EXP, isGated);
        m_BeforeLevelExp = GetNextExp(level - 1, m_UserCardData.EXP, isGated);
        // Follows the thresholds, which the label and gauge read, and precedes the gate text,
        // which overwrites the label.
        UpdateUI(IsMaxLevel());
        m_LabelOfRequireGrowth.Node.Active = isGated;
        m_LabelOfRequireGrowth.Colored(Palette.Rose);
        if (IsMaxLevel())
            UpdateButtonState(false);
        if (!isGated)
        {
            ShowStepLimit();
            return;
        }

        // Food would add nothing here, so the tab says so, and the button, which tells why, looks idle.
        if (IsAtGate)
        {
            m_LabelOfExp.Text = Wording.Of(kTEXT_CAPPED);
            UpdateButtonState(false);
        }

        m_LabelOfRequireGrowth.Text = Wording.Of(kTEXT_GATE_NOTICE, level, GateName);
        // Growth due lights the growth tab's dot, activation due alone lights the other, and with
        // neither flag set both are notified.
        if (m_RequireGrowth || !m_RequireActivation)
            NotifyScreen(UICardUpgrade.kNOTIFY.ActiveGrowthRedDot);
        if (!m_RequireGrowth)
            NotifyScreen(UICardUpgrade.kNOTIFY.ActiveActivationRedDot);
    }

    /// <summary>
    /// Says where food stops, when a step comes before the grade's last level: the "/" beside the level is that last
    /// level, and the preview never passes the step.
    /// </summary>
    private void ShowStepLimit()
    {
        var (limit, tab) = StepLimit();
        if (limit >= m_GradeMaxLevel)
            return;
        m_LabelOfRequireGrowth.Node.Active = true;
        m_LabelOfRequireGrowth.Colored(Palette.Muted);
        m_LabelOfRequireGrowth.Text = Wording.Of(kTEXT_STEP_LIMIT, limit, Wording.Of(tab));
    }

    /// <summary>The next level at which a growth step or the activation is due, read from the table alone.</summary>
    private (int Level, int Tab) StepLimit()
    {
        var (card, level) = (m_UserCardData, m_UserCardData.LEVEL);
        var steps = TableManager.Instance.GetUpgradeItemList(m_CardData);
        // 0 stands for no growth step, whether the row is absent or carries no growth level.
        var growth = steps.ElementAtOrDefault(card.GROWTH) is { GROWTH_LEVEL: > 0 } next ? next.GROWTH_LEVEL : 0;
        var bloom =
            card.ACTIVATION == 0
                ? steps.Find(row => row.GROWTH_LEVEL == 0 && row.ACTIVATION_LEVEL >= level)?.ACTIVATION_LEVEL ?? 0
                : 0;
        // The nearer step wins, and growth wins a tie. At level 12, growth at 20 and bloom at 30
        // give 20; growth 0 and bloom 30 give 30; with neither, the grade's last level makes
        // ShowStepLimit return before it uses the tab 0.
        if (growth >= level && (bloom < level || growth <= bloom))
            return (growth, UICardUpgrade.kTEXT_GROWTH);
        return bloom >= level ? (bloom, UICardUpgrade.kTEXT_ACTIVATION) : (m_GradeMaxLevel, 0);
    }

    public override void UpdateItemSlot()
    {
        foreach (var (slot, item) in m_ListOfItemSlot.Zip(Enum.GetValues<kUPGRADE_ITEM>().Cast<int>()))
        {
            var owned = new IndexQtyData { INDEX = item, QTY = DataManager.Instance.GetItemQty(item) };
            var effect = TableManager
                .Instance.GetItemData(item)
                ?.REWARD.Find(reward => reward.TYPE == ItemData.kREWARD_TYPE.CARD_EXP);
            // An item without a CARD_EXP reward counts as 0 experience. The slot gets
            // SetCurrentSelectSlot as its selection callback.
            slot.UpdateUI(owned, effect?.VALUE ?? 0, SetCurrentSelectSlot);
            slot.SetInteractable(true);
            slot.UpdateSelectState(false, false);
        }
        UpdateCountInput();
    }

    /// <summary>Enables the button and selects the smallest plant food, if any is owned.</summary>
    public override bool CheckEnableUpgrade()
    {
        if (IsMaxLevel() || IsAtGate)
            return false;
        // SelectCount is added because an item whose whole stock is already chosen still counts as
        // owned.
        var smallest = m_ListOfItemSlot.Find(slot => slot.GetQty() + slot.SelectCount > 0);
        UpdateButtonState(smallest != null);
        smallest?.OnTouchSlot();
        return m_IsEnable;
    }

    public bool IsMaxLevel() => m_UserCardData.LEVEL == m_GradeMaxLevel;

    public void OnTouchUpgrade()
    {
        if (!IsMaxLevel())
            Upgrade();
    }

    public override void Upgrade()
    {
        // Tested first: at a gate the button is disabled too, and the player would otherwise be
        // sent to the shop. The call also refreshes the flags that GateName reads.
        if (RequrieUpgrade(m_UserCardData.LEVEL))
            UIToast.Say(Josa.ReplaceJosa(Wording.Of(kTEXT_STEP_FIRST, GateName)), about: this);
        else if (m_IsEnable)
            Feed();
        else
            OfferShop();
    }

    private void Feed()
    {
        Sfx.Click();
        if (GetSelectItemList() is not { } choice)
            return;

        // Taken before the request, so OnFed can tell a level gained from experience alone.
        var levelBefore = m_UserCardData.LEVEL;
        if (TutorialManager.Instance.IsPlay)
        {
            // Holds the tutorial and ignores touches during the request; the failure callback
            // lifts this.
            HoldTutorial(true);
            TutorialManager.Instance.SavePoint(TutorialData.kSAVE_POINT.UpgradeTutorial, null);
        }
        NetworkManager.Instance.ReqCardUpgrade(
            m_CardData.INDEX,
            choice,
            () => OnFed(levelBefore),
            failure: () => HoldTutorial(false)
        );
    }

    private static void HoldTutorial(bool isHeld) =>
        TutorialManager.Instance.IsProduction = TutorialManager.Instance.IsTouchIgnore = isHeld;

    private void OnFed(int levelBefore)
    {
        NotifyScreen(UICardUpgrade.kNOTIFY.RefreshData);
        Report(EventManager.kEVENT_NAME.CARD_RAISE);
        UpdateItemSlot();
        // The slot stays selected while it has stock left; a null slot compares as false and leads
        // to the full reset.
        SetDefaultValue(isNotResetSlot: m_CurrentSelectSlot?.GetQty() > 0);
        m_CardSlot.PlayUprgadeAnimation(
            m_UserCardData.LEVEL > levelBefore ? UIBigCardSlot.kUPGRADE_TYPE.LevelUp : UIBigCardSlot.kUPGRADE_TYPE.ExpUp
        );
        m_CardSlot.UpdateUI();

        // First, so that the next item is previewed against the new level and is not offered at a gate.
        UpdateUI();
        if (CanUpdateItemState(true))
        {
            m_CurrentSelectSlot!.OnTouchSlot();
            UpdateSelectItemCount(true);
        }
    }

    private static void OfferShop()
    {
        static string Naming(int text) => Josa.ReplaceJosa(Wording.Of(text, Wording.Of((int)kUPGRADE_ITEM.I_SMALL)));

        static void LeaveFor(UIShop shop)
        {
            shop.OnTouchTabItem();
            UICardList.CloseCardScreens();
        }

        MainPopupManager.Instance.ShowTwoButtonPopup(
            Naming(kTEXT_ITEM_MISSING),
            Naming(kTEXT_NOT_ENOUGH),
            kTEXT_TO_SHOP,
            kTEXT_CLOSE,
            () => LobbyRoutes.OpenShop(LeaveFor),
            null
        );
    }

    private void SetDefaultValue(bool isNotResetSlot)
    {
        // m_BeforeLevelExp is not reset here; UpdateUI sets it, with m_RequireExp, before the
        // gauge is drawn again.
        m_AddExp = m_AfterLevel = m_RequireExp = m_ExpOffset = 0;
        if (isNotResetSlot)
            return;
        m_CurrentSelectSlot?.UpdateSelectState(false, false);
        m_CurrentSelectSlot = null;
    }

    /// <summary>Notes and tells whether a growth step or the activation is due at a level.</summary>
    private bool RequrieUpgrade(int level)
    {
        // Both flags are overwritten, so asking about a previewed level changes what IsAtGate
        // says.
        m_RequireGrowth = DataManager.Instance.RequireGrowth(m_UserCardData, m_CardData, level);
        m_RequireActivation = DataManager.Instance.RequireActivation(m_UserCardData, m_CardData, level);
        return IsAtGate;
    }

    private int GetNextExp(int level, int exp, bool isGated) =>
        TableManager.Instance.GetNextExp(m_CardData.GRADE, level, exp, isGated, m_ListOfExpTable);

    private void UpdateUI(bool isMaxLevel)
    {
        UpdateInfo(isMaxLevel);
        UpdateGauge(m_UserCardData.EXP);
    }

    private void UpdateInfo(bool isMax)
    {
        var rises = m_UserCardData.LEVEL < m_AfterLevel;
        // A negative added amount is shown as none, so the total does not fall below the card's
        // own.
        m_LabelOfExp.Text = isMax ? "MAX" : $"{m_UserCardData.EXP + Math.Max(m_AddExp, 0)} / {m_RequireExp}";
        m_LabelOfCurrentLevel.Text = $"{m_UserCardData.LEVEL}";
        m_LabelOfMaxLevel.Text = $"/{m_GradeMaxLevel}";
        m_LabelOfAddExp.Text = m_AddExp > 0 ? $"{m_AddExp}+" : "";
        m_LabelOfAddLevel.Text = rises ? $"LV.{m_AfterLevel}" : "";
        m_RootOfArrowNextLevel.Active = rises;
    }

    private void UpdateGauge(int exp)
    {
        // At the end of a stage there is nothing left to fill, and the track itself lights up.
        var span = m_RequireExp - m_BeforeLevelExp;
        // From 100 to 300, 150 experience fills (150 - 100) / 200 = 0.25. The cast keeps the
        // fraction, and a span of 0 is caught before the division.
        m_SpriteOfExpGauge.FillAmount = span == 0 ? 0 : (float)(exp - m_BeforeLevelExp) / span;
        m_SpriteOfExpGauge.Node.Parent!.Widget!.Color = span == 0 ? Palette.Gold : Palette.Line;
    }
}
