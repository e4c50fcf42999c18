namespace Quillmoor.Server;

/// <summary>Entering, saving and clearing the heroines' stories, with their choices, specials and endings.</summary>
public static class StoryOperations
{
    private const int DiamondsForPartKey = 80004;
    private const int DiamondsForMemoryKey = 80005;

    [Operation("story", 9)]
    public static void Start(Call call, StartRequest request)
    {
        var (route, direction) = Find(call, request.Character, request.Index);
        var record = route.RecordOf(direction.Index);
        Refuse.Unless(direction.IsAside || route.Next == direction.Index, Refusal.NotAllowed);

        // A mission is entered to learn what it asks for, and a special stays open once it is obtained.
        if (direction.Type is DirectionKind.Memory or DirectionKind.Note)
            Refuse.Unless(record.ObtainDt != 0, Refusal.NotAllowed);
        else if (direction.Type != DirectionKind.Mission)
            Refuse.Unless(route.IsOpen(direction), Refusal.NotAllowed);

        var isBought = direction.Type == DirectionKind.Memory && record.PurchaseDt != 0;
        var isFree = request.IsFree && (call.Player.Story.IsReading(direction.Index) || UseTourEntry(call, direction));
        if (!isFree && !isBought && direction.Type != DirectionKind.Room)
        {
            call.Player.Wallet.Spend(PriceOf(call, direction, request.PayType));
            record.PurchaseDt = call.Now;
        }

        record.EnterDt = call.Now;
        if (!direction.IsAside)
            call.Player.Story.MoveTo(direction.Index, isEntered: true);
    }

    /// <summary>
    /// Only notes the answer: the client animates its points from the old totals, and the clear credits them. The
    /// choice must be one of the part that is being read, which has been entered and not yet cleared.
    /// </summary>
    [Operation("story", 12)]
    public static void Choose(Call call, ChoiceRequest request)
    {
        var (story, choice) = (call.Player.Story, call.Tables.Get<SelectRow>(request.Index));
        var reading = call.Tables.Find<DirectionRow>(new StoryRoute(call.Player, story.Heroine).Next);
        Refuse.Unless(reading != null && story.IsReading(reading.Index), Refusal.NotAllowed, "a part being read");
        Refuse.Unless(IsOffered(call, choice, reading, story.Heroine), Refusal.NotAllowed, "a choice of that part");

        var taken = story.ContinuePlaying.Select;

        // A reader who resumes before a choice may answer it anew.
        taken.RemoveAll(earlier => call.Tables.Find<SelectRow>(earlier)?.Group == choice.Group);
        taken.Add(choice.Index);
    }

    [Operation("story", 11, AcrossDays = true)]
    public static void Save(Call call, SaveRequest request)
    {
        var story = call.Player.Story;
        Refuse.Unless(story.IsReading(request.DirectionIndex), Refusal.NotAllowed);
        Refuse.UnlessBetween(request.Index, 1, int.MaxValue);
        (story.ContinuePlaying.Index, story.ContinuePlaying.Dt) = (request.Index, call.Now);
    }

    [Operation("story", 10)]
    public static void Clear(Call call, DirectionRequest request)
    {
        var (route, direction) = Find(call, request.Character, request.Index);
        var record = route.RecordOf(direction.Index);

        // A story read again pays nothing more, and neither does a clear sent again after a lost reply.
        var isRepeat = direction.IsAside
            ? record.ClearDt != 0
            : route.Next != direction.Index && route.IsCleared(direction.Index);
        if (isRepeat)
            return;

        var mayClear = direction.Type switch
        {
            DirectionKind.Note => record.ObtainDt != 0,
            DirectionKind.Memory or DirectionKind.Room => record.EnterDt != 0,
            DirectionKind.Mission => route.Next == direction.Index && route.IsOpen(direction),
            _ => call.Player.Story.IsReading(direction.Index),
        };
        Refuse.Unless(mayClear, Refusal.NotAllowed);

        // A part pays its reward at its first clear, and a round read again after starting over is read for its story;
        // but a date mission is set anew in each round, and shows what it gives when it is done.
        var isPaid = record.Round == 0 || direction.Type == DirectionKind.Mission;
        (record.ClearDt, record.Round) = (call.Now, route.Story.Round);
        if (isPaid)
            GrantRewards(call, direction);
        if (direction.IsAside)
            return;

        CreditChoices(call);
        call.Player.Story.MoveTo(route.After(direction.Index));
        if (direction.Type != DirectionKind.Mission)
            call.Player.Missions.Count(MissionKind.Episode);
    }

    [Operation("story", 6)]
    public static void ObtainSpecial(Call call, DirectionRequest request)
    {
        var (route, special) = Find(call, request.Character, request.Index);
        var need = special.If.FirstOrDefault(entry => entry.NeedType == NeedKind.Story);
        Refuse.Unless(route.EpisodeOf(special.Index)?.Special.Index == special.Index, Refusal.NotAllowed);
        Refuse.Unless(need == null || route.Holds(need), Refusal.NotAllowed);

        if (route.RecordOf(special.Index) is { ObtainDt: 0 } record)
            record.ObtainDt = call.Now;
    }

