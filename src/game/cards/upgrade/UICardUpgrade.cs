/*
 * Runs the screen on which one card is levelled up, grown and activated, and its picture chosen.
 * Init takes the card, passes it through every tab and leaves level-up open; after that UpdateTab
 * swaps the single open tab, and Notify lets other code ask for a refresh or new red dots. The
 * tabs and this class share m_UserCardData, which Refresh fetches again from DataManager. A
 * picture choice is written to that data at once but sent to the server only on leaving, when
 * OnEscapeEvent finds it differs from the noted one.
 */
namespace Quillmoor.Game;

/// <summary>The screen of one owned card, on which it is levelled up, grown and activated.</summary>
public sealed partial class UICardUpgrade : SLayer
{
    public const int kTEXT_GROWTH = 50215;
    public const int kTEXT_ACTIVATION = 50216;

    private const int kTEXT_NOT_ACTIVATED = 50301;
    private const int kTEXT_FAVOR = 50409;
    private const string kSTRING_DEFAULT_ILLUST_BUTTON_NAME = "Btn_Common_Hexagon";

    private Label m_LabelOfCardTitle = null!;
    private Sprite m_SpriteOfDefaultIllustButton = null!;
    private Sprite m_SpriteOfActivationIllustButton = null!;
    private Node m_RootOfDisableActivationIllstButton = null!;
    private UIBigCardSlot m_CardSlot = null!;
    private Node m_RootOfRedDot = null!;
    private Label m_LabelOfFavor = null!;
    private Node m_RootOfUpgradePay = null!;
    private UICardLevelUp m_UICardLevelUp = null!;
    private UICardGrowth m_UICardGrowth = null!;
    private UICardActivation m_UICardActivation = null!;
    /// <summary>
    /// Null until the first UpdateTab call in Init, and from then on the one tab that is shown.
    /// </summary>
    private ICardUpgrade? m_CurrentCardUpgrade;
    private CardData m_CardData = null!;
    private UserCardData m_UserCardData = null!;
    private List<CardLevelData> m_ListOfExpTable = [];

    /// <summary>The picture that the server knows to be chosen.</summary>
    private UserCardData.kDISPLAY_STATE m_OriIllustDisplay = UserCardData.kDISPLAY_STATE.NONE;

    public enum kNOTIFY
    {
        RefreshData = 0,
        SuccessActivation = 1,
        UpdateActivatingIllust = 2,
        ActiveEscapeEvent = 3,
        PassiveEscapeEvent = 4,
        ActiveGrowthRedDot = 5,
        ActiveActivationRedDot = 6,
    }

    private bool IsActivated => m_UserCardData.ACTIVATION != 0;

    public void Init(CardData cardData, UserCardData userCardData)
    {
        (m_CardData, m_UserCardData) = (cardData, userCardData);
        m_ListOfExpTable = TableManager.Instance.GetGradeExpData(cardData.GRADE);
        PoolManager.Instance.Create<UICardRewardSlot>(Constants.kPREFAB_UI_UPGRADE_CARD_REWARD_SLOT, 1);
        m_CardSlot.Init(UIBaseCardSlot.kTYPE.Upgrade, userCardData, cardData, null);

        // Every tab learns of the card now, as the red dots ask tabs that were never opened.
        UpdateTab(m_UICardActivation);
        UpdateTab(m_UICardGrowth);
        // Must stay last of the three, since the tab passed last is the one left open, and the tab
        // bar starts on level-up.
        UpdateTab(m_UICardLevelUp);
        UpdateTitle();
        UpdateRedDot();
        // Noted before UpdateIllustButtonState, which can rewrite DISPLAY. On an activated card
        // NONE becomes NOMAL there, and that difference from the noted NONE is then sent to the
        // server on leaving.
        NoteSavedDisplay();
        UpdateIllustButtonState();
        UpdateFavor();
    }

    public void SetData(UserCardData userCardData) => m_UserCardData = userCardData;

    /// <summary>Records that the server has the picture that is chosen now.</summary>
    public void NoteSavedDisplay() => m_OriIllustDisplay = m_UserCardData.DISPLAY;

