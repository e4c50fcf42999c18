/*
 * Plays a burst of particles and returns itself to the pool when they have stopped.
 */
namespace Quillmoor.Game;

/// <summary>The sparkle where the player lifts the pointer.</summary>
public sealed class UITouchEffect : SObject
{
    private Particles m_Particle = null!;
    private Action? m_DisposeCallback;

    public void ShowEffect(Action disposeCallback)
    {
        m_DisposeCallback = disposeCallback;
        Show();
    }

    public override void DisposeObject()
    {
        // Runs before the push, so that the owner lets go of the effect before the pool can hand
        // it out again.
        Callback.RunOnce(ref m_DisposeCallback);
        PoolManager.Instance.Push<UITouchEffect>(this);
    }

    protected override void OnUpdate()
    {
        if (m_Particle.HasStopped)
            DisposeObject();
    }

    [Template(Constants.kPREFAB_UI_COMMON_TOUCH_EFFECT)]
    private void Build() => m_Particle = Theme.Layer(this, Depths.TouchEffect).Burst(8, 56);
}
