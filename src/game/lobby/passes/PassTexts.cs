/*
 * Gives names to integer text codes, so that callers need no bare numbers; Bought is listed out of
 * numeric order, as 43405 falls between Unlocked and AtOnce.
 */
namespace Quillmoor.Game;

/// <summary>The text codes of the two passes.</summary>
internal static class PassTexts
{
    public const int Free = 43400;
    public const int Level = 43401;
    public const int Unlock = 43402;
    public const int UnlockHint = 43403;
    public const int Unlocked = 43404;
    public const int AtOnce = 43406;
    public const int EveryDay = 43407;
    public const int Buy = 43408;
    public const int ByMail = 43409;
    public const int Bought = 43405;
    public const int SoldOnce = 43410;
    public const int WeekOver = 43411;
}
