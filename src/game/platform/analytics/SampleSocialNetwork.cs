/*
 * Answers the social network's calls locally: sign-in goes to ISignInProviders, and app events
 * become lines in SampleEventLog, which drops them while analytics consent is missing.
 */
namespace Quillmoor.Game;

/// <summary>Stands in for the social network with the local sign-in provider and the local event log.</summary>
public sealed class SampleSocialNetwork : ISocialNetwork
{
    private const string kSINK = "social";

    public bool IsInitialized { get; private set; }
    public string Token => ISignInProviders.Current.GetToken(SignInProvider.Facebook);

    public void Initialize(string appId, Action done) =>
        Callback.NextFrame(() =>
        {
            IsInitialized = true;
            done();
        });

    public void ActivateApp() => SampleEventLog.Current.Write(kSINK, "activate_app", []);

    /// <summary>
    /// The provider's result is ignored and no error is ever reported, so callers learn of a
    /// cancelled login from an empty Token, as FacebookManager.Authenticate does by returning it.
    /// </summary>
    public void LogIn(IReadOnlyList<string> readPermissions, Action<string?> done) =>
        ISignInProviders.Current.Authenticate(SignInProvider.Facebook, _ => done(null));

    public void LogOut() => ISignInProviders.Current.SignOut(SignInProvider.Facebook);

    public void LogEvent(FacebookLogData log) =>
        SampleEventLog.Current.Write(kSINK, log.NAME, [new("value", log.VALUE), .. log.PARAMS]);
}
