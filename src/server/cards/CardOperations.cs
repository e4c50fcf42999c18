/*
 * Serves a player's requests on one owned card: feeding, growing, activating, choosing a picture
 * and claiming level rewards. Feeding stops at the end of a stage, and growth or activation then
 * opens the next. CardLevels reads that point from the card's own level, growth and activation, so
 * a change to the card shows at once in a CardLevels already built on it.
 */
namespace Quillmoor.Server;

/// <summary>What a player does with an owned card.</summary>
public static class CardOperations
{
    private const int SmallFood = 500;
    private const int MiddleFood = 501;
    private const int BigFood = 502;

    /// <summary>Feeds a card; the offset is the experience that the client expects to be lost at a gate.</summary>
    [Operation("card", 2)]
    public static void LevelUp(Call call, FeedRequest request)
    {
        var levels = new CardLevels(call.Tables, call.Player.Cards.Get(request.Index));
        Amount[] food = [new(SmallFood, request.Small), new(MiddleFood, request.Middle), new(BigFood, request.Big)];
        Refuse.Unless(!levels.IsAtStageEnd, Refusal.LimitReached);

        call.Player.Wallet.Spend(food);
        // The cast to long keeps a large quantity times its experience from overflowing an int.
        var exp = food.Sum(item => (long)item.Qty * ExpOf(call.Tables.Get<ItemRow>(item.Index)));
        // At least 1 experience must remain: food worth 300 allows offsets from -299 to 0, and
        // food worth 0 allows none.
        Refuse.UnlessBetween(request.Offset, 1 - exp, 0);
        levels.AddExp(exp + request.Offset);
        call.Player.Missions.Count(MissionKind.CardLevelUp);
    }

    [Operation("card", 3)]
    public static void Grow(Call call, CardRequest request)
    {
        var card = call.Player.Cards.Get(request.Index);
        var step = new CardLevels(call.Tables, card).DueGrowth;
        Refuse.Unless(step != null, Refusal.NotAllowed);

        call.Player.Wallet.Spend(step.GrowthItem);
        // Growth indexes both the stages and the steps, so raising it moves the card to its next
        // stage and next step together.
        card.Growth++;
        call.Player.Missions.Count(MissionKind.CardGrowth);
    }

    [Operation("card", 4)]
    public static void Activate(Call call, CardRequest request)
    {
        var card = call.Player.Cards.Get(request.Index);
        var levels = new CardLevels(call.Tables, card);
        var step = levels.DueActivation;
        Refuse.Unless(step != null, Refusal.NotAllowed);

        call.Player.Wallet.Spend(step.ActivationItem);
        // Must be set before AddExp, which then finds the next stage and caps the experience at
        // that stage's end.
        card.Activation = 1;

        // The experience that waited at the gate counts now.
        levels.AddExp(0);
        call.Player.Missions.Count(MissionKind.CardActivation);
    }

    [Operation("card", 5)]
    public static void ChoosePicture(Call call, DisplayRequest request)
    {
        var card = call.Player.Cards.Get(request.Index);
        // Picture 1 needs the activation; before it only 0 passes.
        Refuse.UnlessBetween(request.Display, 0, card.Activation);
        card.Display = request.Display;
    }

    [Operation("card", 6)]
    public static void ClaimLevelReward(Call call, LevelRewardRequest request)
    {
        var card = call.Player.Cards.Get(request.Index);
        var row = call.Tables.Rows<CardRewardRow>().FirstOrDefault(row => row.Level == request.Level);
        Refuse.Unless(row != null, Refusal.UnknownId);
        Refuse.Unless(card.Level >= row.Level, Refusal.NotAllowed);
        Refuse.Unless(!card.RewardedLevels.Contains(row.Level), Refusal.AlreadyDone);

        // Kept on the card, so another card can still claim the same level.
        card.RewardedLevels.Add(row.Level);
        call.Player.Rewards.Grant(row.Reward.Take(1));
    }

    /// <summary>
    /// Food without a card experience effect is worth 0.
    /// </summary>
    private static int ExpOf(ItemRow food) =>
        food.Reward.FirstOrDefault(effect => effect.Type == ItemEffectKind.CardExp)?.Value ?? 0;

    public sealed record CardRequest(int Index);

    public sealed record FeedRequest(int Index, int Small = 0, int Middle = 0, int Big = 0, int Offset = 0);

    public sealed record DisplayRequest(int Index, int Display);

    public sealed record LevelRewardRequest(int Index, int Level);
}
