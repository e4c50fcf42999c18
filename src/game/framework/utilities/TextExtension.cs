using System.Globalization;
using System.Text;

namespace Quillmoor.Game;

/// <summary>Small tests and conversions of texts.</summary>
public static class TextExtension
{
    public static string AppendLastSlash(this string? text) =>
        string.IsNullOrEmpty(text) ? ""
        : text.EndsWith('/') ? text
        : text + "/";

    public static bool IsEnglishAndNumber(this string text) => text != "" && text.All(char.IsAsciiLetterOrDigit);

    /// <summary>Whether the text holds only letters, digits and the marks that combine with them.</summary>
    public static bool IsUnicodeCategory(this string text) =>
        text.All(letter =>
            char.IsLetterOrDigit(letter)
            || char.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
        );

    /// <summary>The number with its digits grouped by thousands.</summary>
    public static string ParseToCashFormat(this int value) =>
        string.Format(CultureInfo.InvariantCulture, "{0:#,##0}", value);

    /// <summary>How many of a reward, as every reward view writes it: "x2,000".</summary>
    public static string ParseToQtyFormat(this int value) => "x" + value.ParseToCashFormat();

    public static string ParseToCashFormat(this string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value.ParseToCashFormat() : text;

    public static void Clear(StringBuilder sb) => sb.Clear();

    public static string LastOfSlashString(this string text) => text[(text.LastIndexOf('/') + 1)..];

    public static string LastOfBackSlashString(this string text) => text[(text.LastIndexOf('\\') + 1)..];
}
