namespace Quillmoor.Engine;

/// <summary>Plays and draws a jointed figure, whose origin stands at the node. Higher tracks override lower ones.</summary>
public sealed class Skeleton : Widget
{
    private readonly List<SkeletonTrack?> _tracks = [];
    private BonePose[] _bones = [];
    private Matrix3x2[] _matrices = [];
    private Color[] _colors = [];
    private string?[] _attachments = [];
    private LayerPicture[] _drawn = [];
    private bool _isPosed;
    private bool _hasPlayed;

    /// <summary>Setting it starts anew: no tracks, and the default skin.</summary>
    public SkeletonData? Data
    {
        get;
        set
        {
            field = value;
            _bones = new BonePose[value?.RestPose.Length ?? 0];
            _matrices = new Matrix3x2[_bones.Length];
            _colors = new Color[value?.Slots.Count ?? 0];
            _attachments = new string?[_colors.Length];
            Skin = SkeletonData.DefaultSkin;
            ClearTracks();
        }
    }

    public string Skin { get; private set; } = SkeletonData.DefaultSkin;

    /// <summary>The seconds over which <see cref="Play"/> mixes into the new animation.</summary>
    public float MixTime { get; set; }

    protected internal override bool HasContent => Data != null;

    protected internal override Rect? DrawnRect => null;

    /// <summary>Wears a skin over the default one; false, with nothing changed, when there is no such skin.</summary>
    public bool Wear(string skin)
    {
        if (Data?.Skins.Contains(skin) != true)
            return false;

        Skin = skin;
        Redraw();
        return true;
    }

    /// <summary>Starts an animation from its beginning. One that does not loop holds its last pose.</summary>
    public void Play(int track, string animation, bool loops = false)
    {
        if (Data?.FindAnimation(animation) is { } found)
            Replace(track, found, loops, MixTime);
        else
            Log.Missing($"skeleton animation {animation} on {Node.Path}");
    }

    /// <summary>
    /// Starts decoding, on pool threads, the pictures that an animation puts on the figure in its skin, for a screen
    /// that will play it later: a blink that comes after a few seconds need not be decoded in the frame it begins.
    /// </summary>
    public void Prepare(string animation)
    {
        if (Data?.FindAnimation(animation) is not { } found)
            return;

        foreach (var (slot, name) in found.Attachments)
        {
            if (Data.FindAttachment(Skin, slot, name) is PictureAttachment part)
                part.Picture.Prepare();
        }
    }

    /// <summary>Mixes a track out, back to what the lower tracks and the rest pose give.</summary>
    public void Empty(int track, float mixTime) => Replace(track, null, loops: false, mixTime);

    public void ClearTracks()
    {
        _tracks.Clear();
        _hasPlayed = false;
        Unpose();
    }

    /// <summary>The animation on a track, even one that has ended; null for an empty track.</summary>
    public string? AnimationOn(int track) => _tracks.ElementAtOrDefault(track)?.Animation?.Name;

    /// <summary>Whether a track is empty or holds the last pose of its animation.</summary>
    public bool HasEnded(int track) => _tracks.ElementAtOrDefault(track)?.HasEnded ?? true;

    /// <summary>From a bone's space to the node's; null when there is no such bone.</summary>
    public Matrix3x2? BoneMatrix(string? bone)
    {
        Pose();
        return Data?.BoneIndex(bone) is >= 0 and var index ? _matrices[index] : null;
    }

    /// <summary>The bounding box that a slot holds now, and the way from its space to the world's.</summary>
    internal (BoundingBox Box, Matrix3x2 ToWorld)? BoundingBoxOf(string? slotName)
    {
        Pose();
        return Data?.SlotIndex(slotName) is >= 0 and var slot && AttachmentOf(slot) is BoundingBox box
            ? (box, _matrices[Data.Slots[slot].Bone] * Node.WorldMatrix)
            : null;
    }

    protected internal override void Draw(Brush brush)
    {
        Pose();
        if (_drawn.Length < _colors.Length)
            _drawn = new LayerPicture[_colors.Length];

        var count = 0;
        for (var slot = 0; slot < _colors.Length; slot++)
        {
            if (_colors[slot].A > 0 && AttachmentOf(slot) is PictureAttachment part)
            {
                var matrix = part.Matrix * _matrices[Data!.Slots[slot].Bone];
                _drawn[count++] = new LayerPicture(part.Picture, part.Rect, matrix, _colors[slot] * Tint);
            }
        }

        // The figure fades as one picture, or its back parts would show through the front ones.
        brush.DrawLayer(_drawn.AsSpan(0, count));
        Array.Clear(_drawn, 0, count);
    }

    internal override void AddUndecoded(List<Picture> pictures)
    {
        Pose();
        for (var slot = 0; slot < _colors.Length; slot++)
        {
            if (_colors[slot].A > 0 && AttachmentOf(slot) is PictureAttachment part)
                part.Picture.AddIfUndecoded(pictures);
        }
    }

    protected override void OnUpdate()
    {
        _hasPlayed = true;
        foreach (var track in _tracks)
        {
            if (track is not { IsMoving: true })
                continue;

            track.Advance(Clock.Delta);
            Unpose();
        }
    }

    private Attachment? AttachmentOf(int slot) => Data!.FindAttachment(Skin, slot, _attachments[slot]);

    private void Replace(int track, SkeletonAnimation? animation, bool loops, float mixTime)
    {
        while (_tracks.Count <= track)
            _tracks.Add(null);

        // A figure that has only just appeared has nothing to mix from.
        _tracks[track] = new SkeletonTrack(animation, loops, _hasPlayed ? mixTime : 0, _tracks[track]);
        Unpose();
    }

    private void Unpose()
    {
        _isPosed = false;
        Redraw();
    }

    private void Pose()
    {
        if (_isPosed || Data is not { } data)
            return;

        _isPosed = true;
        data.RestPose.CopyTo(_bones, 0);
        for (var i = 0; i < _colors.Length; i++)
            (_colors[i], _attachments[i]) = (data.Slots[i].RestColor, data.Slots[i].RestAttachment);

        foreach (var track in _tracks)
            track?.Apply(new SkeletonPose(_bones, _colors, _attachments));

        for (var i = 0; i < _bones.Length; i++)
            _matrices[i] = data.Parents[i] < 0 ? _bones[i].Matrix : _bones[i].Matrix * _matrices[data.Parents[i]];
    }
}
