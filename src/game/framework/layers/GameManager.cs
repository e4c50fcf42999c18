namespace Quillmoor.Game;

/// <summary>The stack of open screens, with the Back key, the play clocks and the fit of the design canvas.</summary>
public sealed partial class GameManager : SingletonGameObject<GameManager>
{
    private readonly List<SLayer> m_EscapePopupQueue = [];
    private Node? m_TransUIRoot;
    private Type? m_TouchParticleType;

    // The tick is read from the host's steady clock, since frame steps are capped and a stalled frame would lose time.
    // Play time is a double, because a float sum of frame times drifts within hours.
    private double m_TickFrom;
    private double m_PlayTime;

    public delegate void OnApplicationFocusEventHandler(bool hasFocus);

    public static event OnApplicationFocusEventHandler? OnApplicationFocusEvent;

    /// <summary>The popups that take the Back key before the top layer, the oldest first.</summary>
    public IReadOnlyList<SLayer> Popups => m_EscapePopupQueue;

    public void Initialization(
        Enum rootTag,
        float width,
        float height,
        ScreenOrientation orientation = ScreenOrientation.Portrait
    )
    {
        m_TransUIRoot = Stage.FindTagged(rootTag.ToString());
        InitDefaultScreenSize(width, height, orientation);
        FoldMinuteCounters();
    }

    /// <summary>Drops the handlers of both events; the manager and its layers stay.</summary>
    public override void DisposeObject()
    {
        OnApplicationFocusEvent = null;
        OnChangeTopLayer = null;
    }

    public Node? GetUIRoot() => m_TransUIRoot;

    public void AddPopup(SLayer layer) => m_EscapePopupQueue.Add(layer);

    public void RemovePopup(SLayer layer) => m_EscapePopupQueue.Remove(layer);

    public bool IsActivePopup() => m_EscapePopupQueue.Count > 0;

    /// <summary>Names the pooled class that is shown wherever a touch ends.</summary>
    public void SetTouchEffectType(Type? type) => m_TouchParticleType = type;

    /// <summary>Seconds since <see cref="ClearTick"/>, time in the background and in stalled frames included.</summary>
    public double GetTick() => Clock.RealTime - m_TickFrom;

    public void ClearTick() => m_TickFrom = Clock.RealTime;

    /// <summary>Seconds in the foreground since <see cref="ClearPlayTime"/>.</summary>
    public float GetPlayTime() => (float)m_PlayTime;

    public void ClearPlayTime() => m_PlayTime = 0;

    protected override void OnUpdate()
    {
        m_PlayTime += Clock.Delta;

        if (m_TouchParticleType != null && Stage.Input.WentUp)
            ShowTouchEffect(m_TouchParticleType, Stage.Input.Position);

        if (Stage.Input.BackPressed && !IsActive<UIBaseNetworkProgress>())
            RouteBackKey();
    }

    protected override void OnFocus(bool hasFocus) => OnApplicationFocusEvent?.Invoke(hasFocus);

    private void RouteBackKey()
    {
        if ((m_EscapePopupQueue.FirstOrDefault() ?? GetTopLayer()) is { IsEscapeEvent: true } target)
            target.OnEscapeEvent();
    }

    private static void ShowTouchEffect(Type type, Vector2 position)
    {
        if (PoolManager.Instance.Pop(type) is not { } effect)
            return;

        var util = UtilManager.Instance;
        effect.Node.Position = util.ClampPositionWithScreenSize(util.ScreenToWorldPoint(position));
        effect.Show();
    }

    private static void FoldMinuteCounters()
    {
        var preferences = PreferenceManager.Instance;
        var offset = preferences.LoadInt(Constants.kNAME_KEY_SAVE_MINUTE_OFFSET, 0);
        var counted = preferences.LoadInt(Constants.kNAME_KEY_SAVE_MINUTE, 0);
        preferences.SaveInt(Constants.kNAME_KEY_SAVE_MINUTE_OFFSET, offset + counted);
        preferences.SaveInt(Constants.kNAME_KEY_SAVE_MINUTE, 0);
    }
}
