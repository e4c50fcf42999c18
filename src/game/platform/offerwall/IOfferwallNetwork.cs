namespace Quillmoor.Game;

public enum OfferwallEvent
{
    /// <summary>The service has answered, with content to follow or without any.</summary>
    RequestSuccess,
    RequestFailure,
    ContentReady,
    ContentShown,
    ContentDismissed,
}

/// <summary>An outside offerwall, which keeps a balance of what the player earns. It answers on a later frame.</summary>
public interface IOfferwallNetwork
{
    event Action<OfferwallEvent>? Raised;
    event Action<int>? BalanceReceived;

    static IOfferwallNetwork Current =>
        Stage.Current.GetOrProvide<IOfferwallNetwork>(() => new SampleOfferwallNetwork());

    bool IsConnected { get; }

    void Connect();

    IOfferwallPlacement CreatePlacement(string name);

    void RequestBalance();

    void Spend(int amount);

    void SetPrivacyPolicy(bool hasUserConsent, bool isBelowConsentAge);
}

/// <summary>A named place in the game at which the offerwall shows.</summary>
public interface IOfferwallPlacement
{
    /// <summary>Whether the last request found anything to show.</summary>
    bool IsContentAvailable { get; }

    bool IsContentReady { get; }

    void RequestContent();

    void ShowContent();
}
