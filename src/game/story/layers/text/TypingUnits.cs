/*
 * Cuts a text into a queue from which the text box types one unit at a time. SplitText walks the
 * text and Take consumes a token or a character at each step, while TryToken queues the tokens it
 * knows. Two fields carry state between steps: a count of open tokens, and whether the default
 * colour added here is open.
 */
namespace Quillmoor.Game;

/// <summary>Splits a text into the units in which it is typed: one character, or one whole markup token.</summary>
public sealed class TypingUnits
{
    private const string kDEFAULT_TEXT_COLOR_HEXADECIMAL = "[FFFFFF]";
    private const string kCLOSE_COLOR = "[-]";
    private const int kCOLOR_LENGTH = 8;

    private readonly Queue<string> m_TextQueue = new();
    private bool m_IsEnqueueColorTint;
    private int m_EnqueueBBCodeSymbol;

    /// <summary>The units in order. Wherever the text has no colour of its own, the default one is opened.</summary>
    public static Queue<string> SplitText(string text)
    {
        var units = new TypingUnits();
        // Take returns how many characters it used, at least 1, so the loop ends; an empty text
        // gives an empty queue.
        for (var i = 0; i < text.Length; )
            i += units.Take(text, i);
        return units.m_TextQueue;
    }

    private int Take(string text, int at)
    {
        if (TryToken(text, at, kCOLOR_LENGTH))
        {
            // A colour at the very start adds to the count, as there is no default to replace. One
            // that replaces the default leaves the count as it is.
            if (at == 0)
                m_EnqueueBBCodeSymbol++;
            return kCOLOR_LENGTH;
        }

        if (at == 0)
            OpenDefaultColor();
        if (TryToken(text, at, 3))
            return 3;
        if (TryToken(text, at, 4))
            return 4;

        // A surrogate pair stays together, as half of one is no character.
        var length = char.IsSurrogatePair(text, at) ? 2 : 1;
        m_TextQueue.Enqueue(text.Substring(at, length));
        return length;
    }

    private bool TryToken(string text, int at, int length)
    {
        if (at + length > text.Length || text[at] != '[' || text[at + length - 1] != ']')
            return false;

        var token = text.Substring(at, length);
        switch (token[1..^1])
        {
            case "b" or "i" or "u" or "s" or "c":
                m_EnqueueBBCodeSymbol++;
                m_TextQueue.Enqueue(token);
                return true;
            case "-" or "/b" or "/i" or "/u" or "/s" or "/c":
                m_TextQueue.Enqueue(token);
                // Once the last token closes, the default colour opens again: [FF0000]A[-]B
                // becomes [FF0000], A, [-], [FFFFFF], B.
                if (--m_EnqueueBBCodeSymbol == 0 && !m_IsEnqueueColorTint)
                    OpenDefaultColor();
                return true;
            case var digits when digits.All(char.IsAsciiHexDigit):
                // The default colour is closed before another opens: A[FF0000]B becomes [FFFFFF],
                // A, [-], [FF0000], B.
                if (m_IsEnqueueColorTint)
                    m_TextQueue.Enqueue(kCLOSE_COLOR);
                m_IsEnqueueColorTint = false;
                m_TextQueue.Enqueue(token);
                return true;
            default:
                return false;
        }
    }

    private void OpenDefaultColor()
    {
        m_IsEnqueueColorTint = true;
        m_EnqueueBBCodeSymbol++;
        m_TextQueue.Enqueue(kDEFAULT_TEXT_COLOR_HEXADECIMAL);
    }
}
