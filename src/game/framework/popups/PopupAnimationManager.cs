using System.Collections;

namespace Quillmoor.Game;

/// <summary>Plays popups' hide clips and counts the popup clips in flight, so that others can wait for them.</summary>
public sealed class PopupAnimationManager : SingletonGameObject<PopupAnimationManager>
{
    private const float kLONGEST_WAIT = 0.4f;

    private int m_CountOfPopupAnimationIng;

    /// <summary>Runs the callback when the hide clip ends, or at once while the popup is still appearing.</summary>
    public void PlayHidePopupAnimation(ClipPlayer animation, EndAnimation endAnimation, Action? callback)
    {
        // Already leaving: the first request's callback is the one that runs.
        if (animation.PlayingName == nameof(kPOPUP_ANIMATION.HidePopup))
            return;

        // A hidden popup cannot play its clip, and would never close.
        if (animation.IsPlaying || !animation.IsRunning)
        {
            callback?.Invoke();
            return;
        }

        endAnimation.BeginHide(callback);
        animation.Play(nameof(kPOPUP_ANIMATION.HidePopup));
    }

    public void UpdateCount(bool isFinish) => m_CountOfPopupAnimationIng += isFinish ? -1 : 1;

    public bool IsPlayPopupAnimation() => m_CountOfPopupAnimationIng != 0;

    public void SetAnimationFinishCallback(Action? callback)
    {
        Run(WaitForAnimations(callback));
        Run(ResetCount());
    }

    private IEnumerator WaitForAnimations(Action? callback)
    {
        yield return Wait.While(IsPlayPopupAnimation);
        callback?.Invoke();
    }

    private IEnumerator ResetCount()
    {
        yield return YieldManager.Instance.GetYield(kLONGEST_WAIT);
        m_CountOfPopupAnimationIng = 0;
    }
}
