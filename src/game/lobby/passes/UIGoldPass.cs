/*
 * Runs the gold pass popup: UpdateUI takes the pass type, draws the header from the player's
 * record and fills the list with a pooled UIPassSlot for each table row. RedrawPass refreshes the
 * header and the existing rows after a purchase, a restart or a Refresh notification from a row.
 * Reward slots send themselves to ReceiveObject, which keeps one name bubble open at a time.
 * UpdateUI must come first, since it sets the pass type that the header, the price and the
 * purchase read.
 */
namespace Quillmoor.Game;

/// <summary>The gold pass: the season's levels with their free and gold rewards, and the pass to buy.</summary>
public sealed partial class UIGoldPass : UIBasePass
{
    private const string kDISABLE_PASS = "Icon_GoldPass_Disable";
    private const string kENABLE_PASS = "Icon_GoldPass";
    private const string kMAX_LEVEL = "MAX";
    private const int kTEXT_PURCHASED_TITLE = 50294;
    private const int kTEXT_PURCHASED_MESSAGE = 50295;
    private const int kTEXT_TO_MISSIONS = 50296;
    private const int kDEVELOPER_EXP = 5;

    /// <summary>The logo's sprite, with the language's suffix.</summary>
    public string kSTRING_LOGO_NAME = "GoldPass_Logo_{0}";

    private readonly List<UIPassSlot> m_ListOfPassSlot = [];
    private Node m_RootOfPurchase = null!;
    private Node m_RootOfPurchased = null!;
    private Sprite m_SpriteOfTicket = null!;
    private Sprite m_SpriteOfExpGauge = null!;
    private Label m_LabelOfLevel = null!;
    private Label m_LabelOfGaugeExp = null!;
    private Label m_LabelOfPrice = null!;
    private Sprite m_SpriteOfLogo = null!;
    private Grid m_GridOfReward = null!;
    private ScrollView m_ScrollViewOfReward = null!;
    private Node m_PanelOfExplain = null!;
    /// <summary>
    /// The reward whose bubble was last lifted into m_PanelOfExplain. It stays set after the player
    /// closes that bubble, so closing it a second time has to be harmless, as
    /// UIShopPassItemSlot.OnTouchExplain is.
    /// </summary>
    private UIShopPassItemSlot? m_ExplainedSlot;
    private float m_WidthOfExpGauge;

    public enum kNOTIFY
    {
        Refresh = 0,
    }

    public enum kRECEIVE
    {
        TalkBox = 0,
    }

    public override void Initialization()
    {
        base.Initialization();
        PoolManager.Instance.Create<UIPassSlot>(Constants.kPREFAB_UI_SHOP_GOLD_PASS_SLOT, 1);
        var logo = string.Format(kSTRING_LOGO_NAME, SpriteManager.LanguageSuffix);
        SpriteManager.Instance.UpdateAtlas(m_SpriteOfLogo, SpriteManager.kATLAS.Common32, logo);
        Sfx.Play(kSFX.POPUP);
    }

    public override void UpdateUI(PassData.PassType type)
    {
        m_PassType = type;
        UpdateInfo();
        // Rows of an earlier call are disposed of before new ones are taken, so that the grid does
        // not hold both sets.
        GameManager.Instance.DisposeObjectList(m_ListOfPassSlot);
        var (rows, isPurchasePass) = (TableManager.Instance.GetPassDatas(type), PassRecord.PURCHASE_DT != 0);
        foreach (var (position, row) in rows.Index())
        {
            var slot = PoolManager.Instance.Take<UIPassSlot>(
                Constants.kPREFAB_UI_SHOP_GOLD_PASS_SLOT,
                m_GridOfReward.Node
            );
            // The grid sorts by name, so the number is padded: 002 comes before 010, whereas a
            // plain 2 would come after 10. Three digits keep the order for up to 1000 rows.
            slot.Node.Name = $"{position:000}";
            var isLast = position == rows.Count - 1;
            slot.UpdateUI(row, isPurchasePass, isLast);
            // Both hides must follow slot.UpdateUI, which turns the background and the gauge on
            // again for a row reused from the pool. Positions 1, 3, 5 and so on lose their
            // background.
            if (position % 2 == 1)
                slot.HideBackground();
            if (isLast)
                slot.HideNextLevel();
            m_ListOfPassSlot.Add(slot);
        }

        m_GridOfReward.Arrange();
        m_ScrollViewOfReward.ResetPosition();
    }

