/*
 * Plays the logo film, then the rating splash, then the intro film if it has not been seen.
 * OnTouchSkip serves both the skip button and the end of a film, and m_IsPlayLogo tells it which
 * part to leave. The splash is given UpdateInGameUI as its callback, which starts the intro or
 * closes the opening. OnEscapeEvent undoes the screen changes that Initialization made, whichever
 * part was playing.
 */
namespace Quillmoor.Game;

/// <summary>The landscape opening of a fresh start: the logo film, the rating splash and, the first time, the intro.</summary>
public sealed class UIOpening : SLayer
{
    private const string kKEY_SEEN = "Opening";
    private const float kTIME_PLAY_SOUND = 3.5f;
    /// <summary>
    /// Two digits for the character's number, so 2 gives 02_Ci_01.
    /// </summary>
    private const string kSOUND_FILE_NAME = "{0:00}_Ci_01";

    private VideoPlayer m_VideoPlayer = null!;
    private Node m_RootOfSkip = null!;
    private Node? m_RootOfMainPanel;
    private bool m_IsPlayLogo;
    private bool m_IsFinished;

    public override void Initialization()
    {
        base.Initialization();
        Stage.Screen.Orientation = ScreenOrientation.Landscape;
        TouchEffectManager.Instance.IsTouchIgnore = true;
        // Stays null if no panel carries the tag, and OnEscapeEvent then has nothing to show
        // again.
        m_RootOfMainPanel = Stage.FindTagged(nameof(kTAG.MainPanel))?.Hidden();
        m_VideoPlayer.Ended += OnTouchSkip;
        UpdateLogoUI();
    }

    /// <summary>Leaves the part that is playing, as the end of its film does.</summary>
    public void OnTouchSkip()
    {
        if (!m_IsPlayLogo)
        {
            OnEscapeEvent();
            return;
        }

        // Clearing m_IsPlayLogo makes the next call of OnTouchSkip, at the intro's end or by its
        // button, close the opening.
        m_RootOfSkip.Active = m_IsPlayLogo = false;
        UpdateRateSplash();
    }

    public override void OnEscapeEvent()
    {
        // Closing the splash calls back into the intro part.
        if (m_IsFinished)
            return;

        // Set before the splash is popped: its callback finds the intro marked as seen and calls
        // OnEscapeEvent again, which must then return at once.
        m_IsFinished = true;
        Stage.Screen.Orientation = ScreenOrientation.Portrait;
        TouchEffectManager.Instance.IsTouchIgnore = false;
        m_RootOfMainPanel?.Active = true;
        // Saved however the opening is left, so an intro that was skipped counts as seen too.
        PreferenceManager.Instance.SaveInt(kKEY_SEEN, 1);
        GameManager.Instance.Pop<UIRateSplash>();
        GameManager.Instance.Pop<UIOpening>();
    }

    private void UpdateLogoUI()
    {
        m_VideoPlayer.Clip = GetVideoResource("Video/Logo");
        m_IsPlayLogo = true;
        After(0, PlayVideo);
        After(kTIME_PLAY_SOUND, PlaySound);
    }

    private void UpdateRateSplash() =>
        GameManager.Instance.Push<UIRateSplash>(Constants.kPREFAB_UI_COMMON_RATE_SPLASH, UpdateInGameUI);

    private void UpdateInGameUI()
    {
        // A missing entry reads as 0, which means not seen yet.
        if (PreferenceManager.Instance.LoadInt(kKEY_SEEN, 0) == 1)
        {
            OnEscapeEvent();
            return;
        }

        m_VideoPlayer.Clip = GetVideoResource("Video/InGame");
        // The button is built hidden and first appears here, so the logo film has no skip button.
        ShowSkip();
        After(0, PlayVideo);
    }

    private void ShowSkip() => m_RootOfSkip.Active = true;

    private void PlayVideo()
    {
        m_VideoPlayer.Volume = DataManager.Instance.SettingData.BGM_VOLUMN;
        m_VideoPlayer.Play();
    }

    private static void PlaySound() =>
        SoundManager.Instance.PlayVoice(
            string.Format(kSOUND_FILE_NAME, Xorshift128Plus.GetValue((int)kCHARACTER.Char2, (int)kCHARACTER.Char5 + 1))
        );

    private static VideoClip? GetVideoResource(string path) => ResourceManager.Instance.LoadResource<VideoClip>(path);

    [Template(Constants.kPREFAB_UI_LOBBY_OPENING)]
    private void Build()
    {
        var root = Theme.Layer(this, Depths.Show);
        m_VideoPlayer = root.Child("Film").Add(new VideoPlayer { Fit = Fit.Cover }).Around(null, 0, 0);

        var skip = root.Button(Wording.Local(TitleTexts.Skip), OnTouchSkip, ButtonLook.Plain, width: 208).Hidden();
        m_RootOfSkip = skip.Node;
        m_RootOfSkip.Add(
            new Anchors(null) { Right = new Anchor(1, -Theme.Margin), Top = new Anchor(1, -Theme.Margin) }
        );
    }
}
