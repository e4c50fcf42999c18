namespace Quillmoor.Game;

public enum AdKind
{
    Banner,
    Interstitial,
    Rewarded,
}

public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
}

/// <summary>One placement of one kind of ad; an empty id switches the kind off.</summary>
public readonly record struct AdUnit(AdKind Kind, string Id);

/// <summary>The ad-mediation service. Its events come on a later frame than the call that causes them.</summary>
public interface IAdNetwork
{
    /// <summary>Raised after every <see cref="Initialize"/>, not only the first.</summary>
    event Action? Initialized;

    event Action<AdKind, AdEvent>? Raised;

    static IAdNetwork Current => Stage.Current.GetOrProvide<IAdNetwork>(() => new SampleAdNetwork());

    bool IsInitialized { get; }
    bool HasUserConsent { get; set; }
    bool IsDoNotSell { get; set; }

    void Initialize(string key);

    /// <summary>Loads a full-screen ad.</summary>
    void Load(AdUnit unit);

    bool IsReady(AdUnit unit);

    void Show(AdUnit unit);

    /// <summary>Loads a banner at the bottom centre of the screen.</summary>
    void CreateBanner(AdUnit unit, Color background);

    void SetBannerShown(AdUnit unit, bool isShown);

    void ShowDebugger();
}
