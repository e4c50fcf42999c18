/*
 * Imitates a consent service whose answer is kept in the preferences and so outlives a restart.
 * Update has to come first: it works out whether consent is required, which ShowFormIfRequired and
 * CanRequestAds then rely on. The question is put only while no answer is stored.
 */
namespace Quillmoor.Game;

/// <summary>Stands in for the consent service: not required, required or failing, by a setting.</summary>
public sealed class SampleConsent : IConsentService
{
    private const string kKEY_ANSWER = "SampleConsent";
    private const int kTEXT_TITLE = 49050;
    private const int kTEXT_QUESTION = 49051;
    private const int kTEXT_AGREE = 49052;
    private const int kTEXT_REFUSE = 49053;

    private bool m_IsRequired;

    private enum kANSWER
    {
        None = 0,
        Agreed = 1,
        Refused = 2,
    }

    /// <summary>
    /// Where consent is required, a missing answer counts as a no, just like a refusal.
    /// </summary>
    public bool CanRequestAds => !m_IsRequired || Answer == kANSWER.Agreed;

    private static kANSWER Answer
    {
        get => (kANSWER)PreferenceManager.Instance.LoadInt(kKEY_ANSWER, (int)kANSWER.None);
        set => PreferenceManager.Instance.SaveInt(kKEY_ANSWER, (int)value);
    }

    public void Reset() => Answer = kANSWER.None;

    public void Update(ConsentRequest request, Action<string?> done)
    {
        var mode = SampleServiceSetting.Instance.m_Consent;
        // A test request makes consent required whatever the setting says, even when the check is
        // set to fail.
        m_IsRequired = request.IsDebugGeographyEEA || mode == SampleServiceSetting.kCONSENT.Required;
        Callback.NextFrame(() => done(mode == SampleServiceSetting.kCONSENT.Failing ? "It is set to fail." : null));
    }

    public void ShowFormIfRequired(Action<string?> dismissed)
    {
        if (m_IsRequired && Answer == kANSWER.None)
            SampleQuestion.Ask(
                "Lock",
                kTEXT_TITLE,
                kTEXT_QUESTION,
                (kTEXT_AGREE, () => Keep(kANSWER.Agreed)),
                (kTEXT_REFUSE, () => Keep(kANSWER.Refused))
            );
        else
            dismissed(null);

        void Keep(kANSWER answer)
        {
            // Stored before the caller hears of it, because PrivacyManager reads CanRequestAds
            // inside this callback.
            Answer = answer;
            dismissed(null);
        }
    }
}