    [Operation("story", 7)]
    public static void SelectEnding(Call call, DirectionRequest request)
    {
        var (route, ending) = Find(call, request.Character, request.Index);
        if (ending.IsEnding && route.Next == ending.Index)
            return;

        Refuse.Unless(ending.IsEnding && route.Next == StoryRoute.ChoosingEnding, Refusal.NotAllowed);
        Refuse.Unless(route.IsOpen(ending), Refusal.NotAllowed);
        call.Player.Story.MoveTo(ending.Index);
    }

    [Operation("story", 5)]
    public static void Reset(Call call, HeroineRequest request)
    {
        var route = new StoryRoute(call.Player, request.Character);
        route.Story.Round++;
        (route.Bond.Give, route.Bond.Take) = (0, 0);

        // Letters and memories are kept, but a date mission is set anew in each round.
        foreach (var (index, record) in route.Story.Episode)
            if (call.Tables.Find<DirectionRow>(index)?.Type == DirectionKind.Mission)
                (record.ObtainDt, record.EnterDt, record.ClearDt) = (0, 0, 0);

        call.Player.Story.Bookmarks.Remove(request.Character);
        if (request.Character == call.Player.Story.Heroine)
            call.Player.Story.MoveTo(route.First);
    }

    /// <summary>Notes that the story stage which offers the start package has done so.</summary>
    [Operation("user", 9)]
    public static void OpenStartPackage(Call call)
    {
        if (call.Player.Profile.StartPackageDt == 0)
            call.Player.Profile.StartPackageDt = call.Now;
    }

    /// <summary>
    /// Whether the part's script offers the choice. A server without the story bundle knows only the part's heroine,
    /// and takes a choice whose points are all hers.
    /// </summary>
    private static bool IsOffered(Call call, SelectRow choice, DirectionRow part, int heroine) =>
        call.Tables.ChoiceGroupsOf($"Char_{heroine}", part.DirectionFile) is { } groups
            ? groups.Contains(choice.Group)
            : choice.Reward.All(points => points.Index == heroine);

    private static (StoryRoute Route, DirectionRow Direction) Find(Call call, int heroine, int index)
    {
        var (route, direction) = (new StoryRoute(call.Player, heroine), call.Tables.Get<DirectionRow>(index));
        Refuse.Unless(direction.Type == DirectionKind.Room || route.EpisodeOf(index) != null, Refusal.NotAllowed);
        return (route, direction);
    }

    /// <summary>
    /// Takes the one entry that the tour of the dates opens on the house, while it is to be had. Besides it, a start
    /// flagged as free is free only as a restart of the part being read, which was paid for when it was entered.
    /// </summary>
    private static bool UseTourEntry(Call call, DirectionRow direction)
    {
        var tutorial = call.Player.Tutorial;
        var isPriced = !direction.IsAside && direction.Type != DirectionKind.Mission;
        if (!isPriced || tutorial.Cleared.ContainsKey(TutorialProgress.DatePoint) || tutorial.DateStoryDt != 0)
            return false;

        tutorial.DateStoryDt = call.Now;
        return true;
    }

    private static Amount PriceOf(Call call, DirectionRow direction, int payType)
    {
        var key = direction.Type == DirectionKind.Memory ? DiamondsForMemoryKey : DiamondsForPartKey;
        return payType == Items.Diamond ? new Amount(Items.Diamond, call.Tables.Value(key)) : direction.Pay;
    }

    private static void GrantRewards(Call call, DirectionRow direction)
    {
        var rewards = call.Player.Rewards;
        rewards.Grant(direction.Reward);
        if (rewards.Granted.FirstOrDefault(line => line.ItemType == RewardLine.CardType) is { } card)
            call.Reply["CARD_REWARD"] = card.ItemCode;
    }

    private static void CreditChoices(Call call)
    {
        var choices = call.Player.Story.ContinuePlaying.Select.Select(call.Tables.Find<SelectRow>);
        foreach (var points in choices.SelectMany(choice => choice?.Reward ?? []))
        {
            var bond = call.Player.Heroines.BondWith(points.Index);
            if (points.Type == PointKind.Give)
                bond.Give = bond.Give.Plus(points.Qty);
            else if (points.Type == PointKind.Take)
                bond.Take = bond.Take.Plus(points.Qty);
        }
    }

    public sealed record HeroineRequest(int Character);

    public sealed record DirectionRequest(int Index, int Character);

    public sealed record StartRequest(int Index, int Character, int PayType = 0, bool IsFree = false);

    public sealed record ChoiceRequest(int Index);

    /// <summary>The index is that of the line.</summary>
    public sealed record SaveRequest(int Index, int DirectionIndex);
}
