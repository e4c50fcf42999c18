namespace Quillmoor.Server;

/// <summary>A contender's line in a ranking or in a list of opponents.</summary>
public sealed record PvpStanding(
    string UserIndex,
    string Nickname,
    int ULevel,
    int PVPScore,
    string Proimg,
    int SumAttract,
    int Rank
);

/// <summary>The PVP server's ranking, its seasons and the opponents that it offers.</summary>
internal sealed class PvpLadder : IEndpoints
{
    private const int ListedRanks = 100;
    private const int Offered = 3;
    private const int Candidates = 6;

    /// <summary>When a new season has begun: keeps the old ranking, clears the scores and renews the computer opponents.</summary>
    public static void CatchUp(Call call)
    {
        var running = call.Documents.Find<RunningSeason>();
        var season = PvpSeasonRow.At(call.Tables, call.Now)?.ServerSeason ?? running?.Number ?? 0;
        if (running?.Number == season)
            return;

        if (running != null)
            call.Documents.Put(new FinalRanking(Ranking(call)), $"{running.Number}");

        foreach (
            var profile in call
                .Documents.All<PvpProfile>()
                .Select(profile => profile with { PVPScore = 0 })
                .Concat(Rivals.Create(call.Tables))
        )
            call.Documents.Put(profile, profile.UserIndex);

        call.Documents.Put(new RunningSeason(season));
    }

    public void Map(Routes routes)
    {
        routes.Post<RankRequest>(PvpProfiles.Prefix + "GetUserRank", Rank);
        routes.Post<OpponentsRequest>(PvpProfiles.Prefix + "GetPvpSimpleData", Opponents);
        routes.Post<SeasonRequest>(PvpProfiles.Prefix + "GetPvpSeasonData", PastSeason);
    }

    private static object Rank(Call call, RankRequest request)
    {
        CatchUp(call);
        var ranking = Ranking(call);
        return new
        {
            MyRank = ranking.Find(line => line.UserIndex == request.UserIndex)?.Rank ?? 0,
            MyIndex = request.UserIndex,
            PvpRankData = ranking.Take(ListedRanks),
        };
    }

    /// <summary>A few of the contenders whose scores are nearest, the weakest deck first.</summary>
    private static object Opponents(Call call, OpponentsRequest request)
    {
        CatchUp(call);
        var nearest = Ranking(call)
            .Where(line => line.UserIndex != request.UserIndex)
            .OrderBy(line => Math.Abs((long)line.PVPScore - request.PVPScore))
            .Take(Candidates)
            .ToArray();
        call.Random.Shuffle(nearest);
        return nearest.Take(Offered).OrderBy(line => line.SumAttract).ToList();
    }

    private static object PastSeason(Call call, SeasonRequest request)
    {
        CatchUp(call);
        return new { SeasonData = call.Documents.Find<FinalRanking>($"{request.SeasonIndex}")?.Lines ?? [] };
    }

    /// <summary>Everyone who has scored this season. Among equal scores the weaker deck has done better.</summary>
    private static List<PvpStanding> Ranking(Call call) =>
        [
            .. call
                .Documents.All<PvpProfile>()
                .Where(profile => profile.PVPScore > 0)
                .OrderByDescending(profile => profile.PVPScore)
                .ThenBy(profile => profile.SumAttract)
                .ThenBy(profile => profile.UserIndex, StringComparer.Ordinal)
                .Select(
                    (p, place) =>
                        new PvpStanding(
                            p.UserIndex,
                            p.Nickname,
                            p.ULevel,
                            p.PVPScore,
                            p.Proimg,
                            p.SumAttract,
                            place + 1
                        )
                ),
        ];

    [Stored("pvp-season")]
    private sealed record RunningSeason(int Number);

    [Stored("pvp-final-ranking")]
    private sealed record FinalRanking(List<PvpStanding> Lines);

    private sealed record RankRequest(string UserIndex);

    private sealed record OpponentsRequest(string UserIndex, int PVPScore);

    private sealed record SeasonRequest(int SeasonIndex);
}
