/*
 * Runs the heart countdown in the right counter. CheckHeartChargingDT sets it from the server's
 * clock when the hearts are refreshed or focus returns; OnUpdate then takes off whole seconds of
 * the local clock, and a heart that falls due goes through UpdateLabel, which starts the next
 * countdown or ends it at the maximum. While m_RemainChargingDT is below zero, OnUpdate does
 * nothing.
 */
namespace Quillmoor.Game;

// Hearts are credited here as they fall due, and the server's count replaces them with its next reply.
public sealed partial class UITopbar
{
    private const int kHEART = (int)kITEM.HEART;
    private const int kNO_COUNTDOWN = -1;
    private const long kSECOND = TimeSpan.MillisecondsPerSecond;

    private Label m_LabelOfHeart = null!;
    private Label m_LabelOfHeartMax = null!;
    private Label m_LabelOfHeartChargingDT = null!;
    private Node m_RootOfHeartChargingDT = null!;
    private int m_RemainChargingDT = kNO_COUNTDOWN;
    private double m_CountedTo;

    private static int MaxHearts => DataManager.Instance.GetItemMaxChargeQty(kHEART);
    private static int MissingHearts => MaxHearts - DataManager.Instance.GetItemQty(kHEART);

    private bool ShowsHearts => m_CurrentForm_Right_Item == kHEART;
    private Label RightLabel => ShowsHearts ? m_LabelOfHeart : m_LabelOfRight;

    protected override void OnUpdate()
    {
        if (m_RemainChargingDT < 0)
            return;

        // Whole seconds of the steady clock; after a stalled frame the server's clock tells what fell due meanwhile.
        var seconds = (int)Math.Floor(Clock.RealTime - m_CountedTo);
        if (seconds < 1)
            return;

        // Only whole seconds are added, so after 1.4 seconds the 0.4 counts towards the next one.
        m_CountedTo += seconds;
        m_RemainChargingDT -= seconds;
        if (seconds > 1 && m_RemainChargingDT < 0)
            CheckHeartChargingDT();
        else
            UpdateHeartChargingDT();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && ShowsHearts)
            CheckHeartChargingDT();
    }

    private void UpdateHearts()
    {
        m_LabelOfHeartMax.Text = $"/{MaxHearts}";
        CheckHeartChargingDT();
    }

    private void CheckHeartChargingDT()
    {
        var seconds = MissingHearts > 0 ? GetRemainChargingDT() : kNO_COUNTDOWN;
        // Read again, as GetRemainChargingDT may just have credited the last missing hearts.
        if (MissingHearts <= 0)
        {
            StopCountdown();
            return;
        }

        (m_RemainChargingDT, m_CountedTo) = (seconds, Clock.RealTime);
        UpdateHeartChargingDT();
    }

    /// <summary>Credits the hearts that fell due while no countdown ran, and returns the seconds to the next.</summary>
    private int GetRemainChargingDT()
    {
        var now = NetworkManager.Instance.GetCurrentTime();
        var period = TableManager.Instance.GetValue(Constants.kVALUE_HEART_CHARGING_SEC) * kSECOND;
        var remaining = DataManager.Instance.GetItemChargeDT(kHEART) + period - now;
        var gained = 0;
        // With a period of 600 seconds, 5 hearts missing and the last charge 1250 seconds ago,
        // remaining goes from -650 to -50 to 550 seconds, which gains 2 hearts. The loop also
        // stops once the gain covers the missing hearts.
        while (remaining < kSECOND && ++gained < MissingHearts)
            remaining += period;

        var seconds = remaining / kSECOND;
        if (gained > 0)
        {
            // The time passed on lies one period before the next due time: in the example now -
            // 600 + 550, or 50 seconds ago.
            DataManager.Instance.AddItem(kHEART, gained, now - period + seconds * kSECOND);
            // The base method, since the override would come back here through UpdateHearts.
            base.UpdateLabel(m_LabelOfHeart, kHEART);
        }

        return (int)seconds;
    }

    private void UpdateHeartChargingDT()
    {
        if (m_RemainChargingDT < 0)
        {
            DataManager.Instance.AddItem(kHEART, 1, NetworkManager.Instance.GetCurrentTime());
            UpdateLabel(m_LabelOfHeart, kHEART);
            return;
        }

        m_RootOfHeartChargingDT.Active = true;
        // Minutes do not wrap into hours: 3725 seconds show as 62:05.
        m_LabelOfHeartChargingDT.Text = $"{m_RemainChargingDT / 60:00}:{m_RemainChargingDT % 60:00}";
    }

    private void StopCountdown() => (m_RemainChargingDT, m_RootOfHeartChargingDT.Active) = (kNO_COUNTDOWN, false);
}
