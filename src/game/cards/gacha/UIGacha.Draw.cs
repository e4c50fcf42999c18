/*
 * Takes a touch on a draw button through its checks to a request for cards, and the reply on to
 * the films. PrepareGacha refuses a closed banner, offers diamonds when the payment item runs
 * short, and otherwise asks first or, for a repeat, goes straight to SubmitGacha. SubmitGacha
 * clears the last draw's state before it sends; OnDrawn fills it again and starts PlayVideo.
 * Prices come from m_GachaShopData, which has to be set before a draw begins.
 */
namespace Quillmoor.Game;

// From a touch on a draw button to the server's answer.
public sealed partial class UIGacha
{
    private const int kTEXT_DIAMONDS_INSTEAD = 50344;
    private const int kTEXT_DIAMOND_PRICE = 50345;
    private const int kTEXT_CONFIRM_TITLE = 50366;
    private const int kTEXT_CONFIRM_PRICE = 50367;
    private const int kTEXT_NOT_ENOUGH = 50371;
    private const int kTEXT_CONFIRM_FREE = 50611;

    /// <summary>
    /// Kept from the request until after the reply, when OnDrawn picks its event by it and the
    /// result screen receives it.
    /// </summary>
    private kGACHA_TYPE m_GachaType;

    private const int kTEXT_NOT_OPEN_YET = 44049;
    private const int kTEXT_HAS_ENDED = 44050;

    /// <summary>
    /// A grey draw button says why it is grey: the page opens later, or its run is over. The words are of this page
    /// only, so they go when the page is turned.
    /// </summary>
    private void SayClosed()
    {
        // The index is copied, so the toast's condition turns false as soon as m_GachaPage moves
        // on.
        var (index, page) = (m_GachaPage, m_ListOfGachaSlot[m_GachaPage]);
        var words = page.IsAvailable ? Wording.Of(kTEXT_HAS_ENDED) : page.OpeningWords(kTEXT_NOT_OPEN_YET);
        UIToast.Say(words, this, () => m_GachaPage == index);
    }

    /// <summary>
    /// At a price of 3, One costs 3, Tutorial 12 and Ten 30, while Free has the value 0 and costs
    /// nothing.
    /// </summary>
    private int CostOf(kGACHA_TYPE type) => (int)type * m_GachaShopData.PAYMENT.QTY;

    /// <summary>Tells the player that an item has run short.</summary>
    public static string NotEnough(kITEM item) => Josa.ReplaceJosa(Wording.Of(kTEXT_NOT_ENOUGH, Wording.Of((int)item)));

    private void PrepareGacha(kGACHA_TYPE type, bool isRepeat)
    {
        Sfx.Click();
        // During a slide m_GachaPage already names the incoming page, so a touch now could pay for
        // a banner that is not fully in view.
        if (m_IsMove)
            return;

        if (!IsAvailable())
        {
            SayClosed();
            return;
        }

        // A repeat skips the question, but not this check of the price.
        if (!DataManager.Instance.HasItem(m_GachaShopData.PAYMENT.INDEX, CostOf(type)))
            OfferDiamonds(type);
        else if (isRepeat)
            SubmitGacha(type, useDia: false);
        else
            Gacha(type);
    }

    /// <summary>Asks before a draw that the player has the samples for.</summary>
    private void Gacha(kGACHA_TYPE type)
    {
        void Draw() => SubmitGacha(type, useDia: false);

        if (m_IsTutorialProcess)
        {
            GameManager.Instance.Push<UITutorialGachaPopup>(
                prompt => prompt.UpdateUI(Draw),
                Constants.kPREFAB_UI_TUTORIAL_GACHA_POPUP
            );
            return;
        }

        var message =
            type == kGACHA_TYPE.Free ? Wording.Of(kTEXT_CONFIRM_FREE) : Wording.Of(kTEXT_CONFIRM_PRICE, CostOf(type));
        Ask(kTEXT_CONFIRM_TITLE, message, Draw);
    }

