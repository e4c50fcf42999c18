/*
 * Serves rewarded videos, interstitials and a banner through the current ad network.
 * Initialization waits for the network's Initialized event, after which ad events are heard and
 * all three kinds are loaded ahead. A request stores its callback and shows a ready ad at once;
 * otherwise it starts a load, and OnAdEvent shows the ad when it arrives. The ad's closing event
 * then runs the callback and schedules the next load.
 */
namespace Quillmoor.Game;

/// <summary>The game's door to ads. A request for a rewarded video is answered with exactly one result.</summary>
public sealed class AppLovinManager : SingletonGameObject<AppLovinManager>
{
    private const float kRELOAD_SEC = 1;

    /// <summary>
    /// Set while a request waits for its result. OnAdEvent also reads it to tell an ad that should
    /// show on arrival from one loaded ahead.
    /// </summary>
    private Action<kSTATE>? m_RewardedVideoCallback;
    private Action? m_InterstitialCloseCallback;
    private bool m_IsAdsIgnore;
    /// <summary>
    /// The last state asked for, kept because a banner may finish loading after that and must then
    /// be hidden if it is not wanted.
    /// </summary>
    private bool m_IsShowBanner;

    public delegate void OnConnectHandler(bool connected);

    /// <summary>Raised with true while an ad is being fetched or shown, and with false when its result is in.</summary>
    public static event OnConnectHandler? OnConnect;

    public enum kSTATE
    {
        None = 0,
        NotInit = 1,
        Failed = 2,
        FailedToDisplay = 3,
        Rewarded = 4,
        FreeRewarded = 5,
        Cancel = 6,
    }

    /// <summary>Whether the player owns the ad-removal item.</summary>
    public bool AdsIgnore => m_IsAdsIgnore;

    private static IAdNetwork Ads => IAdNetwork.Current;
    private static AdUnit Banner => new(AdKind.Banner, AppLovinSetting.Instance.m_AOSBannerPlacement);
    private static AdUnit Interstitial => new(AdKind.Interstitial, AppLovinSetting.Instance.m_AOSInterstitialPlacement);
    private static AdUnit Rewarded => new(AdKind.Rewarded, AppLovinSetting.Instance.m_AOSRewardedVideoPlacement);

    public void Initialization()
    {
        // Removing a handler that is not there does nothing, so this pair leaves exactly one
        // subscription however often Initialization runs.
        Ads.Initialized -= OnInitialized;
        Ads.Initialized += OnInitialized;
        Ads.Initialize(AppLovinSetting.Instance.m_SdkKey);
    }

    public void SetAdsIgnore(bool ignore) => m_IsAdsIgnore = ignore;

    public bool IsNotRewardState(kSTATE state) => state is not (kSTATE.Rewarded or kSTATE.FreeRewarded);

    /// <summary>A second request before the first is answered takes its place.</summary>
    public void ShowRewardedVideo(Action<kSTATE> rewardCallback)
    {
        // Ad removal is tested first in the answer, so its owner gets FreeRewarded even when the
        // network is not ready. Either answer comes before this method returns, and without
        // raising OnConnect.
        if (m_IsAdsIgnore || !IsAvailable(Rewarded))
        {
            rewardCallback(m_IsAdsIgnore ? kSTATE.FreeRewarded : kSTATE.NotInit);
            return;
        }

        OnConnect?.Invoke(true);
        // Stored before the show or load, so that whatever event follows finds the callback in
        // place.
        m_RewardedVideoCallback = rewardCallback;
        if (!TryShow(Rewarded))
            LoadRewardedAd();
    }

    public void ShowInterstitial(Action? closeCallback)
    {
        // Runs the callback at once when no ad can come, so a caller that continues from it is not
        // left waiting.
        if (m_IsAdsIgnore || !IsAvailable(Interstitial))
        {
            closeCallback?.Invoke();
            return;
        }

        // A waiting callback is what makes a loaded ad show, so there must be one.
        m_InterstitialCloseCallback = closeCallback ?? (() => { });
        if (TryShow(Interstitial))
            return;

        OnConnect?.Invoke(true);
        LoadInterstitial();
    }

    public bool IsReadyInterstitialAd() => Ads.IsInitialized && Ads.IsReady(Interstitial);

    public void ShowBanner()
    {
        // Ad removal blocks showing but not hiding, so a banner already on screen can still be
        // taken away.
        if (!m_IsAdsIgnore)
            SetBannerShown(true);
    }

