/*
 * Runs the title screen mostly by notifications: UIBundle sends CompleteBundle when it is done,
 * upon which the tables and texts are loaded and an automatic sign-in starts. The outcome comes
 * back as SignInSuccess, SignInFailure or SignInRefused and decides between the start area, the
 * sign-in buttons and a question to the player. A touch on the start area then replaces the title
 * with the layers of the lobby. IS_FIRST_CONNECTION links two of these steps, as it selects the
 * way of the automatic sign-in and, after a success, the question about push messages.
 */
namespace Quillmoor.Game;

/// <summary>The title screen: once the bundles are there it loads the tables, signs in and leads to the lobby.</summary>
public sealed partial class UITitle : SLayer
{
    /// <summary>
    /// Takes the language, the current one first and then the default one.
    /// </summary>
    private const string kLOGO_PATH = "Textures/Logo/{0}";

    private Node m_RootOfSignInButtons = null!;
    private Node m_RootOfBtnApple = null!;
    private Node m_RootOfBtnGoogle = null!;
    private Grid m_GridOfSignIn = null!;
    private Node m_RootOfButtons = null!;
    private Node m_RootOfBtnTouchToStart = null!;
    private Image m_TextureOfTitle = null!;
    private Image m_TextureOfLogo = null!;
    /// <summary>
    /// Time of the last daily reset, as kept in the preferences; 0 when none is stored or the
    /// stored text is not a number.
    /// </summary>
    private long m_LastTime;

    public enum kNOTIFY
    {
        SignInSuccess = 0,
        SignInFailure = 1,
        CompleteBundle = 2,
        ClearEnding = 3,
        SignInRefused = 4,
    }

    private static SettingData Settings => DataManager.Instance.SettingData;

    private static CloudAuth Auth => FirebaseManager.Instance.GetAuthInstance();

