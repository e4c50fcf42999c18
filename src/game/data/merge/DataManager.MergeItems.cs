/*
 * Applies the item, card, gacha and mail sections of a server reply to the player's data.
 * ParseToUserData takes each section out of the reply and calls its method here only if the
 * section is present, while cards arrive nested in ITEM and are passed on by ParseToItem. Items,
 * cards and mails are matched by key and then updated or added, whereas the gacha list is replaced
 * whole.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

// The sections of a reply that hold items, cards and mail.
public sealed partial class DataManager
{
    private void ParseToItem(JsonNode items)
    {
        // CARD sits among the item codes, so it is taken out before the loop reads the remaining
        // keys as items.
        ParseToCard(items.Take("CARD"));
        foreach (var (code, child) in items.Keyed())
        {
            var named = (kITEM)child.Int("ITEM_CODE");
            if (named == kITEM.PVP_SCORE)
                continue;
            if (named == kITEM.AdRemove)
                AppLovinManager.Instance.SetAdsIgnore(true);
            child.Into(FindOrAddItem(UserData.ITEM, code));
        }
    }

    private void ParseToUsedItem(JsonNode items)
    {
        foreach (var (code, child) in items.Keyed())
            child.Into(FindOrAddItem(UserData.USED_ITEM, code));
    }

    private void ParseToCard(JsonNode? cards)
    {
        foreach (var (index, child) in cards.Keyed())
        {
            // Screens hold on to an owned card's record, so it is changed in place.
            var received = CreateCardData(child);
            // For a card not yet owned, the new record itself joins the list and the steps below
            // complete it.
            var card = UserData.CARD.WithIndex(index) ?? UserData.CARD.Added(received);
            card.OVERLAP_REWARD = received.OVERLAP_REWARD;
            card.REWARD = [];
            // Taking REWARD out here keeps Into from mapping it over the list just rebuilt from
            // its keys.
            foreach (var level in child.Take("REWARD").IntKeys())
                card.REWARD.Add(new IndexData { INDEX = level });
            child.Into(card);
        }
    }

    private void ParseToGacha(JsonNode cards) => UserData.GACHA.GACHA_LIST = [.. cards.Values().Select(CreateCardData)];

    private static UserCardData CreateCardData(JsonNode card) =>
        new()
        {
            INDEX = card.Int("INDEX"),
            OVERLAP = card.Int("OVERLAP"),
            LEVEL = card.Int("LEVEL"),
            EXP = card.Int("EXP"),
            FAVOR = card.Int("FAVOR"),
            GROWTH = card.Int("GROWTH"),
            ACTIVATION = card.Int("ACTIVATION"),
            OVERLAP_REWARD = Quantities(card.Member("OVERLAP_REWARD"), "QTY"),
        };

    private static List<IndexQtyData> Quantities(JsonNode? entries, string key) =>
        [.. entries.Keyed().Select(entry => new IndexQtyData { INDEX = entry.Key, QTY = entry.Child.Int(key) })];

    private void ParseToMail(JsonNode mails)
    {
        foreach (var (key, child) in mails.Members())
        {
            var id = long.Parse(key);
            // A null child deletes: "7": null removes mail 7, while an object under "7" updates
            // that mail or adds it.
            if (child == null)
                UserMailData.RemoveAll(mail => mail.MAIL_ID == id);
            else
                child.Into(UserMailData.Find(mail => mail.MAIL_ID == id) ?? UserMailData.Added(new() { MAIL_ID = id }));
        }
        GameManager.Instance.Notify<UILobby>(UILobby.kNOTIFY.UpdateMenuNewNoti);
    }
}
