/*
 * Signs the player in or out and links providers to the account, reporting each result through a
 * callback. A sign-in first checks the kept account through ReloadUser and asks a provider, or
 * makes a guest, only when no account is left after that. The provider methods turn their
 * different answers into either a Credential or a kAUTH_STATE, which CloudAuth or the caller then
 * receives. SignInAnew and Link call ExecuteConnectedDBCallback with true, and Finish calls it
 * with false, so each path out of them has to end in Finish.
 */
using System.Collections;

namespace Quillmoor.Game;

// Signing in and out, and linking providers to the account.
public sealed partial class FirebaseManager
{
    public enum kAUTH_STATE
    {
        Failure = 0,
        Success = 1,
        Cancel = 2,
        CallGameCenter = 3,
    }

    private const float IdTokenSeconds = 10;

    /// <summary>Gets a credential from a provider, or says why there is none.</summary>
    private delegate void CredentialSource(Action<Credential> obtained, Action<kAUTH_STATE> failed);

    /// <summary>Tells whether an account is kept from earlier, and the server still accepts it.</summary>
    public void ReloadUser(Action<bool> callback)
    {
        // With no kept account the callback runs at once, before this method returns; otherwise it
        // waits for the server's reply.
        if (GetAuthInstance().HasAccount)
            GetAuthInstance().Reload(call => callback(GetErrorMessage(call) == ""));
        else
            callback(false);
    }

    public void SignInGuest(Action<kAUTH_STATE> callback) => SignIn(null, callback);

    public void SignInWithGoogle(Action<kAUTH_STATE> callback) => SignIn(AskGoogle, callback);

    public void SignInWithFacebook(Action<kAUTH_STATE> callback) => SignIn(AskFacebook, callback);

    public void SignInWithApple(Action<kAUTH_STATE> callback) => Log.Warning("This platform has no Apple sign-in.");

    public void SignInWithGameCenter(Action<kAUTH_STATE> callback) => Log.Warning("This platform has no game center.");

    public void SignOut() => GetAuthInstance().SignOut();

    public void LinkWithGoogle(Action<bool> successCallback) => Link(AskGoogle, successCallback);

    public void LinkWithFacebook(Action<bool> successCallback) => Link(AskFacebook, successCallback);

    public void LinkWithApple(Action<bool> successCallback) => Link(AskApple, successCallback);

    /// <summary>
    /// Ends in Finish but does not make the opening ExecuteConnectedDBCallback(true) call itself;
    /// Link does that before asking for the credential.
    /// </summary>
    public void RequestLinkAccount(Credential credential, Action<bool> successCallback) =>
        GetAuthInstance().Link(credential, call => Finish(successCallback, GetErrorMessage(call) == ""));

    private void SignIn(CredentialSource? ask, Action<kAUTH_STATE> callback) =>
        ReloadUser(isReloaded =>
        {
            // A kept account that could not be checked must not be replaced: a guest would lose it for good.
            if (GetAuthInstance().HasAccount)
                callback(isReloaded ? kAUTH_STATE.Success : kAUTH_STATE.Failure);
            else
                SignInAnew(ask, callback);
        });

    private void SignInAnew(CredentialSource? ask, Action<kAUTH_STATE> callback)
    {
        ExecuteConnectedDBCallback(true);
        // No source means a guest, which CloudAuth.SignIn makes when it gets no credential.
        if (ask == null)
            SignInWith(null);
        else
            ask(SignInWith, state => Finish(callback, state));

        void SignInWith(Credential? credential)
        {
            var auth = GetAuthInstance();
            // Judged by whether an account is now kept, not by the call's error. CloudAuth stores
            // the sign-in before it calls back, so a reply without a usable token leaves no
            // account and counts as Failure.
            auth.SignIn(credential, _ => Finish(callback, auth.HasAccount ? kAUTH_STATE.Success : kAUTH_STATE.Failure));
        }
    }

    private void Link(CredentialSource ask, Action<bool> callback)
    {
        ExecuteConnectedDBCallback(true);
        // Cancelling and failing at the provider both reach the caller as false.
        ask(credential => RequestLinkAccount(credential, callback), _ => Finish(callback, false));
    }

    private void Finish<T>(Action<T> callback, T outcome)
    {
        // Comes before the callback, so that if the callback starts another sign-in, its opening
        // call with true is not undone by this one.
        ExecuteConnectedDBCallback(false);
        callback(outcome);
    }

    private void AskGoogle(Action<Credential> obtained, Action<kAUTH_STATE> failed) =>
        Providers.Authenticate(
            SignInProvider.Google,
            isAccepted =>
            {
                if (isAccepted)
                    Run(RequestLoginGoogle(obtained, failed));
                else
                    failed(kAUTH_STATE.Cancel);
            }
        );

    /// <summary>Waits for the id token, which the game platform delivers some time after it has accepted.</summary>
    private IEnumerator RequestLoginGoogle(Action<Credential> obtained, Action<kAUTH_STATE> failed)
    {
        var deadline = Clock.Elapsed + IdTokenSeconds;
        // The wait ends with a token or after ten seconds, whichever comes first, so the token has
        // to be tested again below.
        yield return Wait.Until(() => Providers.GetToken(SignInProvider.Google) != "" || Clock.Elapsed > deadline);

        if (Providers.GetToken(SignInProvider.Google) is not "" and var token)
        {
            obtained(new Credential(SignInProvider.Google, token));
            yield break;
        }

        // Google had already accepted, so that sign-in is dropped before the failure is reported.
        Providers.SignOut(SignInProvider.Google);
        failed(kAUTH_STATE.Failure);
    }

    private static void AskFacebook(Action<Credential> obtained, Action<kAUTH_STATE> failed) =>
        FacebookManager.Instance.Authenticate(TokenHandler(SignInProvider.Facebook, obtained, failed));

    private static void AskApple(Action<Credential> obtained, Action<kAUTH_STATE> failed) =>
        IOSManager.Instance.ReqSignInWithApple(TokenHandler(SignInProvider.Apple, obtained, failed));

    /// <summary>
    /// Adapts a provider that answers with a bare token. Null and empty both become Cancel, so
    /// Failure is never reported from here, unlike the Google path, which reports a missing token
    /// as Failure.
    /// </summary>
    private static Action<string?> TokenHandler(
        SignInProvider provider,
        Action<Credential> obtained,
        Action<kAUTH_STATE> failed
    ) =>
        token =>
        {
            if (string.IsNullOrEmpty(token))
                failed(kAUTH_STATE.Cancel);
            else
                obtained(new Credential(provider, token));
        };
}
