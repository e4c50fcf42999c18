/*
 * Asks for an age and for consent to personalised ads, and saves both when the player continues.
 * The label's text is the source of the age: the picker calls UpdateAge, which writes the label,
 * and GetAge reads it back. Continuing without an age only shows a toast and keeps the form open.
 */
namespace Quillmoor.Game;

/// <summary>A form on which the player states their age and whether ads may be personalised.</summary>
public sealed partial class UIPrivacyPopup : SLayer
{
    private const int kAGE_OF_CONSENT = 16;
    private const int kNO_AGE = -1;

    private Label m_LabelOfAge = null!;
    private Node m_RootOfCheckPersonalAd = null!;
    private Sprite m_SpriteOfBtnContinue = null!;
    private bool m_IsPersonalAd;
    private int m_Age = kNO_AGE;

    public override void Initialization()
    {
        base.Initialization();
        // Matches m_IsPersonalAd, which starts as false: the player has to opt in.
        m_RootOfCheckPersonalAd.Active = false;
        UpdateBtnContinue();
    }

    /// <summary>
    /// "17" gives 17, while a word, an empty text or "0" gives kNO_AGE.
    /// </summary>
    public int GetAge() => int.TryParse(m_LabelOfAge.Text, out var age) && age > 0 ? age : kNO_AGE;

    public void UpdateBtnContinue()
    {
        m_Age = GetAge();
        m_SpriteOfBtnContinue.SpriteName = m_Age == kNO_AGE ? "Btn_Default_4" : "Btn_Default_1";
    }

    public void UpdateAge(int age)
    {
        // The label has to change first, because UpdateBtnContinue takes the age from it.
        m_LabelOfAge.Text = $"{age}";
        UpdateBtnContinue();
    }

    public void OnTouchAge()
    {
        Sfx.Click();
        // The picker gets the current age to scroll to; kNO_AGE is below 1, which it takes as
        // none.
        GameManager.Instance.Push<UIAgePopup>(
            picker => picker.UpdateUI(UpdateAge, m_Age),
            Constants.kPREFAB_UI_PRIVACY_AGE_POPUP
        );
    }

    public void OnTouchTermOfService() => OnTouchPrivacyPolicy();

    public void OnTouchPrivacyPolicy()
    {
        Sfx.Click();
        PlatformSetting.Instance.OpenPrivacyPage(LocalizationSettings.Instance.IsKorean);
    }

    public void OnTouchPersonalAd()
    {
        Sfx.Click();
        m_RootOfCheckPersonalAd.Active = m_IsPersonalAd = !m_IsPersonalAd;
    }

    public void OnTouchContinue()
    {
        Sfx.Click();
        var age = GetAge();
        if (age == kNO_AGE)
        {
            UIToast.Say(Wording.Local(PrivacyTexts.AgeMissing), about: this);
            return;
        }

        var settings = DataManager.Instance.SettingData;
        // Has to be set before the next line, which reads it. At 15 the player is restricted, so
        // ads are not personal and do-not-sell is true even with the box ticked; at 16 the box
        // decides.
        settings.IS_AGE_RESTRICTED_USER = age < kAGE_OF_CONSENT;
        settings.IS_PERSONAL_AD = m_IsPersonalAd && !settings.IS_AGE_RESTRICTED_USER;
        settings.IS_DO_NOT_SELL = !settings.IS_PERSONAL_AD;
        DataManager.Instance.SaveSettingData();
        GameManager.Instance.Pop<UIPrivacyPopup>();
    }
}
