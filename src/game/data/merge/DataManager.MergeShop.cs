/*
 * Merges purchases, passes and the history of draws into UserData. ParseToShop takes the members
 * it knows out of the section one by one, and reads whatever remains as product counters, so a new
 * kind of member must be taken out before that last step or it would become a purchase.
 * ParseToPurchase handles a separate section, which holds the times of purchase for each product.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

// The sections of a reply that hold purchases, passes and the history of draws.
public sealed partial class DataManager
{
    private void ParseToShop(JsonNode shop)
    {
        ParseToPass(shop.Take("PASS"));
        // A list that is absent or null keeps its old content; one that is present replaces it.
        if (shop.Take("GACHA_RECORD") is { } draws)
            ParseToGachaRecord(draws);
        if (shop.Take("GACHA_COUNT") is { } counts)
            ParseToGachaCount(counts);
        if (shop.Take("ILLUST_CARD") is { } cards)
            ParseToShopIllust(cards);
        if (shop.Take("AD") is { } videos)
            ParseToShopAd(videos);
        if (shop.Take("GACHA_FREE_DT").Scalar<long>() is { } freeDraw)
            UserData.GACHA.GACHA_FREE_DT = freeDraw;

        // Whatever is left is a product's counter, and a product that is not listed has none.
        shop.Take("DT");
        UserData.SHOP.PURCHASE = [.. shop.Values().Select(RecordMapper.Read<UserPurchaseShopData>)];
    }

    /// <summary>
    /// Builds the history anew in the order of the reply. A draw's INDEX comes from TITLE, and
    /// absent numbers become 0.
    /// </summary>
    private void ParseToGachaRecord(JsonNode draws) =>
        UserData.GACHA.GACHA_RECORD = [
            .. draws
                .Values()
                .Select(draw => new GachaRecordData
                {
                    INDEX = draw.Int("TITLE"),
                    GACHA_DT = draw.Long("GACHA_DT"),
                    CARD = [.. draw.Member("CARD").Values().Select(DrawnCard)],
                }),
        ];

    private static ValueData DrawnCard(JsonNode card) =>
        new() { INDEX = card.Int("INDEX"), VALUE = card.Int("OVERLAP") };

    private void ParseToGachaCount(JsonNode counts) => UserData.GACHA.GACHA_COUNT = Quantities(counts, "COUNT");

    /// <summary>
    /// The new empty list is assigned first and then filled, so cards that the reply leaves out are
    /// dropped.
    /// </summary>
    private void ParseToShopIllust(JsonNode cards) => cards.Upsert(UserData.SHOP.ILLUST = []);

    private void ParseToShopAd(JsonNode videos) => videos.UpsertTimes(UserData.SHOP.AD = []);

    private void ParseToPass(JsonNode? passes)
    {
        foreach (var (name, child) in passes.Members())
        {
            // Every name but GOLD goes to the weekly pass. A plain value among the members has no
            // rewards to take, so it changes nothing here and waits for Into below.
            var pass = name == nameof(PassData.PassType.GOLD) ? UserData.PASS.GOLD : UserData.PASS.WEEK;
            if (child.Take("FREE_REWARD") is { } free)
                pass.FREE_REWARD = ParseToPassItemData(free);
            if (child.Take("PASS_REWARD") is { } paid)
                pass.PASS_REWARD = ParseToPassItemData(paid);
        }
        passes.Into(UserData.PASS);
    }

    /// <summary>
    /// A level mixes its number with its items, and only the objects count as items: {"LEVEL": 3,
    /// "A": {"INDEX": 5}} gives level 3 with one item whose ITEM_CODE is 5.
    /// </summary>
    private static List<UserPassRewardData> ParseToPassItemData(JsonNode levels) =>
        [
            .. from level in levels.Values()
            let items = level.Values().OfType<JsonObject>()
            select new UserPassRewardData
            {
                LEVEL = level.Int("LEVEL"),
                ITEM_LIST =
                [
                    .. items.Select(item => item.Into(new UserPassRewardItemData { ITEM_CODE = item.Int("INDEX") })),
                ],
            },
        ];

    /// <summary>
    /// The times are the keys of the inner object: {"101": {"1700000000": 1}} gives product 101 the
    /// single DT 1700000000. Its earlier times are replaced, and products not named keep theirs.
    /// </summary>
    private void ParseToPurchase(JsonNode products)
    {
        foreach (var (index, times) in products.Keyed())
            UserData.PURCHASE.FindOrAdd(index).DT = [.. times.NumberKeys()];
    }
}
