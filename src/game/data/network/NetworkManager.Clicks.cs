namespace Quillmoor.Game;

// A press that asks the server for something acts once: the reply of a loopback server comes back between two clicks
// of a double-click, so the busy layer alone cannot stand between them.
public sealed partial class NetworkManager
{
    /// <summary>Whether every call has been answered and handled, and no popup or curtain is still moving.</summary>
    public bool IsSettled() =>
        !GetWorkingNetwork()
        && !PopupAnimationManager.Instance.IsPlayPopupAnimation()
        && !LoadingManager.Instance.GetLoadingActive();

    private void HoldClicksUntilSettled() => Stage.Input.Clicks.HoldUntil(IsSettled);
}
