/*
 * Shows one card of a PVP deck together with the record that describes it, and stamps it as won,
 * drawn or lost. Both ways of showing a card end in Bind, which keeps the record, draws the card
 * through the base slot and clears the stamps. They differ in the card drawn: the player's own
 * copy when there is one, or a card rebuilt from the record for an opponent. ShowDeck fills a grid
 * with pooled slots, and DisposeObject hands each back unstamped.
 */
using kRESULT = Quillmoor.Game.PVPResultData.kPVP_RESULT_TYPE;

namespace Quillmoor.Game;

/// <summary>A card of a PVP deck, which is marked with the result of its round.</summary>
public sealed class UIPVPCardSlot : UISampleCardSlot
{
    private Node m_RootOfVictory = null!;
    private Node m_RootOfDraw = null!;
    private Node m_RootOfDefeat = null!;
    private PVPCardStateData m_PVPData = new();

    /// <summary>Fills a list and a grid with a deck as its record states it.</summary>
    public static void ShowDeck(List<PVPCardStateData> deck, Grid grid, List<UIPVPCardSlot> slots)
    {
        // The old slots go back before new ones are taken. New slots are added in deck order,
        // which matters because UIPVPBattleUserInfo finds a round's slot by its index.
        GameManager.Instance.DisposeObjectList(slots);
        foreach (var card in deck)
        {
            var slot = PoolManager.Instance.Take<UIPVPCardSlot>(Constants.kPREFAB_UI_PVP_CARD_SLOT, grid.Node);
            slot.UpdateOpponentUI(card, null);
            slots.Add(slot);
        }

        grid.Arrange();
    }

    /// <summary>
    /// Returns the record last bound, not the card drawn. UIPVPDetail builds both decks of a match
    /// from these records.
    /// </summary>
    public PVPCardStateData GetCardPVPData() => m_PVPData;

    /// <summary>Shows the player's own copy of the card, or the record when there is none.</summary>
    public void UpdateUI(PVPCardStateData data, Action<Type, UserCardData>? callback) =>
        Bind(data, DataManager.Instance.GetUserCard(data.CIndex) ?? AsCard(data), callback);

    public override void UpdateUI(UserCardData userCardData, Action<Type, UserCardData>? callback) =>
        UpdateUI(
            new PVPCardStateData
            {
                CIndex = userCardData.INDEX,
                CLevel = userCardData.LEVEL,
                CGLevel = userCardData.GROWTH,
                CALevel = userCardData.ACTIVATION,
                CAttract = userCardData.FAVOR,
            },
            callback
        );

    /// <summary>
    /// Skips the lookup among the player's cards, since the player may own the same card at another
    /// level.
    /// </summary>
    public void UpdateOpponentUI(PVPCardStateData data, Action<Type, UserCardData>? callback)
    {
        Bind(data, AsCard(data), callback);
        HideName();
        ShowFavor(data.CAttract);
    }

    /// <summary>
    /// At most one stamp shows at a time; None matches no stamp and so hides all three.
    /// </summary>
    public void UpdateResult(kRESULT result) =>
        (m_RootOfVictory.Active, m_RootOfDraw.Active, m_RootOfDefeat.Active) = (
            result == kRESULT.Victory,
            result == kRESULT.Draw,
            result == kRESULT.Defeat
        );

    public override void DisposeObject()
    {
        UpdateResult(kRESULT.None);
        UpdateDisposeSlot();
        PoolManager.Instance.Push<UIPVPCardSlot>(this);
    }

    private static UserCardData AsCard(PVPCardStateData data) =>
        new()
        {
            INDEX = data.CIndex,
            LEVEL = data.CLevel,
            GROWTH = data.CGLevel,
            ACTIVATION = data.CALevel,
            FAVOR = data.CAttract,
        };

    private void Bind(PVPCardStateData data, UserCardData card, Action<Type, UserCardData>? callback)
    {
        m_PVPData = data;
        UpdateUI(kTYPE.PVP, card, callback);
        UpdateResult(kRESULT.None);
    }

    [Template(Constants.kPREFAB_UI_PVP_CARD_SLOT)]
    private void Build()
    {
        BuildSampleCard();
        (m_RootOfVictory, m_RootOfDraw, m_RootOfDefeat) = (
            Stamp(kRESULT.Victory),
            Stamp(kRESULT.Draw),
            Stamp(kRESULT.Defeat)
        );
    }

    /// <summary>
    /// Makes a hidden stamp at the sibling place of the Favor node, which must exist by then, so
    /// BuildSampleCard runs first. The mark inside stays active, and UpdateResult switches only the
    /// stamp around it.
    /// </summary>
    private Node Stamp(kRESULT result)
    {
        var stamp = Node.Child("Stamp").Hidden();
        stamp.SiblingIndex = Node.Find("Favor")!.SiblingIndex;
        if (result == kRESULT.Defeat)
            stamp.Plate(SmallWidth, SmallHeight, Palette.Scrim, 14);

        var mark = stamp.ResultMark(result, TypeSize.Title);
        (mark.Active, mark.Angle) = (true, 10);
        mark.PopsIn().From = new Vector2(2);
        return stamp;
    }
}
