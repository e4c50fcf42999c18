/*
 * Names the numeric codes from which the report's panels get their wording, through `Wording.Of`
 * or by handing the code straight to a label, button or popup. The class looks nothing up itself,
 * so a mistyped number still compiles and only shows up as a different text on the screen.
 */
namespace Quillmoor.Game;

/// <summary>The text codes of the research report.</summary>
public static class ReportTexts
{
    public const int Question = 45040;
    public const int ChooseCause = 45041;
    public const int Continue = 45042;
    public const int ChooseSamples = 45043;
    public const int MatchingHint = 45044;
    public const int Submit = 45045;
    public const int PickOneAtLeast = 45046;
    public const int ElementBonus = 45047;
    public const int Faster = 45048;
    public const int IntimacyHint = 45049;
    public const int IntimacyBonus = 45050;
    public const int SeeResult = 45051;
    public const int Reviews = 45052;
    public const int Rewards = 45053;
    public const int NoRewards = 45054;
    public const int NotDelivered = 45055;
    public const int ResendQuestion = 45056;
    public const int Resend = 45057;
    public const int Leave = 45058;
    public const int TryAgain = 45059;
    public const int Finish = 45060;
    public const int Level = 45061;
    public const int Score = 45062;
    public const int NextStep = 45063;
    public const int Capped = 45064;
    public const int CappedNote = 45065;

    /// <summary>
    /// From here on the numbers have gaps, such as 50099 between the two verdicts, whereas those
    /// above run unbroken from 45040 to 45065, so a code cannot be reckoned from its neighbour's.
    /// </summary>
    public const int RightHeadline = 50097;
    public const int RightExplanation = 50098;
    public const int WrongHeadline = 50100;
    public const int WrongExplanation = 50101;
    public const int OnToSamples = 50102;
    public const int NotEnoughHearts = 50355;
    public const int Favor = 50409;
    public const int TopLevel = 50439;
    public const int TotalScore = 50445;
    public const int LeaveQuestion = 50516;
}
