/*
 * Builds a category heading, an icon with a title, and below it three grids for packages, items
 * and currency products. All three grids start hidden.
 */
namespace Quillmoor.Game;

public sealed partial class UISubCategoryTag
{
    private const float kCOLUMN = 224;

    [Template(Constants.kPREFAB_UI_SHOP_SUBCATEGORY)]
    private void Build()
    {
        const float left = -Theme.ContentWidth / 2;
        kDEFAULT_POSITION = new Vector2(0, -kOFFSET_TITLE_IMAGE_SIXE_X / 2f);
        m_SpriteOfIcon = Node.Icon("", kOFFSET_TITLE_IMAGE_SIXE_X).At(left + kOFFSET_TITLE_IMAGE_SIXE_X / 2f, 0);
        m_LabelOfTitle = Node.Label("", TypeSize.Large, 420).InBold().Colored(Palette.DeepLeaf).FromLeft();
        m_LabelOfTitle.At(left + kOFFSET_TITLE_IMAGE_SIXE_X + 12, 0);

        Grid Slots(string name, Vector2 size, int columns)
        {
            // Steps down past half the icon, the gap and half a slot, which is where the first
            // row's centre lies.
            var top = -(kOFFSET_TITLE_IMAGE_SIXE_X / 2f + kOFFSET_TITLE_BETWEEN_SLOT + size.Y / 2);
            // Half the span between the outer columns: three columns start at -224, a single one
            // at 0.
            var x = -(columns - 1) * kCOLUMN / 2;
            var grid = Node.Grid(new Vector2(kCOLUMN, size.Y + kOFFSET_SLOT_DISTANCE), columns, Pivot.TopLeft);
            grid.Named(name).At(x, top).Node.Active = false;
            // The slots' node names decide their order, so renaming a slot can move it.
            grid.SortsByName = true;
            return grid;
        }

        m_GridOfPackage = Slots("Packages", UIShopPackageSlot.kSIZE, 1);
        m_GridOfItem = Slots("Items", UIShopItemSlot.kSIZE, 3);
        m_GridOfPay = Slots("Pay", UIShopPaySlot.kSIZE, 3);
    }
}
