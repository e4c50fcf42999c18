/*
 * Names the number codes that the lobby hands to Wording.Of, to label builders and to popups, so a
 * changed number changes the wording shown.
 */
namespace Quillmoor.Game;

/// <summary>The text codes of the lobby, its bars and its side menu.</summary>
internal static class LobbyTexts
{
    public const int Research = 43000;
    public const int ResearchHint = 43001;
    public const int Cards = 43002;
    public const int Date = 43003;
    public const int Pvp = 43004;
    public const int Partner = 43005;
    public const int StartPackage = 43006;
    public const int ChapterPackage = 43007;
    public const int GoldPass = 43008;
    public const int Video = 43009;
    public const int Offers = 43010;
    public const int Draw = 43011;
    public const int Room = 43012;
    public const int Bag = 43013;
    public const int Shop = 43014;
    public const int Missions = 43015;
    public const int Events = 43016;
    public const int Mail = 43017;
    public const int Attendance = 43018;
    public const int Notices = 43019;
    public const int Settings = 43020;
    /// <summary>
    /// Looked up together with a level number, which LockCover reads from the value table for the
    /// cover of a locked button.
    /// </summary>
    public const int Level = 43021;

    /// <summary>
    /// The title and message that ShowNextDayPopup passes on as codes, not as finished text.
    /// </summary>
    public const int NextDayTitle = 50460;
    public const int NextDayMessage = 50461;
}
