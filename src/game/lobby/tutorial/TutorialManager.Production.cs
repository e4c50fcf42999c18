using System.Collections;
using kTYPE = Quillmoor.Game.TutorialData.kTYPE;

namespace Quillmoor.Game;

// The lock covers, and the waits for the animations that the overlay must not interrupt.
public sealed partial class TutorialManager
{
    private readonly Dictionary<kTYPE, LockProperty> m_DicOfLockProperty = [];

    public void AddLockProperty(kTYPE type, LockProperty lockProperty) =>
        m_DicOfLockProperty.TryAdd(type, lockProperty);

    public void UpdateLockUI(kTYPE type)
    {
        if (m_DicOfLockProperty.TryGetValue(type, out var cover))
            cover.ROOT_LOCK.Active = !(IsCleared(GetTutorialLastPoint(type)) && CheckLevelLimitWithType(type));
    }

    /// <summary>Plays the unlock of a showing cover, with the phase's steps if it is not cleared; false when there is none.</summary>
    public bool CheckLockUI(kTYPE type, Action? callback)
    {
        if (
            !m_DicOfLockProperty.TryGetValue(type, out var cover)
            || !cover.ROOT_LOCK.Active
            || !IsConditionLevelLimit(cover.VALUE_INDEX)
        )
            return false;

        IsProduction = true;
        if (LoadingManager.Instance.GetLoadingActive())
            LoadingManager.Instance.SetEndCallback(Unlock);
        else
            Unlock();

        return true;

        void Unlock()
        {
            IsTouchIgnore = true;
            if (!IsCleared(GetTutorialLastPoint(type)))
                OpenOverlay(type, callback);

            cover.ROOT_LOCK.Active = false;
            cover.ROOT_FX.Active = true;
            Run(Produce(() => IsOver(cover.ANIMATOR_FX), () => cover.ROOT_FX.Active = false));
        }
    }

    public void ProductionAnimation(Animator anim, Action? callback = null) =>
        WhilePlaying(Produce(() => IsOver(anim), callback));

    public void ProductionTween(IEnumerable<Tween> tweens, Action? callback = null) =>
        WhilePlaying(Produce(() => tweens.All(IsOver), callback));

    /// <summary>Calls back when both have ended; the overlay goes on as soon as the first has.</summary>
    public void RroductionAnimAndTween(Animator anim, IEnumerable<Tween> tweens, Action? callback = null)
    {
        var running = 2;
        void Ended()
        {
            if (--running == 0)
                callback?.Invoke();
        }

        ProductionAnimation(anim, Ended);
        ProductionTween(tweens, Ended);
    }

    public void SetProductionFinishCallback(Action callback) => Run(WaitForProduction(callback));

    private void WhilePlaying(IEnumerator wait)
    {
        if (IsPlay)
            Run(wait);
    }

    private IEnumerator Produce(Func<bool> isOver, Action? callback)
    {
        yield return Wait.Until(isOver);
        callback?.Invoke();
        IsProduction = false;
    }

    private IEnumerator WaitForProduction(Action callback)
    {
        yield return Wait.While(() => IsProduction);
        callback();
    }

    // What has been switched off will never reach its end.
    private static bool IsOver(Animator animator) => !animator.IsRunning || animator.NormalizedTime >= 1;

    private static bool IsOver(Tween tween) => !tween.IsRunning || tween.Repeat != Repeat.Once;
}
