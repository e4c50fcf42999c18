/*
 * Keeps the playing time of one animation and blends it over the track it replaced until the mix
 * time has passed. Advance moves the time, and Apply writes over a pose that the lower tracks have
 * already filled. A track replaced in mid-mix keeps its own predecessor, so mixes can nest.
 */
namespace Quillmoor.Engine;

/// <summary>What plays on a track, mixing in over what played there before. Without an animation it lets the lower tracks through.</summary>
internal sealed class SkeletonTrack(SkeletonAnimation? animation, bool loops, float mixTime, SkeletonTrack? previous)
{
    private SkeletonTrack? _previous = mixTime > 0 ? previous : null;
    private double _time;

    public SkeletonAnimation? Animation => animation;

    public bool HasEnded => animation == null || (!loops && _time >= animation.Duration);

    /// <summary>Whether more time would change the pose.</summary>
    public bool IsMoving => _time < mixTime || (!HasEnded && animation!.Duration > 0);

    public void Advance(float seconds)
    {
        _time += seconds;
        if (_time >= mixTime)
            _previous = null;

        _previous?.Advance(seconds);
    }

    public void Apply(in SkeletonPose pose)
    {
        if (_time >= mixTime)
        {
            ApplyAlone(pose);
            return;
        }

        // Both sides start from the same lower pose. The old side gets no attachment buffer, so
        // pictures switch by the new animation's keys instead of mixing.
        var old = new SkeletonPose(stackalloc BonePose[pose.Bones.Length], stackalloc Color[pose.Colors.Length], []);
        pose.Bones.CopyTo(old.Bones);
        pose.Colors.CopyTo(old.Colors);
        _previous?.Apply(old);
        ApplyAlone(pose);

        // A time of 0.1 in a mix of 0.4 gives 0.25: a quarter new, the rest old.
        var mix = (float)_time / mixTime;
        for (var i = 0; i < pose.Bones.Length; i++)
            pose.Bones[i] = BonePose.Lerp(old.Bones[i], pose.Bones[i], mix);

        for (var i = 0; i < pose.Colors.Length; i++)
            pose.Colors[i] = Color.Lerp(old.Colors[i], pose.Colors[i], mix);
    }

    private void ApplyAlone(in SkeletonPose pose)
    {
        // At time 5, a duration of 2 gives 1 when looping and 2 when not. Testing for a duration
        // above 0 keeps the remainder from being NaN.
        if (animation is { Duration: var duration })
            animation.Apply((float)(loops && duration > 0 ? _time % duration : Math.Min(_time, duration)), pose);
    }
}
