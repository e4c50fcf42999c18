using System.Globalization;

namespace Quillmoor.Game;

/// <summary>Small tests and conversions of texts.</summary>
public static class TextExtension
{
    public static string AppendLastSlash(this string? text) =>
        string.IsNullOrEmpty(text) ? ""
        : text.EndsWith('/') ? text
        : text + "/";

    /// <summary>The number with its digits grouped by thousands.</summary>
    public static string ParseToCashFormat(this int value) =>
        string.Format(CultureInfo.InvariantCulture, "{0:#,##0}", value);

    /// <summary>How many of a reward, as every reward view writes it: "x2,000".</summary>
    public static string ParseToQtyFormat(this int value) => "x" + value.ParseToCashFormat();

    public static string LastOfSlashString(this string text) => text[(text.LastIndexOf('/') + 1)..];
}
