/*
 * Holds the lobby's life cycle and keeps its red dots and shortcuts up to date. Initialization
 * prepares pools, partner and locks once and ends in Show. Show calls ShowBehind for the lobby,
 * its bars and marks, and then adds music, tutorials and the day check; Hide takes the bars away
 * again. Other screens ask for a refresh through Notify with a kNOTIFY value, which runs the
 * matching update method. DisposeObject has to undo the subscription to the static top layer
 * event.
 */
namespace Quillmoor.Game;

/// <summary>The home screen: the partner, the buttons that lead to every feature, and the marks of what waits there.</summary>
public sealed partial class UILobby : SLayer
{
    private UIMenuDropDown m_MenuDropDown = null!;
    private UILobbyBanner m_Banner = null!;
    private Particles m_Particle = null!;
    private Node m_RootOfPurchaseGoods = null!;
    private Node m_RootOfStartPackage = null!;
    private Node m_RootOfPVPRedNotice = null!;
    private Node m_RootOfCardUpgradeRedDot = null!;
    private Node m_RootOfGoldPassRedDot = null!;
    private Node m_RootOfAdRedDot = null!;
    private Node m_MenuOfNewNoti = null!;
    private LockProperty m_LockPropertyOfDate;
    private LockProperty m_LockPropertyOfPVP;

    /// <summary>
    /// A new value needs an arm in Notify as well. One without an arm, such as FirstConnect, is
    /// accepted and does nothing.
    /// </summary>
    public enum kNOTIFY
    {
        FirstConnect = 0,
        UpdateCharacter = 1,
        UpdateCharacterCostume = 2,
        UpdateCharacterBackGround = 3,
        UpdatePVPRedNotice = 4,
        UpdateMenuNewNoti = 5,
        UpdateCardUpgradeRedDot = 6,
        UpdateStartPackage = 7,
        UpdateGoldPassRedDot = 8,
        UpdateAdsRedDot = 9,
        HideMenuBar = 10,
    }

    private static DataManager Data => DataManager.Instance;
    private static GameManager Layers => GameManager.Instance;
    private static TutorialManager Tutorial => TutorialManager.Instance;

    public override void Initialization()
    {
        PVPManager.Instance.ReqSetPVPUserData();
        base.Initialization();
        // The pools must exist before UpdateCharacter below takes a character slot.
        CreatePools();
        // The event is static and would keep a closed lobby alive and called, so DisposeObject
        // must unsubscribe.
        GameManager.OnChangeTopLayer += OnChangeTopLayer;
        UpdateCharacter();
        PlayTutorials(
            TutorialData.kTYPE.Prologue,
            TutorialData.kTYPE.Report,
            TutorialData.kTYPE.Gacha,
            TutorialData.kTYPE.Upgrade
        );

        // Needs both a review build and a package that is still within its purchase limits.
        m_RootOfPurchaseGoods.Active =
            Data.ServerData.IsReviewBuild && IsPurchasable(UIChapterPackagePopup.kPACKAGE.kSHOP_CHAPTER_PACKAGE);
        UpdateStartPackage();
        // Both covers are registered before their locks are updated, and both steps come before
        // Show, which offers the Date and PVP tutorials.
        Tutorial.AddLockProperty(TutorialData.kTYPE.Date, m_LockPropertyOfDate);
        Tutorial.AddLockProperty(TutorialData.kTYPE.PVP, m_LockPropertyOfPVP);
        Tutorial.UpdateLockUI(TutorialData.kTYPE.Date);
        Tutorial.UpdateLockUI(TutorialData.kTYPE.PVP);
        Show();
    }

    public override void Show()
    {
        ShowBehind();
        SoundManager.Instance.CheckPlayBGM(kBUNDLE.BGM, nameof(kBGM.LOBBY));
        PlayTutorials(TutorialData.kTYPE.Date, TutorialData.kTYPE.PVP, TutorialData.kTYPE.Room);
        // The mail marks are refreshed by the callback of this request, not by ShowBehind with the
        // other marks.
        NetworkManager.Instance.ReqClearInvalidMail(UpdateMenuNewNoti);
        // The day check is left to the tutorial manager instead of being called here. It is
        // assigned, not added, so showing the lobby repeatedly does not pile up checks.
        Tutorial.FinishTutorialAction = CheckNextDay;
    }

    /// <summary>
    /// Puts the lobby and its bars back under a screen that belongs to it, such as the shop, without its greeting:
    /// no tutorial, popup or attendance may open over that screen.
    /// </summary>
    public void ShowBehind()
    {
        base.Show();
        Layers.Show<UIBottomNav>();
        Layers.Show<UIProfile>();
        UpdatePVPRedNotice();
        UpdateCardUpgradeRedDot();
        UpdateGoldPassRedDot();
        UpdateAdsRedDot();
        HideTalk();
    }

    public override void Hide()
    {
        // Switches off the unlock effects, so that one cut short by leaving is not still active on
        // return.
        m_LockPropertyOfDate.ROOT_FX.Active = m_LockPropertyOfPVP.ROOT_FX.Active = false;
        HideTalk();
        // CheckNextDay starts this timer again after the next showing.
        StopNextDayTimer();
        Layers.Hide<UIBottomNav>();
        Layers.Hide<UIProfile>();
        base.Hide();
    }

