/*
 * Lays out the item popup from the top: picture with name and quantity beside it, description,
 * amount stepper, then the button row. Build assigns the nodes that UpdateItem, UpdateInfo and
 * SetUseQty write to, so it has to run before them. The item's texts start empty and are filled
 * for each item.
 */
namespace Quillmoor.Game;

public sealed partial class UIInventoryItemPopup
{
    private const int kTEXT_USE = 43454;
    private const int kTEXT_AMOUNT = 43455;

    [Template(Constants.kPREFAB_UI_INVENTORY_POPUP)]
    private void Build()
    {
        const float tileSize = 168;
        var frame = Theme.Popup(this, Depths.Popup, LobbyTexts.Bag, height: 760);
        var body = frame.Body;

        var top = body.Child("Item", 0, frame.Top - tileSize / 2);
        (_, m_SpriteOfItem, _) = top.Child("Picture", -frame.InnerWidth / 2 + tileSize / 2, 0).ItemTile(tileSize);
        // Left edge of the texts: the tile's 168 plus a margin, counted from the left of the
        // frame's inner width.
        var textX = -frame.InnerWidth / 2 + tileSize + Theme.Margin;
        const float textWidth = 380;
        m_LabelOfName = top.Label("", TypeSize.Title, textWidth).InBold().FromLeft().At(textX, 28);
        m_LabelOfQty = top.Label("", TypeSize.Body, textWidth).InBold().FromLeft().At(textX, -24);

        m_LabelOfDesc = body.Paragraph("", frame.InnerWidth).At(0, frame.Top - tileSize - Theme.Margin);

        // The whole stepper hangs under this node, so UpdateItem can hide it at once for items
        // whose amount is not chosen.
        m_RootOfAvailableBulk = body.Child("Amount", 0, -120);
        m_RootOfAvailableBulk
            .Plate(frame.InnerWidth, 128, Palette.Sand)
            .Node.Label(kTEXT_AMOUNT, TypeSize.Small, 200)
            .Colored(Palette.Muted)
            .At(0, 40);
        m_RootOfAvailableBulk.Plate(128, 60, Palette.White, 16).Outlined(Palette.Line).At(0, -14);
        m_LabelOfUseage = m_RootOfAvailableBulk.Label("", TypeSize.Large, 112).InBold().At(0, -14);

        // Places a round button level with the amount plate; -210, -122, 122 and 210 mirror each
        // other about its centre.
        void Stepper(string name, string words, float x, Action onClick)
        {
            var button = m_RootOfAvailableBulk.Disc(64, Palette.Paper).Outlined(Palette.Leaf, 3).Named(name).At(x, -14);
            button.Tappable(onClick).Node.Label(words, TypeSize.Body, 56).InBold().Colored(Palette.DeepLeaf);
        }

        Stepper("Minus10", "-10", -210, OnTouchMinus_10);
        Stepper("Minus1", "-1", -122, OnTouchMinus_1);
        Stepper("Plus1", "+1", 122, OnTouchPlus_1);
        Stepper("Plus10", "+10", 210, OnTouchPlus_10);

        // Both buttons take the same place; UpdateInfo shows Use while some are owned and Confirm
        // at zero.
        m_RootOfUseButton = body.Button(kTEXT_USE, OnTouchUse, width: 320).At(0, frame.ButtonRow).Node;
        m_RootOfComfirmButton = body.Button(CommonTexts.Confirm, OnTouchConfirm, ButtonLook.Plain, 320)
            .At(0, frame.ButtonRow)
            .Node;
    }
}
