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
    /// <summary>What a computer opponent gains by beating the player.</summary>
    public const int RivalWin = 5;

    private const int ListedRanks = 100;
    private const int Offered = 3;
    private const int Candidates = 6;

    /// <summary>
    /// When a new season has begun: keeps the old ranking, with the battles fought in it and not yet scored, clears the
    /// scores and renews the computer opponents.
    /// </summary>
    public static void CatchUp(Call call) => CatchUp(call.Documents, call.Tables, call.Now);

    public static void CatchUp(Documents documents, DesignTables tables, long now)
    {
        var running = documents.Find<RunningSeason>();
        var season = PvpSeasonRow.At(tables, now)?.ServerSeason ?? running?.Number ?? 0;
        if (running?.Number == season)
            return;

        if (running != null)
        {
            var unscored = documents
                .Keyed<UnscoredBattle>()
                .Where(battle => battle.Document.Season == running.Number)
                .ToList();
            var final = documents
                .All<PvpProfile>()
                .Select(profile =>
                    profile with
                    {
                        PVPScore = profile.PVPScore.Plus(
                            unscored.Sum(battle => battle.Document.PointsOf(battle.Key, profile.UserIndex))
                        ),
                    }
                );
            documents.Put(new FinalRanking(Ranking(final)), $"{running.Number}");
        }

        foreach (
            var profile in documents
                .All<PvpProfile>()
                .Select(profile => profile with { PVPScore = 0 })
                .Concat(Rivals.Create(tables))
        )
            documents.Put(profile, profile.UserIndex);

        documents.Put(new RunningSeason(season));
    }

    /// <summary>
    /// Notes the points that a battle just fought will score, for its fighter and for a computer opponent that won it,
    /// so that the running season counts them should it end before the battle is scored.
    /// </summary>
    public static void HoldPoints(Call call, string userIndex, int points, string? winningRival)
    {
        var season = call.Documents.Find<RunningSeason>()?.Number ?? 0;
        call.Documents.Put(new UnscoredBattle(season, points, winningRival), userIndex);
    }

    /// <summary>The battle is scored, or counted in the season that it was fought in.</summary>
    public static void ReleasePoints(Documents documents, string userIndex) =>
        documents.Remove<UnscoredBattle>(userIndex);

    /// <summary>
    /// Takes a deleted account out of every final ranking. The others keep the places that they had when the season
    /// ended, as their season rewards were paid by them; the running ranking, made from the profiles, closes up.
    /// </summary>
    public static void Forget(Documents documents, string userIndex)
    {
        foreach (var (season, ranking) in documents.Keyed<FinalRanking>())
        {
            if (ranking.Lines.Any(line => line.UserIndex == userIndex))
                documents.Put(new FinalRanking([.. ranking.Lines.Where(line => line.UserIndex != userIndex)]), season);
        }
    }

    /// <summary>A contender's place in the running season's ranking; 0 when they have not scored.</summary>
    public static int RankOf(Call call, string userIndex)
    {
        CatchUp(call);
        return Ranking(call.Documents.All<PvpProfile>()).Find(line => line.UserIndex == userIndex)?.Rank ?? 0;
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
        var ranking = Ranking(call.Documents.All<PvpProfile>());
        return new
        {
            MyRank = ranking.Find(line => line.UserIndex == request.UserIndex)?.Rank ?? 0,
            MyIndex = request.UserIndex,
            PvpRankData = ranking.Take(ListedRanks),
        };
    }

    /// <summary>
    /// A few of the contenders whose scores are nearest to the caller's, the weakest deck first. The caller's list is
    /// kept, and only it may become the caller's opponents. Until it is, or a battle is scored, it is offered again,
    /// unless one of them has left.
    /// </summary>
    private static object Opponents(Call call, OpponentsRequest request, HttpRequest http)
    {
        var player = PvpProfiles.Caller(call, http, request.UserIndex);
        CatchUp(call);
        var offered = player.Pvp.Offered;
        if (offered.Count > 0 && PvpProgress.IdsOf(offered).All(id => call.Documents.Find<PvpProfile>(id) != null))
            return offered.DeepClone();

        var score = player.Pvp.SeasonScore;
        var nearest = Ranking(call.Documents.All<PvpProfile>())
            .Where(line => line.UserIndex != player.Id)
            .OrderBy(line => Math.Abs((long)line.PVPScore - score))
            .Take(Candidates)
            .ToArray();
        call.Random.Shuffle(nearest);
        var list = JsonSerializer.SerializeToNode(nearest.Take(Offered).OrderBy(line => line.SumAttract), Wire.Plain)!;
        player.Pvp.Offered = list.DeepClone().AsArray();
        return list;
    }

    private static object PastSeason(Call call, SeasonRequest request)
    {
        CatchUp(call);
        return new { SeasonData = call.Documents.Find<FinalRanking>($"{request.SeasonIndex}")?.Lines ?? [] };
    }

    /// <summary>Everyone who has scored this season. Among equal scores the weaker deck has done better.</summary>
    private static List<PvpStanding> Ranking(IEnumerable<PvpProfile> profiles) =>
        [
            .. profiles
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

    /// <summary>A battle fought in a season and not yet scored, stored under its fighter's id.</summary>
    [Stored("pvp-unscored")]
    private sealed record UnscoredBattle(int Season, int Points, string? WinningRival)
    {
        public int PointsOf(string fighter, string userIndex) =>
            (fighter == userIndex ? Points : 0) + (WinningRival == userIndex ? RivalWin : 0);
    }

    private sealed record RankRequest(string UserIndex);

    /// <summary>The score that the client sends is not used: the caller's own is known.</summary>
    private sealed record OpponentsRequest(string UserIndex, int PVPScore);

    private sealed record SeasonRequest(int SeasonIndex);
}
