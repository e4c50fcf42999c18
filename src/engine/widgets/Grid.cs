namespace Quillmoor.Engine;

/// <summary>Lays children out in cells of one size, row by row.</summary>
public sealed class Grid : Layout
{
    /// <summary>The distance from one cell's middle to the next.</summary>
    public Vector2 CellSize { get; set; }

    /// <summary>Cells in a row: 1 makes a column, 0 one endless row.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>Which cell stands at the node: the first for top left, the middle of all for centre.</summary>
    public Pivot Pivot { get; set; } = Pivot.TopLeft;

    protected override void Place(List<Node> items)
    {
        if (items.Count == 0)
            return;

        var columns = Columns > 0 ? Math.Min(Columns, items.Count) : items.Count;
        var span = new Vector2(columns - 1, (items.Count - 1) / columns);
        var fraction = Pivot.Fraction();
        var first = new Vector2(-fraction.X, 1 - fraction.Y) * span;
        for (var i = 0; i < items.Count; i++)
            items[i].Position = (first + new Vector2(i % columns, -(i / columns))) * CellSize;
    }
}
