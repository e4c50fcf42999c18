namespace Quillmoor.Game;

// PENDING
public sealed partial class UITitle : SLayer
{
    public enum kNOTIFY
    {
        SignInSuccess = 0,
        SignInFailure = 1,
    }
}
