namespace Quillmoor.Game;

/// <summary>A popup layer that leaves through its hide clip. The theme's popup frames supply the clips.</summary>
public abstract class AnimatedPopup : SLayer
{
    public ClipPlayer m_Animation = null!;
    public EndAnimation m_EndAnimation = null!;

    public override void OnEscapeEvent() => Close();

    /// <summary>Plays the hide clip, pops the layer and then runs <paramref name="then"/>.</summary>
    public void Close(Action? then = null) =>
        PlayHide(() =>
        {
            GameManager.Instance.Pop(this);
            then?.Invoke();
        });

    /// <summary>Plays the hide clip and leaves the rest to <paramref name="callback"/>.</summary>
    protected void PlayHide(Action callback) =>
        PopupAnimationManager.Instance.PlayHidePopupAnimation(m_Animation, m_EndAnimation, callback);
}
