/*
 * Shows one shop row, lets the player choose a quantity unless the row is a card, and sends the
 * purchase. UpdateUI must run first, since the Count setter and the touch handlers all read
 * m_Data. A count button changes Count at once through Press and starts a routine that repeats the
 * step until OnTouchDisable stops it. OnTouchPurchase checks funds, then limits, then sends the
 * request, whose callback, Bought, tells the player and the shop and closes the popup.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>Buys an item in a chosen quantity, or an illustration card, for a currency of the game.</summary>
public sealed partial class UIShopBuyPopup : AnimatedPopup
{
    private const float kDELAY_AUTO_FUNC = 0.5f;
    private const float kDELAY_AUTO = 0.2f;
    private const int kITEM_MAX_SIZE = 100;

    private Label m_LabelOfTitle = null!;
    private UIDefaultCardSlot m_CardSlot = null!;
    private Sprite m_SpriteOfItem = null!;
    private Label m_LabelOfHasCount = null!;
    private Label m_LabelOfExplain = null!;
    private Label m_LabelOfCount = null!;
    private Node m_RootOfCount = null!;
    private Node m_RootOfViewIllust = null!;
    private Sprite m_SpriteOfPay = null!;
    private Label m_LabelOfPrice = null!;
    private ShopData m_Data = null!;
    /// <summary>
    /// Non-null while a held count button is repeating, which keeps Press from starting a second
    /// repeat.
    /// </summary>
    private Routine? m_CurrentRoutine;
    private bool m_isPress;
    private int m_Count;

    public int Count
    {
        get => m_Count;
        set
        {
            // Anything below 2 becomes 1, so the minus button at 1 changes nothing. The product is
            // computed as long: 3 pieces at 500 show 1500, and large counts don't wrap around.
            m_Count = value < 2 ? 1 : value;
            m_LabelOfCount.Text = $"{m_Count}";
            m_LabelOfPrice.Text = ShopTexts.Amount((long)m_Count * m_Data.PAYMENT.QTY);
        }
    }

    private bool IsCard => m_Data.TAB == ShopData.kTAB.Card;

    public override void Initialization()
    {
        base.Initialization();
        Sfx.Play(kSFX.POPUP);
    }

    public void UpdateUI(ShopData row)
    {
        m_Data = row;
        // Has to follow the assignment of m_Data, because the setter multiplies by that row's
        // price. It also clears the quantity chosen for an earlier row.
        Count = 1;
        m_LabelOfTitle.Text = Wording.Of(ShopTexts.BuyTitle);
        var owned = IsCard ? 0 : DataManager.Instance.GetItemQty(row.INDEX);
        m_LabelOfHasCount.Text = $"{Wording.Of(ShopTexts.Owned)}: {owned}";
        m_LabelOfExplain.Text = Wording.Of(row.INDEX_DESC);

        m_CardSlot.Node.Parent!.Active = IsCard;
        m_SpriteOfItem.Node.Parent!.Active = !IsCard;
        m_RootOfCount.Active = !IsCard;
        m_RootOfViewIllust.Active = IsCard;
        // A card is drawn from the row's first reward, or from the row's own index when it lists
        // no rewards.
        if (IsCard)
            m_CardSlot.Init(UIBaseCardSlot.kTYPE.Shop, row.REWARD.FirstOrDefault()?.INDEX ?? row.INDEX, null);
        else
            SpriteManager.Instance.UpdateItem(m_SpriteOfItem, row.INDEX, true, kITEM_MAX_SIZE);

        m_SpriteOfPay.Node.Active = row.PAYMENT.INDEX != 0;
        if (row.PAYMENT.INDEX != 0)
            SpriteManager.Instance.UpdateItem(m_SpriteOfPay, row.PAYMENT.INDEX, true, 45);
    }

    public void OnTouchItemCountUp() => Press(1);

    public void OnTouchItemCountDown() => Press(-1);

    /// <summary>A count button was let go.</summary>
    public void OnTouchDisable()
    {
        m_isPress = false;
        m_CurrentRoutine?.Stop();
        m_CurrentRoutine = null;
    }

    public void OnTouchPurchase()
    {
        Sfx.Click();
        var row = m_Data;
        var cost = (long)Count * row.PAYMENT.QTY;
        // A cost above int.MaxValue is refused before the cast, which would otherwise wrap it to a
        // wrong number.
        if (cost > int.MaxValue || !DataManager.Instance.HasItem(row.PAYMENT.INDEX, (int)cost))
        {
            // Diamonds can be topped up in place of this popup, as on the draw's path; anything else is only named.
            var lacking = cost - DataManager.Instance.GetItemQty(row.PAYMENT.INDEX);
            // The shortfall is cost minus what is held: 3 pieces at 100 with 120 diamonds held
            // offers 180. A shortfall too big for an int ends in one of the toasts below.
            if (row.PAYMENT.INDEX == (int)kITEM.DIA && lacking <= int.MaxValue)
            {
                Close();
                UIDiaBuyPopup.Offer((int)lacking);
            }
            else if (Count == 1)
                UIToast.Say(UIGacha.NotEnough((kITEM)row.PAYMENT.INDEX), about: this);
            else
                UIToast.Say(
                    Josa.ReplaceJosa(Wording.Of(ShopTexts.NotEnoughToBuy, Wording.Of(row.PAYMENT.INDEX))),
                    about: this
                );
            return;
        }

        if (!PurchaseLimits.IsWithinLimits(row, Count))
        {
            UIToast.Say(ShopTexts.LimitReached, about: this);
            return;
        }

        // The callback captures the row, so the messages after the purchase speak of the product
        // that was requested.
        NetworkManager.Instance.ReqPurchase(row.INDEX, Count, () => Bought(row));
    }

    public void OnTouchViewIllust()
    {
        Sfx.Click();
        if (TableManager.Instance.GetCardData(m_Data.INDEX) is not { } card)
            return;

        GameManager.Instance.Push<UICardIllustSlot>(
            illust =>
            {
                GameManager.Instance.Hide<UITopbar>();
                illust.UpdateUI(card);
            },
            Constants.kPREFAB_UI_CARD_ILLUST_SLOT
        );
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        Close();
    }

    public override void DisposeObject()
    {
        OnTouchDisable();
        base.DisposeObject();
    }

    protected override void OnDisable() => OnTouchDisable();

    private void Bought(ShopData row)
    {
        var words = row.TAB == ShopData.kTAB.Card ? ShopTexts.CardBought : ShopTexts.ItemBought;
        // The words are of the tab's product: on another tab they would seem to speak of what is shown there.
        if (GameManager.Instance.GetObject<UIShop>() is { } shop)
        {
            var tab = shop.Tab;
            UIToast.Say(words, shop, () => shop.Tab == tab);
        }
        else
            UIToast.Say(words);
        if (row.TAB == ShopData.kTAB.Card)
            GameManager.Instance.Notify<UIShop>(UIShop.kNOTIFY.CardRefresh);

        Sfx.Play(kSFX.PURCHASE);
        if (row.INDEX_APPEVENT.Length > 0)
            EventManager.Instance.AppEvent(row.INDEX_APPEVENT);
        // Closing by the escape path also plays the cancel sound after the purchase sound.
        OnEscapeEvent();
    }

    private void Press(int step)
    {
        Sfx.Click();
        if (IsCard)
            return;

        // The first step happens on the press itself, so a short tap changes the count by exactly
        // one.
        Count += step;
        m_isPress = true;
        m_CurrentRoutine ??= Run(RepeatWhileHeld(step));
    }

    /// <summary>
    /// Waits the longer delay once, then steps at the shorter one. With 0.5 and 0.2, a button held
    /// for about 1.0 steps on the press and near 0.5, 0.7 and 0.9, taking Count from 1 to 5.
    /// </summary>
    private IEnumerator RepeatWhileHeld(int step)
    {
        yield return YieldManager.Instance.GetYield(kDELAY_AUTO_FUNC);
        while (m_isPress)
        {
            Count += step;
            yield return YieldManager.Instance.GetYield(kDELAY_AUTO);
        }

        m_CurrentRoutine = null;
    }
}
