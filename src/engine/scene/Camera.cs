namespace Quillmoor.Engine;

/// <summary>Zooms and pans the panels that follow it; its node's position is the point it looks at.</summary>
public sealed class Camera : Component
{
    /// <summary>How much of the scene is seen: 1 is the whole canvas, 0.5 shows things twice as large.</summary>
    public float Size
    {
        get;
        set => Set(ref field, value);
    } = 1;

    internal Matrix3x2 View => Matrix3x2.CreateTranslation(-Node.WorldPosition) * Matrix3x2.CreateScale(1 / Size);

    protected override void OnEnable() => Stage.Camera = this;

    protected override void OnDisable()
    {
        if (Stage.Camera == this)
            Stage.Camera = null;
    }
}
