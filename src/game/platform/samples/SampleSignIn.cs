namespace Quillmoor.Game;

/// <summary>The sheet on which the player accepts or cancels a sign-in with a stand-in provider.</summary>
public static class SampleSignIn
{
    private const int kTEXT_GAME_ACCOUNT = 49010;
    private const int kTEXT_SOCIAL_ACCOUNT = 49011;
    private const int kTEXT_DEVICE_ACCOUNT = 49012;
    private const int kTEXT_QUESTION = 49013;
    private const int kTEXT_ACCEPT = 49014;
    private const int kTEXT_DAMAGED = 49015;
    private const int kTEXT_ACCEPT_NEW = 49016;

    /// <param name="isDamaged">The account kept for the provider was damaged and set aside: the player may make a new one.</param>
    public static void Ask(SignInProvider provider, bool isDamaged, Action<bool> answered)
    {
        var (glyph, title) = provider switch
        {
            SignInProvider.Google => ("Trophy", kTEXT_GAME_ACCOUNT),
            SignInProvider.Facebook => ("Globe", kTEXT_SOCIAL_ACCOUNT),
            _ => ("Person", kTEXT_DEVICE_ACCOUNT),
        };
        SampleQuestion.Ask(
            glyph,
            title,
            isDamaged ? kTEXT_DAMAGED : kTEXT_QUESTION,
            (isDamaged ? kTEXT_ACCEPT_NEW : kTEXT_ACCEPT, () => answered(true)),
            (CommonTexts.Cancel, () => answered(false))
        );
    }
}
