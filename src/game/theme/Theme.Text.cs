namespace Quillmoor.Game;

public static partial class Theme
{
    /// <summary>One centred line in ink, which shrinks rather than leave its width.</summary>
    public static Label Label(this Node parent, Wording words, TypeSize size, float width) =>
        parent
            .Child("Label")
            .Add(
                new Label
                {
                    Text = words.Text,
                    FontSize = (int)size,
                    Size = new Vector2(width, (int)size * 1.3f),
                    Color = Palette.Ink,
                }
            );

    /// <summary>Running text that grows downwards from the middle of its top edge.</summary>
    public static Label Paragraph(this Node parent, Wording words, float width, TypeSize size = TypeSize.Body)
    {
        var label = parent.Label(words, size, width).Pivoted(Pivot.Top);
        (label.Overflow, label.Alignment) = (Overflow.GrowHeight, Pivot.TopLeft);
        return label;
    }

    /// <summary>Bold white words on a small pill that fits them. The label's parent is the piece to place.</summary>
    public static Label Chip(
        this Node parent,
        Wording words,
        Color color,
        float x = 0,
        float y = 0,
        TypeSize size = TypeSize.Small
    )
    {
        var chip = parent.Child("Chip", x, y);
        var plate = chip.Plate(0, 0, color, Round);
        var label = chip.Label(words, size, 0).InBold().Colored(Palette.White).Growing();
        plate.Around(label, 16, 6);
        return label;
    }

    /// <summary>Says why a list is empty; hidden until the screen shows it.</summary>
    public static Node EmptyNote(this Node parent, Wording words, string glyph = "Leaf")
    {
        var note = parent.Child("Empty").Hidden();
        note.Disc(136, Palette.Mint).At(0, 64).Node.Glyph(glyph, 72, Palette.Leaf);
        note.Label(words, TypeSize.Body, 480).Lines(2).Colored(Palette.Muted).At(0, -56);
        return note;
    }

    public static Label InBold(this Label label)
    {
        label.Bold = true;
        return label;
    }

    /// <summary>Starts the text at the label's position.</summary>
    public static Label FromLeft(this Label label) => label.Aligned(Pivot.Left);

    /// <summary>Ends the text at the label's position.</summary>
    public static Label FromRight(this Label label) => label.Aligned(Pivot.Right);

    /// <summary>Puts that point of the text at the label's position.</summary>
    public static Label Aligned(this Label label, Pivot point)
    {
        (label.Pivot, label.Alignment) = (point, point);
        return label;
    }

    /// <summary>Gives the label room for that many lines.</summary>
    public static Label Lines(this Label label, int count)
    {
        label.Height = count * label.FontSize * label.LineSpacing;
        return label;
    }

    /// <summary>Lets the label take the size of its text, wrapping at its width when it was given one.</summary>
    public static Label Growing(this Label label)
    {
        label.MaxWidth = label.Width > 0 ? label.Width : float.PositiveInfinity;
        label.Overflow = Overflow.Grow;
        return label;
    }

    public static Label WithEllipsis(this Label label)
    {
        label.Overflow = Overflow.Ellipsis;
        return label;
    }

    /// <summary>Bold, white and outlined, to be read over any picture.</summary>
    public static Label OverPicture(this Label label, Color? outline = null)
    {
        (label.Effect, label.EffectColor, label.EffectSize) = (
            TextEffect.Outline,
            outline ?? Palette.Ink,
            1.5f + label.FontSize / 16
        );
        return label.InBold().Colored(Palette.White);
    }
}
