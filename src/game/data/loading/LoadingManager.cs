using System.Collections;

namespace Quillmoor.Game;

/// <summary>Owns the loading curtain and the network-busy layer; screens reach both through it.</summary>
public sealed class LoadingManager : SingletonGameObject<LoadingManager>
{
    private UILoading? m_Loading;
    private UINetworkProgress? m_NetworkProgress;
    private Action? m_NetworkCallback;

    public void Initialization()
    {
        GameManager.Instance.Push<UILoading>(layer => m_Loading = layer, Constants.kPREFAB_UI_COMMON_LOADING);
        GameManager.Instance.Push<UIBaseNetworkProgress>(
            layer => m_NetworkProgress = layer as UINetworkProgress,
            Constants.kPREFAB_UI_COMMON_NETWORK_PROGRESS
        );
    }

    /// <summary>
    /// Runs the action once no curtain covers the screen and the node is shown, so that what it puts up is seen before a
    /// touch meant for the screen below can close it; never, if the node goes first.
    /// </summary>
    public static IEnumerator WhenSeen(Node node, Action action)
    {
        yield return Wait.Until(() => !Instance.GetLoadingActive() && node.IsActiveInTree);
        action();
    }

    /// <param name="loadingCallback">Runs when the curtain fully covers the screen.</param>
    /// <param name="endCallback">Runs when it has faded out again.</param>
    public void ShowLoading(Action? loadingCallback, Action? endCallback = null) =>
        m_Loading?.ShowLoading(loadingCallback, endCallback);

    /// <summary>Readies the next curtain's pictures, for a screen that is likely to be left under it.</summary>
    public void PrepareLoading() => m_Loading?.PrepareNext();

    /// <summary>Adds an end callback to the running curtain.</summary>
    public void SetEndCallback(Action? endCallback) => m_Loading?.SetEndCallback(endCallback);

    /// <summary>Runs the action when the running curtain has lifted, or now if there is none.</summary>
    public void WhenLifted(Action action)
    {
        if (GetLoadingActive())
            SetEndCallback(action);
        else
            action();
    }

    public bool GetLoadingActive() => m_Loading?.GetActive() ?? false;

    /// <summary>True while a call to the game server is queued or in flight.</summary>
    public bool EndNetworkAccess() => NetworkManager.Instance.GetWorkingNetwork();

    public bool GetNetworkProgressActive() => m_NetworkProgress?.GetActive() ?? false;

    /// <summary>Runs the callback once the busy layer is hidden; a later call replaces one that still waits.</summary>
    public void SetNetworkProgressCallback(Action? callback)
    {
        m_NetworkCallback = callback;
        Run(WaitNetworkProgress());
    }

    private IEnumerator WaitNetworkProgress()
    {
        yield return Wait.While(GetNetworkProgressActive);
        Callback.RunOnce(ref m_NetworkCallback);
    }
}