    public override void Notify(Enum value)
    {
        // The declared type Action lets the arms name methods without calling them; the one chosen
        // runs after the switch.
        Action? reaction = value.Parse<kNOTIFY>() switch
        {
            kNOTIFY.UpdateCharacter => UpdateCharacter,
            kNOTIFY.UpdateCharacterCostume => UpdateCharacterCostume,
            kNOTIFY.UpdateCharacterBackGround => UpdateCharacterBackGround,
            kNOTIFY.UpdatePVPRedNotice => UpdatePVPRedNotice,
            kNOTIFY.UpdateMenuNewNoti => UpdateMenuNewNoti,
            kNOTIFY.UpdateCardUpgradeRedDot => UpdateCardUpgradeRedDot,
            kNOTIFY.UpdateStartPackage => UpdateStartPackage,
            kNOTIFY.UpdateGoldPassRedDot => UpdateGoldPassRedDot,
            kNOTIFY.UpdateAdsRedDot => UpdateAdsRedDot,
            kNOTIFY.HideMenuBar => m_MenuDropDown.HideMenu,
            _ => null,
        };
        reaction?.Invoke();
    }

    /// <summary>Back folds the side menu away if it is open, and otherwise asks before quitting.</summary>
    public override void OnEscapeEvent()
    {
        if (m_MenuDropDown.IsOpen)
            m_MenuDropDown.MoveMenu();
        else
            MainPopupManager.Instance.ShowKillAppPopup(
                CommonTexts.QuitTitle,
                CommonTexts.QuitQuestion,
                CommonTexts.Quit
            );
    }

    public void OnChangeTopLayer(SLayer? layer)
    {
        // A hidden lobby, or a change that names no layer, leaves the banner and the sparkles as
        // they were.
        if (!Node.Active || layer == null)
            return;

        m_Banner.m_IsTop = layer == this;
        if (layer == this)
            m_Particle.Play();
        else
            m_Particle.Stop();
    }

    public override void DisposeObject()
    {
        GameManager.OnChangeTopLayer -= OnChangeTopLayer;
        // Drops a greeting that still waits for the lobby to be on top, so it cannot start after
        // disposal.
        m_WaitingGreeting = null;
        base.DisposeObject();
    }

    private static void CreatePools()
    {
        var pools = PoolManager.Instance;
        pools.Create<UISpineCharacterSlot>(Constants.kPREFAB_UI_SPINE_CHARACTER_SLOT, 1);
        pools.Create<UISpineBoundingBox>(Constants.kPREFAB_UI_SPINE_BOUNDING_BOX, 1);
        pools.Create<UIItemSlot>(Constants.kPREFAB_UI_COMMON_ITEM_SLOT, 1);
        pools.Create<UIDefaultCardSlot>(Constants.kPREFAB_UI_CARD_SLOT, 1);
    }

    private static void PlayTutorials(params ReadOnlySpan<TutorialData.kTYPE> phases)
    {
        // Each phase is offered in the order given. The result of Play is ignored, so one that
        // starts does not keep the later ones from being offered.
        foreach (var phase in phases)
            Tutorial.Play(phase);
    }

    /// <summary>
    /// The enum's number is also the key of the shop row. A package without a row counts as not
    /// purchasable, which hides its shortcut.
    /// </summary>
    private static bool IsPurchasable(UIChapterPackagePopup.kPACKAGE package) =>
        TableManager.Instance.GetShopData((int)package) is { } product && PurchaseLimits.IsWithinLimits(product);

    private void UpdateStartPackage() =>
        m_RootOfStartPackage.Active = IsPurchasable(UIChapterPackagePopup.kPACKAGE.kSHOP_START_PACKAGE);

    private void UpdatePVPRedNotice() =>
        m_RootOfPVPRedNotice.Active = Data.IsCanObtainPVPRankReward() || Data.IsCanObtainPVPStayReward();

    private void UpdateCardUpgradeRedDot()
    {
        // Must come first: it refreshes the flags on the cards that the next statement reads. One
        // card with either flag is enough for the dot, and with no cards it stays off.
        Data.UpdateUserCardRedDotState();
        m_RootOfCardUpgradeRedDot.Active = Data.UserData.CARD.Exists(card =>
            card.ISPRINT_REDDOT || card.ISLEVEN_TENTIME
        );
    }

    private void UpdateGoldPassRedDot() => m_RootOfGoldPassRedDot.Active = Data.CanObtainPassItem();

    private void UpdateAdsRedDot() => m_RootOfAdRedDot.Active = UIAdPopup.ViewsLeft > 0;

    /// <summary>
    /// Sets two marks for the same mail, one on the menu button and one inside the menu, so that
    /// they agree.
    /// </summary>
    private void UpdateMenuNewNoti()
    {
        m_MenuOfNewNoti.Active = Data.IsUnopenedMail();
        m_MenuDropDown.UpdateMailNewNoti();
    }
}
