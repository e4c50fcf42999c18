/*
 * Builds the JSON bodies that the manager sends to the PVP server: the first registration, the
 * updates of both profiles after a contest, and the lists of fighters. The two sides differ in
 * where a card's favor comes from: the player's is looked up in the current user data, an
 * opponent's is the one stored in the deck. The helpers shared by both sides take that choice as a
 * finished sum or as a function.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

// The bodies of the requests.
public sealed partial class PVPManager
{
    private const string kFIRST_PROFILE_IMAGE = "Profile_1_1";

    /// <summary>
    /// Card numbers of the deck with which a player is registered, each at level 1.
    /// </summary>
    private static readonly int[] kFIRST_DECK = [10000, 10001, 10002];

    private static JsonObject BodyOf(string userIndex) => new() { ["UserIndex"] = userIndex };

    private static JsonObject OwnBody() => BodyOf(FirebaseManager.Instance.GetUUID());

    /// <summary>The profile with which a player is registered.</summary>
    private static JsonObject GetPvpUserData()
    {
        // Starts from the body that names the player and adds the rest. Score and favor sum begin
        // at 0, without looking at the favor of cards already owned.
        var body = OwnBody();
        body["Nickname"] = DataManager.Instance.GetUserNickname();
        body["Proimg"] = kFIRST_PROFILE_IMAGE;
        body["ULevel"] = DataManager.Instance.GetUserLevel();
        body["PVPScore"] = 0;
        body["SumAttract"] = 0;
        body["CardDec"] = DeckOf(kFIRST_DECK.Select(card => new PVPCardStateData { CIndex = card, CLevel = 1 }));
        return body;
    }

    // The game server's score is the true one.
    private static JsonObject OwnUpdate(PVPPlayerData profile)
    {
        // Only the deck comes from the given profile; level and score are read from the game's own
        // data, so a stale score in the profile isn't sent.
        var data = DataManager.Instance;
        return Update(
            OwnBody(),
            data.GetUserLevel(),
            data.UserData.PVP.PVP_SCORE,
            TryGetPVPCardDecAndSumAttract(profile)
        );
    }

    /// <summary>
    /// Adds the win to the score in the given profile without changing that profile. It must
    /// therefore still hold the score from before the contest, or the win would count twice.
    /// </summary>
    private static JsonObject OpponentUpdate(PVPPlayerData opponent) =>
        Update(
            BodyOf(opponent.UserIndex),
            opponent.ULevel,
            opponent.PVPScore + kSCORE_WIN,
            TryGetPVPCardDecAndSumAttractV2(opponent)
        );

    /// <summary>
    /// Fills the body it is given and returns the same object. A JSON node can have only one
    /// parent, so the cards must be a fresh array, as DeckOf makes on each call.
    /// </summary>
    private static JsonObject Update(JsonObject body, int level, int score, (JsonArray Cards, int Sum) deck)
    {
        body["ULevel"] = level;
        body["PVPScore"] = score;
        body["CardDec"] = deck.Cards;
        body["SumAttract"] = deck.Sum;
        return body;
    }

    /// <summary>The player's deck as stored, with the sum of the favors that its cards have now.</summary>
    private static (JsonArray Cards, int Sum) TryGetPVPCardDecAndSumAttract(PVPPlayerData profile) =>
        (DeckOf(profile.CardDec), profile.CardDec.Sum(OwnedFavor));

    /// <summary>An opponent's deck, with the sum of its stored favors.</summary>
    private static (JsonArray Cards, int Sum) TryGetPVPCardDecAndSumAttractV2(PVPPlayerData opponent) =>
        (DeckOf(opponent.CardDec), opponent.CardDec.Sum(StoredFavor));

    private static JsonArray DeckOf(IEnumerable<PVPCardStateData> deck) => [.. deck.Select(GetCardStateJsonObject)];

    private static JsonObject GetCardStateJsonObject(PVPCardStateData card) => RecordMapper.Write(card);

    private static JsonArray GetPVPUserCardAttract(List<PVPCardStateData> deck) => Fighters(deck, OwnedFavor);

    private static JsonArray GetPVPOpponentCardAttract(List<PVPCardStateData> deck) => Fighters(deck, StoredFavor);

    /// <summary>
    /// Gives each card's favor and element in the order of the deck. A card that the table doesn't
    /// know gets element 0 instead of failing.
    /// </summary>
    private static JsonArray Fighters(List<PVPCardStateData> deck, Func<PVPCardStateData, int> favorOf) =>
        RecordMapper.WriteList(
            deck.Select(card => new PVPCardData
            {
                Attract = favorOf(card),
                Property = (int)(TableManager.Instance.GetCardData(card.CIndex)?.PROPERTIES ?? 0),
            })
        );

    /// <summary>
    /// A deck card that the player doesn't own counts 0: favors of 120 and 80 beside a missing card
    /// sum to 200.
    /// </summary>
    private static int OwnedFavor(PVPCardStateData card) =>
        DataManager.Instance.UserData.CARD.WithIndex(card.CIndex)?.FAVOR ?? 0;

    /// <summary>
    /// The favor saved with the deck, used for opponents because their cards aren't in the local
    /// user data.
    /// </summary>
    private static int StoredFavor(PVPCardStateData card) => card.CAttract;
}
