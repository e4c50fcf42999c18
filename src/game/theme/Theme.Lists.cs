namespace Quillmoor.Game;

public static partial class Theme
{
    private const float ListPadding = 8;

    /// <summary>
    /// A clipped area that scrolls its node's children; the result is the piece to place. The scroll view's own node
    /// rests at the area's middle.
    /// </summary>
    public static Node Scroll(
        this Node parent,
        out ScrollView scrollView,
        float width,
        float height,
        Axis axis = Axis.Vertical
    )
    {
        var holder = parent.Child("List");
        var content = holder.Child("Scroll");
        content.Add(new Panel { ClipRegion = Rect.Around(Vector2.Zero, new Vector2(width, height)) });
        scrollView = content.Add(new ScrollView { Axis = axis, Padding = ListPadding });
        return holder;
    }

    /// <summary>A list that scrolls downwards over a grid of slots, each built around its own middle.</summary>
    /// <param name="cell">A slot's size with the gap to the next.</param>
    public static Node List(
        this Node parent,
        out ScrollView scrollView,
        out Grid grid,
        float width,
        float height,
        Vector2 cell,
        int columns = 1
    )
    {
        var holder = parent.Scroll(out scrollView, width, height);
        grid = scrollView
            .Node.Grid(cell, columns, Pivot.TopLeft)
            .At(-(columns - 1) * cell.X / 2, (height - cell.Y) / 2);
        return holder;
    }

    /// <summary>A list that takes all of a popup below its heading.</summary>
    public static Node FillWithList(this PopupFrame frame, out ScrollView scrollView, out Grid grid, Vector2 cell)
    {
        var (top, bottom) = (frame.Top + ListPadding, frame.Bottom - ListPadding);
        return frame
            .Body.List(out scrollView, out grid, frame.InnerWidth + Gap, top - bottom, cell)
            .At(0, (top + bottom) / 2);
    }

    /// <summary>
    /// A list that scrolls sideways over one row of slots. Marks at its ends show while slots lie beyond them, unless it
    /// is a carousel, whose dots tell the same.
    /// </summary>
    public static Node Strip(
        this Node parent,
        out ScrollView scrollView,
        out Grid grid,
        float width,
        float height,
        float cellWidth,
        bool marksMore = true
    )
    {
        var holder = parent.Scroll(out scrollView, width, height, Axis.Horizontal);
        grid = scrollView.Node.Grid(new Vector2(cellWidth, height), 0, Pivot.TopLeft).At((cellWidth - width) / 2, 0);
        if (marksMore)
            holder.MarksMore(scrollView, width, height);
        return holder;
    }

    /// <summary>
    /// Adds to a list's holder the marks that show where more of it lies beyond the view. They are bare arrows, not
    /// buttons: the list turns by a drag or the wheel.
    /// </summary>
    public static MoreMarks MarksMore(this Node holder, ScrollView scrollView, float width, float height)
    {
        const float size = 48;
        Node Mark(string name, string glyph, Vector2 at, float flip)
        {
            var mark = holder.Child(name);
            mark.Position = at;
            mark.Glyph(glyph, 40, Palette.DeepLeaf).Node.Flip = flip;
            mark.Active = false;
            return mark;
        }

        var (before, after) =
            scrollView.Axis == Axis.Horizontal
                ? (
                    Mark("MoreBefore", "Next", new Vector2(size / 2 - width / 2, 0), 180),
                    Mark("MoreAfter", "Next", new Vector2(width / 2 - size / 2, 0), 0)
                )
                : (
                    Mark("MoreBefore", "Up", new Vector2(0, height / 2 - size / 2), 0),
                    Mark("MoreAfter", "Down", new Vector2(0, size / 2 - height / 2), 0)
                );
        return holder.Add(new MoreMarks(scrollView, before, after));
    }

    /// <summary>Shrinks an arranged row of cells, as far as it must, so that all of them fit a width.</summary>
    public static void FitRow(this Grid grid, float width)
    {
        var cells = 0;
        foreach (var child in grid.Node.Children)
            cells += child.Active ? 1 : 0;
        var span = cells * grid.CellSize.X;
        grid.Node.Scale = new Vector2(span > width ? width / span : 1);
    }

    /// <summary>Cells that do not scroll; by default one centred row.</summary>
    public static Grid Grid(this Node parent, Vector2 cell, int columns = 0, Pivot pivot = Pivot.Center) =>
        parent
            .Child("Grid")
            .Add(
                new Grid
                {
                    CellSize = cell,
                    Columns = columns,
                    Pivot = pivot,
                }
            );
}
