/*
 * Turns the keys of one animation into timelines sorted by time and writes their values into a
 * pose. The constructor resolves names to indexes and works the rest pose into the bone keys, so
 * Apply can store finished values. SkeletonTrack picks the time and passes a pose that already
 * holds the rest pose and lower tracks; what has no timeline here stays as it was.
 */
namespace Quillmoor.Engine;

/// <summary>The keyed timelines of one animation of a skeleton.</summary>
internal sealed class SkeletonAnimation
{
    private readonly List<Timeline> _timelines = [];

    public SkeletonAnimation(string name, SkeletonFile.Animation entry, SkeletonFile file)
    {
        foreach (var (boneName, keys) in entry.Bones ?? [])
        {
            var bone = file.BoneIndex(boneName);
            var rest = file.Bones[bone];
            // Translate keys are offsets from the rest place: rest X 10 and key X 5 store 15, and
            // a missing coordinate stays at rest.
            Add(Channel.Position, bone, keys.Translate, key => new(rest.X + (key.X ?? 0), rest.Y + (key.Y ?? 0), 0, 0));
            Add(Channel.Angle, bone, keys.Rotate, key => new(rest.Rotation + key.Angle));
            // Scale keys multiply the rest scale, so a missing one counts as 1: rest 2 and key 1.5
            // store 3.
            Add(
                Channel.Scale,
                bone,
                keys.Scale,
                key => new(rest.ScaleX * (key.X ?? 1), rest.ScaleY * (key.Y ?? 1), 0, 0)
            );
        }

        foreach (var (slotName, keys) in entry.Slots ?? [])
        {
            var slot = file.SlotIndex(slotName);
            Add(Channel.Color, slot, keys.Color, key => ToVector(Color.Parse(key.Color)));
            Add(Channel.Attachment, slot, keys.Attachment, _ => default);
        }

        Name = name;
        // Add drops empty lists and sorts the others, so the last key is the latest; with no
        // timelines this gives 0.
        Duration = entry.Duration ?? _timelines.Select(timeline => timeline.Keys[^1].Time).DefaultIfEmpty().Max();
    }

    private enum Channel
    {
        Position,
        Angle,
        Scale,
        Color,
        Attachment,
    }

    public string Name { get; }
    public float Duration { get; }

    /// <summary>The attachments that the animation puts into slots, by slot.</summary>
    public IEnumerable<(int Slot, string Name)> Attachments =>
        _timelines
            .Where(timeline => timeline.Channel == Channel.Attachment)
            .SelectMany(timeline => timeline.Keys.Select(key => (timeline.Target, key.Attachment)))
            .Where(key => key.Attachment != null)
            .Select(key => (key.Target, key.Attachment!));

    /// <summary>Overwrites what this animation keys with its values at a time.</summary>
    public void Apply(float time, in SkeletonPose pose)
    {
        foreach (var (channel, target, keys) in _timelines)
        {
            // Looks back for the last key at or before the time: keys at 0, 1 and 2 give index 1
            // for 1.5. A time before the first key gives 0.
            var index = keys.Length - 1;
            while (index > 0 && keys[index].Time > time)
                index--;

            var value = ValueAt(keys, index, time);
            switch (channel)
            {
                case Channel.Position:
                    pose.Bones[target].Position = value.AsVector2();
                    break;
                case Channel.Angle:
                    pose.Bones[target].Angle = value.X;
                    break;
                case Channel.Scale:
                    pose.Bones[target].Scale = value.AsVector2();
                    break;
                case Channel.Color:
                    pose.Colors[target] = new Color(value.X, value.Y, value.Z, value.W);
                    break;
                // Before its first key an attachment timeline leaves the slot alone, while the
                // other channels already take their first value.
                case Channel.Attachment when !pose.Attachments.IsEmpty && time >= keys[index].Time:
                    pose.Attachments[target] = keys[index].Attachment;
                    break;
            }
        }
    }

    private static Vector4 ValueAt(Key[] keys, int index, float time)
    {
        var from = keys[index];
        if (index == keys.Length - 1 || time <= from.Time)
            return from.Value;

        var to = keys[index + 1];
        // The next key is later than the time, so the divisor is above zero. Keys at 1 and 3 give
        // 0.25 at time 1.5, shaped by the ease of the key being left.
        return Vector4.Lerp(from.Value, to.Value, from.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }

    private static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);

    private static Ease ToEase(string name) =>
        name switch
        {
            "linear" => Ease.Linear,
            "smooth" => Ease.InOut,
            "in" => Ease.In,
            "out" => Ease.Out,
            "step" => Ease.Step,
            _ => throw new InvalidDataException($"There is no ease {name}."),
        };

    private void Add(Channel channel, int target, SkeletonFile.Key[]? keys, Func<SkeletonFile.Key, Vector4> value)
    {
        if (keys is not { Length: > 0 })
            return;

        var read = keys.Select(key => new Key(key.Time, ToEase(key.Ease), value(key), key.Name));
        // The sort is stable, so keys with equal times keep the file's order and Apply settles on
        // the last of them.
        _timelines.Add(new Timeline(channel, target, [.. read.OrderBy(key => key.Time)]));
    }

    private readonly record struct Key(float Time, Ease Ease, Vector4 Value, string? Attachment);

    private readonly record struct Timeline(Channel Channel, int Target, Key[] Keys);
}
