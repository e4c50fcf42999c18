namespace Quillmoor.Game;

/// <summary>Moves its node once towards an edge by what the screen adds to the design canvas, and removes itself.</summary>
public sealed class FixedPosition : SObject
{
    public float m_StartDelay;
    public bool m_IsAutoStart = true;
    public kTYPE m_Type;

    public enum kTYPE
    {
        None = 0,
        Top = 1,
        Bottom = 2,
        HalfTop = 3,
        HalfBottom = 4,
        Left = 5,
        Right = 6,
    }

    /// <summary>How far something that keeps to that edge moves on this screen.</summary>
    public static Vector2 GetOffset(kTYPE type) =>
        GameManager.Instance.FixPixel
        * (GameManager.Instance.ScreenOrientation == ScreenOrientation.Portrait, type) switch
        {
            (true, kTYPE.Top) or (false, kTYPE.Right) => 1,
            (true, kTYPE.Bottom) or (false, kTYPE.Left) => -1,
            (true, kTYPE.HalfTop) => 0.5f,
            (true, kTYPE.HalfBottom) => -0.5f,
            _ => 0,
        };

    public void UpdateFixedPosition() => UpdatePosition(m_Type);

    public void UpdatePosition(kTYPE type)
    {
        m_Type = type;
        Node.Position += GetOffset(type);
        DisposeObject();
    }

    public override void DisposeObject() => Destroy();

    protected override void OnWake()
    {
        if (m_IsAutoStart)
            this.NowOrAfter(m_StartDelay, UpdateFixedPosition);
    }
}
