namespace Quillmoor.Engine;

/// <summary>Keeps its node at a bone of a skeleton, turned as the bone is.</summary>
public sealed class BoneFollower : Component
{
    public Skeleton? Skeleton { get; set; }
    public string? BoneName { get; set; }

    /// <summary>Moves to the bone now; it happens by itself at the end of every frame.</summary>
    public void Follow()
    {
        if (Skeleton?.BoneMatrix(BoneName) is not { } bone)
            return;

        if (Skeleton.Node != Node.Parent && Matrix3x2.Invert(Node.Parent!.WorldMatrix, out var toParent))
            bone *= Skeleton.Node.WorldMatrix * toParent;

        Node.Position = bone.Translation;
        Node.Angle = float.RadiansToDegrees(MathF.Atan2(bone.M12, bone.M11));
    }

    protected override void OnLateUpdate() => Follow();
}
