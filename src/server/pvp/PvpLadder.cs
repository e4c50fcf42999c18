using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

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

    /// <summary>A contender's place in the running season's ranking; 0 when they have not scored.</summary>
    public static int RankOf(Call call, string userIndex)
    {
        CatchUp(call);
        return Ranking(call).Find(line => line.UserIndex == userIndex)?.Rank ?? 0;
    }

    /// <summary>A contender's place in the final ranking of a season of the PVP server; 0 when they were not in it.</summary>
    public static int FinalRankOf(Call call, int season, string userIndex)
    {
        CatchUp(call);
        return call.Documents.Find<FinalRanking>($"{season}")?.Lines.Find(line => line.UserIndex == userIndex)?.Rank
            ?? 0;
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

    /// <summary>
    /// A few of the contenders whose scores are nearest to the caller's, the weakest deck first. The caller's list is
    /// kept, and only it may become the caller's opponents. Until it is, or a battle is scored, it is offered again.
    /// </summary>
    private static object Opponents(Call call, OpponentsRequest request, HttpRequest http)
    {
        var player = PvpProfiles.Caller(call, http, request.UserIndex);
        CatchUp(call);
        if (player.Pvp.Offered.Count > 0)
            return player.Pvp.Offered.DeepClone();

        var score = player.Pvp.SeasonScore;
        var nearest = Ranking(call)
            .Where(line => line.UserIndex != player.Id)
            .OrderBy(line => Math.Abs((long)line.PVPScore - score))
            .Take(Candidates)
            .ToArray();
        call.Random.Shuffle(nearest);
        var offered = JsonSerializer.SerializeToNode(
            nearest.Take(Offered).OrderBy(line => line.SumAttract),
            Wire.Plain
        )!;
        player.Pvp.Offered = offered.DeepClone().AsArray();
        return offered;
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

    /// <summary>The score that the client sends is not used: the caller's own is known.</summary>
    private sealed record OpponentsRequest(string UserIndex, int PVPScore);

    private sealed record SeasonRequest(int SeasonIndex);
}
