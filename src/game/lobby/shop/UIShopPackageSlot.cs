/*
 * Shows a package with its rewards, its remaining purchases and a countdown to the next sale.
 * UpdateUI fills everything for a row; UpdateRepurchaseTime looks up the player's purchase record
 * and starts the countdown, and UpdatePurchaseInfo turns that same record into the limit text and
 * button look, so it has to run second. OnUpdate counts the seconds down and runs both again at
 * zero. Regaining the application's focus sets the countdown anew from the network time.
 */
namespace Quillmoor.Game;

/// <summary>A package: its picture, its contents, what is left of its limit and when it may be bought again.</summary>
public sealed partial class UIShopPackageSlot : UIBaseShopSlot
{
    public const string kCHECK_CONTENTS = "Content";
    public const string kCHECK_STORY = "Story";

    private const string kSPRITE_NAME_PACKAGE_ENABLE = "Btn_Default_2";
    private const string KSPRITE_NAME_PACKAGE_DISABLE = "Btn_default_4";
    private const int kSTART_PACKAGE = 255;
    private const int kMAX_CONTENTS = 4;

    private readonly List<(Sprite Icon, Label Qty)> m_ListOfContents = [];
    private Image m_TextureOfPackage = null!;
    private Node m_RootOfTimer = null!;
    private Label m_LabelOfTime = null!;
    private Button m_ButtonOfSlot = null!;
    private Node m_RootOfContents = null!;
    private ThemeButton m_RootOfContentsBuy = null!;
    private Label m_LabelOfContentsPrice = null!;
    private Sprite m_SpriteOfContentsPay = null!;
    private Node m_RootOfOther = null!;
    private ThemeButton m_RootOfOtherBuy = null!;
    private Label m_LabelOfOtherPrice = null!;
    private Sprite m_SpriteOfOtherPay = null!;
    private Label m_LabelOfOtherInfo = null!;
    private Label m_LabelOfWatchAd = null!;
    private Color kCOLOR_STORY = Palette.Rose;
    private Color kCOLOR_UPGRADE = Palette.Leaf;
    /// <summary>
    /// Seconds until the package can be bought again; a negative value means that nothing is
    /// counted and OnUpdate has no work.
    /// </summary>
    private long m_RemainDT = -1;
    /// <summary>
    /// The clock reading up to which seconds have already been taken off m_RemainDT.
    /// </summary>
    private double m_CountedTo;
    private string kFORMAT_TIME = "";

    public string m_goods = "";

    public enum kCONTENTS_PACKAGE
    {
        Goods1 = 253,
    }

    public float Height => m_TextureOfPackage.Height;

    public override void UpdateUI(ShopData row)
    {
        base.UpdateUI(row);
        UpdateAd(kSPRITE_NAME_PACKAGE_ENABLE, KSPRITE_NAME_PACKAGE_DISABLE);
        m_ButtonOfSlot.Enabled = !row.IS_AD;
        m_LabelOfWatchAd.EffectColor = m_IsWatchAd ? KCOLOR_AD_COUNT_LABEL_DISABLE : KCOLOR_AD_COUNT_LABEL_ENABLE;

        // Must be loaded before UpdateRepurchaseTime, which may write the time label with this
        // format straight away.
        kFORMAT_TIME = TextManager.Instance.GetBundleText(ShopTexts.RepurchaseTime);
        SpriteManager.Instance.UpdateBanner(m_TextureOfPackage, $"{row.INDEX}");
        UpdateContents(row);
        UpdateRepurchaseTime();

        m_RootOfContents.Active = m_RootOfOther.Active = false;
        var isContents = row.INDEX == (int)kCONTENTS_PACKAGE.Goods1;
        var (root, buy, price, pay) = isContents
            ? (m_RootOfContents, m_RootOfContentsBuy, m_LabelOfContentsPrice, m_SpriteOfContentsPay)
            : (m_RootOfOther, m_RootOfOtherBuy, m_LabelOfOtherPrice, m_SpriteOfOtherPay);
        root.Active = true;
        buy.Node.Active = !row.IS_AD;
        pay.Node.Active = row.PAYMENT.INDEX != 0;
        if (row.PAYMENT.INDEX != 0)
            SpriteManager.Instance.UpdateItem(pay, row.PAYMENT.INDEX, true, 40);
        UpdatePrice(price);
        UpdatePurchaseInfo();

        // Refreshes the record before the limit text that depends on it. A change to the start
        // package also has to reach the lobby, which is notified separately.
        m_Callback = () =>
        {
            UpdateRepurchaseTime();
            UpdatePurchaseInfo();
            if (m_Data.INDEX == kSTART_PACKAGE)
                GameManager.Instance.Notify<UILobby>(UILobby.kNOTIFY.UpdateStartPackage);
        };
        Show();
    }

    public override void DisposeObject()
    {
        base.DisposeObject();
        (m_RemainDT, m_goods) = (-1, "");
        PoolManager.Instance.Push<UIShopPackageSlot>(this);
    }

