using System.Globalization;

namespace Quillmoor.Rules;

/// <summary>
/// What a player's name may be: the rule of the game server and the PVP server, which the name popup checks before it
/// asks. A name is 2 to 10 letters and digits, without spaces, punctuation or symbols; marks may combine with a letter
/// or digit, a few at a time. Letters that show nothing, such as the Hangul fillers, are not letters of a name.
/// </summary>
public static class NameRule
{
    public const int MinLength = 2;
    public const int MaxLength = 10;

    /// <summary>The most marks that combine with one letter or digit, enough for any script's syllable.</summary>
    public const int MostMarksPerLetter = 4;

    private static readonly char[] Blanks = ['\u115F', '\u1160', '\u3164', '\uFFA0'];

    /// <summary>The name as it is sent and kept: without the white space around it.</summary>
    public static string Tidy(string? name) => name?.Trim() ?? "";

    /// <summary>Whether the name, once tidied, keeps to the rule; its length is counted in 16-bit characters.</summary>
    public static bool IsValid(string? name)
    {
        var text = Tidy(name);
        if (text.Length is < MinLength or > MaxLength)
            return false;

        // Marks since the last letter or digit; -1 before the first, where a mark has nothing to combine with.
        var marks = -1;
        foreach (var character in text)
        {
            if (IsMark(character))
            {
                if (marks < 0 || ++marks > MostMarksPerLetter)
                    return false;
            }
            else if (char.IsLetterOrDigit(character) && !Blanks.Contains(character))
            {
                marks = 0;
            }
            else
            {
                return false;
            }
        }
        return true;
    }

    private static bool IsMark(char character) =>
        char.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;
}
