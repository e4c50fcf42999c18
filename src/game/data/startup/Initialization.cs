/*
 * Brings the game from waking to its title screen. OnWake sets up the managers and hands
 * InitToReady to the privacy check as its callback; from there InitFirebase checks the services
 * and calls StartGame, which pushes the opening and then the title. ReStart takes a shorter path:
 * it clears the running state, repeats DefaultInit and goes to the title without the opening, the
 * privacy check or the Firebase check. DefaultInit has to precede InitSound on both paths, because
 * the volumes come from the loaded settings.
 */
namespace Quillmoor.Game;

/// <summary>The bootstrap object: it starts the game when it wakes, and restarts it on request.</summary>
public sealed class Initialization : SObject
{
    private const int kTEXT_SERVICES_UNAVAILABLE = 50015;

    /// <summary>The set-up that a start and a restart share.</summary>
    public void DefaultInit()
    {
        AppLovinManager.Instance.Initialization();
        TextManager.Instance.LoadLocalTextFile("Scripts/STRING_LOCAL");
        DataManager.Instance.LoadUIDirectionData();
        // InitSound later reads its volumes from this record; without the load it would apply the
        // defaults of SettingData.
        DataManager.Instance.LoadSettingData();
        PoolManager.Instance.Create<UIToast>(Constants.kPREFAB_UI_COMMON_TOAST, 1);
        PoolManager.Instance.Create<UIPopUp>(Constants.kPREFAB_UI_COMMON_MAIN_POPUP, 1);
        TouchEffectManager.Instance.Init();
        MainPopupManager.Instance.SetBtnSFX(nameof(kSFX.BUTTON_CLICK), nameof(kSFX.BUTTON_CANCEL));
        MainPopupManager.Instance.SetShowSFX(nameof(kSFX.POPUP));
    }

    public void InitToReady() => InitFirebase();

    public void InitFirebase() =>
        FirebaseManager.Instance.CheckAndFixDependenciesAsync(isAvailable =>
        {
            // When the services are unavailable, the popup is the end of the start: the return
            // keeps StartGame from running, so neither opening nor title is pushed.
            if (!isAvailable)
            {
                // The start stops short of the sound and of any screen, and the popup needs both.
                InitSound();
                Stage.FindTagged(nameof(kTAG.MainPanel))?.Backdrop();
                MainPopupManager.Instance.ShowKillAppPopup(
                    CommonTexts.Notice,
                    kTEXT_SERVICES_UNAVAILABLE,
                    CommonTexts.Confirm,
                    isDontEscapeEvent: true
                );
                return;
            }

            FirebaseManager.Instance.Initialization();
            StartGame(isReStart: false);
        });

    /// <summary>
    /// Runs the set-up that must wait for the checks, then picks the first screen. A first start
    /// hands the parameterless StartGame to the opening as its callback, while a restart calls it
    /// directly.
    /// </summary>
    public void StartGame(bool isReStart)
    {
        TapjoyManager.Instance.initialization();
        VembleManager.Instance.Initialization();
        InitSound();
        PoolManager.Instance.Create<UIAssetDirection>(Constants.kPREFAB_UI_COMMON_ASSET_DIRECTION, 1);
        LoadingManager.Instance.Initialization();
        if (isReStart)
            StartGame();
        else
            GameManager.Instance.Push<UIOpening>(Constants.kPREFAB_UI_LOBBY_OPENING, StartGame);
    }

    /// <summary>
    /// Pushes the title with a callback that pushes UIBundle, so the title decides when the bundle
    /// screen follows.
    /// </summary>
    public void StartGame() =>
        GameManager.Instance.Push<UITitle>(
            _ => GameManager.Instance.Push<UIBundle>(Constants.kPREFAB_UI_BUNDLE),
            Constants.kPREFAB_UI_TITLE
        );

    /// <summary>
    /// The work sits in the callback of GameManager.Clear, so it belongs after the clearing of the
    /// layers and not beside it.
    /// </summary>
    public void ReStart() =>
        GameManager.Instance.Clear(() =>
        {
            // Popups and toasts belong to pools rather than to the layer stack, and would stay on screen.
            foreach (
                var leftOver in Node
                    .Stage.FindTagged(nameof(kTAG.UIRoot))!
                    .Children.Where(node => node.Get<SLayer>() != null)
            )
                leftOver.Destroy();

            SoundManager.Instance.DisposeObject();
            // Has to come before DefaultInit, which creates the toast and popup pools anew;
            // clearing later would take those away as well.
            PoolManager.Instance.Clear();
            BundleManager.Instance.DisposeObject();
            DataManager.Instance.DisposeObject();
            StoryManager.Instance.DisposeObject();
            AppLovinManager.Instance.DisposeObject();
            TutorialManager.Instance.DisposeObject();
            ContentManager.Instance.DisposeObject();
            PVPManager.Instance.DisposeObject();
            // Loads the settings again after DataManager was disposed, in time for the InitSound
            // call inside StartGame.
            DefaultInit();
            StartGame(isReStart: true);
        });

    public override void DisposeObject() { }

    protected override void OnWake()
    {
        // Both managers receive the UIRoot tag before DefaultInit creates the first pools. ReStart
        // does not repeat these calls.
        GameManager.Instance.Initialization(kTAG.UIRoot, GameRoot.DesignSize.X, GameRoot.DesignSize.Y);
        PoolManager.Instance.Initialization(kTAG.UIRoot);
        InitCloudServices.Instance.Initialization();
        DefaultInit();
        PrivacyManager.Instance.Initialization();
        PrivacyManager.Instance.CheckPrivacyConsent(InitToReady);
    }

    private static void InitSound()
    {
        var sound = SoundManager.Instance;
        sound.SetAudioSourceForBGMTag(kTAG.AudioSourceForBGM);
        sound.SetAudioSourceForEffectTag(kTAG.AudioSourceForEffect);
        sound.SetAudioSourceForStoryEffectTag(kTAG.AudioSourceForStoryEffect);
        sound.SetAudioSourceForVoiceTag(kTAG.AudioSourceForVoice);
        sound.SetBGMRootPath("Sounds/BGM/");
        sound.SetEffectRootPath("Sounds/SFX/");
        sound.SetVoiceRootPath("Sounds/VOICE/");
        sound.Initialization();

        // Needs LoadSettingData to have run. Story effects have no setting of their own and follow
        // SFX_VOLUMN, so a new volume setting for them would have to be applied here.
        var settings = DataManager.Instance.SettingData;
        sound.SetBGMVolume(settings.BGM_VOLUMN);
        sound.SetEffectVolume(settings.SFX_VOLUMN);
        sound.SetStoryEffectVolume(settings.SFX_VOLUMN);
        sound.SetVoiceVolume(settings.VOICE_VOLUMN);
    }
}
