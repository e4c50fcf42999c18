/*
 * Lays out the bag screen: a bar with tabs on the left and the sort choice on the right, above a
 * grid of four columns. Build assigns the fields that the rest of UIInventory fills and reads, so
 * it must run before Initialization touches the drop-down.
 */
namespace Quillmoor.Game;

public sealed partial class UIInventory
{
    private const int kTEXT_ALL = 43450;
    private const int kTEXT_ITEM = 43451;
    private const int kTEXT_UPGRADE = 43452;
    private const int kTEXT_SORT = 43456;

    [Template(Constants.kPREFAB_UI_INVENTORY)]
    private void Build()
    {
        const float barHeight = 88;
        const float listTop = Theme.ScreenHeading + barHeight + Theme.Gap;
        var frame = Theme.Screen(this, Depths.Shop, LobbyTexts.Bag, OnEscapeEvent);

        var bar = frame.Top.Child("Bar", 0, -Theme.ScreenHeading - barHeight / 2);
        const float tabsWidth = 400;
        // The first part of each entry is the name of a kTAB member, which OnTouchTab parses back.
        m_NavigationBar = bar.Tabs(
                tabsWidth,
                (nameof(kTAB.All), kTEXT_ALL),
                (nameof(kTAB.Item), kTEXT_ITEM),
                (nameof(kTAB.Upgrade), kTEXT_UPGRADE)
            )
            .At((tabsWidth - Theme.ContentWidth) / 2, 0);
        const float sortWidth = 256;
        m_DropDown = bar.DropDown(out m_LabelOfSort, OnTouchSortDropDown, sortWidth)
            .At((Theme.ContentWidth - sortWidth) / 2, 0);
        m_RootOfSortHint = m_DropDown.Node.Child("Hint");
        m_RootOfSortHint.Glyph("Sort", 28, Palette.Muted).At(-sortWidth / 2 + 36, 0);
        m_RootOfSortHint
            .Label(kTEXT_SORT, TypeSize.Body, 140)
            .Colored(Palette.Muted)
            .FromLeft()
            .At(-sortWidth / 2 + 58, 0);

        var cell = UIInventoryItemSlot.kSIZE + new Vector2(16);
        // The list takes the height left under listTop; moving its centre down by listTop / 2
        // keeps its lower edge on that of the canvas.
        var size = new Vector2(720, Theme.Canvas.Y - listTop);
        frame.Root.List(out m_ScrollView, out m_Grid, size.X, size.Y, cell, columns: 4).At(0, -listTop / 2);
        (m_Grid.SortsByName, m_ScrollView.Padding) = (true, Theme.Gap);
    }
}
