namespace Quillmoor.Game;

/// <summary>The sheet on which the player accepts or cancels a sign-in with a stand-in provider.</summary>
public static class SampleSignIn
{
    private const int kTEXT_GAME_ACCOUNT = 49010;
    private const int kTEXT_SOCIAL_ACCOUNT = 49011;
    private const int kTEXT_DEVICE_ACCOUNT = 49012;
    private const int kTEXT_QUESTION = 49013;
    private const int kTEXT_ACCEPT = 49014;

    public static void Ask(SignInProvider provider, Action<bool> answered)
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
            kTEXT_QUESTION,
            (kTEXT_ACCEPT, () => answered(true)),
            (CommonTexts.Cancel, () => answered(false))
        );
    }
}
