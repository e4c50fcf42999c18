/*
 * Builds one bag cell: a tappable card with picture, quantity and name, and a dark plate of the
 * card's full size that UpdateUI shows at quantity zero.
 */
namespace Quillmoor.Game;

public sealed partial class UIInventoryItemSlot
{
    /// <summary>
    /// UIInventory adds 16 to both width and height to get its grid cell, 168 by 228.
    /// </summary>
    public static readonly Vector2 kSIZE = new(152, 212);

    [Template(Constants.kPREFAB_UI_INVENTORY_SLOT)]
    private void Build()
    {
        const float tileY = 32;
        // No action is given yet; AddListener attaches one to the button fetched on the next line.
        var card = Node.Card(kSIZE.X, kSIZE.Y).Tappable(null);
        m_ButtonOfItem = card.Node.Get<Button>()!;
        m_Scrollview = Node.Add<DragForwarder>();

        var tile = Node.Child("Item", 0, tileY);
        tile.Plate(Theme.TileSize, Theme.TileSize, Palette.Sand, 20);
        m_Sprite = tile.Icon("", 92, SpriteManager.kATLAS.Item);
        m_LabelOfQty = tile.Label("", TypeSize.Small, 112).Named("Qty").FromRight().OverPicture().At(54, -44);
        m_LabelOfName = Node.Label("", TypeSize.Small, kSIZE.X - 16).InBold().Lines(2).WithEllipsis().At(0, -70);

        m_RootOfBlackBG = Node.Plate(kSIZE.X, kSIZE.Y, Palette.Ink.WithAlpha(0.26f)).Named("Dark").Node;
    }
}
