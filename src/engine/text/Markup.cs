using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quillmoor.Engine;

[Flags]
internal enum TextStyle
{
    None = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
    Strike = 8,
    ExactColor = 16,
}

/// <summary>One character with its look; a null colour is the label's own.</summary>
internal readonly record struct Letter(Rune Character, Glyph Glyph, TextStyle Style, Color? Color);

/// <summary>
/// Reads label markup: <c>[RRGGBB]</c> opens a colour and <c>[-]</c> closes it; <c>[b]</c>, <c>[i]</c>, <c>[u]</c> and
/// <c>[s]</c> open a style and <c>[/b]</c> and so on close it. White means the label's own colour, except inside <c>[c]</c>.
/// </summary>
public static partial class Markup
{
    private const string StyleLetters = "biusc";

    /// <summary>The text as it reads on screen.</summary>
    public static string Strip(string text) => Token().Replace(text, "");

    /// <summary>How many letters a label with markup lays out for the text, as <see cref="Label.VisibleLetters"/> counts them.</summary>
    public static int LetterCount(string text)
    {
        var count = 0;
        foreach (var character in Strip(text).EnumerateRunes())
        {
            if (character.Value == '\n' || !Rune.IsControl(character))
                count++;
        }

        return count;
    }

    internal static void Parse(string text, TextStyle baseStyle, bool usesMarkup, List<Letter> letters)
    {
        var style = TextStyle.None;
        Stack<Color>? colors = null;
        var position = 0;
        if (usesMarkup)
        {
            foreach (var token in Token().EnumerateMatches(text))
            {
                Append(token.Index);
                Apply(text.AsSpan(token.Index + 1, token.Length - 1));
                position = token.Index + token.Length;
            }
        }

        Append(text.Length);

        void Append(int end)
        {
            Color? color = colors is { Count: > 0 } ? colors.Peek() : null;
            if (color == Color.White && (style & TextStyle.ExactColor) == 0)
                color = null;

            var look = style | baseStyle;
            foreach (var character in text.AsSpan(position, end - position).EnumerateRunes())
            {
                if (character.Value == '\n' || !Rune.IsControl(character))
                    letters.Add(
                        new Letter(character, Fonts.Find(character, (look & TextStyle.Bold) != 0), look, color)
                    );
            }
        }

        void Apply(ReadOnlySpan<char> token)
        {
            if (token is "-]")
                colors?.TryPop(out _);
            else if (token is [var opened, ']'])
                style |= StyleOf(opened);
            else if (token is ['/', var closed, ']'])
                style &= ~StyleOf(closed);
            else if (token is [.., ']'])
                (colors ??= new()).Push(Color.Hex(int.Parse(token[..^1], NumberStyles.HexNumber)));
        }
    }

    private static TextStyle StyleOf(char letter) => (TextStyle)(1 << StyleLetters.IndexOf(letter));

    // The second half hides a token that is cut off by the end of a text being typed out.
    [GeneratedRegex(@"\[(?:[0-9A-Fa-f]{6}|-|/?[biusc])\]|\[(?:[0-9A-Fa-f]{1,6}|-|/?[biusc]?)\z")]
    private static partial Regex Token();
}
