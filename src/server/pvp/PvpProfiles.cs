using Microsoft.AspNetCore.Http;
using Quillmoor.Rules;

namespace Quillmoor.Server;

/// <summary>A contender as the PVP server keeps them, stored under their <c>UserIndex</c>.</summary>
[Stored("pvp-profile")]
public sealed record PvpProfile(
    string UserIndex,
    string Nickname,
    int ULevel,
    int PVPScore,
    string Proimg,
    int SumAttract,
    IReadOnlyList<PvpCard> CardDec
);

/// <summary>A card of a deck: its index, level, growth, activation and favor.</summary>
public sealed record PvpCard(int CIndex, int CLevel, int CGLevel, int CALevel, int CAttract);

/// <summary>
/// The PVP server's profiles. Anyone may look one up, but a player's own is written only with their sign-in token, and
/// always from the game server's record of the account: a body names at most which cards of the deck are meant.
/// </summary>
internal sealed class PvpProfiles : IEndpoints
{
    public const string Prefix = "pvp/";
    public const int DeckSize = 3;

    private const string FirstPicture = "Profile_1_1";

    private static readonly int[] FirstDeck = [10000, 10001, 10002];
    private static readonly object Done = new { result = 0 };

    public static PvpProfile Get(Call call, string userIndex)
    {
        PvpLadder.CatchUp(call);
        return call.Documents.Find<PvpProfile>(userIndex)
            ?? throw new RefusedException(Refusal.UnknownId, "no such profile");
    }

    /// <summary>The player whose token the request carries, who must be the one that it names.</summary>
    public static PlayerState Caller(Call call, HttpRequest http, string userIndex)
    {
        var accountId = call.Accounts.Identify(Accounts.TokenOf(http));
        Refuse.Unless(userIndex == accountId, Refusal.NotAllowed, "the caller's own UserIndex");

        // As the client knows it: what the passing of time brings is left to the game server's next call.
        return call.LoadPlayer(accountId);
    }

    /// <summary>
    /// Brings the caller's profile, when registered, up to date with the account, with the deck given or kept. A season
    /// that has ended is closed first, so that its final ranking still holds the score that the player reached in it.
    /// </summary>
    public static void Refresh(Call call, IEnumerable<int>? deck = null)
    {
        var player = call.Player;
        PvpLadder.CatchUp(call);
        if (player.Documents.Find<PvpProfile>(player.Id) is { } stored)
            Store(player, stored.Nickname, deck ?? stored.CardDec.Select(card => card.CIndex));
    }

    public void Map(Routes routes)
    {
        routes.Post<PvpProfile>(Prefix + "SetPvpUserData", Register);
        routes.Post<LookUpRequest>(Prefix + "GetPvpUserData", LookUp);
        routes.Post<UpdateRequest>(Prefix + "UpdatePvpUserData", Update);
    }

    // The client registers at every entry to the lobby, which keeps the profile current.
    private static object Register(Call call, PvpProfile request, HttpRequest http)
    {
        var player = Caller(call, http, request.UserIndex);
        PvpLadder.CatchUp(call);
        if (call.Documents.Find<PvpProfile>(player.Id) != null)
        {
            Refresh(call);
        }
        else
        {
            // Only an account that has no name yet goes by the one that the client shows for it, within the name rule.
            var isNamed = player.Profile.Name != null;
            Refuse.Unless(isNamed || NameRule.IsValid(request.Nickname), Refusal.BadRequest, "a name within the rule");
            Store(player, NameRule.Tidy(request.Nickname), FirstDeck);
        }
        return Done;
    }

    private static object LookUp(Call call, LookUpRequest request) => new { UserData = Get(call, request.UserIndex) };

    /// <summary>
    /// The deck may name other cards only where they are the player's own and alike in favor and element, as cards
    /// picked for a battle are among equals.
    /// </summary>
    private static object Update(Call call, UpdateRequest request, HttpRequest http)
    {
        var player = Caller(call, http, request.UserIndex);
        int[] deck = [.. Get(call, player.Id).CardDec.Select(card => card.CIndex)];
        int[] named = [.. request.CardDec.Select(card => card?.CIndex ?? 0)];
        var isAlike =
            named.Length == deck.Length
            && named.Distinct().Count() == named.Length
            && named.Zip(deck).All(pair => pair.First == pair.Second || IsAlike(player, pair.First, pair.Second));
        Refresh(call, isAlike ? named : deck);
        return Done;
    }

    private static bool IsAlike(PlayerState player, int card, int other) =>
        PvpBattle.FighterOf(player, card) is { } fighter && fighter == PvpBattle.FighterOf(player, other);

    private static void Store(PlayerState player, string nickname, IEnumerable<int> deck)
    {
        List<PvpCard> cards = [.. deck.Select(index => CardOf(player, index))];
        var picture = player.Tables.Find<ProfilePictureRow>(player.Profile.Picture)?.ProfileName ?? FirstPicture;
        var profile = new PvpProfile(
            player.Id,
            player.Profile.Name ?? nickname,
            player.Level.Lv,
            player.Pvp.SeasonScore,
            picture,
            cards.Sum(card => card.CAttract),
            cards
        );
        player.Documents.Put(profile, player.Id);
    }

    // A card that the player does not own, as those of the first deck may be, counts as a new one.
    private static PvpCard CardOf(PlayerState player, int index) =>
        player.Cards.Owned.GetValueOrDefault(index) is { } card
            ? new PvpCard(index, card.Level, card.Growth, card.Activation, player.Cards.FavorOf(card))
            : new PvpCard(index, 1, 0, 0, 0);

    private sealed record LookUpRequest(string UserIndex);

    private sealed record UpdateRequest(
        string UserIndex,
        int ULevel,
        int PVPScore,
        IReadOnlyList<PvpCard?> CardDec,
        int SumAttract,
        string? Nickname = null,
        string? Proimg = null
    );
}
