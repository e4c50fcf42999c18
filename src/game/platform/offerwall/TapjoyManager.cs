namespace Quillmoor.Game;

/// <summary>Opens the outside offerwall and reports what the player has earned on it.</summary>
public sealed class TapjoyManager : SingletonGameObject<TapjoyManager>
{
    private IOfferwallPlacement m_Placement = null!;
    private Action<int>? m_RewardCallback;
    private bool m_IsShowRequest;

    public delegate void OnConnectHandler(bool connected);

    /// <summary>Raised with true while the offerwall is being fetched, then with false.</summary>
    public static event OnConnectHandler? OnConnect;

    private static IOfferwallNetwork Network => IOfferwallNetwork.Current;

    public void initialization()
    {
        Connect();
        Unsubscribe();
        Network.Raised += OnEvent;
        Network.BalanceReceived += OnBalance;
        m_Placement = Network.CreatePlacement(TapjoySetting.Instance.m_PlacementNameOfAndroid);
    }

    /// <summary>
    /// The callback gets a positive balance when the offerwall closes. It is reported again until it is spent.
    /// </summary>
    public void ShowOfferwall(Action<int> rewardCallback)
    {
        Show();
        OnConnect?.Invoke(true);
        m_RewardCallback = rewardCallback;
        m_IsShowRequest = !m_Placement.IsContentReady;
        if (m_IsShowRequest)
        {
            Connect();
            m_Placement.RequestContent();
        }
        else
            m_Placement.ShowContent();
    }

    /// <summary>Takes a reward off the balance, once the game server has granted it.</summary>
    public void Spend(int reward) => Network.Spend(reward);

    public void SetPrivacyPolicy(bool isUserConsent, bool IsBelowConsentAge) =>
        Network.SetPrivacyPolicy(isUserConsent, IsBelowConsentAge);

    public override void DisposeObject()
    {
        OnConnect = null;
        Unsubscribe();
        base.DisposeObject();
    }

    private static void Connect()
    {
        if (!Network.IsConnected)
            Network.Connect();
    }

    private void Unsubscribe()
    {
        Network.Raised -= OnEvent;
        Network.BalanceReceived -= OnBalance;
    }

    private void OnEvent(OfferwallEvent what)
    {
        switch (what)
        {
            case OfferwallEvent.ContentReady when m_IsShowRequest:
                m_Placement.ShowContent();
                break;
            case OfferwallEvent.RequestSuccess when !m_Placement.IsContentAvailable:
            case OfferwallEvent.RequestFailure or OfferwallEvent.ContentShown:
                OnConnect?.Invoke(false);
                break;
            case OfferwallEvent.ContentDismissed:
                m_IsShowRequest = false;
                Network.RequestBalance();
                break;
        }
    }

    private void OnBalance(int balance)
    {
        if (balance > 0)
            Callback.RunOnce(ref m_RewardCallback, balance);
    }
}
