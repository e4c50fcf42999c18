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
/// The PVP server's profiles. Its requests carry no credential, which is one reason why the host keeps to loopback.
/// </summary>
internal sealed class PvpProfiles : IEndpoints
{
    public const string Prefix = "pvp/";
    public const int DeckSize = 3;

    private const int MaxTextLength = 64;

    private static readonly object Done = new { result = 0 };

    public static PvpProfile Get(Call call, string userIndex)
    {
        PvpLadder.CatchUp(call);
        return call.Documents.Find<PvpProfile>(userIndex)
            ?? throw new RefusedException(Refusal.UnknownId, "no such profile");
    }

    public void Map(Routes routes)
    {
        routes.Post<PvpProfile>(Prefix + "SetPvpUserData", Register);
        routes.Post<LookUpRequest>(Prefix + "GetPvpUserData", LookUp);
        routes.Post<UpdateRequest>(Prefix + "UpdatePvpUserData", Update);
    }

    // The client registers at every entry to the lobby, always with a score of 0.
    private static object Register(Call call, PvpProfile profile)
    {
        Refuse.Unless(call.Accounts.Exists(profile.UserIndex), Refusal.UnknownId);
        return call.Documents.Find<PvpProfile>(profile.UserIndex) == null ? Store(call, profile) : Done;
    }

    private static object LookUp(Call call, LookUpRequest request) => new { UserData = Get(call, request.UserIndex) };

    private static object Update(Call call, UpdateRequest request)
    {
        var stored = Get(call, request.UserIndex);
        return Store(
            call,
            stored with
            {
                Nickname = request.Nickname ?? stored.Nickname,
                Proimg = request.Proimg ?? stored.Proimg,
                ULevel = request.ULevel,
                PVPScore = request.PVPScore,
                SumAttract = request.SumAttract,
                CardDec = request.CardDec,
            }
        );
    }

    private static object Store(Call call, PvpProfile profile)
    {
        Refuse.Unless(profile.CardDec.Count == DeckSize, Refusal.BadRequest);
        Refuse.Unless(
            profile.CardDec.All(card => card != null && call.Tables.Find<CardRow>(card.CIndex) != null),
            Refusal.UnknownId
        );
        Refuse.Unless(
            profile.CardDec.All(card => call.Tables.Rows<CardRow>().Any(row => row.Index == card.CIndex)),
            Refusal.UnknownId
        );
        Refuse.Unless(profile is { ULevel: > 0, PVPScore: >= 0, SumAttract: >= 0 }, Refusal.BadRequest);
        Refuse.UnlessBetween(profile.Nickname.Length, 1, MaxTextLength);
        Refuse.UnlessBetween(profile.Proimg.Length, 1, MaxTextLength);
        call.Documents.Put(profile, profile.UserIndex);
        return Done;
    }

    private sealed record LookUpRequest(string UserIndex);

    private sealed record UpdateRequest(
        string UserIndex,
        int ULevel,
        int PVPScore,
        IReadOnlyList<PvpCard> CardDec,
        int SumAttract,
        string? Nickname = null,
        string? Proimg = null
    );
}
