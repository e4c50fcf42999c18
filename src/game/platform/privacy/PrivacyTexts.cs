/*
 * Keeps the integer codes that the privacy popups pass to Wording.Local to get the words they
 * show.
 */
namespace Quillmoor.Game;

/// <summary>The local text codes of the privacy and age popups.</summary>
internal static class PrivacyTexts
{
    public const int FormTitle = 49060;
    public const int FormIntroduction = 49061;
    public const int Age = 49062;
    public const int Choose = 49063;
    public const int PersonalAds = 49064;
    public const int Terms = 49065;
    public const int Policy = 49066;
    public const int Continue = 49067;
    public const int AgreementTitle = 49068;
    public const int Agreement = 49069;
    /// <summary>
    /// SampleConsent uses the same code for its agreeing button, so a new wording shows in both
    /// places.
    /// </summary>
    public const int Agree = 49052;
    public const int AgeMissing = 50059;
}
