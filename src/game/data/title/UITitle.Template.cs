/*
 * Builds the title picture, the logo and two alternative groups, the start area and the sign-in
 * grid, under one root of buttons. UITitle later fills the pictures and lets ShowButtons switch
 * between the groups.
 */
namespace Quillmoor.Game;

public sealed partial class UITitle
{
    [Template(Constants.kPREFAB_UI_TITLE)]
    private void Build()
    {
        var root = Theme.Layer(this, Depths.Title);
        // The size of zero is provisional: UpdateTitle sets the picture and then takes its natural
        // size, as UpdateLogo does for the logo.
        m_TextureOfTitle = root.Picture(0, 0);
        root.Sparkles(720, 900, perSecond: 5).At(0, 160);
        m_TextureOfLogo = root.Figure(0, 0).At(0, 430);
        m_TextureOfLogo.Node.FadesIn();

        m_RootOfButtons = root.Child("Buttons");
        m_RootOfBtnTouchToStart = m_RootOfButtons.Blocker().Named("Start").Tappable(OnTouchStart, gives: false).Node;
        var prompt = m_RootOfBtnTouchToStart.BottomEdge().Plate(400, 80, Palette.Slate, Theme.Round).At(0, 128).Node;
        prompt
            .Label(Wording.Local(TitleTexts.TouchToStart), TypeSize.Large, 360)
            .InBold()
            .Colored(Palette.White)
            .Node.Blinks();
        // The gear hangs under the start area, so it is shown and hidden with it.
        m_RootOfBtnTouchToStart.TopEdge().GlyphButton("Gear", OnTouchSetting).At(300, -60);

        m_GridOfSignIn = m_RootOfButtons.BottomEdge().Grid(new Vector2(0, 100), 1, Pivot.Bottom).At(0, 88);
        m_RootOfSignInButtons = m_GridOfSignIn.Node;
        m_RootOfBtnGoogle = SignInButton(TitleTexts.SignInPlatform, OnTouchGoogle, ButtonLook.Main);
        m_RootOfBtnApple = SignInButton(TitleTexts.SignInApple, OnTouchApple, ButtonLook.Plain);
        SignInButton(TitleTexts.SignInSocial, OnTouchFacebook, ButtonLook.Sky);
        SignInButton(TitleTexts.SignInGuest, OnTouchGuest, ButtonLook.Plain);
    }

    /// <summary>
    /// Adds to m_RootOfSignInButtons, which must be set before the first call.
    /// </summary>
    private Node SignInButton(int text, Action onClick, ButtonLook look) =>
        m_RootOfSignInButtons.Button(Wording.Local(text), onClick, look, width: 520).Node;
}
