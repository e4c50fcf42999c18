namespace Quillmoor.Game;

/// <summary>Starts our own offerwall, opens it, and reports the rewards that are due when it closes.</summary>
public sealed class VembleManager : SingletonGameObject<VembleManager>
{
    private bool m_IsInit;
    private Action<int>? m_RewardCallback;

    public delegate void OnConnectHandler(bool connected);

    /// <summary>Raised with true when the offerwall opens, and with false once its rewards are confirmed.</summary>
    public static event OnConnectHandler? OnConnect;

    public bool IsInit => m_IsInit;

    /// <summary>Without an advertising id the offerwall stays off, and a later call tries again.</summary>
    public void Initialization()
    {
        if (m_IsInit)
            return;

        m_IsInit = true;
        PackageInfo.GetAdvertisingId(id =>
        {
            m_IsInit = id != "";
            if (!m_IsInit)
                return;

            var client = Vemble.Instance;
            client.Initialize(GetIdenifier(), id);
            client.SetCountryCode(
                CountryCodeManager.Instance.GetCountryCode<CountryCodeManager.kCOUNTRY_CODE_VEMBLE>()
                    ?? nameof(CountryCodeManager.kCOUNTRY_CODE_VEMBLE.ET)
            );
            if (m_RewardCallback != null)
                client.ConfirmReward((_, reward) => Report(reward));
        });
    }

    /// <summary>The callback runs only for a reward above 0.</summary>
    public void ShowOfferwall(Action<int> callback)
    {
        if (!m_IsInit)
            return;

        m_RewardCallback = callback;
        OnConnect?.Invoke(true);
        Webview.Show(() =>
            Vemble.Instance.ConfirmReward(
                (_, reward) =>
                {
                    OnConnect?.Invoke(false);
                    Report(reward);
                }
            )
        );
    }

    public string GetIdenifier() => PlatformSetting.Instance.m_AppIdentifier;

    private void Report(int reward)
    {
        if (reward > 0)
            m_RewardCallback?.Invoke(reward);
    }
}
