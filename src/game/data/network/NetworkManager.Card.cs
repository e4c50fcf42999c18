/*
 * Sends the requests about cards to the "card" function. Each method puts an API type and its
 * fields into a body and passes it to Send with the two callbacks. None of them checks a cost or
 * condition, changes a card or reads the reply, and a success callback gets no arguments, so a
 * caller has to look up the result in the user data.
 */
namespace Quillmoor.Game;

// The requests about cards.
public sealed partial class NetworkManager
{
    /// <summary>
    /// TYPE is the caller's own argument, while GACHA_TYPE comes from the list entry. TITLE is the
    /// INDEX_DESC of the entry's shop row; without such a row it is 0 and the request still goes
    /// out.
    /// </summary>
    public void ReqCardObtain(
        int type,
        bool useDia,
        CardGachaListData data,
        Action? callback,
        Action? failure = null
    ) =>
        Send(
            "card",
            Body(
                Constants.kAPI_TYPE_CARD_OBTAIN,
                ("TYPE", type),
                ("INDEX", data.INDEX),
                ("GACHA_TYPE", data.TYPE),
                ("USE_DIA", useDia),
                ("TITLE", TableManager.Instance.GetShopData(data.SHOP_INDEX)?.INDEX_DESC ?? 0)
            ),
            callback,
            failure
        );

    /// <summary>Feeds a card: the counts of the small, middle and big items, then the experience cut off.</summary>
    public void ReqCardUpgrade(int index, List<int> count, Action? callback, Action? failure = null) =>
        Send(
            "card",
            Body(
                Constants.kAPI_TYPE_CARD_UPGRADE,
                ("INDEX", index),
                ("SMALL", count[0]),
                ("MIDDLE", count[1]),
                ("BIG", count[2]),
                ("OFFSET", count[3])
            ),
            callback,
            failure
        );

    public void ReqCardGrowth(int index, Action? callback, Action? failure = null) =>
        Send("card", Body(Constants.kAPI_TYPE_CARD_GROWTH, ("INDEX", index)), callback, failure);

    public void ReqCardActivation(int index, Action? callback, Action? failure = null) =>
        Send("card", Body(Constants.kAPI_TYPE_CARD_ACTIVATION, ("INDEX", index)), callback, failure);

    /// <summary>
    /// The display state travels as its number, so renumbering kDISPLAY_STATE would change what the
    /// server is told.
    /// </summary>
    public void ReqCardChangeDisplay(
        int index,
        UserCardData.kDISPLAY_STATE value,
        Action? callback,
        Action? failure = null
    ) =>
        Send(
            "card",
            Body(Constants.kAPI_TYPE_CARD_DISPLAY, ("INDEX", index), ("DISPLAY", (int)value)),
            callback,
            failure
        );

    /// <summary>
    /// Names one level of one card, so rewards of several levels take several calls.
    /// </summary>
    public void ReqCardObtainReward(int index, int level, Action? callback, Action? failure = null) =>
        Send("card", Body(Constants.kAPI_TYPE_CARD_REWARD, ("INDEX", index), ("LEVEL", level)), callback, failure);

    public void ReqCardGet(int index, Action? callback, Action? failure = null) =>
        Send("card", Body(Constants.kAPI_TYPE_CARD_GET, ("INDEX", index)), callback, failure);
}
