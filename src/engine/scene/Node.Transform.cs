namespace Quillmoor.Engine;

public sealed partial class Node
{
    /// <summary>Relative to the parent; y points up.</summary>
    public Vector2 Position
    {
        get;
        set => Move(ref field, value);
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 Scale
    {
        get;
        set => Move(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees about the axis through the screen, counter-clockwise.</summary>
    public float Angle
    {
        get;
        set => Move(ref field, value);
    }

    /// <summary>Degrees about the vertical axis: 90 is edge-on, 180 mirrored.</summary>
    public float Flip
    {
        get;
        set => Move(ref field, value);
    }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Angle != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));

            if (Flip != 0)
                matrix *= Matrix3x2.CreateScale(MathF.Cos(float.DegreesToRadians(Flip)), 1);

            matrix.Translation = Position;
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public void ResetTransform()
    {
        Position = Vector2.Zero;
        Scale = Vector2.One;
        Angle = 0;
        Flip = 0;
    }
}