    public override void Initialization()
    {
        base.Initialization();
        // Nothing can be touched until the result of the sign-in is known; ShowButtons turns the
        // root on again.
        m_RootOfButtons.Active = false;
        m_RootOfBtnGoogle.Active = true;
        m_RootOfBtnApple.Active = false;
        // Runs after the choice of provider buttons above, so that the grid is laid out for that
        // choice.
        m_GridOfSignIn.Arrange();
        UpdateTitle();
        UpdateLogo();
        SoundManager.Instance.PlayBGM(kBGM.TITLE);
        m_LastTime = long.TryParse(
            PreferenceManager.Instance.LoadString(Constants.kNAME_KEY_LAST_TIME, "0"),
            out var time
        )
            ? time
            : 0;
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.SignInSuccess:
                SignInSuccess();
                break;
            case kNOTIFY.SignInFailure:
                SignInFailure();
                break;
            case kNOTIFY.CompleteBundle:
                CompleteBundle();
                break;
            case kNOTIFY.SignInRefused:
                AskAboutRefusedSignIn();
                break;
        }
    }

    public override void OnEscapeEvent() =>
        MainPopupManager.Instance.ShowKillAppPopup(CommonTexts.QuitTitle, CommonTexts.QuitQuestion, CommonTexts.Quit);

    public void OnTouchStart()
    {
        Sfx.Play(kSFX.JOIN);
        // The second callback addresses the lobby, which OpenLobby pushes, so it depends on the
        // first having run.
        LoadingManager.Instance.ShowLoading(
            OpenLobby,
            () => GameManager.Instance.Notify<UILobby>(UILobby.kNOTIFY.FirstConnect)
        );
    }

    /// <summary>
    /// Unlike the provider buttons, this one signs in only after the player has accepted a warning.
    /// </summary>
    public void OnTouchGuest() =>
        MainPopupManager.Instance.ShowYesNoPopup(
            TitleTexts.GuestTitle,
            TitleTexts.GuestWarning,
            () => SignIn(SettingData.kLOGIN_TYPE.Guest)
        );

    public void OnTouchGoogle() => TouchSignIn(SettingData.kLOGIN_TYPE.Google);

    public void OnTouchFacebook() => TouchSignIn(SettingData.kLOGIN_TYPE.Facebook);

    public void OnTouchTwitter() => TouchSignIn(SettingData.kLOGIN_TYPE.Twitter);

    public void OnTouchApple() => TouchSignIn(SettingData.kLOGIN_TYPE.Apple);

    public void OnTouchSetting()
    {
        Sfx.Click();
        GameManager.Instance.Push<UISetting>(Constants.kPREFAB_UI_PROFILE_SETTING);
    }

    private void UpdateTitle()
    {
        m_TextureOfTitle.Picture = ResourceManager.Instance.LoadResource<Picture>("Textures/Title/Title");
        m_TextureOfTitle.UseNaturalSize();
    }

    private void UpdateLogo()
    {
        var (resources, languages) = (ResourceManager.Instance, LocalizationSettings.Instance);
        var fallback = languages.GetLanguageDataList().Find(language => language.m_IsDefault)?.m_Language;
        // The default language's logo is loaded only if the current language has none, since the
        // right side of ?? runs only on null.
        m_TextureOfLogo.Picture =
            resources.TryLoadResource<Picture>(string.Format(kLOGO_PATH, languages.GetCurrentLanguage()))
            ?? resources.LoadResource<Picture>(string.Format(kLOGO_PATH, fallback));
        m_TextureOfLogo.UseNaturalSize();
    }

    private void CompleteBundle()
    {
        TableManager.Instance.LoadDefaultBundles();
        TextManager.Instance.LoadBundleTextFile(kBUNDLE.Scripts, "Scripts/STRING_SERVER", ".json");
        // This call and the next pass isClear as false, so that the strings loaded before them
        // stay.
        TextManager.Instance.LoadBundleTextFile(kBUNDLE.Scripts, "Scripts/STRING_STORY", ".json", isClear: false);
        TextManager.Instance.LoadBundleTextFile(kBUNDLE.Scripts, "Scripts/STRING_TUTORIAL", ".json", isClear: false);
        MainPopupManager.CreateStoryPopupPools();
        // Comes last because a successful sign-in goes on to the tutorial and the content, which
        // should find the tables and texts loaded.
        AutoSignIn();
    }

    private void AutoSignIn()
    {
        // The order of the cases matters. A damaged sign-in is reported before any stored choice
        // is tried, a first connection tries Google without asking, and a stored type of None
        // leads to the buttons. Otherwise the last type is repeated, so a returning guest signs in
        // without a touch.
        if (Auth.DamagedSignIn != null)
            TellOfDamagedSignIn();
        else if (Settings.IS_FIRST_CONNECTION)
            SignIn(SettingData.kLOGIN_TYPE.Google);
        else if (Settings.LOGIN_TYPE == SettingData.kLOGIN_TYPE.None)
            SignInFailure();
        else
            SignIn(Settings.LOGIN_TYPE);
    }

    private void SignInFailure() => ShowButtons(isSignedIn: false);

    /// <summary>Nothing on the device names the account any more: only a provider's sign-in can lead back to it.</summary>
    private void TellOfDamagedSignIn()
    {
        // AutoSignIn tests for damage before anything else, so it is dropped here to let a later
        // call get past this message.
        Auth.ForgetDamage();
        MainPopupManager.Instance.ShowConfirmPopup(
            TitleTexts.SignInSetAsideTitle,
            TitleTexts.SignInSetAside,
            CommonTexts.Confirm,
            SignInFailure,
            isDontEscapeEvent: true
        );
    }

    /// <summary>The server does not know this device's account; the player chooses, and nothing is forgotten.</summary>
    private void AskAboutRefusedSignIn() =>
        MainPopupManager.Instance.ShowTwoButtonPopup(
            TitleTexts.AccountMissingTitle,
            TitleTexts.AccountMissing,
            TitleTexts.StartAnew,
            TitleTexts.TryAgain,
            () =>
            {
                // Only the choice to start anew sets the refused account aside, and it does so
                // before the buttons return. Trying again leaves it as it is and goes through
                // AutoSignIn, which reads the settings afresh.
                Auth.SetAsideRefused();
                SignInFailure();
            },
            AutoSignIn,
            isDontEscapeEvent: true
        );

    private void SignInSuccess()
    {
        ShowButtons(isSignedIn: true);
        var now = NetworkManager.Instance.GetCurrentTime();
        // The notices are left out when a lobby layer already exists, and in a review build.
        if (!GameManager.Instance.HasKey<UILobby>() && !DataManager.Instance.ServerData.IsReviewBuild)
            ShowNotices(now);

        TutorialManager.Instance.Initialization();
        ContentManager.Instance.Initialization();
        PrivacyManager.Instance.SetPrivacyConsent();
        // The flag is not cleared here but by SavePushAnswer, once the player has answered.
        if (Settings.IS_FIRST_CONNECTION)
            AskAboutPush();
        else
            FirebaseManager.Instance.InitPush(Settings.PUSH);

        // A second sign-in on the same day stops here and keeps the stored time, so the daily
        // counters are reset only on a change of day.
        if (!UtilManager.Instance.IsDifferentDay(m_LastTime, now))
            return;

        DataManager.Instance.ResetDailyCounters();
        PreferenceManager.Instance.SaveString(Constants.kNAME_KEY_LAST_TIME, $"{now}");
        // The field follows the preference, because Initialization alone reads the stored value; a
        // repeated sign-in on this layer would otherwise reset the counters again.
        m_LastTime = now;
    }

    /// <summary>
    /// The two groups exclude each other: either the start area or the sign-in buttons are active,
    /// and the common root is on in both cases.
    /// </summary>
    private void ShowButtons(bool isSignedIn)
    {
        m_RootOfButtons.Active = true;
        m_RootOfBtnTouchToStart.Active = isSignedIn;
        m_RootOfSignInButtons.Active = !isSignedIn;
    }

    private static void ShowNotices(long now) =>
        GameManager.Instance.Push<UINotice>(
            board =>
            {
                Sfx.Play(kSFX.POPUP);
                board.UpdateUI(DataManager.Instance.ServerData.NOTICE, now);
            },
            Constants.kPREFAB_UI_NOTICE
        );

    /// <summary>
    /// Every answer ends in SavePushAnswer: the player's refusal goes there directly, and after a
    /// yes the system's permission request decides, with two of its three callbacks counting as a
    /// refusal.
    /// </summary>
    private static void AskAboutPush() =>
        MainPopupManager.Instance.ShowTwoButtonPopup(
            TitleTexts.PushTitle,
            TitleTexts.PushQuestion,
            TitleTexts.PushReject,
            TitleTexts.PushPermit,
            RejectPushCallback,
            () =>
                PushManager.Instance.RequestPushPermissionAndroid(
                    PermitPushCallback,
                    RejectPushCallback,
                    RejectPushCallback
                ),
            isDontEscapeEvent: true
        );

    private static void PermitPushCallback() => SavePushAnswer(true);

    private static void RejectPushCallback() => SavePushAnswer(false);

    /// <summary>
    /// Both settings are changed before SaveSettingData, so that the answer and the end of the
    /// first connection are stored together.
    /// </summary>
    private static void SavePushAnswer(bool isPermitted)
    {
        (Settings.PUSH, Settings.IS_FIRST_CONNECTION) = (isPermitted, false);
        FirebaseManager.Instance.SetPushable(isPermitted);
        DataManager.Instance.SaveSettingData();
    }

    private static void TouchSignIn(SettingData.kLOGIN_TYPE type)
    {
        Sfx.Click();
        SignIn(type);
    }

    /// <summary>
    /// Returns nothing to its caller; the result reaches this layer later through Notify.
    /// </summary>
    private static void SignIn(SettingData.kLOGIN_TYPE type) => NetworkManager.Instance.ReqSignIn(type);

    private static void OpenLobby()
    {
        PushManager.Instance.Initialization();
        StoryManager.Instance.LoadDefaultResources();

        var layers = GameManager.Instance;
        layers.Push<UITopbar>(Constants.kPREFAB_UI_LOBBY_TOPBAR);
        layers.Push<UIBottomNav>(Constants.kPREFAB_UI_LOBBY_BOTTOM_NAV);
        layers.Push<UIProfile>(Constants.kPREFAB_UI_PROFILE);
        layers.Push<UILobby>(Constants.kPREFAB_UI_LOBBY);
        // The title goes last, after the layers that take its place have been pushed.
        layers.Pop<UITitle>();
    }
}
