/*
 * Moves the map's root up and down with the pointer or the wheel. Every update measures the
 * pointer's travel, and Scrolling holds the root between two limits that UpdateLimit derives from
 * the extent of the stages. ResetPosition reads those limits, so a newly drawn chapter needs
 * UpdateLimit first.
 */
namespace Quillmoor.Game;

// Drags the map between its limits.
public sealed partial class UIChapter
{
    private const float kSPACE = 256;
    private const float kSHORTEST_SCREEN = 1280;
    private const float kTALLEST_SCREEN = 1560;

    private readonly float m_DragRatio = 1;
    private float m_LimitOfBottom;
    private float m_LimitOfTop;
    private float m_CenterYOfScrollableObject;
    private Vector2 m_PosOfTouch;

    private Rect ContentBox => m_ColliderOfScrollableObjectRoot.LocalRect;

    protected override void OnUpdate() => OnDragEvent();

    private void OnDragEvent()
    {
        var input = Stage.Input;
        var travel = input.Position.Y - m_PosOfTouch.Y;
        // Recorded without a press too, so travel is one update's movement. The update in which
        // the press begins is left out, as the pointer may have jumped there.
        m_PosOfTouch = input.Position;

        var isDragged = input.IsHeld && !input.WentDown && travel != 0;
        if ((isDragged || input.WheelNotches != 0) && GameManager.Instance.IsTop<UIChapter>())
            Scrolling(isDragged ? travel : -input.WheelNotches * ScrollView.WheelStep);
    }

    private void Scrolling(float distance)
    {
        var y = m_TransOfScrollableObjectRoot.Y + distance / m_DragRatio;
        m_TransOfScrollableObjectRoot.At(0, y < m_LimitOfBottom ? m_LimitOfBottom : MathF.Min(y, m_LimitOfTop));
    }

    private void UpdateLimit()
    {
        var screenHeight = Math.Clamp(Theme.Canvas.Y, kSHORTEST_SCREEN, kTALLEST_SCREEN);
        m_ColliderOfScrollableObjectRoot.Area = m_ColliderOfScrollableObjectRoot.Node.ContentBounds() ?? default;
        m_CenterYOfScrollableObject = -ContentBox.Center.Y;

        // A box 1800 high, centred at 900, on a 1280 screen has an excess of 516, so the root runs
        // from -384 down to -1544.
        var excess = (ContentBox.Height + 2 * kSPACE - screenHeight) / 2;
        m_LimitOfTop = m_CenterYOfScrollableObject + excess;
        m_LimitOfBottom = m_CenterYOfScrollableObject - excess - kSPACE / 2;
    }

    /// <summary>Shows the next stage to play; without one, that share of the way up, or for 0 the stage played last.</summary>
    private void ResetPosition(float ratio)
    {
        var latest = DataManager.Instance.GetLatelyIndex();
        var target =
            m_TransOfNextSlot ?? (ratio == 0 ? m_ListOfStageSlot.Find(slot => slot.stageIndex == latest)?.Node : null);
        if (target != null && ContentBox.Height > 0)
        {
            var foot = m_TransOfPrevButton.Active ? m_TransOfPrevButton : m_ListOfStageSlot[0].Node;
            // With the foot at 0, the target at 944 and a box 2400 high, this is 1200 / 2400 =
            // 0.5, halfway between the limits.
            ratio = MathF.Abs(foot.Y - kSPACE - target.Y) / ContentBox.Height;
        }

        m_TransOfScrollableObjectRoot.At(0, float.Lerp(m_LimitOfTop, m_LimitOfBottom, Math.Clamp(ratio, 0, 1)));
    }
}
