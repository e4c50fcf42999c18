/*
 * Fills a bar as the battle advances and lights a mark when the bar reaches each round's place.
 * UpdateNextRound picks the target for a state and runs Fill, which moves the bar frame by frame.
 */
using System.Collections;
using kPVP_STATE = Quillmoor.Game.UIPVP.kPVP_STATE;

namespace Quillmoor.Game;

/// <summary>The bar that shows how far a battle has come, with a mark for each round.</summary>
public sealed class UIPVPGauge : SLayer
{
    private const float kFIRST_PROGRESS_VALUE = 0.025f;
    private const float kSECOND_PROGRESS_VALUE = 0.5f;
    private const float kTHIRED_PROGRESS_VALUE = 0.975f;
    private const float kWIDTH = 520;

    private UIPVPGaugeSlot m_RoundOneSlot = null!;
    private UIPVPGaugeSlot m_RoundTwoSlot = null!;
    private UIPVPGaugeSlot m_RoundThreeSlot = null!;
    private ProgressBar m_ProgressBar = null!;

    public void InitGauge() => m_ProgressBar.Value = 0;

    public void UpdateNextRound(kPVP_STATE state) =>
        Run(
            state switch
            {
                kPVP_STATE.ROUND1 => Fill(kFIRST_PROGRESS_VALUE, m_RoundOneSlot),
                kPVP_STATE.ROUND2 => Fill(kSECOND_PROGRESS_VALUE, m_RoundTwoSlot),
                kPVP_STATE.ROUND3 => Fill(kTHIRED_PROGRESS_VALUE, m_RoundThreeSlot),
                _ => Fill(state == kPVP_STATE.BattleEnd ? 1 : 0, null),
            }
        );

    internal UIPVPGauge Build()
    {
        m_ProgressBar = Node.Gauge(kWIDTH, 16, Palette.Gold);
        // Measures from the bar's centre: 0.025 lands at -247, 0.5 at 0 and 0.975 at 247.
        UIPVPGaugeSlot Mark(int round, float place) =>
            Node.Child("Round", (place - 0.5f) * kWIDTH).Add<UIPVPGaugeSlot>().Build(round);
        (m_RoundOneSlot, m_RoundTwoSlot, m_RoundThreeSlot) = (
            Mark(1, kFIRST_PROGRESS_VALUE),
            Mark(2, kSECOND_PROGRESS_VALUE),
            Mark(3, kTHIRED_PROGRESS_VALUE)
        );
        return this;
    }

    private IEnumerator Fill(float target, UIPVPGaugeSlot? mark)
    {
        while (m_ProgressBar.Value < target)
        {
            // Speed per second is the distance left, but at least 0.25, so the bar slows down yet
            // still arrives. From 0.025 to 0.5 it starts at 0.475.
            m_ProgressBar.Value += MathF.Max(0.25f, target - m_ProgressBar.Value) * Clock.Delta;
            yield return null;
        }

        mark?.UpdateNextRound();
        // The last step can overshoot, so the exact target is set. A target at or below the
        // current value skips the loop and applies at once.
        m_ProgressBar.Value = target;
    }
}
