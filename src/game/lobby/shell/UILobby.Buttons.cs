/*
 * Turns touches on the lobby's buttons into screens and popups. Chapter, cards, story and PVP
 * replace the lobby under the loading curtain through ShowLodingLayer, the last two only after
 * OpenUnlessLocked has checked their cover. The other buttons open something over the lobby
 * without hiding it, or fold the side menu in and out.
 */
namespace Quillmoor.Game;

// Where the lobby's buttons lead.
public sealed partial class UILobby
{
    public void OnTouchChapter()
    {
        Sfx.Click();
        ShowLodingLayer<UIChapter>(Constants.kPREFAB_UI_CHAPTER);
    }

    public void OnTouchUpgrade()
    {
        Sfx.Click();
        EventManager.Instance.AppEvent(EventManager.kEVENT_NAME.CARD_LOBBY_CLICK);
        ShowLodingLayer<UICardList>(Constants.kPREFAB_UI_UPGRADE);
    }

    public void OnTouchCharacterStory() =>
        OpenUnlessLocked<UICharacterStory>(m_LockPropertyOfDate, Constants.kPREFAB_UI_CHARACTER_STORY);

    public void OnTouchPVP()
    {
        // Sent before the lock is checked, so the event counts touches on a locked button too.
        EventManager.Instance.AppEvent(EventManager.kEVENT_NAME.PVP_LOBBY_PLAY);
        OpenUnlessLocked<UIPVP>(m_LockPropertyOfPVP, Constants.kPREFAB_UI_PVP);
    }

    public void OnTouchOfferwall()
    {
        Sfx.Click();
        Layers.Push<UIFreeChargingPopup>(Constants.kPREFAB_UI_LOBBY_FREE_CHARGING_POPUP);
    }

    public void OnTouchMenu()
    {
        Sfx.Click();
        m_MenuDropDown.MoveMenu();
    }

    public void OnTouchSelectDate()
    {
        Sfx.Click();
        Layers.Push<UISelectCharacterPopup>(Constants.kPREFAB_UI_CHARACTER_SELECT_POPUP);
    }

    public void OnTouchReviewPurchaseGoods() =>
        UIChapterPackagePopup.Open(UIChapterPackagePopup.kPACKAGE.kSHOP_CHAPTER_PACKAGE);

    public void OnTouchStartPackage() => UIChapterPackagePopup.Open(UIChapterPackagePopup.kPACKAGE.kSHOP_START_PACKAGE);

    public void OnTouchGoldPass() =>
        Layers.Push<UIGoldPass>(
            pass =>
            {
                // The pass is set to its gold type before the shop is hidden, so the two screens
                // do not stand together.
                pass.UpdateUI(PassData.PassType.GOLD);
                Layers.Hide<UIShop>();
            },
            Constants.kPREFAB_UI_SHOP_GOLD_PASS
        );

    public void OnTouchAds() => Layers.Push<UIAdPopup>(popup => popup.Show(), Constants.kPREFAB_UI_COMMON_AD_POPUP);

    public void ShowLodingLayer<T>(string path, Action<T>? callback = null)
        where T : SLayer => LobbyRoutes.OpenUnderCurtain(path, callback);

    /// <summary>
    /// Whether the feature is locked is read from the cover on the button, not from the player's
    /// level, so the cover must be up to date. The cover's VALUE_INDEX gives the level named in the
    /// message.
    /// </summary>
    private void OpenUnlessLocked<T>(LockProperty cover, string path)
        where T : SLayer
    {
        Sfx.Click();
        if (cover.ROOT_LOCK.Active)
            LobbyRoutes.SayLocked(cover.VALUE_INDEX);
        else
            ShowLodingLayer<T>(path);
    }
}
