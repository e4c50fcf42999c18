namespace Quillmoor.Engine;

/// <summary>
/// A touch box in the shape of the bounding box that a skeleton's slot holds at the moment. It lets the pointer
/// through; <see cref="Input.HitAll"/> finds it.
/// </summary>
public sealed class BoundingBoxFollower : TouchBox
{
    public BoundingBoxFollower() => TakesPointer = false;

    public Skeleton? Skeleton { get; set; }
    public string? SlotName { get; set; }

    /// <summary>The middle of the polygon in the world; null while the slot holds none.</summary>
    public Vector2? WorldCenter =>
        Skeleton?.BoundingBoxOf(SlotName) is var (box, toWorld) ? Vector2.Transform(box.Center, toWorld) : null;

    public override bool Contains(Vector2 local) =>
        Skeleton?.BoundingBoxOf(SlotName) is var (box, toWorld)
        && Matrix3x2.Invert(toWorld, out var toBox)
        && box.Contains(Vector2.Transform(Node.ToWorld(local), toBox));
}
