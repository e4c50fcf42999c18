namespace Quillmoor.Game;

/// <summary>A product of the shop: its price, 1+1 badge and free video, its limits, and buying it.</summary>
public abstract class UIBaseShopSlot : SObject
{
    /// <summary>The name that keeps a slot in creation order in a grid that sorts by name; an ad product's goes first.</summary>
    public const string kDEFAULT_NAME = "Slot";
    public const string kAD_NAME = "0";

    protected static readonly Color kCOLOR_AD_COUNT_BG_ENABLE = Color.Hex(0x80582c);
    protected static readonly Color kCOLOR_AD_COUNT_BG_DISABLE = Color.Hex(0x31323a);
    protected static readonly Color KCOLOR_AD_COUNT_LABEL_ENABLE = Color.Hex(0x7d6d12);
    protected static readonly Color KCOLOR_AD_COUNT_LABEL_DISABLE = Color.Hex(0x454551);

    protected Label? m_LabelOfPrice;
    protected Node? m_RootOfPlusOne;
    protected Node? m_RootOfAdButton;
    protected Sprite? m_SpriteOfAdButton;
    protected Label? m_LabelOfAdCount;
    protected Shape? m_SpriteOfAdCountBG;
    protected Node? m_RootOfReddot;
    protected ShopData m_Data = null!;
    protected UserPurchaseShopData? m_UserShopData;
    protected Action? m_Callback;
    protected bool m_IsWatchAd;

    private bool m_IsDirectOpenMail;

    public bool IsDirectOpenMail
    {
        get => m_IsDirectOpenMail;
        set => m_IsDirectOpenMail = value;
    }

    public ShopData Data => m_Data;

    /// <summary>Forgets the row; each kind also returns the slot to its pool.</summary>
    public override void DisposeObject()
    {
        m_Data = null!;
        (m_UserShopData, m_Callback, m_IsDirectOpenMail) = (null, null, false);
        Node.Name = kDEFAULT_NAME;
    }

    public virtual void UpdateUI(ShopData row)
    {
        m_Data = row;
        if (m_RootOfPlusOne == null)
            return;

        m_RootOfPlusOne.Active =
            row.PLUS_ONE && DataManager.Instance.UserData.PURCHASE.WithIndex(row.INDEX) is not { DT.Count: > 0 };
    }

    /// <summary>Writes the price into the label, or into the default one.</summary>
    public virtual void UpdatePrice(Label? label = null)
    {
        label ??= m_LabelOfPrice;
        if (label == null)
            return;

        label.Node.Active = !m_Data.IS_AD;
        label.Text = m_Data.PAYMENT.INDEX == 0 ? Wording.Of(ShopTexts.Free) : ShopTexts.Amount(m_Data.PAYMENT.QTY);
    }

    public void OnTouchPurchase()
    {
        Sfx.Click();
        if (!CheckPurchaseLimit())
            return;

        var row = m_Data;
        if (row.IS_AD)
        {
            if (DataManager.Instance.GetIsWatchShopAdWithIndex(row.INDEX))
                return;

            var ads = AppLovinManager.Instance;
            ads.ShowRewardedVideo(state =>
            {
                if (ads.IsNotRewardState(state))
                    return;

                EventManager.Instance.AppEvent(EventManager.kEVENT_NAME.AD_SHOP);
                NetworkManager.Instance.ReqShopRewardAd(row.INDEX, () => CompletePurchase(row));
            });
            return;
        }

        var price = row.PAYMENT;
        if (price.INDEX != 0 && !DataManager.Instance.HasItem(price.INDEX, price.QTY, true))
        {
            UIToast.Say(Josa.ReplaceJosa(Wording.Of(ShopTexts.NotEnough, Wording.Of(price.INDEX))), about: this);
            return;
        }

        NetworkManager.Instance.ReqPurchase(
            row.INDEX,
            () =>
            {
                CompletePurchase(row);
                if (m_Data != row)
                    return;

                m_Callback?.Invoke();
                OpenPurchaseMail();
            }
        );
    }

    /// <summary>Shows the watch-ad button of an ad product, and whether today's video has been watched.</summary>
    protected void UpdateAd(string enableSprite, string disableSprite)
    {
        m_RootOfAdButton?.Active = false;
        m_RootOfReddot?.Active = false;
        if (!m_Data.IS_AD)
            return;

        m_IsWatchAd = DataManager.Instance.GetIsWatchShopAdWithIndex(m_Data.INDEX);
        m_RootOfAdButton?.Active = true;
        m_RootOfReddot?.Active = !m_IsWatchAd;
        if (m_SpriteOfAdButton != null)
            SpriteManager.Instance.UpdateCommon(m_SpriteOfAdButton, m_IsWatchAd ? disableSprite : enableSprite);
        m_LabelOfAdCount?.Text = $"{(m_IsWatchAd ? 0 : 1)}/1";
        m_SpriteOfAdCountBG?.Color = m_IsWatchAd ? kCOLOR_AD_COUNT_BG_DISABLE : kCOLOR_AD_COUNT_BG_ENABLE;

        var layers = GameManager.Instance;
        if (m_Data.TAB == ShopData.kTAB.Pay)
            layers.Notify<UIShop>(UIShop.kNOTIFY.ActivePayRedDot);
        else if (m_Data.TAB == ShopData.kTAB.Package)
            layers.Notify<UIShop>(UIShop.kNOTIFY.ActivePackageRedDot);
        layers.Notify<UIBottomNav>(UIBottomNav.kNOTIFY.UpdateShopRedDot);
    }

    /// <summary>Whether the product's limit is used up, so that it cannot be bought until it renews, if ever.</summary>
    protected bool IsBoughtOut => !PurchaseLimits.IsWithinLimits(m_Data);

    /// <summary>Whether the product may be bought now; if not, the player is told why.</summary>
    private bool CheckPurchaseLimit()
    {
        var row = m_Data;
        if (IsBoughtOut)
        {
            UIToast.Say(ShopTexts.LimitReached, about: this);
            return false;
        }

        if (PurchaseLimits.IsUnlocked(row))
            return true;

        // The server asks for the product before it in every case, so the slot says which that is.
        UIToast.Say(Josa.ReplaceJosa(Wording.Of(ShopTexts.BuyFirst, Wording.Of(row.IF_INDEX))), about: this);
        return false;
    }

    private void CompletePurchase(ShopData row)
    {
        Sfx.Play(kSFX.PURCHASE);
        if (row.TAB is ShopData.kTAB.Pay or ShopData.kTAB.Package)
        {
            if (row.IS_AD)
            {
                UIToast.Say(ShopTexts.VideoRewarded);
            }
            else
            {
                if (row.INDEX_APPEVENT.Length > 0)
                    EventManager.Instance.AppEvent(row.INDEX_APPEVENT);
                UIToast.Say(ShopTexts.SentByMail);
            }
        }

        // The shop may have closed while the request was out, and the slot gone back to its pool.
        if (m_Data == row)
            UpdateUI(row);
    }

    private void OpenPurchaseMail()
    {
        if (!m_IsDirectOpenMail)
            return;

        var pools = PoolManager.Instance;
        if (!pools.HasKey<UIMailRewardSlot>())
            pools.Create<UIMailRewardSlot>(Constants.kPREFAB_UI_MAIL_REWARD_SLOT, 1);

        // The purchase arrives as the newest mail.
        if (DataManager.Instance.GetLastMailData() is not { } mail)
            return;

        NetworkManager.Instance.ReqOpenMail(mail, () => UIMailPopup.Open(mail));
    }
}
