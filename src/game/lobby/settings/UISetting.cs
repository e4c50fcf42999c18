/*
 * Runs the settings popup, whose two tabs, Default and Privacy, each have a root node that
 * UpdateTab switches on or off. Initialization fills the switches and labels from the shared
 * SettingData, and the touch handlers then either change that data or hand over to another popup.
 * The push and vibration handlers write the setting and its switch together and save through
 * DataManager. DisposeObject saves once more, which covers values that were changed without a save
 * of their own.
 */
namespace Quillmoor.Game;

/// <summary>
/// The settings. Changes take effect and are stored at once, since a game may end with the popup still open: by the
/// window's close button, from outside or by a crash, none of which closes a popup on the way.
/// </summary>
public sealed partial class UISetting : AnimatedPopup, InterfaceNavigationParent
{
    /// <summary>
    /// ON is the look of a button that can still be used, so it belongs to a player without a
    /// linked account. OFF is the grey look once an account is linked.
    /// </summary>
    private const string kNAME_ON_ACCOUNTLINK = "Btn_default_7";
    private const string kNAME_OFF_ACCOUNTLINK = "Btn_default_9";

    private static readonly Color kCOLOR_ON_ACCOUNTLINK = Color.Bytes(79, 94, 149);
    private static readonly Color kCOLOR_OFF_ACCOUNTLINK = Color.Bytes(75, 75, 75);

    private NavigationBar m_NavigationBar = null!;
    private Node m_RootOfDefault = null!;
    private Node m_RootOfPrivacy = null!;
    private Label m_LabelOfLanguage = null!;
    private Sprite m_SpriteOfAosAccountLink = null!;
    private Label m_LabelOfAosAccountLink = null!;
    private Node m_ObjectOfPushOn = null!;
    private Node m_ObjectOfVibrationOn = null!;
    /// <summary>
    /// Starts as None, so the first call of UpdateTab with Default counts as a change and gets past
    /// its guard.
    /// </summary>
    private kTAB m_Tab;

    public enum kTAB
    {
        None = 0,
        Default = 1,
        Privacy = 2,
    }

    private static SettingData m_SettingData => DataManager.Instance.SettingData;

    /// <summary>
    /// The brackets matter: without them the pattern would read as "not None, or Guest", and a
    /// guest would count as linked.
    /// </summary>
    private static bool m_IsAcoountLink =>
        m_SettingData.LOGIN_TYPE is not (SettingData.kLOGIN_TYPE.None or SettingData.kLOGIN_TYPE.Guest);

    public override void Initialization()
    {
        base.Initialization();
        Sfx.Play(kSFX.POPUP);
        UpdateTab(kTAB.Default);
        m_NavigationBar.Init(nameof(kTAB.Default), this);
        LoadVolumes();
        m_ObjectOfPushOn.Active = m_SettingData.PUSH;
        m_ObjectOfVibrationOn.Active = m_SettingData.VIB;
        m_LabelOfLanguage.Text = Wording.Of(SettingTexts.NameOf(LocalizationSettings.Instance.GetCurrentLanguage()));
    }

    public void OnTouchTab(string name)
    {
        Sfx.Click();
        // The name must match a kTAB member exactly, since Enum.Parse throws on any other text.
        // The bar is therefore started with nameof(kTAB.Default).
        UpdateTab(Enum.Parse<kTAB>(name));
    }

    public void OnTouchPush()
    {
        Sfx.Click();
        // Switching off takes effect at once. Switching on first asks for permission, and until
        // one of the three callbacks runs neither the setting nor the switch changes; only the
        // first callback turns push on.
        if (m_SettingData.PUSH)
            SetPush(false);
        else
            PushManager.Instance.RequestPushPermissionAndroid(
                () => SetPush(true),
                () => SetPush(false),
                () => SetPush(false)
            );
    }

