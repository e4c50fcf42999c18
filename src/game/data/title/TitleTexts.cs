/*
 * Names the numbers of the texts that the title and the bundle screen show, so that code can refer
 * to a text by its purpose. It holds constants alone, with no state and no order of use.
 */
namespace Quillmoor.Game;

/// <summary>The text codes of the title and the bundle screen.</summary>
internal static class TitleTexts
{
    // Local: these are needed before the bundles.
    public const int UpdateMessage = 50010;
    public const int UpdateTitle = 50011;
    public const int DownloadMessage = 50065;
    public const int DownloadTitle = 50066;
    public const int Downloading = 49927;
    public const int Loading = 49928;
    public const int TouchToStart = 49913;
    public const int SignInPlatform = 49914;
    public const int SignInSocial = 49915;
    public const int SignInGuest = 49916;
    public const int SignInApple = 49917;
    public const int Skip = 49918;
    public const int AllAges = 49919;
    public const int Fiction = 49920;
    public const int RatingMark = 49921;

    /// <summary>
    /// The number does not tell which group a code belongs to: 50014 lies between 50011 and 50065,
    /// both of the group above. Go by the place in this list.
    /// </summary>
    public const int PushTitle = 50014;
    public const int PushQuestion = 50335;
    public const int PushReject = 50336;
    public const int PushPermit = 50337;
    public const int GuestTitle = 50546;
    public const int GuestWarning = 50547;
    public const int SignInSetAsideTitle = 50650;
    public const int SignInSetAside = 50651;
    public const int AccountMissingTitle = 50652;
    public const int AccountMissing = 50653;
    public const int StartAnew = 50654;
    public const int TryAgain = 50655;
}
