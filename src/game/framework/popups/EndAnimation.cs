namespace Quillmoor.Game;

/// <summary>Receives the event at the end of a clip, such as a popup's hide clip.</summary>
public sealed class EndAnimation : CountedAnimation
{
    private Action? m_Callback;

    public void SetCallback(Action? action) => m_Callback = action;

    public void __END_ANIMATION__() => m_Callback?.Invoke();

    public void __END_ANIMATION_INACTIVE_() => Hide();

    public override void DisposeObject() => m_Callback = null;

    /// <summary>Counts a hide clip until its end has run <paramref name="callback"/>.</summary>
    internal void BeginHide(Action? callback)
    {
        BeginCount();
        SetCallback(callback + EndCount);
    }
}
