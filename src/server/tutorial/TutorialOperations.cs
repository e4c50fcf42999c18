/*
 * Records the tutorial points that a player has passed and pays each reward index once. Clear
 * checks the request, adds the point to Tutorial.Cleared and grants its reward directly, while
 * Skip gathers what is still unpaid up to a point and mails it. Both draw through TakeReward,
 * whose PaidRewards set keeps one path from paying what the other has paid. Skip needs the partner
 * point cleared first, because the partner and the starter card are chosen only in Clear.
 */
namespace Quillmoor.Server;

/// <summary>Clearing the tutorial's save points, one by one or all at once.</summary>
internal static class TutorialOperations
{
    private const int FirstHeroine = 2;
    private const int LastHeroine = 5;
    private const int FirstStarterCardKey = 80021;

    private static readonly Dictionary<int, int> LevelKeyByPoint = new()
    {
        [6] = 80042,
        [7] = 80043,
        [8] = 80020,
    };

    /// <summary>A repeat succeeds and gives nothing, since the client sends a save again when its reply was lost.</summary>
    [Operation("user", 4)]
    public static void Clear(Call call, ClearRequest request)
    {
        var (player, point) = (call.Player, request.Index);
        Refuse.UnlessBetween(point, 1, TutorialProgress.LastPoint);
        Refuse.Unless(request.RewardIndex == 0 || request.RewardIndex == RewardOf(call, point), Refusal.BadRequest);
        Refuse.Unless(
            !LevelKeyByPoint.TryGetValue(point, out var key) || player.Level.Lv >= call.Tables.Value(key),
            Refusal.NotAllowed
        );
        // TryAdd tests and records the point in one step, so the partner and the reward below are
        // reached only at its first clear.
        if (!player.Tutorial.Cleared.TryAdd(point, call.Now))
            return;

        if (point == TutorialProgress.PartnerPoint)
            ChoosePartner(player, request.CharIndex);

        // A clear that names no reward leaves PaidRewards alone. Points 1 and 2 both fall in phase
        // 1, so point 2 can still claim what point 1 did not.
        if (request.RewardIndex == 0)
            return;

        player.Rewards.Grant(TakeReward(call, request.RewardIndex));
        call.ReplyObtainedItems();
    }

    /// <summary>Skipping costs nothing: what the skipped points would have given comes by mail.</summary>
    [Operation("user", 10)]
    public static void Skip(Call call, SkipRequest request)
    {
        var tutorial = call.Player.Tutorial;
        Refuse.UnlessBetween(request.LastIndex, 1, TutorialProgress.LastPoint);
        Refuse.Unless(tutorial.Cleared.ContainsKey(TutorialProgress.PartnerPoint), Refusal.NotAllowed);

        // Built in full before ClearUpTo, since the filter looks for points not yet in Cleared.
        // Amounts of one item are summed, so 10 and 5 arrive as 15.
        List<Amount> rewards =
        [
            .. Enumerable
                .Range(1, request.LastIndex)
                .Where(point => !tutorial.Cleared.ContainsKey(point))
                .SelectMany(point => TakeReward(call, RewardOf(call, point)))
                .GroupBy(reward => reward.Index, (index, same) => new Amount(index, same.Sum(reward => reward.Qty))),
        ];
        tutorial.ClearUpTo(request.LastIndex);
        if (rewards.Count > 0)
            call.Player.Mailbox.Send(MailKind.TutorialAllClear, rewards);
    }

    /// <summary>The starter card comes with the partner, so asking for it only confirms it.</summary>
    [Operation("card", 7)]
    public static void ConfirmStarterCard(Call call, CardRequest request) =>
        Refuse.Unless(request.Index != 0 && request.Index == call.Player.Tutorial.StarterCard, Refusal.NotAllowed);

    private static void ChoosePartner(PlayerState player, int heroine)
    {
        Refuse.UnlessBetween(heroine, FirstHeroine, LastHeroine);
        player.Story.CurrentChar = heroine;
        // The keys follow the heroine's index: 2 reads 80021 and 5 reads 80024.
        player.Tutorial.StarterCard = player.Tables.Value(FirstStarterCardKey + heroine - FirstHeroine);
        player.Cards.Add(player.Tutorial.StarterCard);
    }

    /// <summary>The last reward among the steps of the point's phase; the first phase has two points.</summary>
    private static int RewardOf(Call call, int point) =>
        call.Tables.Rows<StepRow>()
            .LastOrDefault(step => step.Type == Math.Max(point - 1, 1) && step.RewardIndex != 0)
            ?.RewardIndex
        ?? 0;

    /// <summary>
    /// Taking a reward also marks it as paid. The row is matched first, so an index without one is
    /// never marked, and a second draw of an index gives an empty list.
    /// </summary>
    private static IReadOnlyList<Amount> TakeReward(Call call, int index) =>
        call.Tables.Rows<RewardRow>().FirstOrDefault(row => row.RewardIndex == index) is { } row
        && call.Player.Tutorial.PaidRewards.Add(index)
            ? row.Reward
            : [];

    public sealed record ClearRequest(int Index, int RewardIndex = 0, int CharIndex = 0);

    public sealed record SkipRequest(int LastIndex);

    public sealed record CardRequest(int Index);

    /// <summary>
    /// This is not a Row, so it is searched through Rows in table order and cannot be fetched with
    /// Find.
    /// </summary>
    [Table("TUTORIAL")]
    internal sealed record StepRow(int Type, int RewardIndex);

    [Table("TUTORIAL_REWARD")]
    internal sealed record RewardRow(int RewardIndex, IReadOnlyList<Amount> Reward);
}
