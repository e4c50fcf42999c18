/*
 * Builds the attendance board's node tree and keeps in fields the parts that ShowBoard and its
 * helpers fill later. Texts and sprites that differ between campaigns start empty here, while the
 * close button, the mail note and the last-day caption are fixed. The final reward gets its own
 * plate below the grid, so UpdateSlot has two parents to choose from.
 */
namespace Quillmoor.Game;

public sealed partial class UIAttendance
{
    private const int kTEXT_LAST_DAY = 43061;
    private const int kTEXT_BY_MAIL = 43062;

    [Template(Constants.kPREFAB_UI_ATTENDANCE_ATTENDANCE)]
    private void Build()
    {
        // Below the shop, which the day's last popup may have opened.
        var root = Theme.Layer(this, Depths.Subscreen);
        m_TextureOfBG = root.Backdrop();
        root.Wash(Palette.Shadow);
        root.TopEdge().GlyphButton("Close", OnEscapeEvent).At(300, -132);

        m_RootOfBlur = root.Rays(520).At(0, 370).Node;
        m_TextureOfChracterSD = root.Figure(240, 320).At(0, 396);
        m_TextureOfChracterSD.Node.Bobs(8);

        var board = root.Plate(Theme.ContentWidth, 808, Palette.Paper, 36).Raised().At(0, -204).Node;
        // Kept in a field because ShowBoard restarts it: the next board appears in the same layer,
        // and the replayed pop marks the change.
        m_Entrance = board.Add(
            new ScaleTween
            {
                From = new Vector2(0.94f),
                Duration = 0.25f,
                Ease = Ease.Back,
            }
        );
        m_SpriteOfTitle = board.Sprite("", 560, 104).At(0, 404);
        m_LabelOfTitle = board.Label("", TypeSize.Title, 360).OverPicture(Palette.Shadow).At(0, 412);
        // Cells are the slot size plus 16, so 208 by 184. With seven rewards, six fill two rows
        // here and the seventh goes to m_RootOfLastDay.
        m_GridOfItemSlot = board.Grid(UIAttendanceItemSlot.kSIZE + new Vector2(16), columns: 3).At(0, 152);

        var prize = board.Plate(608, 192, Palette.White).Outlined(Palette.Gold, 3).At(0, -136);
        prize.Gradient = new Gradient(Palette.Cream, Palette.Gold.Lighter(0.35f));
        m_RootOfLastDay = prize.Node.Child("LastDay", -192, 0);
        m_LabelOfLastDay = prize
            .Node.Label(kTEXT_LAST_DAY, TypeSize.Large, 340)
            .InBold()
            .Colored(Palette.Amber)
            .FromLeft()
            .At(-64, 0);
        m_LabelOfCardName = prize
            .Node.Label("", TypeSize.Title, 344)
            .InBold()
            .Lines(2)
            .Aligned(Pivot.TopLeft)
            .At(-64, 20);

        m_LabelOfDate = root.TopEdge().Chip("", Palette.Slate, -200, -112);
        // The parent is kept so that UpdateDate can hide the chip together with its text.
        m_RootOfEventDate = m_LabelOfDate.Node.Parent!;
        board.Label(kTEXT_BY_MAIL, TypeSize.Small, 608).Colored(Palette.Muted).At(0, -258);
        m_LabelOfConfirm = board.Button("", OnTouchConfirm, width: 360).At(0, -332).Caption;
    }
}