    public void OnTouchActiveUpgrade() => UpdateTab(m_UICardLevelUp);

    public void OnTouchActiveGrowth()
    {
        // TakeLevelMark stands first so that the mark is cleared even when ISPRINT_REDDOT is set;
        // with the operands swapped, the short circuit would leave it in place.
        if (TakeLevelMark() && !m_UserCardData.ISPRINT_REDDOT)
            m_UICardGrowth.UpdateRedDot(false);
        UpdateTab(m_UICardGrowth);
    }

    public void OnTouchActiveActivation()
    {
        UpdateTab(m_UICardActivation);
        if (TakeLevelMark())
            m_UICardActivation.UpdateRedDot(false);
    }

    public void OnTouchDefaultIllust()
    {
        Sfx.Click();
        ChooseIllust(UserCardData.kDISPLAY_STATE.NOMAL);
    }

    /// <summary>
    /// Also reached from the locked twin of the button, which is why a card without activation has
    /// to be answered here.
    /// </summary>
    public void OnTouchActivationIllust()
    {
        Sfx.Click();
        if (IsActivated)
            ChooseIllust(UserCardData.kDISPLAY_STATE.ACTIVATION);
        else
            UIToast.Say(kTEXT_NOT_ACTIVATED, about: this);
    }

    public void OnTouchReward()
    {
        Sfx.Click();
        GameManager.Instance.Push<UICardRewardPopup>(
            popup => popup.UpdateUI(m_UserCardData, TableManager.Instance.GetGradeLastLevel(m_CardData.GRADE)),
            Constants.kPREFAB_UI_UPGRADE_CARD_REWARD_POPUP
        );
    }

    public void OnTouchViewIllust()
    {
        Sfx.Click();
        GameManager.Instance.Push<UICardIllustSlot>(
            illust =>
            {
                GameManager.Instance.Hide<UITopbar>();
                illust.UpdateUI(m_UserCardData, m_CardData);
            },
            Constants.kPREFAB_UI_CARD_ILLUST_SLOT
        );
    }

    public override void Notify(Enum value)
    {
        var notify = value.Parse<kNOTIFY>();
        switch (notify)
        {
            case kNOTIFY.RefreshData:
                Refresh();
                break;
            case kNOTIFY.SuccessActivation:
                m_UICardActivation.SuccessActivation();
                break;
            case kNOTIFY.UpdateActivatingIllust:
                m_CardSlot.UpdateTempActivationIllust();
                break;
            // Both values share this branch: ActiveEscapeEvent turns the escape handling on,
            // PassiveEscapeEvent turns it off.
            case kNOTIFY.ActiveEscapeEvent or kNOTIFY.PassiveEscapeEvent:
                IsEscapeEvent = notify == kNOTIFY.ActiveEscapeEvent;
                break;
            case kNOTIFY.ActiveGrowthRedDot:
                m_UICardGrowth.UpdateRedDot(m_UICardGrowth.CheckEnableUpgrade() || m_UserCardData.ISLEVEN_TENTIME);
                break;
            case kNOTIFY.ActiveActivationRedDot:
                // The level mark lights this dot only once the card has reached the activation
                // level. If that level were 30, a mark gained at 20 would not count, and
                // CheckEnableUpgrade alone would decide.
                var hasLevel = m_UserCardData.LEVEL >= m_UICardActivation.GetActivationLevel();
                m_UICardActivation.UpdateRedDot(
                    m_UICardActivation.CheckEnableUpgrade() || (m_UserCardData.ISLEVEN_TENTIME && hasLevel)
                );
                break;
        }
    }

    public override void OnEscapeEvent()
    {
        // Passed as a callback when a request is needed, so the screen stays open until the
        // request calls it. It is static because it needs nothing from this instance.
        static void BackToList()
        {
            GameManager.Instance.Show<UICardList>();
            GameManager.Instance.Pop<UICardUpgrade>();
        }

        Sfx.Cancel();
        DataManager.Instance.UpdateUserCardRedDotState(m_CardData.INDEX);
        // Choosing another picture and then the first one again leaves both values equal, so no
        // request is sent.
        if (m_UserCardData.DISPLAY == m_OriIllustDisplay)
            BackToList();
        else
            NetworkManager.Instance.ReqCardChangeDisplay(m_CardData.INDEX, m_UserCardData.DISPLAY, BackToList);
    }

