/*
 * Plays the part of an ad service inside the game, keeping its state by kind of ad and not by unit
 * id. A full-screen ad goes from loading to ready to showing, and Show uses up the ready one, so
 * each showing needs a new Load. Outcomes are raised through Callback.NextFrame, which keeps the
 * interface's promise that events come after the call that causes them.
 */
namespace Quillmoor.Game;

/// <summary>Stands in for the ad service with posters of the station's own.</summary>
public sealed class SampleAdNetwork : IAdNetwork
{
    private readonly HashSet<AdKind> m_Loading = [];
    private readonly HashSet<AdKind> m_Ready = [];
    private SampleBanner? m_Banner;
    private AdKind? m_Showing;
    private int m_ShownCount;

    public event Action? Initialized;
    public event Action<AdKind, AdEvent>? Raised;

    public bool IsInitialized { get; private set; }
    public bool HasUserConsent { get; set; }
    public bool IsDoNotSell { get; set; }

    public void Initialize(string key) =>
        Callback.NextFrame(() =>
        {
            IsInitialized = true;
            Initialized?.Invoke();
        });

    /// <summary>
    /// A call that is turned away here raises no event of its own; a repeated call during loading
    /// is answered by the one Loaded or LoadFailed of the first.
    /// </summary>
    public void Load(AdUnit unit)
    {
        // An ad that loaded behind the one on screen would be shown on top of it.
        if (m_Showing == unit.Kind || !m_Loading.Add(unit.Kind))
            return;

        Callback.NextFrame(() =>
        {
            m_Loading.Remove(unit.Kind);
            if (!SampleServiceSetting.Instance.m_IsAdLoadFailing)
                m_Ready.Add(unit.Kind);

            Raised?.Invoke(unit.Kind, IsReady(unit) ? AdEvent.Loaded : AdEvent.LoadFailed);
        });
    }

    public bool IsReady(AdUnit unit) => m_Ready.Contains(unit.Kind);

    public void Show(AdUnit unit)
    {
        // Remove comes first in the test, so a ready ad is used up even when the setting then
        // makes the display fail.
        if (!m_Ready.Remove(unit.Kind) || SampleServiceSetting.Instance.m_IsAdDisplayFailing)
        {
            Raise(unit, AdEvent.DisplayFailed);
            return;
        }

        m_Showing = unit.Kind;
        Raise(unit, AdEvent.Displayed);
        var isRewarded = unit.Kind == AdKind.Rewarded;
        SampleAd.Play(
            m_ShownCount++,
            isRewarded,
            isWatched =>
            {
                // Cleared before the events are queued, so a Hidden handler can load the next ad
                // of this kind. The reward is queued ahead of Hidden, and an ad closed early
                // raises Hidden alone.
                m_Showing = null;
                if (isWatched && isRewarded)
                    Raise(unit, AdEvent.RewardReceived);

                Raise(unit, AdEvent.Hidden);
            }
        );
    }

    public void CreateBanner(AdUnit unit, Color background)
    {
        m_Banner ??= SampleBanner.Create(background);
        Raise(unit, AdEvent.Loaded);
    }

    public void SetBannerShown(AdUnit unit, bool isShown) => m_Banner?.Node.Active = isShown;

    public void ShowDebugger() =>
        Log.Info(
            $"Sample ads: ready [{string.Join(", ", m_Ready)}], consent {HasUserConsent}, do not sell {IsDoNotSell}."
        );

    private void Raise(AdUnit unit, AdEvent what) => Callback.NextFrame(() => Raised?.Invoke(unit.Kind, what));
}
