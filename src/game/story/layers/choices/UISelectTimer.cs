/*
 * Counts a choice's time down in fixed steps, showing the share left as the bar's fill and colour.
 * UISelect starts it through UpdateUI and pauses or resumes it through Notify; at zero it reports
 * TimeOut and pops itself.
 */
namespace Quillmoor.Game;

/// <summary>The bar that counts a timed choice down.</summary>
public sealed class UISelectTimer : SLayer
{
    public enum kNOTIFY
    {
        Pause = 0,
        Resume = 1,
    }

    private Sprite m_SpriteOfSlider = null!;
    private float m_Duration;
    private float m_RemainTime;
    private bool m_IsPause;

    public override void Initialization()
    {
        base.Initialization();
        IsEscapeEvent = false;
        IsTopCheckable = false;
    }

    public override void Notify(Enum value) => m_IsPause = value.Parse<kNOTIFY>() == kNOTIFY.Pause;

    /// <summary>
    /// The time must not be zero, since OnFixedUpdate divides by it; UISelect opens no timer for a
    /// limit of 0.
    /// </summary>
    public void UpdateUI(float time) => (m_Duration, m_RemainTime, m_IsPause) = (time, time, false);

    protected override void OnFixedUpdate()
    {
        // Time spent waiting on the network is not taken from the reader.
        if (m_IsPause || GameManager.Instance.IsActive<UIBaseNetworkProgress>())
            return;

        m_RemainTime -= Clock.FixedDelta;
        // With 2 of 8 seconds left the fill is 0.25, and the colour a quarter of the way from
        // Alert to Gold.
        m_SpriteOfSlider.FillAmount = m_RemainTime / m_Duration;
        m_SpriteOfSlider.Color = Color.Lerp(Palette.Alert, Palette.Gold, m_SpriteOfSlider.FillAmount);
        if (m_RemainTime > 0)
            return;

        // A popped layer lives until the end of the frame, which may hold further steps.
        m_IsPause = true;
        GameManager.Instance.Notify<UISelect>(UISelect.kNOTIFY.TimeOut);
        GameManager.Instance.Pop<UISelectTimer>();
    }

    [Template(Constants.kPREFAB_UI_STORY_SELECT_TIMER)]
    private void Build()
    {
        var plate = Theme.Layer(this, StoryDepths.Choices).Plate(432, 52, Palette.Paper, Theme.Round).Raised().Node;
        plate.Glyph("Clock", 36, Palette.Ink).At(-186, 0).Node.Pulses(0.15f);
        m_SpriteOfSlider = plate.SpriteGauge(352, 20, Palette.Gold, x: 20);
    }
}
