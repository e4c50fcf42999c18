/*
 * Builds the fixed widgets of the card list: the scrolled grid, the note for an empty list, and a
 * bar with the card count and the sort choice. The grid sorts by name, which is how the order
 * computed by the sorting code reaches the screen.
 */
namespace Quillmoor.Game;

public sealed partial class UICardList
{
    private const int kTEXT_TITLE = 44006;
    private const int kTEXT_NO_CARDS = 44007;

    [Template(Constants.kPREFAB_UI_UPGRADE)]
    private void Build()
    {
        const float listTop = Theme.ScreenHeading + 84;
        var frame = Theme.Screen(this, Depths.Screen, kTEXT_TITLE, OnEscapeEvent, OnTouchHelp);

        // The list takes the canvas below the heading and the bar; moving its centre down by half
        // of listTop puts its lower edge on the canvas's.
        var size = new Vector2(720, Theme.Canvas.Y - listTop);
        frame
            .Root.List(out m_ScrollViewOfCard, out m_GirdOfCard, size.X, size.Y, new Vector2(172, 232), columns: 4)
            .At(0, -listTop / 2);
        (m_GirdOfCard.SortsByName, m_ScrollViewOfCard.Padding) = (true, Theme.Gap);
        m_PanelOfCardList = m_ScrollViewOfCard.Panel;
        m_RootOfEmpty = frame.Root.EmptyNote(kTEXT_NO_CARDS, "Cards");

        var bar = frame.Top.Child("Bar", 0, -Theme.ScreenHeading - 40);
        var count = bar.Plate(200, 64, Palette.Slate, Theme.Round).At(-236, 0).Node;
        count.Icon("Icon_Nav_Cards", 52).At(-62, 0);
        m_LabelOfCount = count.Label("", TypeSize.Body, 120).InBold().Colored(Palette.White).At(26, 0);
        m_DropDown = bar.DropDown(out m_LabelOfSort, OnTouchSortDropDown)
            .At((Theme.ContentWidth - UIDropDownList.kWIDTH) / 2, 0);
    }
}
