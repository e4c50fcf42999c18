/*
 * Watches the input each frame and, when the pointer is lifted, takes an effect from the pool,
 * places it and starts it. m_TouchEffect holds the running effect until that effect reports its
 * end through DisableEffect.
 */
namespace Quillmoor.Game;

/// <summary>Shows one touch effect at a time, wherever the pointer is lifted.</summary>
public sealed class TouchEffectManager : SingletonGameObject<TouchEffectManager>
{
    private UITouchEffect? m_TouchEffect;
    private bool m_IsTouchIgnore;

    /// <summary>While set, touches leave no effect.</summary>
    public bool IsTouchIgnore
    {
        get => m_IsTouchIgnore;
        set => m_IsTouchIgnore = value;
    }

    public void Init() => PoolManager.Instance.Create<UITouchEffect>(Constants.kPREFAB_UI_COMMON_TOUCH_EFFECT, 1);

    public void OnScreenTouchEvent(Vector2 position)
    {
        // Ends an effect that is still running, which puts it back into the pool before the next
        // Pop and clears m_TouchEffect through its callback.
        m_TouchEffect?.DisposeObject();
        m_TouchEffect = PoolManager.Instance.Pop<UITouchEffect>();
        m_TouchEffect?.Node.Position = UtilManager.Instance.ClampPositionWithScreenSize(
            UtilManager.Instance.ScreenToWorldPoint(position)
        );
        m_TouchEffect?.ShowEffect(DisableEffect);
    }

    public void DisableEffect() => m_TouchEffect = null;

    public override void DisposeObject() => DisableEffect();

    protected override void OnUpdate()
    {
        if (!m_IsTouchIgnore && Stage.Input.WentUp)
            OnScreenTouchEvent(Stage.Input.Position);
    }
}
