/*
 * Builds the shared model of a figure from its file: names become indexes, and bones, parents,
 * slots and skins become arrays and lookups that Skeleton reads when it poses. Unknown names and a
 * wrong bone order throw while loading, so posing can follow the indexes without checking them.
 * Playing state stays in Skeleton and its tracks.
 */
namespace Quillmoor.Engine;

/// <summary>A place in a skeleton's drawing order, and the bone that carries it.</summary>
public sealed record SkeletonSlot(string Name, string BoneName)
{
    /// <summary>
    /// Index into RestPose, Parents and the skeleton's matrices.
    /// </summary>
    internal int Bone { get; init; }
    internal Color RestColor { get; init; }
    internal string? RestAttachment { get; init; }
}

/// <summary>The bones, slots, skins and animations of a figure, shared by every <see cref="Skeleton"/> that shows it.</summary>
public sealed class SkeletonData : IAsset<SkeletonData>
{
    public const string DefaultSkin = "default";

    private readonly string[] _boneNames;
    private readonly string[] _slotNames;
    private readonly HashSet<string> _skins = [DefaultSkin];
    /// <summary>
    /// A null value counts as absent in FindAttachment, which then turns to the default skin.
    /// </summary>
    private readonly Dictionary<(string Skin, int Slot, string Name), Attachment?> _attachments = [];
    private readonly Dictionary<string, SkeletonAnimation> _animations = [];

    private SkeletonData(SkeletonFile file, Func<string, Picture?> loadPicture)
    {
        _boneNames = [.. file.Bones.Select(bone => bone.Name)];
        RestPose = [.. file.Bones.Select(bone => bone.ToPose())];
        Parents = [.. file.Bones.Select(bone => bone.Parent == null ? -1 : file.BoneIndex(bone.Parent))];
        // Skeleton works out the matrices in one forward pass that reads the parent's result, so a
        // parent needs a lower index than its child: [-1, 0, 1] passes, [1, -1] throws. A root's
        // -1 passes at any place.
        if (Parents.Where((parent, index) => parent >= index).Any())
            throw new InvalidDataException("A bone comes before its parent.");

        Slots =
        [
            .. (file.Slots ?? []).Select(slot => new SkeletonSlot(slot.Name, slot.Bone)
            {
                Bone = file.BoneIndex(slot.Bone),
                RestColor = Color.Parse(slot.Color),
                RestAttachment = slot.Attachment,
            }),
        ];

        _slotNames = [.. Slots.Select(slot => slot.Name)];

        foreach (var (skin, slots) in file.Skins ?? [])
        {
            _skins.Add(skin);
            foreach (var (slot, attachments) in slots)
            foreach (var (name, entry) in attachments)
                _attachments[(skin, file.SlotIndex(slot), name)] = Attachment.Read(entry, loadPicture);
        }

        foreach (var (name, entry) in file.Animations ?? [])
            _animations[name] = new SkeletonAnimation(name, entry, file);
    }

    public static string[] Extensions { get; } = [".asset"];

    /// <summary>In drawing order, the back first.</summary>
    public IReadOnlyList<SkeletonSlot> Slots { get; }

    /// <summary>The slots that hold a bounding box in any skin.</summary>
    public IEnumerable<SkeletonSlot> BoundingBoxSlots =>
        _attachments.Where(entry => entry.Value is BoundingBox).Select(entry => Slots[entry.Key.Slot]).Distinct();

    public IReadOnlySet<string> Skins => _skins;

    internal BonePose[] RestPose { get; }
    internal int[] Parents { get; }

    public static SkeletonData Read(AssetSource source, string path) =>
        new(source.ReadJson<SkeletonFile>(path), name => source.Load<Picture>(AssetFiles.Beside(path, name)));

    public bool HasAnimation(string name) => _animations.ContainsKey(name);

    internal SkeletonAnimation? FindAnimation(string name) => _animations.GetValueOrDefault(name);

    /// <summary>
    /// Gives -1 for an unknown name, where the file's own lookup throws; callers test for it.
    /// </summary>
    internal int BoneIndex(string? name) => Array.IndexOf(_boneNames, name);

    internal int SlotIndex(string? name) => Array.IndexOf(_slotNames, name);

    /// <summary>
    /// A null name means an empty slot. Otherwise the worn skin goes first and the default one
    /// fills its gaps, so a skin need hold just what differs.
    /// </summary>
    internal Attachment? FindAttachment(string skin, int slot, string? name) =>
        name == null
            ? null
            : _attachments.GetValueOrDefault((skin, slot, name))
                ?? _attachments.GetValueOrDefault((DefaultSkin, slot, name));
}
