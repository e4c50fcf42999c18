/*
 * Sends the requests about PVP rewards, tickets and opponents to the "pvp" function. Most build a
 * body and pass it to Send directly. The two rewards that depend on a rank go through SendTier,
 * which first looks up the rank's tier and can fail without a call.
 */
namespace Quillmoor.Game;

// The requests about PVP rewards, tickets and opponents. The battles themselves go to the PVP server.
public sealed partial class NetworkManager
{
    public void ReqPVPReward(Action? callback, PVPRewardData.kTYPE type, Action? failure = null) =>
        Send("pvp", Body(Constants.kAPI_TYPE_PVP_REWARD, ("PVP_RESULT", (int)type)), callback, failure);

    public void ReqPVPRankReward(int rank, Action? callback, Action? failure = null) =>
        SendTier(Constants.kAPI_TYPE_PVP_RANK_REWARD, rank, callback, failure);

    public void ReqPVPStayReward(Action? callback, int rank, Action? failure = null) =>
        SendTier(Constants.kAPI_TYPE_PVP_STAY_REWARD, rank, callback, failure);

    /// <summary>
    /// The score is read at the moment of the call, and is 0 while there is no PVP data of the
    /// user.
    /// </summary>
    public void ReqPVPScoreReward(Action? callback, PVPRewardData.kTYPE type, Action? failure = null) =>
        Send(
            "pvp",
            Body(
                Constants.kAPI_TYPE_PVP_SCORE_REWARD,
                ("PVP_RESULT", (int)type),
                ("PVP_SCORE", PVPManager.Instance.UserPVPData?.PVPScore ?? 0)
            ),
            callback,
            failure
        );

    public void ReqPVPInfo(Action? callback, Action? failure = null) =>
        Send("pvp", Body(Constants.kAPI_TYPE_UPDATE_PVP), callback, failure);

    public void ReqPVPTicketCharging(int count, bool isAds, Action? callback, Action? failure = null) =>
        Send(
            "pvp",
            Body(Constants.kAPI_TYPE_PVP_TICKET_CHARGING, ("COUNT", count), ("IS_ADS", isAds)),
            callback,
            failure
        );

    /// <summary>Stores the opponents that the PVP server offered in <paramref name="result"/>.</summary>
    public void ReqPVPRefresh(string result, bool isFree, Action? callback, Action? failure = null)
    {
        // The opponents arrive as text and are parsed, so that they go out as JSON rather than as
        // a quoted string. The reader returns the parsed node unchanged.
        var body = GetDefaultNode(Constants.kAPI_TYPE_PVP_REFRESH);
        body["PVP_OPPONENT"] = JsonText.Read("The list of opponents", result, opponents => opponents);
        body["IS_FREE"] = isFree;
        Send("pvp", body, callback, failure);
    }

    /// <summary>
    /// The server is sent the tier's TYPE, not the rank, so ranks whose rows share a TYPE send the
    /// same body. A rank without a row sends nothing, and failure runs before this method returns.
    /// </summary>
    private void SendTier(int apiType, int rank, Action? callback, Action? failure)
    {
        if (TableManager.Instance.GetPVPRankInfoData(rank) is { } tier)
            Send("pvp", Body(apiType, ("RANK", (int)tier.TYPE)), callback, failure);
        else
            failure?.Invoke();
    }
}
