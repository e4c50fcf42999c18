/*
 * Names integer text codes for the story list, the slots in it, the letter and their popups.
 * Callers either turn a code into text with Wording.Of or hand the bare code to a popup or a
 * label. The first run goes from 46050 to 46069 without a gap, while the second picks codes
 * between 50080 and 50621. Some wordings take a value, so a code has to stay matched to the
 * arguments that its callers pass.
 */
namespace Quillmoor.Game;

/// <summary>The text codes of the heroines' story list, its popups and the date mission.</summary>
public static class DateTexts
{
    public const int Dates = 46050;
    public const int New = 46051;
    public const int InProgress = 46052;
    public const int Cleared = 46053;
    public const int Read = 46054;
    public const int StartDate = 46055;
    public const int Start = 46056;
    public const int ContinueTitle = 46057;
    public const int Continue = 46058;
    public const int FromTheStart = 46059;
    public const int MissionTask = 46060;
    public const int MissionCleared = 46061;
    public const int TapToGoOn = 46062;
    public const int IntimacyNow = 46063;
    public const int IntimacyNeeded = 46064;
    public const int CompleteMission = 46065;
    public const int VisitRoom = 46066;
    public const int Shop = 46067;
    public const int Reward = 46068;
    /// <summary>
    /// Takes the heroine's name as its argument, which the letter looks up first.
    /// </summary>
    public const int Signature = 46069;

    public const int Go = 50080;
    public const int SecondRound = 50136;
    public const int Unseen = 50137;
    public const int ToShop = 50142;
    public const int Memory = 50148;
    public const int Mission = 50155;
    public const int IntimacyLacking = 50158;
    public const int PartCleared = 50163;
    public const int IDCardLacking = 50171;
    public const int MissionWaiting = 50221;
    public const int IntimacyEnough = 50249;
    public const int PartNumber = 50283;
    /// <summary>
    /// The same number as ChapterTexts.Locked, so both show one wording.
    /// </summary>
    public const int NotOpen = 50284;
    public const int UseIDCard = 50343;
    public const int PayInstead = 50344;
    public const int Cost = 50345;
    public const int DiamondsLackingToo = 50346;
    public const int ContinueQuestion = 50347;
    public const int UseSeed = 50348;
    public const int DiamondsForSeed = 50349;
    public const int SeedAndDiamondsLacking = 50350;
    public const int MemoryOwned = 50351;
    public const int MissionQuestion = 50352;
    public const int NotYet = 50517;
    /// <summary>
    /// Takes the chapter of the stage that is still to be cleared.
    /// </summary>
    public const int ChapterNeeded = 50518;
    /// <summary>
    /// Heads both the question before a reset and the message after it.
    /// </summary>
    public const int ResetTitle = 50598;
    public const int ResetQuestion = 50620;
    public const int ResetDone = 50621;
}