    public void OnTouchVibration()
    {
        Sfx.Click();
        // The switch node is the source of the new value: if it is active, both it and VIB become
        // false.
        m_SettingData.VIB = m_ObjectOfVibrationOn.Active = !m_ObjectOfVibrationOn.Active;
        DataManager.Instance.SaveSettingData();
    }

    public void OnTouchLanguage()
    {
        Sfx.Click();
        GameManager.Instance.Push<UILanguage>(Constants.kPREFAB_UI_PROFILE_LANGUAGE);
    }

    public void OnTouchAccountLink()
    {
        if (m_IsAcoountLink)
        {
            Sfx.Cancel();
            return;
        }

        Sfx.Click();
        // The popup gets UpdateAccountLink as its callback, so the button can be redrawn from the
        // new login type.
        GameManager.Instance.Push<UIConfigLoginPopup>(
            Constants.kPREFAB_UI_PROFILE_CONFIG_LOGIN_POPUP,
            UpdateAccountLink
        );
    }

    public void OnTouchInquiry()
    {
        Sfx.Click();
        // The mail also carries the user's id, login type and bundle version; the version is 0
        // while VERSION is null.
        UtilManager.Instance.SendToMail(
            PlatformSetting.Instance.m_SupportAddress,
            Wording.Of(SettingTexts.MailSubject),
            Wording.Of(SettingTexts.MailGreeting)
                + Wording.Of(SettingTexts.MailRequest)
                + Wording.Of(SettingTexts.MailThanks),
            FirebaseManager.Instance.GetUUID(),
            m_SettingData.LOGIN_TYPE.ToString(),
            DataManager.Instance.ServerData.VERSION?.BUNDLE_VERSION ?? 0
        );
    }

    public void OnTouchSignOut()
    {
        Sfx.Click();
        MainPopupManager.Instance.ShowSignOutPopup(
            SettingTexts.SignOut,
            SettingTexts.SignOutWarning,
            CommonTexts.Confirm
        );
    }

    public void OnTouchAccountDrop()
    {
        Sfx.Click();
        MainPopupManager.Instance.ShowAcoountDropPopup(
            SettingTexts.DeleteAccount,
            SettingTexts.DeleteAccountWarning,
            CommonTexts.Confirm
        );
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSFX.BUTTON_CANCEL);
        Close();
    }

    // Also reached by the restart after a change of language, which would otherwise forget the volumes just set.
    public override void DisposeObject()
    {
        DataManager.Instance.SaveSettingData();
        base.DisposeObject();
    }

    private void UpdateTab(kTAB tab)
    {
        // Touching the open tab again does nothing, so its contents are not refreshed either.
        if (tab == m_Tab)
            return;

        m_Tab = tab;
        m_RootOfDefault.Active = tab == kTAB.Default;
        m_RootOfPrivacy.Active = tab == kTAB.Privacy;
        if (tab == kTAB.Default)
            UpdateAccountLink();
        else
            UpdatePrivacy();
    }

    private void UpdateAccountLink()
    {
        (m_SpriteOfAosAccountLink.SpriteName, m_LabelOfAosAccountLink.EffectColor) = m_IsAcoountLink
            ? (kNAME_OFF_ACCOUNTLINK, kCOLOR_OFF_ACCOUNTLINK)
            : (kNAME_ON_ACCOUNTLINK, kCOLOR_ON_ACCOUNTLINK);
        m_LabelOfAosAccountLink.Text = Wording.Of(m_IsAcoountLink ? SettingTexts.Linked : SettingTexts.LinkAccount);
    }

    /// <summary>
    /// Both directions of the push switch end here, which keeps the setting, the switch, Firebase
    /// and the saved data in step.
    /// </summary>
    private void SetPush(bool isOn)
    {
        m_SettingData.PUSH = m_ObjectOfPushOn.Active = isOn;
        FirebaseManager.Instance.SetPushable(isOn);
        DataManager.Instance.SaveSettingData();
    }
}
