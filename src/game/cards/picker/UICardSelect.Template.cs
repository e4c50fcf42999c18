/*
 * Builds the picker's widgets inside a parent given by the owner. AddTo lays down the plate, then
 * the row of three places for picked cards, then the tabs with the scrolled grid under them. The
 * fields filled here are the ones that the picking and sorting code works on, so an owner has to
 * create a picker through AddTo.
 */
namespace Quillmoor.Game;

public partial class UICardSelect
{
    private const int kTEXT_ALL = 44000;
    private const int kTEXT_RECOMMEND = 44001;
    private const int kTEXT_NO_CARDS = 44005;

    /// <summary>
    /// Adds a picker on a paper plate of the content's width, centred on its node. The picked row and the tabs take
    /// 350 of the height, and each row of cards 276.
    /// </summary>
    /// <param name="showsScore">False for an owner that shows the deck's favor itself.</param>
    public static T AddTo<T>(Node parent, float height, bool showsScore = true)
        where T : UICardSelect, new()
    {
        var picker = parent.Child("CardSelect").Add<T>();
        picker.Node.Plate(Theme.ContentWidth, height, Palette.Paper, 32).Raised();
        picker.BuildPickedRow(picker.Node.Child("Picked", 0, height / 2 - 128), showsScore);
        picker.BuildSamples(height);
        return picker;
    }

    private void BuildPickedRow(Node row, bool showsScore)
    {
        for (var i = 0; i < kMAX_CARD; i++)
        {
            // The places are 162 apart, with centres at -243, -81 and 81, which leaves the right
            // side for the score and the button.
            var x = -243 + 162 * i;
            row.Plate(UIBaseCardSlot.SmallWidth - 4, UIBaseCardSlot.SmallHeight - 4, Palette.Sand, 14)
                .Outlined(Palette.Line, 3)
                .At(x, 0)
                .Node.Glyph("Cards", 64, Palette.Line);
            // The picked card hangs on a node of its own beside the sand plate, so the pop-in that
            // Pick restarts scales the card and not its frame. The order of adding is the order in
            // which places are filled.
            var place = row.Child("Place", x, 0);
            place.PopsIn().From = new Vector2(0.7f);
            m_TransformOfDuplicationSampleCard.Add(place);
        }

        // Without this plate the score label stays null; the score is then only reported through
        // the owner's callback.
        if (showsScore)
        {
            var plate = row.Plate(152, 116, Palette.Blush).At(244, 46).Node;
            plate.Glyph("Heart", 40, Palette.Rose).At(0, 24);
            m_LabelOfScore = plate.Label("", TypeSize.Small, 144).InBold().At(0, -24);
        }
        row.Button(kTEXT_RECOMMEND, OnTouchRecomened, ButtonLook.Gold, 152, 78)
            .Named("Recommend")
            .TutorialTarget()
            .At(244, showsScore ? -66 : 0);
    }

    private void BuildSamples(float height)
    {
        const float listTop = 346;
        // The list starts 346 below the top edge and ends 12 above the bottom one. A height of 900
        // leaves 542, centred at -167.
        var listHeight = height - listTop - 12;
        kTAB[] elements = [kTAB.Light, kTAB.Water, kTAB.Ground, kTAB.Wind];
        // Each tab's value is the name of a kTAB member, since OnTouchTab parses it back; an
        // element's number serves as the code of its text.
        m_NavigationBar = Node.Tabs(
                640,
                [(nameof(kTAB.All), kTEXT_ALL), .. elements.Select(tab => ($"{tab}", (Wording)(int)tab))]
            )
            .At(0, height / 2 - 304);
        m_NavigationBar.Init(nameof(kTAB.All), this);

        var list = Node.List(
                out m_ScrollViewOfSampleSelect,
                out m_GridOfSampleSelect,
                660,
                listHeight,
                new Vector2(162, 276),
                columns: 4
            )
            .At(0, height / 2 - listTop - listHeight / 2);
        m_GridOfSampleSelect.SortsByName = true;
        // The spacers' parent sits at the grid's height, so UpdatePaddingPosition can use the Y of
        // a slot for them without converting it.
        var spacers = m_ScrollViewOfSampleSelect.Node.Child("Spacers", 0, m_GridOfSampleSelect.Node.Y);
        (m_TransOfPaddingUP, m_TransOfPaddingDown) = (spacers.Area(1, 1).Node, spacers.Area(1, 1).Node);
        m_RootOfEmpty = list.EmptyNote(kTEXT_NO_CARDS, "Cards").At(0, -16);
    }
}
