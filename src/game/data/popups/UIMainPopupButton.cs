/*
 * Adds a countdown to the next heart to the common popup's button. SetTimeLabelActive decides
 * whether the label shows, starts the timer and has the popup refit, since FitToContent reads
 * IsTimeLabelActive to reserve the extra row.
 */
namespace Quillmoor.Game;

/// <summary>A button of the common popup, which can show the time until the next heart above itself.</summary>
public sealed class UIMainPopupButton : UIPopUpButton
{
    public const float kTIME_ROW = 64;

    private const int kTEXT_NEXT_HEART = 49900;

    private Node m_RootOfTimeLabel = null!;
    private UICustomTimer m_Timer = null!;
    private UIMainPopup? m_MainPopup;

    public bool IsTimeLabelActive => m_RootOfTimeLabel.Active;

    public void SetMainPopup(UIMainPopup mainPopup) => m_MainPopup = mainPopup;

    public void SetTimeLabelActive(bool isActive)
    {
        m_RootOfTimeLabel.Active = isActive && SecondsToNextHeart() > 0;
        // When the time has run out, this method runs again after a short delay: the countdown
        // restarts if a heart is still missing, and the label hides once the hearts are full.
        if (IsTimeLabelActive)
            m_Timer.Initialization(SecondsToNextHeart(), () => After(1, () => SetTimeLabelActive(IsTimeLabelActive)));

        m_MainPopup?.FitToContent();
    }

    internal void BuildWithTime()
    {
        Build();
        var label = Node.Chip("", Palette.Rose, 0, Theme.ButtonHeight / 2 + kTIME_ROW / 2 + 8);
        m_RootOfTimeLabel = label.Node.Parent!.Hidden();
        m_Timer = m_RootOfTimeLabel.Add(
            new UICustomTimer { LabelOfRemaineTime = label, TimerFormat = "{1:00}:{2:00}" }
        );
        m_Timer.SetTimerText(kTEXT_NEXT_HEART);
    }

    /// <summary>0 while the hearts are full.</summary>
    private static long SecondsToNextHeart()
    {
        const int heart = (int)kITEM.HEART;
        var data = DataManager.Instance;
        if (data.GetItemQty(heart) >= data.GetItemMaxChargeQty(heart))
            return 0;

        var period = Math.Max(TableManager.Instance.GetValue(Constants.kVALUE_HEART_CHARGING_SEC), 1);
        // With a period of 600 seconds and 1,250,000 ms since the charge time, 1250 % 600 is 50,
        // so 550 seconds remain. On an exact multiple the result is the whole period, not 0.
        return period - (NetworkManager.Instance.GetCurrentTime() - data.GetItemChargeDT(heart)) / 1000 % period;
    }
}
