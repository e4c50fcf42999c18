namespace Quillmoor.Engine;

/// <summary>Stacks children of differing sizes downwards or to the right, each taking the room its widgets need.</summary>
public sealed class Table : Layout
{
    public Axis Axis { get; set; }
    public float Spacing { get; set; }

    /// <summary>Which part of the stack stands at the node: 0 its start, 0.5 its middle, 1 its end.</summary>
    public float Alignment { get; set; }

    protected override void Place(List<Node> items)
    {
        var forward = Axis == Axis.Vertical ? -Vector2.UnitY : Vector2.UnitX;
        var used = 0f;
        foreach (var item in items)
        {
            var bounds = (item.ContentBounds() ?? default).Transform(item.LocalMatrix);
            var (start, length) = Axis == Axis.Vertical ? (-bounds.Top, bounds.Height) : (bounds.Left, bounds.Width);
            item.Position += forward * (used - start);
            used += length + Spacing;
        }

        foreach (var item in items)
            item.Position -= forward * (used - Spacing) * Alignment;
    }
}
