namespace Quillmoor.Game;

/// <summary>Counts down to a moment, in a label if it has one, and reports when the moment has come.</summary>
public sealed class UICustomTimer : SObject
{
    private const int kTEXT_DAYS_LEFT = 50084;

    private static readonly TimeSpan kONE_SECONED = TimeSpan.FromSeconds(1);

    private Label? m_LabelOfRemaineTime;
    private int kDEFAULT_STRING_INDEX = 50079;
    private double m_CountedTo;
    private Action? m_OnClearTimerCallback;
    private Action<TimeSpan>? m_OnTimerSecondCallback;
    private bool m_IsStop = true;
    private string m_TimerFormat = "{0:00}:{1:00}:{2:00}";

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

    /// <summary>Counts on from now; the time it stood still is not taken off.</summary>
    public void ResumeTimer() => (m_IsStop, m_CountedTo) = (false, Clock.RealTime);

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

    // Whole seconds of the steady clock, so that neither a stalled frame nor time in the background is lost.
    protected override void OnUpdate()
    {
        if (m_IsStop)
            return;

        var seconds = Math.Floor(Clock.RealTime - m_CountedTo);
        if (seconds < 1)
            return;

        m_CountedTo += seconds;
        RemainTime -= TimeSpan.FromSeconds(seconds);
        UpdateRemainTime();
    }

    private void Begin(TimeSpan remaining, Action? onClear, Action<TimeSpan>? onSecond)
    {
        m_CountedTo = Clock.RealTime;
        (m_IsStop, RemainTime, m_OnClearTimerCallback, m_OnTimerSecondCallback) = (false, remaining, onClear, onSecond);
        UpdateRemainTime();
    }
}
