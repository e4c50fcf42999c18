using System.Collections;

namespace Quillmoor.Game;

/// <summary>A star that bursts into being and then flies to its place on the score gauge.</summary>
public sealed class UIReportStarParticle : UIBaseParticle
{
    private const float kFLIGHT_TIME = 0.5f;

    private Particles m_RealParticle = null!;
    private Tween m_TweenScaleOfStar = null!;
    private Tween m_TweenScaleOfBG = null!;
    private Action<UIReportStarParticle>? m_ActionOfDispose;

    public override Particles ParticleSystem => m_ParticleSystem ??= m_RealParticle;

    /// <summary>Flies between two world positions; <paramref name="action"/> runs on arrival or early disposal.</summary>
    public void Play(Vector2 startPos, Vector2 endPos, Action<UIReportStarParticle> action)
    {
        m_ActionOfDispose = action;
        Show();
        Run(Fly(startPos, endPos));
    }

    public override void Show()
    {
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
        m_ActionOfDispose?.Invoke(this);
        m_ActionOfDispose = null;
        StopRoutines();
        PoolManager.Instance.Push<UIReportStarParticle>(this);
    }

    private IEnumerator Fly(Vector2 start, Vector2 end)
    {
        Node.WorldPosition = start;
        yield return Wait.Until(() => ParticleSystem.HasStopped);

        var scale = Node.Scale;
        yield return Phase.Over(
            kFLIGHT_TIME,
            t => (Node.WorldPosition, Node.Scale) = (Vector2.Lerp(start, end, t), scale * (1 - t))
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