    private void OfferDiamonds(kGACHA_TYPE type)
    {
        var diamonds = TableManager.Instance.ConvertPayToDia(m_GachaShopData.PAYMENT.INDEX, CostOf(type));
        var offer = Wording.Of(kTEXT_DIAMONDS_INSTEAD, Wording.Of((int)kITEM.SAMPLE), Wording.Of((int)kITEM.DIA));
        var message = Josa.ReplaceJosa($"{offer}\n{Wording.Of(kTEXT_DIAMOND_PRICE, diamonds)}");
        // The amount in the question is the one handed on, so PayDiamonds checks the same number
        // that the player agreed to.
        Ask(NotEnough(kITEM.SAMPLE), message, () => PayDiamonds(type, diamonds));
    }

    private void PayDiamonds(kGACHA_TYPE type, int diamonds)
    {
        if (DataManager.Instance.HasItem((int)kITEM.DIA, diamonds))
        {
            SubmitGacha(type, useDia: true);
            return;
        }

        UIToast.Say(NotEnough(kITEM.DIA));
        GameManager.Instance.Push<UIDiaBuyPopup>(
            topUp =>
            {
                topUp.SetDisposeCallback(UIGachaTopBar.Lower);
                topUp.UpdateUI(diamonds);
            },
            Constants.kPREFAB_UI_SHOP_DIA_BUY_POPUP
        );
    }

    /// <summary>
    /// The title may be a text's number or finished words; callers pass both. The bar raised here
    /// comes down through the popup's last callback or in SubmitGacha.
    /// </summary>
    private static void Ask(Wording title, string message, Action onYes)
    {
        UIGachaTopBar.RaiseOverPopups();
        MainPopupManager.Instance.ShowYesNoActionPopup(title, message, onYes, UIGachaTopBar.Lower);
    }

    private void SubmitGacha(kGACHA_TYPE type, bool useDia)
    {
        // A reply without cards must not replay the last draw.
        UserGacha.GACHA_LIST = [];
        (m_GachaIndex, m_ListOfGachaResult, m_GachaType) = (0, [], type);
        UIGachaTopBar.Lower();
        NetworkManager.Instance.ReqCardObtain(
            (int)type,
            useDia,
            m_CardGachaListData,
            OnDrawn,
            failure: () => TutorialManager.Instance.IsProduction = false
        );
    }

    private void OnDrawn()
    {
        if (UserGacha.GACHA_LIST.Count == 0)
            return;

        // Free and tutorial draws send no draw event, only a CARD_GET for each card below.
        var events = EventManager.Instance;
        if (m_GachaType == kGACHA_TYPE.Ten)
            events.AppEvent(EventManager.kEVENT_NAME.GACHA_TEN_DRAW);
        else if (m_GachaType == kGACHA_TYPE.One)
            events.AppEvent(EventManager.kEVENT_NAME.GACHA_ONE_DRAW);

        m_ListOfGachaResult = ShuffleResult(UserGacha.GACHA_LIST);
        foreach (var card in m_ListOfGachaResult)
            events.AppEvent(EventManager.kEVENT_NAME.CARD_GET, null, false, $"{card.GetData()?.GRADE}");
        m_RootOfVideo.Active = true;
        // The routine is kept so that OnEventResetVideoPlayer can stop it when the player skips.
        m_Film = Run(PlayVideo());
    }

    /// <summary>Moves every card away from its place in the reply.</summary>
    private static List<UserCardData> ShuffleResult(List<UserCardData> result)
    {
        // Swaps in place from the end: with four cards i is 3, 2, 1, and a place once passed is
        // not touched again. The list is UserGacha.GACHA_LIST itself, so that is reordered too.
        for (var i = result.Count - 1; i > 0; i--)
        {
            var j = Chance.Next(0, i);
            (result[i], result[j]) = (result[j], result[i]);
        }
        return result;
    }
}
