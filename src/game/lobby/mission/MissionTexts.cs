/*
 * Names the numeric text codes that UIMission and UIMissionSlot hand to tabs, labels, buttons and
 * a toast instead of writing the wording themselves.
 */
namespace Quillmoor.Game;

/// <summary>The text codes of the missions screen.</summary>
internal static class MissionTexts
{
    public const int Daily = 43200;
    public const int Cumulative = 43201;
    public const int DailyCaption = 43202;
    public const int CumulativeCaption = 43203;
    public const int CumulativeNote = 43204;
    public const int Claim = 43205;
    public const int Go = 43206;
    public const int NotYet = 43207;
    public const int Done = 43208;
    public const int NotReached = 50285;
}
