/*
 * Pays out chapter chests for stars earned and refills hearts, either for a watched video or for a
 * price. The chest's opening is recorded in the chapter and the refill counts on the held hearts,
 * and these records decide what a later request may claim or must pay.
 */
namespace Quillmoor.Server;

/// <summary>The star chests of the chapters, and the refills of the hearts that their stages cost.</summary>
public static class ChapterOperations
{
    private const int HeartsPerVideoKey = 80033;
    private const int VideosPerDayKey = 80034;

    [Operation("report", 3)]
    public static void OpenChest(Call call, ChestRequest request)
    {
        var chests = call.Tables.Get<ChapterRow>(request.Chapter).Reward;
        Refuse.UnlessBetween(request.IfNumber, 0, chests.Count - 1);
        var (chest, chapter) = (chests[request.IfNumber], call.Player.Chapters.Chapters.Entry(request.Chapter));
        Refuse.Unless(chapter.TotalStar >= chest.If, Refusal.NotAllowed);
        // TryAdd both checks and records the opening, so a second request for the same chest is
        // refused before the grant.
        Refuse.Unless(chapter.Chests.TryAdd(request.IfNumber, call.Now), Refusal.AlreadyDone);

        call.Player.Rewards.Grant(chest.Index, chest.Qty);
    }

    [Operation("report", 5)]
    public static void RefillHearts(Call call, RefillRequest request)
    {
        var hearts = call.Player.Wallet.Held.Entry(Items.Heart);
        if (request.IsAd)
        {
            Refuse.Unless(hearts.AdChargeCount < call.Tables.Value(VideosPerDayKey), Refusal.LimitReached);
            hearts.AdChargeCount++;
            call.Player.Missions.Count(MissionKind.Ad);
            call.Player.Rewards.Grant(Items.Heart, call.Tables.Value(HeartsPerVideoKey));
            return;
        }

        // Counted first, so that the tier is the one for this refill: with tiers at counts 1 and
        // 5, refills 1 to 4 pay the first and the fifth pays the second.
        hearts.ChargeCount++;
        var tier = call
            .Tables.Rows<HeartChargeRow>()
            .Where(row => row.Count <= hearts.ChargeCount)
            .MaxBy(row => row.Count);
        Refuse.Unless(tier != null, Refusal.UnknownId);
        call.Player.Wallet.Spend(tier.Pay);
        call.Player.Rewards.Grant(Items.Heart, tier.Qty);
    }

    public sealed record ChestRequest(int Chapter, int IfNumber);

    public sealed record RefillRequest(bool IsAd);
}