    public void HideBanner() => SetBannerShown(false);

    public void ShowDebugger()
    {
        if (Ads.IsInitialized)
            Ads.ShowDebugger();
    }

    /// <summary>Purchases are not reported to the ad service.</summary>
    public void InAppEventTracking(string eventName, float revenue) { }

    /// <summary>Prepares for a restart; the manager itself stays.</summary>
    public override void DisposeObject()
    {
        // The event is static, so its subscribers would otherwise outlast the restart.
        OnConnect = null;
        HideBanner();
        m_IsAdsIgnore = false;
        // OnInitialized is what adds this handler again; until it runs, ad events go unheard.
        Ads.Raised -= OnAdEvent;
    }

    /// <summary>
    /// A unit with an empty id counts as unavailable: it is never loaded, and requests for it are
    /// answered at once.
    /// </summary>
    private static bool IsAvailable(AdUnit unit) => Ads.IsInitialized && unit.Id != "";

    private static bool TryShow(AdUnit unit)
    {
        if (!Ads.IsReady(unit))
            return false;

        Ads.Show(unit);
        return true;
    }

    private static void LoadBanner()
    {
        if (IsAvailable(Banner))
            Ads.CreateBanner(Banner, Color.Black);
    }

    private static void LoadInterstitial() => Load(Interstitial);

    private static void LoadRewardedAd() => Load(Rewarded);

    private static void Load(AdUnit unit)
    {
        // One finished ad can schedule two reloads, through its reward and its hiding; the
        // readiness test keeps the later one from loading again once an ad has arrived.
        if (IsAvailable(unit) && !Ads.IsReady(unit))
            Ads.Load(unit);
    }

    private void SetBannerShown(bool isShown)
    {
        if (!IsAvailable(Banner))
            return;

        m_IsShowBanner = isShown;
        Ads.SetBannerShown(Banner, isShown);
    }

    private void OnInitialized()
    {
        // Subscribed before the loads below, so that none of their results is missed, and removed
        // first to keep a repeated initialisation from handling each event twice.
        Ads.Raised -= OnAdEvent;
        Ads.Raised += OnAdEvent;
        LoadBanner();
        LoadInterstitial();
        LoadRewardedAd();
    }

    private void OnAdEvent(AdKind kind, AdEvent what)
    {
        switch (kind, what)
        {
            case (AdKind.Banner, AdEvent.Loaded) when !m_IsShowBanner:
                HideBanner();
                break;
            // Without a waiting callback no case matches, and the loaded ad simply stays ready for
            // the next request.
            case (AdKind.Interstitial, AdEvent.Loaded) when m_InterstitialCloseCallback != null:
                TryShow(Interstitial);
                break;
            // Failure and normal closing end alike, since the caller only learns that it may go
            // on. A failed load made ahead of time comes here too, with no callback to run.
            case (AdKind.Interstitial, AdEvent.LoadFailed or AdEvent.DisplayFailed or AdEvent.Hidden):
                CloseInterstitial();
                break;
            case (AdKind.Rewarded, AdEvent.Loaded) when m_RewardedVideoCallback != null:
                TryShow(Rewarded);
                break;
            case (AdKind.Rewarded, AdEvent.LoadFailed):
                Deliver(kSTATE.Failed);
                break;
            case (AdKind.Rewarded, AdEvent.DisplayFailed):
                Deliver(kSTATE.FailedToDisplay);
                break;
            case (AdKind.Rewarded, AdEvent.RewardReceived):
                Deliver(kSTATE.Rewarded);
                break;
            // Counts as a cancel only if no reward came before it. A video closed early raises
            // Hidden alone and delivers Cancel, so the result depends on the reward event arriving
            // first.
            case (AdKind.Rewarded, AdEvent.Hidden):
                Deliver(kSTATE.Cancel);
                break;
        }
    }

    private void CloseInterstitial()
    {
        OnConnect?.Invoke(false);
        Callback.RunOnce(ref m_InterstitialCloseCallback);
        // Also serves as the retry: a failed load returns here and is tried again a second later,
        // until one succeeds.
        After(kRELOAD_SEC, LoadInterstitial);
    }

    // A finished ad raises both the reward and its hiding; the second finds nobody waiting.
    private void Deliver(kSTATE state)
    {
        OnConnect?.Invoke(false);
        Callback.RunOnce(ref m_RewardedVideoCallback, state);
        After(kRELOAD_SEC, LoadRewardedAd);
    }
}
