/*
 * Plays a burst at a starting point, then moves a star to its end point while shrinking it to
 * nothing. Play stores the points and the callback and runs Fly, which ends in DisposeObject, the
 * same way out as an early disposal. That method tells the caller and returns the star to its
 * pool.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>A star that bursts into being and then flies to its place on the score gauge.</summary>
public sealed class UIReportStarParticle : UIBaseParticle
{
    private const float kFLIGHT_TIME = 0.5f;
    private static readonly Vector2 kVECTOR_ZERO = Vector2.Zero;

    private Particles m_RealParticle = null!;
    private Tween m_TweenScaleOfStar = null!;
    private Tween m_TweenScaleOfBG = null!;
    /// <summary>
    /// Held from Play until disposal, then cleared so that a pooled star doesn't keep or repeat an
    /// old callback.
    /// </summary>
    private Action<UIReportStarParticle>? m_ActionOfDispose;
    private Vector2 m_PosOfStart;
    private Vector2 m_PosOfEnd;

    public override Particles ParticleSystem => m_ParticleSystem ??= m_RealParticle;

    /// <summary>Flies between two world positions; <paramref name="action"/> runs on arrival or early disposal.</summary>
    public void Play(Vector2 startPos, Vector2 endPos, Action<UIReportStarParticle> action)
    {
        (m_ActionOfDispose, m_PosOfStart, m_PosOfEnd) = (action, startPos, endPos);
        Show();
        Run(Fly());
    }

    public override void Show()
    {
        // The node is made active before its tweens restart and before Play runs the flight on it.
        Node.Active = true;
        m_TweenScaleOfBG.Restart();
        m_TweenScaleOfStar.Restart();
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        Node.Active = false;
    }

    public override void DisposeObject()
    {
        // Runs before the star goes back to the pool, so the caller can still drop it from its own
        // list.
        m_ActionOfDispose?.Invoke(this);
        m_ActionOfDispose = null;
        // Ends a flight cut short, which would otherwise go on moving a star already in the pool.
        StopRoutines();
        PoolManager.Instance.Push<UIReportStarParticle>(this);
    }

    private IEnumerator Fly()
    {
        Node.WorldPosition = m_PosOfStart;
        // The flight waits for the burst to finish, so the star's whole time is the burst plus
        // kFLIGHT_TIME.
        yield return Wait.Until(() => ParticleSystem.HasStopped);

        // Taken once before the move, as the node's scale changes during it; halfway, the star is
        // at half this scale and midway between the points.
        var scale = Node.Scale;
        yield return Phase.Over(
            kFLIGHT_TIME,
            t =>
                (Node.WorldPosition, Node.Scale) = (
                    Vector2.Lerp(m_PosOfStart, m_PosOfEnd, t),
                    Vector2.Lerp(scale, kVECTOR_ZERO, t)
                )
        );
        DisposeObject();
    }

    [Template(Constants.kPREFAB_UI_REPORT_STAR_PARTICLE)]
    private void Build()
    {
        m_TweenScaleOfBG = Node.Icon("Fx_Glow", 260).Colored(Palette.Gold).Node.PopsIn();
        m_RealParticle = Node.Burst(14, 130);
        m_TweenScaleOfStar = Node.Icon(StarRow.kLIT, 120).Node.PopsIn();
    }
}
