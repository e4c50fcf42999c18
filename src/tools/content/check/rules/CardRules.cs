/*
 * Checks cards, their level rows and rewards, and the gacha prizes and banners against the tables
 * they refer to. Check reads the card, shop and level rows into lists first, because rows are
 * compared across tables, and CheckLadder then tests each card against the level rows of its
 * grade.
 */
using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

/// <summary>The references of the card and gacha tables.</summary>
internal sealed class CardRules : IContentRule
{
    public void Check(ContentCheck content)
    {
        // Records maps the rows anew at each enumeration, so the lists save doing that for every
        // card, prize or banner.
        var levels = content.Records<CardLevelData>().ToList();
        var rewardLevels = content.Records<CardRewardData>().Select(reward => reward.LEVEL).ToList();
        var (cards, products) = (content.Records<CardData>().ToList(), content.Records<ShopData>().ToList());
        foreach (var (card, check) in content.Rows<CardData>())
        {
            check.Text(card.INDEX, card.INDEX_DESC, card.CHAR, (int)card.PROPERTIES);
            check.Picture(kBUNDLE.Card, card.CARD_NAME.BEFORE, card.CARD_NAME.AFTER);
            check.Picture(kBUNDLE.Card, card.ILLUST_NAME.BEFORE, card.ILLUST_NAME.AFTER);
            if (levels.Count > 0)
                CheckLadder(card, levels.FindAll(row => row.GRADE == card.GRADE), rewardLevels, check);
        }

        foreach (var (level, check) in content.Rows<CardLevelData>())
        {
            // Both costs are joined before the coin check, so coins may stand only at the end of
            // the joined list. Coins that close GROWTH_ITEM are reported as soon as
            // ACTIVATION_ITEM has an entry.
            var price = level.GROWTH_ITEM.Concat(level.ACTIVATION_ITEM).ToList();
            check.Goods(price);
            check.That(price.SkipLast(1).All(item => item.INDEX != (int)kITEM.COIN), "coins must come last");
        }

        foreach (var (reward, check) in content.Rows<CardRewardData>())
            check.Goods(reward.REWARD);

        foreach (var (prize, check) in content.Rows<CardGachaData>())
        {
            check.Row<CardData>(prize.INDEX);
            // A prize whose card is missing passes here, as the row check above already covers it.
            check.That(
                !cards.Exists(card => card.INDEX == prize.INDEX && card.GRADE != prize.GRADE),
                "the grade differs from the card's"
            );
        }

        foreach (var (gacha, check) in content.Rows<CardGachaListData>())
        {
            check.Text(gacha.INDEX, gacha.INDEX_DESC);
            check.Row<ShopData>(gacha.SHOP_INDEX);
            check.That(
                !products.Exists(product => product.INDEX == gacha.SHOP_INDEX && product.INDEX_DESC != gacha.INDEX),
                "the history takes its title from the shop row's INDEX_DESC, which must be the banner's id"
            );
            check.Picture(kBUNDLE.Lobby, gacha.BG_NAME);
            check.Picture(kBUNDLE.Gacha, gacha.LOGO_NAME, gacha.LAYER.NAME);
            check.Picture(kBUNDLE.Gacha, gacha.CHAR_IMAGE.Select(image => image.CHAR_NAME));
        }
    }

    /// <summary>Each stage of levels but the last ends at a step: the growths in order, and then the activation.</summary>
    private static void CheckLadder(CardData card, List<CardLevelData> ofGrade, List<int> rewardLevels, RowCheck check)
    {
        // Rows with CHAR 0 describe the stages of a grade; the others are steps of one heroine. A
        // stage ends at the last LV of its list, or at 0 if the list is empty.
        var stageEnds = ofGrade
            .FindAll(row => row.CHAR == 0)
            .ConvertAll(row => row.LEVELUP_EXP.LastOrDefault()?.LV ?? 0);
        var steps = ofGrade.FindAll(row => row.CHAR == card.CHAR);
        // The last step counts by its activation level, the earlier ones by their growth level.
        // With stages ending at 20, 30 and 40, two steps must give growth 20 and activation 30.
        // Row order matters, since the sequences are compared place by place.
        var gates = steps.Select(step => step == steps[^1] ? step.ACTIVATION_LEVEL : step.GROWTH_LEVEL);
        check.That(
            steps.Count > 0 && gates.SequenceEqual(stageEnds.SkipLast(1)),
            "the steps of its grade and heroine in CARD_LEVELUP do not match the ends of the grade's stages"
        );
        // The last step is the activation, so it isn't counted as a growth.
        check.That(steps.Count - 1 <= UIBaseCardSlot.MostGrowthSteps, "it has more growth steps than a card can show");
        // Rewards are expected at every tenth level up to the last stage's end: an end of 45 asks
        // for 10, 20, 30 and 40. Without stages the end is 0 and nothing is asked.
        for (var level = 10; level <= stageEnds.LastOrDefault(); level += 10)
            check.That(rewardLevels.Contains(level), $"CARD_REWARD has no row for level {level}");
    }
}