    private void UpdateTab(ICardUpgrade tab)
    {
        Sfx.Click();
        // The open tab is not initialised again, so new data must reach it through SetData, as
        // Refresh does.
        if (tab == m_CurrentCardUpgrade)
            return;
        // Level-up is the one tab shown without the shared price plate.
        m_RootOfUpgradePay.Active = tab is not UICardLevelUp;
        (m_CurrentCardUpgrade ?? tab).Hide();
        // On the very first call there is no earlier tab, so the line above hides the new tab
        // itself, which Show then undoes. Init comes before Show so that the tab has this card's
        // data when it appears.
        m_CurrentCardUpgrade = tab;
        tab.Init(m_CardData, m_UserCardData, m_ListOfExpTable);
        tab.Show();
    }

    private void Refresh()
    {
        // The card must still be among the player's cards, as the result is used without a null
        // check.
        SetData(DataManager.Instance.GetUserCard(m_CardData.INDEX)!);
        // Only the open tab is told. The others get the new data from UpdateTab when they are next
        // opened.
        m_CurrentCardUpgrade?.SetData(m_UserCardData);
        UpdateIllustButtonState();
        UpdateRedDot();
        UpdateFavor();
    }

    /// <summary>Clears the mark that a report leaves on a card at every tenth level, and tells if it was there.</summary>
    private bool TakeLevelMark()
    {
        // Read before clearing, so the first caller gets true and later ones get false until a
        // mark is set again. Growth and activation both draw on this one mark.
        var wasMarked = m_UserCardData.ISLEVEN_TENTIME;
        m_UserCardData.ISLEVEN_TENTIME = false;
        return wasMarked;
    }

    private void UpdateTitle() => m_LabelOfCardTitle.Text = Wording.Of(m_CardData.INDEX);

    private void UpdateFavor() => m_LabelOfFavor.Text = Wording.Of(kTEXT_FAVOR, m_UserCardData.FAVOR);

    /// <summary>
    /// Lit while fewer rewards were taken than the level grants: with 3 granted, 2 taken lights it
    /// and 3 taken puts it out.
    /// </summary>
    private void UpdateRedDot() =>
        m_RootOfRedDot.Active =
            m_UserCardData.REWARD.Count < TableManager.Instance.GetLevelOfRewardCount(m_UserCardData.LEVEL);

    private void UpdateIllustButtonState()
    {
        m_SpriteOfActivationIllustButton.Node.Active = IsActivated;
        m_RootOfDisableActivationIllstButton.Active = !IsActivated;
        // Without activation there is no choice to restore, so DISPLAY and the button sprites stay
        // as they are.
        if (!IsActivated)
            return;
        // Goes through the touch handlers to mark the buttons and redraw the card, so a refresh
        // also plays the click sound. Any DISPLAY other than ACTIVATION ends up as NOMAL.
        if (m_UserCardData.DISPLAY == UserCardData.kDISPLAY_STATE.ACTIVATION)
            OnTouchActivationIllust();
        else
            OnTouchDefaultIllust();
    }

    /// <summary>The choice stays on this device until the screen closes.</summary>
    private void ChooseIllust(UserCardData.kDISPLAY_STATE display)
    {
        static void Mark(Sprite button, bool isChosen) =>
            SpriteManager.Instance.UpdateCommon(
                button,
                kSTRING_DEFAULT_ILLUST_BUTTON_NAME + (isChosen ? "_Select" : "")
            );

        // Both buttons are redrawn on each choice, so the earlier one loses its mark.
        Mark(m_SpriteOfDefaultIllustButton, display == UserCardData.kDISPLAY_STATE.NOMAL);
        Mark(m_SpriteOfActivationIllustButton, display == UserCardData.kDISPLAY_STATE.ACTIVATION);
        // Stored before the redraw, because UpdateIllust is not told which picture to show.
        // OnEscapeEvent later compares this same value.
        m_UserCardData.DISPLAY = display;
        m_CardSlot.UpdateIllust();
    }
}
