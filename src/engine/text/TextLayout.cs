using System.Text;

namespace Quillmoor.Engine;

/// <summary>Breaks letters into lines. Lengths are fractions of the type size, so one layout can be tried at several sizes.</summary>
internal sealed class TextLayout
{
    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>Whether the last break had to cut through a word that is wider than a line.</summary>
    public bool SplitsWord { get; private set; }

    public float Width => Lines.Max(line => line.Width);

    /// <summary>Breaks at spaces, which keeps Korean words whole as well, and inside a word only when it must.</summary>
    public void Break(float width)
    {
        Lines.Clear();
        SplitsWord = false;
        var (start, lastBreak, used) = (0, -1, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            var character = Letters[i].Character.Value;
            if (character == '\n')
            {
                AddLine(start, i);
                (start, lastBreak, used) = (i + 1, -1, 0);
                continue;
            }

            if (character != ' ' && i > start && used + Letters[i].Glyph.Advance > width + 1e-3f)
            {
                SplitsWord |= lastBreak < 0;
                var end = lastBreak < 0 ? i : lastBreak;
                AddLine(start, end);
                (start, lastBreak, used) = (end, -1, Measure(end, i));
            }

            used += Letters[i].Glyph.Advance;
            if (character is ' ' or '—' or '、' or '。')
                lastBreak = i + 1;
        }

        Lines.Add(new Line(start, Letters.Count, Measure(start, Letters.Count)));
    }

    /// <summary>Keeps the first lines and ends the last of them with an ellipsis.</summary>
    public void Truncate(int lineCount, float width)
    {
        var (start, end, _) = Lines[lineCount - 1];
        var model = Letters[Math.Min(start, Letters.Count - 1)];
        var dots = new Rune('…');
        var ellipsis = model with { Character = dots, Glyph = Fonts.Find(dots, (model.Style & TextStyle.Bold) != 0) };
        while (end > start && Measure(start, end) + ellipsis.Glyph.Advance > width)
            end--;

        Letters.RemoveRange(end, Letters.Count - end);
        Letters.Add(ellipsis);
        Lines.RemoveRange(lineCount - 1, Lines.Count - lineCount + 1);
        AddLine(start, Letters.Count);
    }

    public float Measure(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Letters[i].Glyph.Advance;

        return width;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && Letters[end - 1].Character.Value == ' ')
            end--;

        Lines.Add(new Line(start, end, Measure(start, end)));
    }

    public readonly record struct Line(int Start, int End, float Width);
}
