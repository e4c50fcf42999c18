/*
 * Runs the week pass popup: UpdateUI adds up the diamonds in the table, and UpdateInfo draws the
 * pass as unbought, running or bought with its week over. That state comes from the record's EDDT
 * and from the account's purchases through IsSoldOut. The buy button sends the request after its
 * checks, and Purchased then tells the shop, shows a confirmation and redraws. UpdateUI must run
 * first, as it sets the pass type and both totals.
 */
namespace Quillmoor.Game;

/// <summary>The week pass: diamonds at once and more by mail each day for a week, sold once to an account.</summary>
public sealed partial class UIWeekPass : UIBasePass
{
    private const string kPURCHASE_BUTTON_IMAGE = "Btn_default_4";
    private const string kDEFAULT_BUTTON_IMAGE = "Btn_Default_1";
    private const int kTEXT_TOTAL = 50279;
    private const int kTEXT_PURCHASED_TITLE = 50282;
    private const int kTEXT_PURCHASED_MESSAGE = 50297;
    private const int kTEXT_ALREADY_BOUGHT = 50361;

    private Label m_LabelOfPassReward = null!;
    private Label m_LabelOfFreeReward = null!;
    private Label m_LabelOfInfo = null!;
    private Sprite m_SpriteOfPurchaseButton = null!;
    private Label m_LabelOfButton = null!;
    private Label m_LabelOfPrice = null!;
    private Label m_LabelOfNote = null!;
    private Node m_RootOfPrice = null!;
    private const float kPRICE_X = 80;
    private const float kCAPTION_X = -70;
    private int m_PassTotalDia;
    private int m_TotalDia;

    public override void Initialization()
    {
        base.Initialization();
        Sfx.Play(kSFX.POPUP);
    }

    public override void UpdateUI(PassData.PassType type)
    {
        m_PassType = type;
        var rows = TableManager.Instance.GetPassDatas(type);
        // The amount given at once comes from the first row's gold reward alone, and the daily
        // amounts from each row's first free reward. With 300 at once and seven rows of 50, the
        // total is 650. Missing rows or rewards count as 0.
        var first = rows.FirstOrDefault()?.PASS_REWARD.FirstOrDefault()?.QTY ?? 0;
        m_PassTotalDia = first;
        m_TotalDia = first + rows.Sum(row => row.FREE_REWARD.FirstOrDefault()?.QTY ?? 0);
        UpdateInfo();
    }

    /// <summary>The week is over; the server has emptied the pass too, and says so at the next call.</summary>
    public override void RefreshUI()
    {
        // Emptying the record sets EDDT back to 0 but leaves the account's purchases alone, so a
        // bought pass is now drawn as over, not as for sale.
        DataManager.Instance.UserData.PASS.WEEK = new UserPassData();
        UpdateInfo();
    }

    /// <summary>The buy button.</summary>
    public void OnTouchTestPurchase()
    {
        Sfx.Click();
        // The button can still be touched after a purchase, so it answers with the reason: already
        // bought while the week runs, sold only once when it is over.
        if (PassRecord.EDDT != 0 || IsSoldOut)
        {
            UIToast.Say(PassRecord.EDDT != 0 ? kTEXT_ALREADY_BOUGHT : PassTexts.SoldOnce, about: this);
            return;
        }

        if (!CanPay())
            return;

        EventManager.Instance.AppEvent(TableManager.Instance.GetShopData((int)m_PassType)?.INDEX_APPEVENT ?? "");
        NetworkManager.Instance.ReqPassPurchase(m_PassType, Purchased);
    }

    /// <summary>The account has bought its week pass, whether its week is still running or not.</summary>
    public static bool IsSoldOut =>
        DataManager.Instance.UserData.PURCHASE.WithIndex((int)PassData.PassType.WEEK) is { DT.Count: > 0 };

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        Close();
    }

    /// <summary>
    /// UpdateInfo reads the record and the account's purchases, so both must hold the new purchase
    /// by the time this callback runs.
    /// </summary>
    private void Purchased()
    {
        GameManager.Instance.Notify<UIShop>(UIShop.kNOTIFY.PassRefresh);
        MainPopupManager.Instance.ShowConfirmPopup(
            kTEXT_PURCHASED_TITLE,
            kTEXT_PURCHASED_MESSAGE,
            CommonTexts.Confirm,
            isDontEscapeEvent: true
        );
        UpdateInfo();
    }

    private void UpdateInfo()
    {
        SetRemainTime();
        var record = PassRecord;
        var rows = TableManager.Instance.GetPassDatas(m_PassType);
        // Keeps the day inside the table: index 9 with seven rows gives row 6. The inner Max is
        // for an empty table, where an upper bound of -1 would make Clamp throw; index 0 then
        // finds no row and the daily amount shows 0.
        var today = rows.ElementAtOrDefault(Math.Clamp(record.PASS_INDEX, 0, Math.Max(0, rows.Count - 1)));
        m_LabelOfPassReward.Text = m_PassTotalDia.ParseToCashFormat();
        m_LabelOfFreeReward.Text = (today?.FREE_REWARD.FirstOrDefault()?.QTY ?? 0).ParseToCashFormat();

        // A running pass counts down; one that has run its week stays bought, since it is sold once.
        var isRunning = record.EDDT != 0;
        var isBought = isRunning || IsSoldOut;
        // While the pass runs, the text set below for this label goes unseen, as the countdown
        // stands in its place.
        m_LabelOfInfo.Node.Active = !isRunning;
        m_LabelOfRemainDT.Node.Active = isRunning;
        m_LabelOfInfo.Text = isBought
            ? Wording.Of(PassTexts.WeekOver)
            : Wording.Of(kTEXT_TOTAL, m_TotalDia.ParseToCashFormat());
        m_LabelOfNote.Text = Wording.Of(isBought ? PassTexts.SoldOnce : PassTexts.ByMail);
        m_SpriteOfPurchaseButton.SpriteName = isBought ? kPURCHASE_BUTTON_IMAGE : kDEFAULT_BUTTON_IMAGE;
        m_LabelOfButton.Text = Wording.Of(isBought ? PassTexts.Bought : PassTexts.Buy);
        // Only the horizontal place changes: the centre when bought, as the price is hidden, and
        // -70 otherwise to leave room for it.
        m_LabelOfButton.Node.Position = new Vector2(isBought ? 0 : kCAPTION_X, m_LabelOfButton.Node.Position.Y);
        m_RootOfPrice.Active = !isBought;
        m_LabelOfPrice.Text = (
            TableManager.Instance.GetShopData((int)m_PassType)?.PAYMENT.QTY ?? 0
        ).ParseToCashFormat();
    }
}
