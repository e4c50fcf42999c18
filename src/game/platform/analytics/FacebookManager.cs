namespace Quillmoor.Game;

// PENDING
public sealed partial class FacebookManager : SingletonGameObject<FacebookManager>
{
    public void Authenticate(Action<string> callback) =>
        ISignInProviders.Current.Authenticate(
            SignInProvider.Facebook,
            isAccepted => callback(isAccepted ? ISignInProviders.Current.GetToken(SignInProvider.Facebook) : "")
        );
}
