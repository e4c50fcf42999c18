namespace Quillmoor.Engine;

/// <summary>A bone's place relative to its parent.</summary>
internal record struct BonePose(Vector2 Position, float Angle, Vector2 Scale)
{
    public readonly Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle))
        * Matrix3x2.CreateTranslation(Position);

    public static BonePose Lerp(BonePose from, BonePose to, float t) =>
        new(
            Vector2.Lerp(from.Position, to.Position, t),
            float.Lerp(from.Angle, to.Angle, t),
            Vector2.Lerp(from.Scale, to.Scale, t)
        );
}

/// <summary>The buffers that animations write to. Without attachments, attachment keys are skipped.</summary>
internal readonly ref struct SkeletonPose(Span<BonePose> bones, Span<Color> colors, Span<string?> attachments)
{
    public Span<BonePose> Bones { get; } = bones;
    public Span<Color> Colors { get; } = colors;
    public Span<string?> Attachments { get; } = attachments;
}