    /// <summary>Hides the countdown unless the limit is used up and opens again later.</summary>
    public void UpdateRepurchaseTime()
    {
        m_UserShopData = DataManager.Instance.UserData.SHOP.PURCHASE.WithIndex(m_Data.INDEX);
        m_RootOfTimer.Active = false;
        m_RemainDT = -1;
        // No countdown is needed for a product without a limit, without a record, or with
        // purchases left.
        if (m_Data.MAX_PURCHASE == 0 || m_UserShopData == null || m_UserShopData.PURCHASE_COUNT < m_Data.MAX_PURCHASE)
            return;

        // The difference is in milliseconds, so 90500 becomes 90 whole seconds.
        var left = m_UserShopData.REPURCHASE_DT - NetworkManager.Instance.GetCurrentTime();
        (m_RemainDT, m_CountedTo) = (left / 1000, Clock.RealTime);
        // Under one second left, or a time already past, counts as renewed: dropping the record
        // makes the purchase count read as 0.
        if (left < 1000)
            m_UserShopData = null;
        m_RootOfTimer.Active = m_RemainDT > 0;
        if (m_RootOfTimer.Active)
            UpdateTimeLabel();
    }

    /// <summary>What is left of the product's limit; empty for a product without one.</summary>
    public void UpdatePurchaseInfo()
    {
        var count = m_UserShopData?.PURCHASE_COUNT ?? 0;
        var left = m_Data.MAX_PURCHASE - count;
        m_LabelOfOtherInfo.Text = "";
        if (m_Data.DAY_PURCHASE_LIMIT != 0)
        {
            // With a renewing limit but no maximum, one purchase is allowed per period: none made
            // leaves 1, one made leaves 0.
            if (m_Data.MAX_PURCHASE == 0)
                left = 1 - count;
            m_LabelOfOtherInfo.Text = Wording.Of(ShopTexts.LeftUntilRenewal, left);
        }
        else if (m_Data.MAX_PURCHASE > 0)
        {
            // Without a record the count above is 0, so the purchase history is used instead: a
            // maximum of 3 with 2 past purchases leaves 1.
            if (m_UserShopData == null)
                left = m_Data.MAX_PURCHASE - TimesBought();
            m_LabelOfOtherInfo.Text = Wording.Of(ShopTexts.LeftOfLimit, m_Data.MAX_PURCHASE, Math.Max(0, left));
        }

        m_LabelOfOtherInfo.Node.Parent!.Active = m_LabelOfOtherInfo.Text.Length > 0;
        // An m_goods equal to kCHECK_STORY gives the story colour; any other value, the empty
        // default included, gives the upgrade colour.
        m_LabelOfOtherInfo.Color = m_goods == kCHECK_STORY ? kCOLOR_STORY : kCOLOR_UPGRADE;

        // A package that is bought out keeps its price on a grey button; a touch still says why it can't be bought.
        var look = IsBoughtOut ? ButtonLook.Disabled : ButtonLook.Gold;
        m_RootOfContentsBuy.SetLook(look);
        m_RootOfOtherBuy.SetLook(look);
    }

    /// <summary>
    /// Subscribed for the object's whole life, pooled time included, and undone in OnDestroy;
    /// otherwise the static event would keep a destroyed slot reachable.
    /// </summary>
    protected override void OnWake() => GameManager.OnApplicationFocusEvent += OnApplicationFocus;

    protected override void OnDestroy() => GameManager.OnApplicationFocusEvent -= OnApplicationFocus;

    protected override void OnUpdate()
    {
        if (m_RemainDT < 0 || m_Data == null)
            return;

        // Whole seconds of the steady clock, so that a stalled frame does not hold the sale's reopening back.
        var seconds = (long)Math.Floor(Clock.RealTime - m_CountedTo);
        if (seconds < 1)
            return;

        // Moves on by whole seconds only, so the fraction isn't lost: after 2.7 seconds 2 are
        // taken off and 0.7 counts towards the next.
        m_CountedTo += seconds;
        m_RemainDT -= seconds;
        // The countdown has run out, so the record is looked up again. If the network time still
        // leaves a second or more, UpdateRepurchaseTime resumes the countdown from there.
        if (m_RemainDT <= 0 && m_RootOfTimer.Active)
        {
            m_UserShopData = null;
            UpdateRepurchaseTime();
            UpdatePurchaseInfo();
        }
        else if (m_RemainDT > 0)
        {
            UpdateTimeLabel();
        }
    }

    private void OnApplicationFocus(bool hasFocus)
    {
        // A slot can hear this event before it has been given a row.
        if (hasFocus && m_Data != null)
            UpdateRepurchaseTime();
    }

    private void UpdateTimeLabel()
    {
        // 533340 seconds give 6 days, 4 hours and 9 minutes. Leftover seconds are dropped, so the
        // last minute reads as zero throughout.
        var r = m_RemainDT;
        // 06d 04h 09m in English, 6일 4시간 9분 in Korean.
        m_LabelOfTime.Text = string.Format(
            kFORMAT_TIME,
            Dates.Count(r / 86400),
            Dates.Count(r % 86400 / 3600),
            Dates.Count(r % 3600 / 60)
        );
    }

    private int TimesBought() => DataManager.Instance.UserData.PURCHASE.WithIndex(m_Data.INDEX)?.DT.Count ?? 0;

    private void UpdateContents(ShopData row)
    {
        foreach (var (index, (icon, qty)) in m_ListOfContents.Index())
        {
            var reward = row.REWARD.ElementAtOrDefault(index);
            // Hides the node two levels above the icon, so this depends on how PriceTag nests its
            // parts. Rewards beyond the fourth have no entry and aren't shown.
            icon.Node.Parent!.Parent!.Active = reward != null;
            if (reward == null)
                continue;

            SpriteManager.Instance.UpdateItem(icon, reward.INDEX, true, 44);
            qty.Text = "x" + ShopTexts.Amount(reward.QTY);
        }
    }
}
