using System.Text.Json.Nodes;

namespace Quillmoor.Game;

// The bodies of the requests.
public sealed partial class PVPManager
{
    private const string kFIRST_PROFILE_IMAGE = "Profile_1_1";

    private static readonly int[] kFIRST_DECK = [10000, 10001, 10002];

    private static JsonObject BodyOf(string userIndex) => new() { ["UserIndex"] = userIndex };

    private static JsonObject OwnBody() => BodyOf(FirebaseManager.Instance.GetUUID());

    /// <summary>The profile with which a player is registered.</summary>
    private static JsonObject GetPvpUserData()
    {
        var body = OwnBody();
        body["Nickname"] = DataManager.Instance.GetUserNickname();
        body["Proimg"] = kFIRST_PROFILE_IMAGE;
        body["ULevel"] = DataManager.Instance.GetUserLevel();
        body["PVPScore"] = 0;
        body["SumAttract"] = 0;
        body["CardDec"] = DeckOf(kFIRST_DECK.Select(card => new PVPCardStateData { CIndex = card, CLevel = 1 }));
        return body;
    }

    // The game server's score is the true one, and the sum follows the favors that the cards have now.
    private static JsonObject OwnUpdate(PVPPlayerData profile)
    {
        var data = DataManager.Instance;
        return Update(OwnBody(), data.GetUserLevel(), data.UserData.PVP.PVP_SCORE, profile.CardDec, OwnedFavor);
    }

    private static JsonObject OpponentUpdate(PVPPlayerData opponent) =>
        Update(
            BodyOf(opponent.UserIndex),
            opponent.ULevel,
            opponent.PVPScore + kSCORE_WIN,
            opponent.CardDec,
            StoredFavor
        );

    private static JsonObject Update(
        JsonObject body,
        int level,
        int score,
        List<PVPCardStateData> deck,
        Func<PVPCardStateData, int> favorOf
    )
    {
        body["ULevel"] = level;
        body["PVPScore"] = score;
        body["CardDec"] = DeckOf(deck);
        body["SumAttract"] = deck.Sum(favorOf);
        return body;
    }

    private static JsonArray DeckOf(IEnumerable<PVPCardStateData> deck) => [.. deck.Select(GetCardStateJsonObject)];

    private static JsonObject GetCardStateJsonObject(PVPCardStateData card) => RecordMapper.Write(card);

    private static JsonArray GetPVPUserCardAttract(List<PVPCardStateData> deck) => Fighters(deck, OwnedFavor);

    private static JsonArray GetPVPOpponentCardAttract(List<PVPCardStateData> deck) => Fighters(deck, StoredFavor);

    private static JsonArray Fighters(List<PVPCardStateData> deck, Func<PVPCardStateData, int> favorOf) =>
        RecordMapper.WriteList(
            deck.Select(card => new PVPCardData
            {
                Attract = favorOf(card),
                Property = (int)(TableManager.Instance.GetCardData(card.CIndex)?.PROPERTIES ?? 0),
            })
        );

    private static int OwnedFavor(PVPCardStateData card) =>
        DataManager.Instance.UserData.CARD.WithIndex(card.CIndex)?.FAVOR ?? 0;

    private static int StoredFavor(PVPCardStateData card) => card.CAttract;
}
