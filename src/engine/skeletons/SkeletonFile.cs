/*
 * Holds a skeleton as read from JSON and resolves names to positions in its arrays. SkeletonData
 * and SkeletonAnimation take what they need from it while they are built, so its linear searches
 * do not run while a figure plays. Left-out placement values mean no shift, no turn and full
 * scale.
 */
namespace Quillmoor.Engine;

/// <summary>A skeleton as its JSON file has it; see docs/skeletons.md.</summary>
internal sealed record SkeletonFile(
    SkeletonFile.Bone[] Bones,
    SkeletonFile.Slot[]? Slots = null,
    Dictionary<string, Dictionary<string, Dictionary<string, SkeletonFile.Attachment>>>? Skins = null,
    Dictionary<string, SkeletonFile.Animation>? Animations = null
)
{
    /// <summary>
    /// Gives the first bone of that name; an unknown one throws, which stops the load.
    /// </summary>
    public int BoneIndex(string name) => Found(Array.FindIndex(Bones, bone => bone.Name == name), $"bone {name}");

    public int SlotIndex(string name) => Found(Array.FindIndex(Slots ?? [], slot => slot.Name == name), $"slot {name}");

    private static int Found(int index, string what) =>
        index >= 0 ? index : throw new InvalidDataException($"There is no {what}.");

    public record Placement
    {
        public float X { get; init; }
        public float Y { get; init; }
        public float Rotation { get; init; }
        /// <summary>
        /// The default is 1 because 0 would flatten the bone and its children.
        /// </summary>
        public float ScaleX { get; init; } = 1;
        public float ScaleY { get; init; } = 1;

        public BonePose ToPose() => new(new Vector2(X, Y), Rotation, new Vector2(ScaleX, ScaleY));
    }

    public sealed record Bone(string Name, string? Parent = null) : Placement;

    public sealed record Slot(string Name, string Bone, string? Attachment = null, string Color = "ffffff");

    public sealed record Attachment(
        string? Picture = null,
        float? Width = null,
        float? Height = null,
        float[]? Polygon = null
    ) : Placement;

    public sealed record Animation(
        float? Duration = null,
        Dictionary<string, BoneKeys>? Bones = null,
        Dictionary<string, SlotKeys>? Slots = null
    );

    public sealed record BoneKeys(Key[]? Translate = null, Key[]? Rotate = null, Key[]? Scale = null);

    public sealed record SlotKeys(Key[]? Color = null, Key[]? Attachment = null);

    /// <summary>
    /// Serves every channel. X and Y stay null when left out, because that means 0 for a
    /// translation but 1 for a scale.
    /// </summary>
    public sealed record Key(
        float Time = 0,
        string Ease = "linear",
        float? X = null,
        float? Y = null,
        float Angle = 0,
        string Color = "ffffff",
        string? Name = null
    );
}
