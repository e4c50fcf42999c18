/*
 * Lets the player choose a nickname and sends it to the server. Initialization tells the first
 * naming from a later change, and that choice steers the close button, the backdrop, the greeting,
 * the coupon check and the escape event. OnTouchConfirm checks the name, asks yes or no and then
 * sends the request. OnNameChanged is the request's callback: it closes the popup and tells the
 * profile views.
 */
using Quillmoor.Rules;

namespace Quillmoor.Game;

/// <summary>Asks for a nickname: the first time with no way out, later for a coupon.</summary>
public sealed class UINamePopup : AnimatedPopup
{
    public const int kTEXT_NO_COUPON = 50330;

    private const int kMIN_LENGTH = NameRule.MinLength;
    private const int kMAX_LENGTH = NameRule.MaxLength;
    private const int kTEXT_TITLE = 43100;
    private const int kTEXT_GREETING = 43101;
    private const int kTEXT_RULE = 43102;
    private const int kTEXT_PLACEHOLDER = 43103;
    private const int kTEXT_COSTS_COUPON = 43104;
    private const int kTEXT_SAME_NAME = 50329;
    private const int kTEXT_INVALID = 50331;
    private const int kTEXT_QUESTION = 50332;
    private const int kTEXT_CHANGED = 50333;

    private TextInput m_Input = null!;
    private Label m_LabelOfGreeting = null!;
    private Node m_RootOfFirstBG = null!;
    private Node m_RootOfClose = null!;
    private bool m_IsFirstNameSetting;

    /// <summary>The servers' own name rule, so that a name that they would refuse is not sent.</summary>
    public static bool IsValidText(string? text) => NameRule.IsValid(text);

    public override void Initialization()
    {
        base.Initialization();
        // Kept in a field for the whole time that the popup is open: OnNameChanged still needs the
        // answer after the request, when NAME may no longer be null.
        m_IsFirstNameSetting = DataManager.Instance.UserData.NAME == null;
        m_RootOfFirstBG.Active = m_IsFirstNameSetting;
        m_RootOfClose.Active = !m_IsFirstNameSetting;
        m_LabelOfGreeting.Text = Wording.Of(m_IsFirstNameSetting ? kTEXT_GREETING : kTEXT_COSTS_COUPON);
        if (m_IsFirstNameSetting)
            GameManager.Instance.Hide<UITopbar>();

        UpdateUI();
    }

    public void UpdateUI() => m_Input.Text = DataManager.Instance.GetUserNickname();

    public void OnTouchConfirm()
    {
        Sfx.Click();
        // The tidied name, not the raw text, is what gets compared, checked, shown in the question
        // and sent.
        var name = NameRule.Tidy(m_Input.Text);
        // The order picks the message: an unchanged name is reported before the coupon is looked
        // at, and a missing coupon before the name rule. A player with no coupon and an invalid
        // name therefore hears about the coupon.
        if (name == DataManager.Instance.UserData.NAME)
            UIToast.Say(kTEXT_SAME_NAME, about: this);
        else if (!m_IsFirstNameSetting && !DataManager.Instance.HasItem((int)kITEM.NAME_CHANGE_COUPON, 1))
            UIToast.Say(kTEXT_NO_COUPON, about: this);
        else if (!IsValidText(name))
            UIToast.Say(kTEXT_INVALID, about: this);
        else
            MainPopupManager.Instance.ShowYesNoPopup(
                Wording.Local(CommonTexts.Notice).Text,
                Wording.Of(kTEXT_QUESTION, name),
                () => NetworkManager.Instance.ReqInputName(name, m_IsFirstNameSetting, () => OnNameChanged(name))
            );
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        // At the first naming the cancel sound still plays, but the popup stays.
        if (!m_IsFirstNameSetting)
            Close();
    }

    // Nothing waits for the PVP server: the name is taken already, and the first naming has no other way out.
    private void OnNameChanged(string name)
    {
        var (pvp, layers) = (PVPManager.Instance, GameManager.Instance);
        pvp.WithStoredProfile(profile => pvp.ReqUpdateNicknamePVPUserData(profile, name));
        UIToast.Say(kTEXT_CHANGED);
        layers.Pop<UINamePopup>();
        // Undoes the hiding done in Initialization; a later change left the bar alone.
        if (m_IsFirstNameSetting)
            layers.Show<UITopbar>();

        layers.Notify<UIProfilePopup>(UIProfilePopup.kNOTIFY.UpdateName);
        layers.Notify<UIProfile>(UIProfile.kNOTIFY.UpdateName);
    }

    // At the first naming the field holds a suggested name: typing replaces it, and leaving the field empty brings it back.
    private void OfferSuggestedName(bool hasFocus)
    {
        // While no name is set, this is the same default text that UpdateUI put in the field, so
        // comparing with it tells an untouched suggestion from a typed name.
        var suggested = DataManager.Instance.GetUserNickname();
        if (!m_IsFirstNameSetting)
            return;

        if (hasFocus && m_Input.Text == suggested)
            m_Input.Text = "";
        else if (!hasFocus && m_Input.Text.Trim().Length == 0)
            m_Input.Text = suggested;
    }

    [Template(Constants.kPREFAB_UI_COMMON_NAME_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.SecondPopup, kTEXT_TITLE, height: 640);
        m_RootOfClose = frame.Close;
        m_RootOfFirstBG = Node.Backdrop("Moor_Day").Node;
        m_RootOfFirstBG.SiblingIndex = 1;

        var body = frame.Body;
        body.Figure(170, 200).Showing(kBUNDLE.UICharacter, "Pella_4").At(-204, frame.Top - 96).Node.Bobs(6);
        var balloon = body.Plate(392, 144, Palette.Mint).At(92, frame.Top - 92).Node;
        balloon.Plate(28, 28, Palette.Mint, 4).At(-196, -8).Node.Angle = 45;
        m_LabelOfGreeting = balloon.Label("", TypeSize.Body, 352).Lines(3);

        m_Input = body.TextField(out _, frame.InnerWidth, kMAX_LENGTH, kTEXT_PLACEHOLDER).At(0, -64);
        // Submitting the field takes the same path as the confirm button, so the same checks
        // apply.
        m_Input.Submitted += OnTouchConfirm;
        m_Input.FocusChanged += OfferSuggestedName;
        m_Input.Node.Glyph("Edit", 36, Palette.Leaf).At(frame.InnerWidth / 2 - 44, 0);
        // The limits shown come from NameRule, so this text follows the rule that IsValidText
        // applies.
        body.Label(Wording.Of(kTEXT_RULE, kMIN_LENGTH, kMAX_LENGTH), TypeSize.Small, frame.InnerWidth)
            .Colored(Palette.Muted)
            .At(0, -140);
        body.Button(CommonTexts.Confirm, OnTouchConfirm).At(0, frame.ButtonRow);
    }
}
