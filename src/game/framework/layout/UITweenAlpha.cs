namespace Quillmoor.Game;

/// <summary>Fades a widget linearly: once, over and over, or back and forth.</summary>
public sealed class UITweenAlpha : SObject
{
    public kTYPE m_Type;
    public Widget? m_Widget;

    private float m_PlayTime;
    private bool m_IsReverse;
    private bool m_IsEndStartDelay = true;

    public enum kTYPE
    {
        Once = 0,
        Loop = 1,
        PingPong = 2,
    }

    public float From { get; set; }
    public float To { get; set; } = 1;
    public float During { get; set; } = 1;
    public float StartDelay { get; set; }

    public void ResetToPlay() => (m_PlayTime, m_IsReverse, m_IsEndStartDelay) = (0, false, true);

    public override void DisposeObject() => m_Widget = null;

    protected override void OnUpdate()
    {
        m_PlayTime += Clock.Delta;
        if (m_IsEndStartDelay)
        {
            if (m_PlayTime <= StartDelay)
                return;

            (m_IsEndStartDelay, m_PlayTime) = (false, 0);
        }

        var t = MathF.Min(m_PlayTime / During, 1);
        m_Widget?.Alpha = m_IsReverse ? float.Lerp(To, From, t) : float.Lerp(From, To, t);
        if (t < 1)
            return;

        if (m_Type == kTYPE.Once)
            Enabled = false;
        else
            (m_PlayTime, m_IsReverse) = (0, m_Type == kTYPE.PingPong && !m_IsReverse);
    }
}
