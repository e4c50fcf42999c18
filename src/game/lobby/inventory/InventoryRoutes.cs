/*
 * Decides what using a bag item does: which level key gates it and which screen, if any, it opens.
 * UIInventoryItemPopup asks Of for a route, checks the level, then runs Go on itself; the Go
 * actions call back into its ShowLayer, which swaps the bag for the screen. A null Go makes the
 * popup send a use request to the server instead.
 */
namespace Quillmoor.Game;

/// <summary>Where an item of the bag is used: the level that it needs, and the screen to go to or none for the server.</summary>
internal readonly record struct InventoryRoute(int LevelKey, Action<UIInventoryItemPopup>? Go);

/// <summary>The screens where items are spent, by item.</summary>
internal static class InventoryRoutes
{
    /// <summary>
    /// The arms are tried from top to bottom, so an Upgrade item goes to the card list whatever its
    /// index, and an item with both reward types goes there rather than to the room. LevelKey is a
    /// key for TableManager.GetValue, not a level, and 0 means no gate.
    /// </summary>
    public static InventoryRoute Of(ItemData item) =>
        (kITEM)item.INDEX switch
        {
            _ when item.TYPE == ItemData.kTYPE.Upgrade => new(0, CardList),
            kITEM.IDCARD or kITEM.SEED => new(
                Constants.kVALUE_LOBBY_ENTER_DATE_LEVEL,
                popup => popup.ShowLayer<UICharacterStory>(Constants.kPREFAB_UI_CHARACTER_STORY, null, true)
            ),
            kITEM.SAMPLE => new(0, popup => popup.ShowLayer<UIGacha>(Constants.kPREFAB_UI_GACHA, EnterGacha, true)),
            kITEM.SAMPLE_BUBBLE => new(
                0,
                popup =>
                    popup.ShowLayer<UIGacha>(
                        Constants.kPREFAB_UI_GACHA,
                        gacha =>
                        {
                            EnterGacha(gacha);
                            // Pushed after the gacha screen is set up, so the exchange popup opens
                            // over it.
                            GameManager.Instance.Push<UIGachaExChangePopup>(Constants.kPREFAB_UI_GACHA_EXCHANGE_POPUP);
                        },
                        true
                    )
            ),
            kITEM.NAME_CHANGE_COUPON => new(
                0,
                popup =>
                    popup.ShowLayer<UINamePopup>(
                        Constants.kPREFAB_UI_COMMON_NAME_POPUP,
                        _ => LobbyRoutes.ShowLobby(),
                        true
                    )
            ),
            _ when item.GetIsRewardType(ItemData.kREWARD_TYPE.CARD_EXP) => new(0, CardList),
            _ when item.GetIsRewardType(ItemData.kREWARD_TYPE.FAVOR) => new(
                Constants.kVALUE_BOTTOM_NAV_ENTER_ROOM_LEVEL,
                popup => popup.ShowLayer<UIRoom>(Constants.kPREFAB_UI_ROOM, null, true)
            ),
            _ => new(0, null),
        };

    private static void CardList(UIInventoryItemPopup popup) =>
        popup.ShowLayer<UICardList>(Constants.kPREFAB_UI_UPGRADE, null, true);

    private static void EnterGacha(UIGacha gacha)
    {
        GameManager.Instance.Hide<UITopbar>();
        SoundManager.Instance.PlayBGM(kBUNDLE.BGM, nameof(kBGM.ROMANTIC_ALT));
    }
}
