/*
 * Fills the profile popup and answers its buttons. Initialization reads name, picture, totals and
 * level from the user data and the tables; after that only the name and the picture are refreshed,
 * through Notify. The touch handlers play a click and then push another popup, open a page, share
 * a text or explain a total.
 */
namespace Quillmoor.Game;

/// <summary>The player's badge: name, picture, level and totals, with links to the game's pages.</summary>
public sealed partial class UIProfilePopup : AnimatedPopup
{
    private Label m_LabelOfNickName = null!;
    private Label m_LabelOfTotalFavor = null!;
    private Label m_LabelOfTotalIntimacy = null!;
    private Image m_TextureOfProfile = null!;
    private Label m_LabelOfLevel = null!;
    private Label m_LabelOfExp = null!;
    private ProgressBar m_SpriteOfExpGuage = null!;

    /// <summary>
    /// One value serves both the name and the portrait, because UpdateName redraws the two
    /// together.
    /// </summary>
    public enum kNOTIFY
    {
        UpdateName = 0,
    }

    private static DataManager Data => DataManager.Instance;
    private static string kTWITTER_URL => PlatformSetting.Instance.m_SocialPage;
    private static string kINSTAGRAM_URL => PlatformSetting.Instance.m_PhotoPage;

    public override void Initialization()
    {
        base.Initialization();
        UpdateName();
        // Adds up the intimacy state of each character but the player, who shares the enum with
        // the heroines. States of 2, 0 and 3 would show as 5.
        var intimacy = Enum.GetValues<kCHARACTER>()
            .Where(character => character != kCHARACTER.Player)
            .Sum(heroine => Data.GetUserIntimacyState((int)heroine));
        // A player without cards gets a total of 0, as the sum of an empty list is zero.
        m_LabelOfTotalFavor.Text =
            $"{Wording.Of(ProfileTexts.TotalFavor)}: {Data.UserData.CARD.Sum(card => card.FAVOR)}";
        m_LabelOfTotalIntimacy.Text = $"{Wording.Of(ProfileTexts.TotalIntimacy)}: {intimacy}";
        UpdateLevel();
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.UpdateName)
            UpdateName();
    }

    public void OnTouchProfile()
    {
        Sfx.Click();
        GameManager.Instance.Push<UIProfileImageSelectPopup>(Constants.kPREFAB_UI_PROFILE_SELECT_POPUP);
    }

    public void OnTouchSetting() => OnTouchProfile();

    public void OnTouchInputName()
    {
        Sfx.Click();
        // Only the number of coupons is checked here; none is spent by opening the name popup.
        if (Data.GetItemQty(kITEM.NAME_CHANGE_COUPON) > 0)
            GameManager.Instance.Push<UINamePopup>(Constants.kPREFAB_UI_COMMON_NAME_POPUP);
        else
            UIToast.Say(UINamePopup.kTEXT_NO_COUPON, about: this);
    }

    public void OnTouchTwitter() => OpenPage(kTWITTER_URL);

    public void OnTouchInstagram() => OpenPage(kINSTAGRAM_URL);

    public void OnTouchHelpFavor() => Explain(HelpData.kTYPE.Favor);

    public void OnTouchHelpFriendly() => Explain(HelpData.kTYPE.Friendly);

    public void OnTouchShare()
    {
        Sfx.Click();
        // The shared body is the text, a line break and the address held in the server data.
        ShareContents.Instance.Text(
            Wording.Of(ProfileTexts.ShareSubject),
            $"{Wording.Of(ProfileTexts.ShareBody)}\n{Data.ServerData.URL}"
        );
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        Close();
    }

    private static void OpenPage(string address)
    {
        Sfx.Click();
        UtilManager.Instance.OpenURL(PlatformSetting.Address(address));
    }

    private static void Explain(HelpData.kTYPE topic)
    {
        Sfx.Click();
        UITutorialExplainPopup.Open(topic);
    }

    private void UpdateName()
    {
        m_LabelOfNickName.Text = Data.GetUserNickname();
        var picture = TableManager.Instance.GetProfileData(Data.UserData.PROFILE.INDEX);
        // An index without a row in the table passes a null name on, the same way
        // UIProfileSlot.UpdateUI does for a missing row.
        SpriteManager.Instance.UpdateProfile(m_TextureOfProfile, picture?.PROFILE_NAME);
    }

    private void UpdateLevel()
    {
        var (level, exp) = (Data.GetUserLevel(), Data.GetUserExp());
        // REWARD serves as the experience needed for the level. The row is read before the top
        // level is checked, so the table needs one for the top level too.
        var need = TableManager.Instance.GetLevelDataWithLV(level).REWARD;
        var isAtTop = level >= TableManager.Instance.GetValue(Constants.kVALUE_USER_MAX_LEVEL);
        m_LabelOfLevel.Text = $"{level}";
        m_LabelOfExp.Text = isAtTop ? Wording.Of(ProfileTexts.TopLevel) : $"{exp} / {need}";
        // The gauge runs from 0 to 1. At the top level it is full whatever the experience; a need
        // of 0 gives an empty bar instead of a division by zero; otherwise 30 of 120 gives 0.25.
        // The cast keeps the fraction that a division of whole numbers would drop.
        m_SpriteOfExpGuage.Value =
            isAtTop ? 1
            : need == 0 ? 0
            : (float)exp / need;
    }
}
