/*
 * Takes a player through a stage: entering it spends its price and marks it as in progress, and
 * clearing it grants its drops and ends it. ContinuePlaying holds the stage in progress, which
 * SavePlace requires and Clear resets, while LastFinish lets a repeated Clear answer without
 * granting twice. A report goes through HandIn, which checks the score, before Pass records the
 * clear; any other stage goes straight to Pass. Replay needs no entering: it rolls the drops at
 * once and leaves their sums in Doublable, which DoubleLastReplay can grant one more time.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>Entering, clearing and replaying the stages of the chapters.</summary>
public static class StageOperations
{
    private const int ReplayStarsKey = 80041;
    private const int MostRuns = 10;
    private const int DoublingsPerDay = 10;

    [Operation("report", 1)]
    public static void Enter(Call call, StageRequest request)
    {
        var (stage, progress) = (call.Tables.Get<StageRow>(request.Index), call.Player.Chapters);
        // An If of 0 means that no stage has to be cleared first.
        Refuse.Unless(stage.If == 0 || progress.IsCleared(stage.If), Refusal.NotAllowed);

        // A stage that was left unfinished is paid for already, and its story goes on from where it was left.
        if (progress.ContinuePlaying != stage.Index)
        {
            // Only the latest stage counts as paid for. Entering 5, then 6, then 5 again spends
            // three times, and the kept line is lost.
            call.Player.Wallet.Spend(stage.Pay);
            progress.ContinueLine = 0;
        }

        // LastFinish has to be emptied here, or clearing the same stage a second time would pass
        // for a repeated request and grant nothing.
        progress.RecordOf(stage).EnterDt = call.Now;
        (progress.ContinuePlaying, progress.CurrentChapter, progress.LastFinish) = (stage.Index, stage.Chapter, null);
    }

    [Operation("report", 2)]
    public static void Clear(Call call, ClearRequest request)
    {
        var (stage, progress) = (call.Tables.Get<StageRow>(request.Index), call.Player.Chapters);

        // A client that lost the reply sends the same clear again, and is only told again what it got.
        if (progress.LastFinish?.Stage != stage.Index)
        {
            // A report handed in without a star ends the stage as well, with an empty list of
            // drops, so the next try has to enter and pay again.
            Refuse.Unless(progress.ContinuePlaying == stage.Index, Refusal.NotAllowed);
            var drops = stage.Type == StageKind.Report ? HandIn(call, stage, request) : Pass(call, stage);
            (progress.ContinuePlaying, progress.ContinueLine) = (0, 0);
            progress.LastFinish = new StageFinish(stage.Index, drops);
        }

        call.Reply["OBTAIN_REWARD"] = RewardLine.ToJson(progress.LastFinish.Drops);
    }

    /// <summary>Keeps the line of the story stage in progress, for a reader who leaves it or closes the game.</summary>
    [Operation("report", 8, AcrossDays = true)]
    public static void SavePlace(Call call, PlaceRequest request)
    {
        var (stage, progress) = (call.Tables.Get<StageRow>(request.Index), call.Player.Chapters);
        Refuse.Unless(stage.Type == StageKind.Story && progress.ContinuePlaying == stage.Index, Refusal.NotAllowed);
        // A kept line starts at 1, since 0 is what Enter and Clear write when there is no place to
        // go back to.
        Refuse.UnlessBetween(request.Line, 1, int.MaxValue);
        progress.ContinueLine = request.Line;
    }

    [Operation("report", 4)]
    public static void Replay(Call call, ReplayRequest request)
    {
        var (stage, progress) = (call.Tables.Get<StageRow>(request.Index), call.Player.Chapters);
        var report = call.Tables.Get<ReportRow>(stage.Index);
        Refuse.UnlessBetween(request.Count, 1, MostRuns);
        Refuse.Unless(progress.RecordOf(stage).MaxStar >= call.Tables.Value(ReplayStarsKey), Refusal.NotAllowed);

        call.Player.Wallet.Spend(stage.Pay, request.Count);
        call.Player.Level.AddExp(report.Exp * request.Count);
        call.Player.Missions.Count(MissionKind.Report, request.Count);

        // ToList makes each run roll and grant exactly once. A lazy sequence would be run through
        // twice below, for the sums and for the reply, and would grant again each time.
        var runs = Enumerable.Range(0, request.Count).Select(_ => GrantDrops(call, stage)).ToList();
        // Sums the runs by item: 2 of an item in one run and 3 in another become a single entry of
        // 5. This replaces what an earlier replay left unclaimed.
        progress.Doublable = runs.SelectMany(drops => drops)
            .AggregateBy(drop => drop.ItemCode, 0, (sum, drop) => sum + drop.Qty)
            .ToDictionary();
        call.Reply["OBTAIN_REWARD"] = new JsonArray([.. runs.Select(RewardLine.ToJson)]);
    }

    [Operation("report", 7)]
    public static void DoubleLastReplay(Call call, DoubleRequest request)
    {
        var (progress, claimed) = (call.Player.Chapters, request.DoubleItem ?? []);
        // With 9 doublings counted the tenth still passes; with 10 it is refused.
        Refuse.Unless(progress.DoubleRewardAds.Count < DoublingsPerDay, Refusal.LimitReached);
        Refuse.Unless(progress.Doublable != null, Refusal.AlreadyDone);
        // The claim must name the same items with the same quantities as the last replay, in any
        // order. A missing list counts as an empty one.
        Refuse.Unless(claimed.ToHashSet().SetEquals(progress.Doublable), Refusal.BadRequest);

        call.Player.Rewards.Grant(claimed.Select(item => new Amount(item.Key, item.Value)));
        call.Player.Missions.Count(MissionKind.Ad);
        // Null marks the replay as doubled, so a second claim is refused until another replay
        // fills it.
        progress.Doublable = null;
        progress.DoubleRewardAds = new DailyVideos { Count = progress.DoubleRewardAds.Count + 1, Dt = call.Now };
    }

    private static List<RewardLine> HandIn(Call call, StageRow stage, ClearRequest request)
    {
        var report = call.Tables.Get<ReportRow>(stage.Index);
        // Only the values, which are card indices, are used; the keys are ignored, and no
        // dictionary means no samples.
        var picked = (request.CardIndices ?? []).Values.ToList();
        Refuse.UnlessBetween(picked.Count, 0, ReportBound.MostSamples);
        Refuse.Unless(picked.Distinct().Count() == picked.Count, Refusal.BadRequest, "samples that differ");
        var samples = picked.ConvertAll(call.Player.Cards.Get);
        // The client sends both score and stars, and they must agree. With grades at 100, 200 and
        // 300, a score of 250 has to come with 2 stars.
        Refuse.Unless(request.Score >= 0 && request.Star == report.StarsFor(request.Score), Refusal.BadRequest);
        var best = ReportBound.Best(call, report, samples);
        Refuse.Unless(request.Score <= best, Refusal.BadRequest, $"a score of at most {best} with these samples");

        // The records are raised before the stars are looked at, so a try without a star still
        // counts towards the best score.
        var record = call.Player.Chapters.RecordOf(stage);
        record.MaxScore = Math.Max(record.MaxScore, request.Score);
        record.MaxStar = Math.Max(record.MaxStar, request.Star);
        if (request.Star == 0)
            return [];

        call.Player.Level.AddExp(report.Exp);
        // Each sample gets the full experience of the report; it is not shared out among them.
        samples.ForEach(card => new CardLevels(call.Tables, card).AddExp(report.Exp));
        call.Player.Missions.Count(MissionKind.Report);
        return Pass(call, stage);
    }

    private static List<RewardLine> Pass(Call call, StageRow stage)
    {
        var progress = call.Player.Chapters;
        progress.RecordOf(stage).ClearDt = call.Now;
        // The player moves on to the chapter of the stage with the next index, or stays in this
        // one when there is no such stage.
        progress.CurrentChapter = (call.Tables.Find<StageRow>(stage.Index + 1) ?? stage).Chapter;
        return GrantDrops(call, stage);
    }

    private static List<RewardLine> GrantDrops(Call call, StageRow stage)
    {
        // Next(100) gives 0 to 99, so a Prob of 30 passes on 0 to 29, 100 always passes and 0
        // never does. The list fixes the rolls, so that what is granted is also what is returned.
        var drops = stage
            .Reward.SelectMany(table => call.Tables.Get<DropTableRow>(table.Index).Item)
            .Where(drop => call.Random.Next(100) < drop.Prob)
            .Select(drop => call.Player.Rewards.LineOf(new Amount(drop.ItemCode, drop.Qty)))
            .ToList();
        call.Player.Rewards.Grant(drops);
        return drops;
    }

    public sealed record StageRequest(int Index);

    public sealed record PlaceRequest(int Index, int Line);

    /// <summary>A story stage sends its index alone.</summary>
    public sealed record ClearRequest(int Index, int Score = 0, int Star = 0, Dictionary<int, int>? CardIndices = null);

    public sealed record ReplayRequest(int Index, int Count);

    public sealed record DoubleRequest(Dictionary<int, int>? DoubleItem = null);
}
