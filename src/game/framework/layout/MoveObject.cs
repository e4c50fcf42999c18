namespace Quillmoor.Game;

/// <summary>Slides its node to its mirror image beyond a screen edge, and back. Its parent stands at the canvas's centre.</summary>
public sealed class MoveObject : Component
{
    public kTYPE TYPE;

    private const float kSLIDE_TIME = 0.5f;

    private bool m_IsMove;
    private Vector2 m_InitPos;
    private Vector2 m_TargetPos;
    private Routine? m_CurrentCoroutine;

    public enum kTYPE
    {
        Top = 0,
        Left = 1,
        Right = 2,
        Bottom = 3,
    }

    private Vector2 Destination => m_IsMove ? m_TargetPos : m_InitPos;

    public void Move(bool isMove)
    {
        if (isMove == m_IsMove)
            return;

        m_IsMove = isMove;
        m_CurrentCoroutine?.Stop();
        var from = Node.Position;
        if (Node.IsActiveInTree)
            m_CurrentCoroutine = Run(Phase.Over(kSLIDE_TIME, t => Node.Position = Vector2.Lerp(from, Destination, t)));
        else if (m_CurrentCoroutine != null)
            Node.Position = Destination;
    }

    protected override void OnWake()
    {
        var screen = GameManager.Instance.GameScreenSize * GameManager.Instance.Ratio;
        m_InitPos = Node.Position;
        m_TargetPos = TYPE switch
        {
            kTYPE.Top => m_InitPos with { Y = screen.Y - m_InitPos.Y },
            kTYPE.Bottom => m_InitPos with { Y = -screen.Y - m_InitPos.Y },
            kTYPE.Left => m_InitPos with { X = -screen.X - m_InitPos.X },
            _ => m_InitPos with { X = screen.X - m_InitPos.X },
        };
    }

    // Hiding stops the slide, which must not leave the node half way.
    protected override void OnDisable()
    {
        if (m_CurrentCoroutine != null)
            Node.Position = Destination;
    }
}
