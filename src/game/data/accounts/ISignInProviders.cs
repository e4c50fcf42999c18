namespace Quillmoor.Game;

/// <summary>Those who can vouch for a player: the game platform, the social network and Apple.</summary>
public enum SignInProvider
{
    Google,
    Facebook,
    Apple,
}

/// <summary>A provider's token, which the server takes as proof of who the player is.</summary>
public sealed record Credential(SignInProvider Provider, string Token)
{
    // Keeps the token out of any log line.
    public override string ToString() => Provider.ToString();
}

/// <summary>
/// The sign-in providers. Unless the host provides its own, <see cref="LocalSignInProviders"/> stands in.
/// </summary>
public interface ISignInProviders
{
    static ISignInProviders Current => Stage.Current.GetOrProvide<ISignInProviders>(() => new LocalSignInProviders());

    /// <summary>Asks the player to sign in; the callback learns, on a later frame, whether they accepted.</summary>
    void Authenticate(SignInProvider provider, Action<bool> callback);

    /// <summary>The token of an accepted sign-in; empty until it has arrived.</summary>
    string GetToken(SignInProvider provider);

    void SignOut(SignInProvider provider);
}
