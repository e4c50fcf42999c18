/*
 * Builds the bodies for the server functions "shop" and "pass" and queues them through the shared
 * Send and SendAndRead. The callback runs once the reply is merged and the top bars are told to
 * refresh; after an error or a refusal failure runs instead. Purchases take the longer path
 * through SendAndRead, because their gains are read from the reply before the merge and handed
 * over after it.
 */
namespace Quillmoor.Game;

// The requests about the shop and the passes.
public sealed partial class NetworkManager
{
    /// <summary>Buys a product; <paramref name="callbackRan"/> then gets the gains, when the reply lists any.</summary>
    public void ReqPurchase(
        int index,
        Action? callback,
        Action<Queue<ItemQtyData>>? callbackRan = null,
        Action? failure = null
    ) => Purchase(index, null, callback, callbackRan, failure);

    /// <summary>
    /// A quantity below 1 goes out as 1, so both 0 and -3 ask for one. The overload without a
    /// quantity passes null instead, and Body then leaves "QTY" out.
    /// </summary>
    public void ReqPurchase(
        int index,
        int qty,
        Action? callback,
        Action<Queue<ItemQtyData>>? callbackRan = null,
        Action? failure = null
    ) => Purchase(index, Math.Max(1, qty), callback, callbackRan, failure);

    /// <summary>
    /// Listed neither in RequestIds nor in SpendsOrGrantsByState: the call carries no id, and when
    /// it gets no answer IsFailureTold stays false, which leaves any word on it to failure.
    /// </summary>
    public void ReqOpenCardTab(Action? callback, Action? failure = null) =>
        Send("shop", Body(Constants.kAPI_TYPE_SHOP_OPEN_CARD_TAB), callback, failure);

    public void ReqOfferwall(string name, int reward, Action? callback = null, Action? failure = null) =>
        Send("shop", Body(Constants.kAPI_TYPE_SHOP_OFFERWALL, ("NAME", name), ("REWARD", reward)), callback, failure);

    public void ReqShopRewardAd(int index, Action? callback, Action? failure = null) =>
        Send("shop", Body(Constants.kAPI_TYPE_SHOP_REWARD_AD, ("INDEX", index)), callback, failure);

    public void ReqObtainPassItem(PassData passData, bool isPassItem, Action? callback, Action? failure = null) =>
        Send(
            "pass",
            Body(
                Constants.kAPI_TYPE_PASS_OBTAIN_ITEM,
                ("INDEX", passData.INDEX),
                ("TYPE", $"{passData.TYPE}"),
                ("IS_PASS_ITEM", isPassItem),
                ("LEVEL", passData.LEVEL)
            ),
            callback,
            failure
        );

    public void ReqPassPurchase(PassData.PassType type, Action? callback, Action? failure = null) =>
        Send("pass", Body(Constants.kAPI_TYPE_PASS_PURCHASE, ("TYPE", $"{type}")), callback, failure);

    /// <summary>
    /// Shares its API type with ReqRestartGoldPass, so "TYPE" tells the two apart. It is the number
    /// of a kUPDATE_TYPE here, not the name of a pass type as in ReqPassPurchase.
    /// </summary>
    public void ReqAddGoldPassExp(int exp, Action? callback, Action? failure = null) =>
        Send(
            "pass",
            Body(Constants.kAPI_TYPE_PASS_UPDATE, ("EXP", exp), ("TYPE", (int)UserPassData.kUPDATE_TYPE.AddExp)),
            callback,
            failure
        );

    public void ReqRestartGoldPass(Action? callback, Action? failure = null) =>
        Send(
            "pass",
            Body(Constants.kAPI_TYPE_PASS_UPDATE, ("TYPE", (int)UserPassData.kUPDATE_TYPE.Restart)),
            callback,
            failure
        );

    public void ReqPassLevelUp(PassData passData, Action? callback, Action? failure = null) =>
        Send("pass", Body(Constants.kAPI_TYPE_PASS_LEVELUP, ("INDEX", passData.INDEX)), callback, failure);

    private void Purchase(
        int index,
        int? qty,
        Action? callback,
        Action<Queue<ItemQtyData>>? callbackRan,
        Action? failure
    )
    {
        var body = Body(Constants.kAPI_TYPE_SHOP_PURCHASE, ("INDEX", index), ("QTY", qty));
        SendAndRead("shop", body, ReadObtainedItems, Bought, failure);

        // Runs only after a successful merge, so both callbacks see the updated player data. The
        // first runs with or without gains, the second only with them.
        void Bought(Queue<ItemQtyData>? gains)
        {
            callback?.Invoke();
            if (gains != null)
                callbackRan?.Invoke(gains);
        }
    }
}
