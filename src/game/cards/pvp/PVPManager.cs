using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>The client of the PVP server. A callback gets empty text when the transfer failed or made no sense.</summary>
public sealed partial class PVPManager : SingletonGameObject<PVPManager>
{
    /// <summary>What a computer opponent gains by beating the player.</summary>
    public const int kSCORE_WIN = 5;

    private PVPMainRankData? m_MainRankData;
    private PVPPlayerData? m_UserPVPData;
    private PVPSeasonData? m_SeasonData;

    public enum kAPI_TYPE
    {
        GetUserRank = 0,
        GetPvpSimpleData = 1,
        GetPvpUserData = 2,
        GetPvpShobu = 3,
        SetPvpUserData = 4,
        UpdatePvpUserData = 5,
        GetPvpSeasonData = 6,
    }

    public PVPMainRankData? MainRankData => m_MainRankData;

    /// <summary>The player's own profile; null before the first look-up, and blank if that one failed.</summary>
    public PVPPlayerData? UserPVPData => m_UserPVPData;

    public PVPSeasonData? SeasonData => m_SeasonData;

    private static string kSERVER_PATH => ServerSettings.Current.PvpAddress.AbsoluteUri.TrimEnd('/') + "/{0}";

    public void Request(kAPI_TYPE type, JsonObject body, Action<string>? handler)
    {
        var packet = new PVPPacket(text => handler?.Invoke(text))
        {
            Authorize = FirebaseManager.Instance.GetAuthInstance().Authorize,
        };
        packet.SetPath(string.Format(kSERVER_PATH, type));
        packet.AddBody(body.ToJsonString());
        PacketManager.Instance.AddPacket(packet);
    }

    public void ReqGetUserRank(Action<string>? callback) =>
        Fetch(kAPI_TYPE.GetUserRank, OwnBody(), reply => m_MainRankData = Renew(m_MainRankData, reply), callback);

    public void GetPvpSeasonData(int season, Action<string>? callback) =>
        Fetch(
            kAPI_TYPE.GetPvpSeasonData,
            new JsonObject { ["SeasonIndex"] = season },
            reply => m_SeasonData = Renew(m_SeasonData, reply),
            callback
        );

    public void ReqGetPVPSimpleData(Action<string>? callback)
    {
        var body = OwnBody();
        body["PVPScore"] = m_UserPVPData?.PVPScore ?? 0;
        Request(kAPI_TYPE.GetPvpSimpleData, body, callback);
    }

    public void ReqGetPVPUserData(Action<string>? callback) =>
        FetchProfile(OwnBody(), profile => m_UserPVPData = Renew(m_UserPVPData, profile), callback);

    /// <summary>Renews only the score of the cached profile.</summary>
    public void ReqGetPVPScoreUserData(Action<string>? callback) =>
        FetchProfile(
            OwnBody(),
            profile =>
            {
                m_UserPVPData ??= new PVPPlayerData();
                m_UserPVPData.PVPScore = Renew(m_UserPVPData, profile).PVPScore;
            },
            callback
        );

    /// <summary>Looks up an opponent; the callback gets the profile's own JSON.</summary>
    public void ReqGetPVPUserData(string userIndex, Action<string>? callback) =>
        FetchProfile(BodyOf(userIndex), profile => callback?.Invoke(profile?.ToJsonString() ?? ""), null);

    /// <summary>Has a battle fought; the callback gets null when there is no result.</summary>
    public void ReqGetPVPShobu(
        List<PVPCardStateData> userDeck,
        List<PVPCardStateData> opponentDeck,
        Action<JsonNode?>? callback
    )
    {
        var body = OwnBody();
        body["Friendly"] = GetPVPUserCardAttract(userDeck);
        body["Enemy"] = GetPVPOpponentCardAttract(opponentDeck);
        Fetch(kAPI_TYPE.GetPvpShobu, body, reply => callback?.Invoke(reply), null);
    }

    public void ReqSetPVPUserData(Action<string>? callback = null) =>
        Request(kAPI_TYPE.SetPvpUserData, GetPvpUserData(), callback);

    public void ReqUpdatePVPUserData(PVPPlayerData profile, Action<string>? callback = null) =>
        Request(kAPI_TYPE.UpdatePvpUserData, OwnUpdate(profile), callback);

    public void ReqUpdateNicknamePVPUserData(PVPPlayerData profile, string nickname, Action<string>? callback = null) =>
        UpdateOwn(profile, nameof(PVPPlayerData.Nickname), nickname, callback);

    public void ReqUpdateProImgPVPUserData(PVPPlayerData profile, string imageName, Action<string>? callback = null) =>
        UpdateOwn(profile, nameof(PVPPlayerData.Proimg), imageName, callback);

    public void ReqUpdatePVPOpponentData(PVPPlayerData opponent, Action<string>? callback = null) =>
        Request(kAPI_TYPE.UpdatePvpUserData, OpponentUpdate(opponent), callback);

    /// <summary>
    /// Hands on the player's stored profile, unless the look-up fails: an update made from a blank one would wipe the deck.
    /// </summary>
    public void WithStoredProfile(Action<PVPPlayerData> action) =>
        ReqGetPVPUserData(text =>
        {
            if (text.Length > 0)
                action(m_UserPVPData!);
        });

    private static T Renew<T>(T? cached, JsonObject? reply)
        where T : class, new() => reply != null ? RecordMapper.Read<T>(reply) : cached ?? new T();

    private void UpdateOwn(PVPPlayerData profile, string key, string value, Action<string>? callback)
    {
        var body = OwnUpdate(profile);
        body[key] = value;
        Request(kAPI_TYPE.UpdatePvpUserData, body, callback);
    }

    private void FetchProfile(JsonObject body, Action<JsonObject?> read, Action<string>? callback) =>
        Fetch(kAPI_TYPE.GetPvpUserData, body, read, callback, member: "UserData");

    /// <summary>Gives <paramref name="read"/> the reply or one member of it, and null when that is no object.</summary>
    private void Fetch(
        kAPI_TYPE type,
        JsonObject body,
        Action<JsonObject?> read,
        Action<string>? callback,
        string? member = null
    ) =>
        Request(
            type,
            body,
            text =>
            {
                var found = JsonText.Read(
                    $"The reply to {type}",
                    text,
                    all => member == null ? all : all.Member(member)
                );
                read(found as JsonObject);
                callback?.Invoke(found is JsonObject ? text : "");
            }
        );
}
