namespace Quillmoor.Game;

/// <summary>The social network: its sign-in and its log of app events.</summary>
public interface ISocialNetwork
{
    static ISocialNetwork Current => Stage.Current.GetOrProvide<ISocialNetwork>(() => new SampleSocialNetwork());

    bool IsInitialized { get; }

    /// <summary>The current access token; empty while nobody is logged in.</summary>
    string Token { get; }

    void Initialize(string appId, Action done);

    void ActivateApp();

    /// <summary>The callback gets an error text or null; a cancelled login has no error, and no token.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action<string?> done);

    void LogOut();

    void LogEvent(FacebookLogData log);
}
