namespace Quillmoor.Game;

/// <summary>Counts down to a moment, in a label if it has one, and reports when the moment has come.</summary>
public sealed class UICustomTimer : SObject
{
    private const int kTEXT_DAYS_LEFT = 50084;

    private static readonly TimeSpan kONE_SECONED = TimeSpan.FromSeconds(1);

    private Label? m_LabelOfRemaineTime;
    private int kDEFAULT_STRING_INDEX = 50079;
    private float m_Tick;
    private Action? m_OnClearTimerCallback;
    private Action<TimeSpan>? m_OnTimerSecondCallback;
    private bool m_IsStop = true;
    private string m_TimerFormat = "{0:00}:{1:00}:{2:00}";
    private double m_PauseTime;

    public Label? LabelOfRemaineTime
    {
        get => m_LabelOfRemaineTime;
        init => m_LabelOfRemaineTime = value;
    }

    public TimeSpan RemainTime { get; private set; }

    /// <summary>Takes the hours, the minutes and the seconds.</summary>
    public string TimerFormat
    {
        get => m_TimerFormat;
        set => m_TimerFormat = value;
    }

    public void Initialization(long seconds, Action? onClear = null, Action<TimeSpan>? onSecond = null) =>
        Begin(TimeSpan.FromSeconds(Math.Max(seconds, 0)), onClear, onSecond);

    /// <param name="target">A local date and time, which is compared with the server's clock.</param>
    public void Initialization(DateTime target, Action? onClear = null, Action<TimeSpan>? onSecond = null) =>
        Begin(target - NetworkManager.Instance.GetCurrentTime().ParseToLocalTime(), onClear, onSecond);

    public void StopTimer() => m_IsStop = true;

    public void ResumeTimer() => m_IsStop = false;

    /// <summary>Sets the text that stands before the clock.</summary>
    public void SetTimerText(int textCode) => kDEFAULT_STRING_INDEX = textCode;

    public void UpdateRemainTime()
    {
        var left = RemainTime;
        if (left < kONE_SECONED)
        {
            (m_IsStop, m_OnTimerSecondCallback) = (true, null);
            Callback.RunOnce(ref m_OnClearTimerCallback);
            return;
        }

        m_LabelOfRemaineTime?.Text =
            left.Days == 0
                ? Wording.Of(kDEFAULT_STRING_INDEX)
                    + string.Format(m_TimerFormat, left.Hours, left.Minutes, left.Seconds)
                : Wording.Of(kTEXT_DAYS_LEFT, left.Days);
        m_OnTimerSecondCallback?.Invoke(left);
    }

    public override void DisposeObject()
    {
        (m_IsStop, m_OnClearTimerCallback, m_OnTimerSecondCallback) = (false, null, null);
        PoolManager.Instance.Push<UICustomTimer>(this);
    }

    protected override void OnUpdate()
    {
        if (m_IsStop)
            return;

        m_Tick += Clock.Delta;
        if (m_Tick < 1)
            return;

        m_Tick -= 1;
        RemainTime -= kONE_SECONED;
        UpdateRemainTime();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            RemainTime -= TimeSpan.FromSeconds(Math.Floor(Clock.RealTime - m_PauseTime));
        else
            m_PauseTime = Clock.RealTime;
    }

    private void Begin(TimeSpan remaining, Action? onClear, Action<TimeSpan>? onSecond)
    {
        // Screens set their timers anew when the focus returns, before the timer itself has heard of it.
        m_PauseTime = Clock.RealTime;
        (m_IsStop, RemainTime, m_OnClearTimerCallback, m_OnTimerSecondCallback) = (false, remaining, onClear, onSecond);
        UpdateRemainTime();
    }
}
