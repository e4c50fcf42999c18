/*
 * Lays out one row of the gold pass list: background, level disc on a vertical track, level-up
 * button, one free reward and two gold rewards. It stores the parts whose state changes, and
 * UIPassSlot's UpdateUI and UpdateProgress later choose which of them show. Reward touches are
 * wired to the row's claim methods. The column offsets are public because UIGoldPass places its
 * headings by them.
 */
namespace Quillmoor.Game;

public sealed partial class UIPassSlot
{
    /// <summary>
    /// UIGoldPass also takes its header width and the grid's cell size from this, so a change here
    /// reshapes the popup.
    /// </summary>
    public static readonly Vector2 kSIZE = new(616, 152);
    public const float kLEVEL_X = -234;
    public const float kFREE_X = -96;
    public const float kPASS_X = 136;
    private const float kPASS_GAP = 130;
    private const int kPASS_ITEM_COUNT = 2;

    [Template(Constants.kPREFAB_UI_SHOP_GOLD_PASS_SLOT)]
    private void Build()
    {
        const float discY = 24;
        // Half of the row's height, which makes the tracks of neighbouring rows meet. The upper
        // piece runs from 24 to 100 and the lower from -52 to 24; in cells 152 high the next row's
        // upper piece, seen from this row, runs from -128 to -52.
        const float half = 76;
        m_RootOfBG = Node.Plate(kSIZE.X, kSIZE.Y - 8, Palette.Sand, 20).Named("Background").Node;
        m_RootOfProgress = Node.Plate(kSIZE.X, kSIZE.Y - 8, Palette.Cream, 20)
            .Outlined(Palette.Gold, 3)
            .Named("Progress")
            .Node;
        Node.Plate(2 * kPASS_GAP + 20, kSIZE.Y - 20, Palette.Gold.WithAlpha(0.16f), 18).At(kPASS_X, 0);

        // The track runs through the level discs, half of it in each row.
        var level = Node.Child("Level", kLEVEL_X, 0);
        // The fill is a child of its track, so hiding the track hides both, while the fill alone
        // can be switched to show progress.
        Node Track(string name, float y, out Node fill)
        {
            var track = level.Plate(12, half, Palette.Line, 0).Named(name).At(0, y).Node;
            fill = track.Plate(12, half, Palette.Leaf, 0).Named("Fill").Node;
            return track;
        }

        m_RootOfGaugeFromPrevious = Track("FromPrevious", discY + half / 2, out m_RootOfGaugeFromPreviousFill);
        // m_RootOfGaugeBG is the track itself and m_RootOfGauge its fill.
        m_RootOfGaugeBG = Track("ToNext", discY - half / 2, out m_RootOfGauge);

        level.Disc(76, Palette.Paper).Outlined(Palette.Line, 3).At(0, discY);
        m_RootOfNotOpen = level
            .Disc(76, Palette.Leaf)
            .Lit()
            .Outlined(Palette.White, 3)
            .Named("Reached")
            .At(0, discY)
            .Node;
        m_LabelOfLevel = level.Label("", TypeSize.Small, 64).InBold().At(0, discY);
        m_RootOfLockLevel = level
            .Disc(34, Palette.Ink)
            .Outlined(Palette.White, 2)
            .Named("Locked")
            .At(26, discY - 24)
            .Node;
        m_RootOfLockLevel.Glyph("Lock", 20, Palette.White);

        var next = level.Button("", OnTouchNextLevel, ButtonLook.Sky, 124, 48).Named("NextLevel").At(0, -46);
        m_RootOfNextLevel = next.Node;
        m_RootOfNextLevel.Glyph("Up", 24, Palette.White).At(-40, 2);
        var price = m_RootOfNextLevel.PriceTag(Palette.White, TypeSize.Small);
        price.Root.At(12, 2);
        SpriteManager.Instance.UpdateItem(price.Icon, (int)kITEM.DIA);
        m_LabelOfNextLevel = price.Amount;
        m_LabelOfNextLevel.Effect = TextEffect.Shadow;

        m_ItemSlotOfFree = UIShopPassItemSlot.Build(
            Node,
            "FreeItem",
            kFREE_X,
            isPassItem: false,
            _ => OnTouchFreeReward()
        );
        // The pair is centred on kPASS_X: position 0 lands at 136 - 65 = 71 and position 1 at 201.
        // The name must end in the position, since OnTouchPassReward reads its last character to
        // find the slot, which works for up to ten slots.
        for (var position = 0; position < kPASS_ITEM_COUNT; position++)
        {
            var x = kPASS_X + (position - (kPASS_ITEM_COUNT - 1) / 2f) * kPASS_GAP;
            m_ListOfPassItemSlot.Add(
                UIShopPassItemSlot.Build(Node, $"PassItem{position}", x, isPassItem: true, OnTouchPassReward)
            );
        }
    }
}
