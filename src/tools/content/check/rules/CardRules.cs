using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

/// <summary>The references of the card and gacha tables.</summary>
internal sealed class CardRules : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach (var (card, check) in content.Rows<CardData>())
        {
            check.Text(card.INDEX, card.INDEX_DESC, card.CHAR, (int)card.PROPERTIES);
            check.Picture(kBUNDLE.Card, card.CARD_NAME.BEFORE, card.CARD_NAME.AFTER);
            check.Picture(kBUNDLE.Card, card.ILLUST_NAME.BEFORE, card.ILLUST_NAME.AFTER);
        }

        foreach (var (level, check) in content.Rows<CardLevelData>())
            check.Goods(level.GROWTH_ITEM.Concat(level.ACTIVATION_ITEM));

        foreach (var (reward, check) in content.Rows<CardRewardData>())
            check.Goods(reward.REWARD);

        foreach (var (prize, check) in content.Rows<CardGachaData>())
            check.Row<CardData>(prize.INDEX);

        foreach (var (gacha, check) in content.Rows<CardGachaListData>())
        {
            check.Text(gacha.INDEX, gacha.INDEX_DESC);
            check.Row<ShopData>(gacha.SHOP_INDEX);
            check.Picture(kBUNDLE.Lobby, gacha.BG_NAME);
            check.Picture(kBUNDLE.Gacha, gacha.LOGO_NAME, gacha.LAYER.NAME);
            check.Picture(kBUNDLE.Gacha, gacha.CHAR_IMAGE.Select(image => image.CHAR_NAME));
        }
    }
}
