using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>The cards that the player owns, one of each: a duplicate turns into items.</summary>
[Stored("cards")]
public sealed class CardCollection : Section
{
    private static readonly int[] BubblesPerDuplicateByGrade = [1, 2, 5, 20];

    /// <summary>The sample bubbles that a duplicate of a card of this grade turns into.</summary>
    public static int BubblesPerDuplicate(int grade) => BubblesPerDuplicateByGrade.ElementAtOrDefault(grade - 1);

    public Dictionary<int, OwnedCard> Owned { get; init; } = [];

    /// <summary>The card that a request names; the call is refused when the player does not own it.</summary>
    public OwnedCard Get(int index) =>
        Owned.GetValueOrDefault(index) ?? throw new RefusedException(Refusal.NotAllowed, $"card {index} is not owned");

    /// <summary>Adds a card; false when it was a duplicate and paid its items instead.</summary>
    public bool Add(int index)
    {
        var row = Tables.Get<CardRow>(index);
        if (Owned.TryAdd(index, new OwnedCard { Index = index }))
            return true;

        Owned[index].Overlap++;
        Player.Rewards.Grant(DuplicateRewardOf(row));
        return false;
    }

    /// <summary>A card's strength, which follows from its level, growth and activation.</summary>
    public int FavorOf(OwnedCard card)
    {
        var grade = Tables.Find<CardRow>(card.Index)?.Grade;
        return Tables
            .Rows<CardFavorRow>()
            .Where(row => row.Group == grade)
            .Sum(row =>
                (row.FavorLevel.FirstOrDefault(level => level.Lv == card.Level)?.Exp ?? 0)
                + Bonus(row.FavorGrowth, card.Growth)
                + Bonus(row.FavorActivation, card.Activation)
            );

        static int Bonus(Amount? bonus, int step) => step != 0 && bonus?.Index == step ? bonus.Qty : 0;
    }

    /// <summary>
    /// A card as the client reads it. In the "GACHA" of a draw, "OVERLAP" must be replaced by 1 or 0.
    /// </summary>
    public JsonObject ToJson(OwnedCard card)
    {
        var duplicateReward = Tables.Find<CardRow>(card.Index) is { } row ? DuplicateRewardOf(row) : [];
        return new JsonObject
        {
            ["INDEX"] = card.Index,
            ["OVERLAP"] = card.Overlap,
            ["LEVEL"] = card.Level,
            ["EXP"] = card.Exp,
            ["FAVOR"] = FavorOf(card),
            ["GROWTH"] = card.Growth,
            ["ACTIVATION"] = card.Activation,
            ["DISPLAY"] = card.Display,
            ["REWARD"] = Wire.AsKeys(card.RewardedLevels),
            ["OVERLAP_REWARD"] = Wire.Keyed(duplicateReward.ToDictionary(reward => reward.Index)),
        };
    }

    protected internal override void Write(JsonObject state) =>
        state.Child("ITEM")["CARD"] = Wire.Keyed(Owned, (_, card) => ToJson(card));

    private static Amount[] DuplicateRewardOf(CardRow card) =>
        [new(Items.SampleBubble, BubblesPerDuplicate(card.Grade))];
}

/// <summary>An owned card; <c>Exp</c> is its total experience and <c>Overlap</c> the duplicates received.</summary>
public sealed class OwnedCard
{
    public int Index { get; init; }
    public int Overlap { get; set; }
    public int Level { get; set; } = 1;
    public int Exp { get; set; }
    public int Growth { get; set; }
    public int Activation { get; set; }
    public int Display { get; set; }
    public List<int> RewardedLevels { get; init; } = [];
}