    /// <summary>The season is over: the pass starts again, empty, as the server has it.</summary>
    public override void RefreshUI()
    {
        // The emptied record is in place before the request goes out, but the rows are drawn from
        // it only when the request calls RedrawPass.
        DataManager.Instance.UserData.PASS.GOLD = new UserPassData();
        NetworkManager.Instance.ReqRestartGoldPass(RedrawPass);
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.Refresh)
            RedrawPass();
    }

    public override void ReceiveObject(Enum value, SObject obj)
    {
        if (value.Parse<kRECEIVE>() != kRECEIVE.TalkBox || obj is not UIShopPassItemSlot slot)
            return;

        // Closing the earlier bubble puts it back under its own slot. A second touch on the same
        // slot skips this, as its bubble is about to be shown again.
        if (m_ExplainedSlot != slot)
            m_ExplainedSlot?.OnTouchExplain();
        m_ExplainedSlot = slot;
        slot.MoveExplain(m_PanelOfExplain);
    }

    public void OnTouchPurchase()
    {
        Sfx.Click();
        if (PassRecord.PURCHASE_DT != 0)
            return;

        if (!CanPay())
            return;

        // Sent once the checks have passed but before the server answers, so the event marks a
        // request, not a completed purchase.
        EventManager.Instance.AppEvent(TableManager.Instance.GetShopData((int)m_PassType)?.INDEX_APPEVENT ?? "");
        NetworkManager.Instance.ReqPassPurchase(m_PassType, Purchased);
    }

    public void OnTouchHelp()
    {
        Sfx.Click();
        UITutorialExplainPopup.Open(HelpData.kTYPE.Pass);
    }

    /// <summary>For a developer's button: five points of pass experience.</summary>
    public void OnTouchTestLevelUp() => NetworkManager.Instance.ReqAddGoldPassExp(kDEVELOPER_EXP, RedrawPass);

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        // The shop's refresh and the pop wait in the callback handed to PlayHide, so neither runs
        // as part of the touch itself.
        PlayHide(() =>
        {
            GameManager.Instance.Notify<UIShop>(UIShop.kNOTIFY.PassRefresh);
            GameManager.Instance.Pop(this);
        });
    }

    public override void DisposeObject()
    {
        // The open bubble and the rows are handed back before the base disposes of the popup,
        // because the pooled rows are meant to outlive it.
        m_ExplainedSlot?.OnTouchExplain();
        GameManager.Instance.DisposeObjectList(m_ListOfPassSlot);
        base.DisposeObject();
        GameManager.Instance.Show<UIShop>();
    }

    protected override void OnFocus(bool hasFocus)
    {
        // Time goes on while the game is out of focus, so the countdown is drawn again on return,
        // provided the popup is showing.
        if (hasFocus && Node.Active)
            SetRemainTime();
    }

    private void Purchased()
    {
        // A PURCHASE_DT other than 0 is what marks the pass as bought. It is set before
        // RedrawPass, which reads it to swap the buy button for the chip and to unlock the gold
        // rewards.
        PassRecord.PURCHASE_DT = NetworkManager.Instance.GetCurrentTime();
        RedrawPass();
        GameManager.Instance.Notify<UIShop>(UIShop.kNOTIFY.PassRefresh);
        LobbyRoutes.UpdatePassRedDots();
        var name = Wording.Of((int)m_PassType);
        MainPopupManager.Instance.ShowConfirmPopup(
            Wording.Of(kTEXT_PURCHASED_TITLE, name),
            Wording.Of(kTEXT_PURCHASED_MESSAGE, name),
            kTEXT_TO_MISSIONS,
            ToMissions
        );
    }

    private static void ToMissions()
    {
        GameManager.Instance.Push<UIMission>(Constants.kPREFAB_UI_MISSION);
        GameManager.Instance.Pop<UIShop>();
        GameManager.Instance.Pop<UIGoldPass>();
    }

    /// <summary>
    /// Keeps the rows and the scroll position, unlike UpdateUI, which takes new rows and scrolls
    /// back to the start.
    /// </summary>
    private void RedrawPass()
    {
        UpdateInfo();
        foreach (var slot in m_ListOfPassSlot)
            slot.UpdateUI();
    }

    private void UpdateInfo()
    {
        var record = PassRecord;
        var isPurchasePass = record.PURCHASE_DT != 0;
        SpriteManager.Instance.UpdateAtlas(
            m_SpriteOfTicket,
            SpriteManager.kATLAS.Common32,
            isPurchasePass ? kENABLE_PASS : kDISABLE_PASS
        );
        m_RootOfPurchase.Active = !isPurchasePass;
        m_RootOfPurchased.Active = isPurchasePass;
        // An EDDT of 0 means there is no end to count down to, so the label is hidden.
        m_LabelOfRemainDT.Node.Active = record.EDDT != 0;
        m_LabelOfPrice.Text = (
            TableManager.Instance.GetShopData((int)m_PassType)?.PAYMENT.QTY ?? 0
        ).ParseToCashFormat();
        SetRemainTime();

        var last = TableManager.Instance.GetLastPassData(m_PassType);
        // With no table rows last is null, the comparison is false and the plain level is shown
        // instead of MAX.
        m_LabelOfLevel.Text = record.LEVEL == last?.LEVEL ? kMAX_LEVEL : $"Lv.{record.LEVEL}";
        UpdateGauge(record);
    }

    /// <summary>
    /// Table EXP is a running total, so the bar covers only the stretch between the previous
    /// level's total and this one's. With totals of 100 at level 2 and 250 at level 3, a level 3
    /// player with 160 sees 160/250 and a fill of 60/150 = 0.4, which is 142.4 wide. Level 1 is
    /// measured from 0.
    /// </summary>
    private void UpdateGauge(UserPassData record)
    {
        var tables = TableManager.Instance;
        var next = tables.GetPassDataWithLevel(record.LEVEL)?.EXP ?? 0;
        var previous = record.LEVEL >= 2 ? tables.GetPassDataWithLevel(record.LEVEL - 1)?.EXP ?? 0 : 0;
        m_LabelOfGaugeExp.Text = $"{record.EXP}/{(next == 0 ? "-" : $"{next}")}";
        // Equal totals would divide by zero, so they count as empty. A missing row makes next 0;
        // the quotient is then negative or zero for a player at or past the previous total, and
        // the clamp leaves the bar empty.
        var fill = next == previous ? 0 : Math.Clamp((record.EXP - previous) / (float)(next - previous), 0, 1);
        m_SpriteOfExpGauge.Width = m_WidthOfExpGauge * fill;
        m_SpriteOfExpGauge.Enabled = fill > 0;
    }
}
