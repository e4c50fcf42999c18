/*
 * Builds one reward's icon with the layers that mark its state: gold frame, claimable border,
 * lock, claimed cover and name bubble. Build puts the component on a new child node of the row,
 * then Compose creates the layers and keeps them in fields that UpdateUI and ShowObtain switch.
 * The bubble starts hidden.
 */
namespace Quillmoor.Game;

public sealed partial class UIShopPassItemSlot
{
    public const float kSIZE = 112;

    /// <summary>Builds a reward's icon on a node of its own under a row; a touch hands that node to the row.</summary>
    public static UIShopPassItemSlot Build(Node row, string name, float x, bool isPassItem, Action<Node> onTouch)
    {
        // m_IsPassItem is set here and not changed later; UpdateUI uses it to choose between free
        // and gold rules. Compose comes after Add because it builds on the component's node.
        var slot = row.Child(name, x, 0).Add(new UIShopPassItemSlot { m_IsPassItem = isPassItem });
        slot.Compose(() => onTouch(slot.Node));
        return slot;
    }

    private void Compose(Action onTouch)
    {
        // Home of the bubble: OnTouchExplain returns it to this node at m_PosOfExplain after it
        // was lifted into the popup's panel.
        m_TransOfParent = Node;
        var (tile, icon, quantity) = Node.ItemTile(kSIZE);
        tile.Tappable(onTouch);
        (m_SpriteOfItem, m_LabelOfQty) = (icon, quantity);
        m_RootOfFrame = Node.Border(kSIZE, kSIZE, Palette.Gold).Named("Frame").Node;
        // Ten wider than the tile, so it stands out by 5 on each side and clears the gold frame.
        m_RootOfClaimable = Node.Border(kSIZE + 10, kSIZE + 10, Palette.Leaf, Theme.Corner + 4).Named("Claimable").Node;
        m_RootOfClaimable.Pulses(0.04f);

        // The covers' discs are their siblings, since a plate's alpha would fade them too.
        m_RootOfLock = Node.Child("Lock");
        m_RootOfLock.Plate(kSIZE, kSIZE, Palette.Ink.WithAlpha(0.32f));
        m_RootOfLock
            .Disc(40, Palette.Ink)
            .Outlined(Palette.White, 2)
            .At(kSIZE / 2 - 22, kSIZE / 2 - 22)
            .Node.Glyph("Lock", 22, Palette.White);

        m_RootOfObtain = Node.Child("Obtained");
        m_RootOfObtain.Plate(kSIZE, kSIZE, Palette.Paper.WithAlpha(0.55f));
        m_RootOfObtain.Disc(56, Palette.Leaf).Outlined(Palette.White, 3).Node.Glyph("Check", 38, Palette.White);
        m_RootOfObtain.Burst(12, 56);

        m_RootOfExplain = Node.Child("Bubble", 0, kSIZE / 2 + 36).Hidden();
        m_PosOfExplain = m_RootOfExplain.Position;
        m_RootOfExplain.Glyph("Down", 28, Palette.Slate).At(0, -30);
        // Created without a size and fitted by Around, with margins of 20 and 10, once the label
        // exists.
        var plate = m_RootOfExplain.Plate(0, 0, Palette.Slate, Theme.Round).Tappable(OnTouchExplain);
        m_LabelOfExplain = m_RootOfExplain.Label("", TypeSize.Small, 280).InBold().Colored(Palette.White).Growing();
        plate.Around(m_LabelOfExplain, 20, 10);
    }
}
