/*
 * Each update adds the frame's time to m_PlayTime, which first measures the start delay and then,
 * set back to 0, the fade. Alpha follows the share of During that has passed, and at the end
 * m_Type decides whether the component disables itself or starts another pass.
 */
namespace Quillmoor.Game;

/// <summary>Fades a widget linearly: once, over and over, or back and forth.</summary>
public sealed class UITweenAlpha : SObject
{
    private float m_To = 1;
    private float m_From;
    public kTYPE m_Type;
    private float m_During = 1;
    private float m_StartDelay;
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

    public float From
    {
        get => m_From;
        set => m_From = value;
    }

    public float To
    {
        get => m_To;
        set => m_To = value;
    }

    /// <summary>Seconds that one fade takes; more than 0.</summary>
    public float During
    {
        get => m_During;
        set => m_During = value;
    }

    public float StartDelay
    {
        get => m_StartDelay;
        set => m_StartDelay = value;
    }

    /// <summary>
    /// Leaves Enabled alone, so a finished Once fade must also be enabled to run again.
    /// </summary>
    public void ResetToPlay() => (m_PlayTime, m_IsReverse, m_IsEndStartDelay) = (0, false, true);

    public override void DisposeObject() => m_Widget = null;

    protected override void OnUpdate()
    {
        m_PlayTime += Clock.Delta;
        if (m_IsEndStartDelay)
        {
            if (m_PlayTime <= m_StartDelay)
                return;

            (m_IsEndStartDelay, m_PlayTime) = (false, 0);
        }

        var t = MathF.Min(m_PlayTime / m_During, 1);
        m_Widget?.Alpha = m_IsReverse ? float.Lerp(m_To, m_From, t) : float.Lerp(m_From, m_To, t);
        if (t < 1)
            return;

        // Loop keeps m_IsReverse false and starts again at From; PingPong flips it, so a fade from
        // 0 to 1 next runs from 1 to 0.
        if (m_Type == kTYPE.Once)
            Enabled = false;
        else
            (m_PlayTime, m_IsReverse) = (0, m_Type == kTYPE.PingPong && !m_IsReverse);
    }
}
