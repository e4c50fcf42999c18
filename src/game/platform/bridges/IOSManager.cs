namespace Quillmoor.Game;

// PENDING
public sealed partial class IOSManager : SingletonGameObject<IOSManager>
{
    public void ReqSignInWithApple(Action<string> callback) =>
        ISignInProviders.Current.Authenticate(
            SignInProvider.Apple,
            isAccepted => callback(isAccepted ? ISignInProviders.Current.GetToken(SignInProvider.Apple) : "")
        );
}
