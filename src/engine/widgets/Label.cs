namespace Quillmoor.Engine;

/// <summary>What a label does with a text that does not fit its rectangle.</summary>
public enum Overflow
{
    Shrink,
    Ellipsis,

    /// <summary>Keeps the width and takes the height of the text.</summary>
    GrowHeight,

    /// <summary>Takes the size of the text, wrapping only at <see cref="Label.MaxWidth"/>.</summary>
    Grow,
}

public enum TextEffect
{
    None,
    Outline,
    Shadow,
}

/// <summary>A text, wrapped within the widget's rectangle; see <see cref="Markup"/> for colours and styles.</summary>
public sealed class Label : Widget
{
    private const float SmallestSize = 8;

    private readonly TextLayout _layout = new();
    private readonly TextRuns _runs = new();
    private bool _isLaidOut;
    private float _fittedSize;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => Relayout(Set(ref field, value ?? ""));
    } = "";

    public float FontSize
    {
        get;
        set => Relayout(Set(ref field, value));
    } = 26;

    public bool Bold
    {
        get;
        set => Relayout(Set(ref field, value));
    }

    /// <summary>Where in the rectangle the text stands.</summary>
    public Pivot Alignment
    {
        get;
        set => Relayout(Set(ref field, value));
    } = Pivot.Center;

    public Overflow Overflow
    {
        get;
        set => Relayout(Set(ref field, value));
    }

    /// <summary>The width at which a growing label wraps.</summary>
    public float MaxWidth
    {
        get;
        set => Relayout(Set(ref field, value));
    } = float.PositiveInfinity;

    /// <summary>The most lines of a label that shrinks or ends in an ellipsis; 0 leaves it to the height.</summary>
    public int MaxLines
    {
        get;
        set => Relayout(Set(ref field, value));
    }

    /// <summary>The distance between lines as a multiple of the type size.</summary>
    public float LineSpacing
    {
        get;
        set => Relayout(Set(ref field, value));
    } = 1.35f;

    /// <summary>
    /// How many letters are drawn, from the start; null draws them all. The text is laid out whole, so a text that is
    /// typed out letter by letter keeps its lines where they will end.
    /// </summary>
    public int? VisibleLetters
    {
        get;
        set
        {
            if (Set(ref field, value))
                _runs.Dispose();
        }
    }

    /// <summary>Off for texts that players wrote.</summary>
    public bool UsesMarkup
    {
        get;
        set => Relayout(Set(ref field, value));
    } = true;

    public TextEffect Effect
    {
        get;
        set => Set(ref field, value);
    }

    public Color EffectColor
    {
        get;
        set => Set(ref field, value);
    } = Color.Black;

    /// <summary>The outline's thickness, or how far down the shadow falls.</summary>
    public float EffectSize
    {
        get;
        set => Set(ref field, value);
    } = 2;

    public override Vector2 Size
    {
        get
        {
            if (Overflow is Overflow.Grow or Overflow.GrowHeight)
                LayOut();

            return base.Size;
        }
        set => base.Size = value;
    }

    /// <summary>The text as it reads on screen.</summary>
    public string PlainText => UsesMarkup ? Markup.Strip(Text) : Text;

    /// <summary>The type size in use, which is below <see cref="FontSize"/> once the text has been shrunk.</summary>
    public float FittedSize
    {
        get
        {
            LayOut();
            return _fittedSize;
        }
    }

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 PrintedSize => FittedSize * new Vector2(_layout.Width, HeightOf(_layout.Lines.Count));

    /// <summary>The lines as they are drawn.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            LayOut();
            return
            [
                .. _layout.Lines.Select(line =>
                    string.Concat(_layout.Letters[line.Start..line.End].Select(letter => letter.Character))
                ),
            ];
        }
    }

    /// <summary>The place in the text at which a text field's caret is drawn.</summary>
    internal int? Caret
    {
        get;
        set => Set(ref field, value);
    }

    protected internal override bool HasContent => Text.Length > 0 || Caret != null;

    protected internal override Rect? DrawnRect => LocalRect.Grow(new Vector2(FontSize));

    protected internal override void Draw(Brush brush)
    {
        LayOut();
        if (!_runs.IsBuilt)
            _runs.Build(_layout, _fittedSize, MiddleLeftOfLine, VisibleLetters ?? int.MaxValue);

        var rect = LocalRect;
        var origin = new Vector2(rect.Left, -rect.Top);
        if (Effect == TextEffect.Outline)
            _runs.Draw(brush.Canvas, origin, brush.Stroke(EffectColor, EffectSize * 2));
        else if (Effect == TextEffect.Shadow)
            _runs.Draw(brush.Canvas, origin + new Vector2(0, EffectSize), brush.Fill(EffectColor));

        _runs.Draw(brush, origin, Tint);
        if (Caret is { } caret)
        {
            var at = origin + MiddleLeftOfLine(0);
            at.X += _layout.Measure(0, Math.Min(caret, _layout.Letters.Count)) * _fittedSize;
            brush.Canvas.DrawRect(at.X, at.Y - _fittedSize * 0.6f, 2, _fittedSize * 1.2f, brush.Fill(Tint));
        }
    }

    protected override void OnResized() => Relayout(true);

    protected override void OnDestroy() => _runs.Dispose();

    private void Relayout(bool hasChanged) => _isLaidOut &= !hasChanged;

    private void LayOut()
    {
        if (_isLaidOut)
            return;

        _runs.Dispose();
        _layout.Letters.Clear();
        Markup.Parse(Text, Bold ? TextStyle.Bold : TextStyle.None, UsesMarkup, _layout.Letters);
        if (_layout.Letters.Exists(letter => letter.Glyph.Id == 0 && letter.Character.Value != '\n'))
            Log.Missing($"glyph in \"{Text}\"");

        var box = base.Size;
        _fittedSize = FontSize;
        _layout.Break((Overflow == Overflow.Grow ? MaxWidth : box.X) / FontSize);
        if (Overflow == Overflow.Shrink)
            Shrink(box);
        else if (Overflow == Overflow.Ellipsis && _layout.Lines.Count > LinesWithin(box.Y))
            _layout.Truncate(LinesWithin(box.Y), box.X / FontSize);
        else if (Overflow != Overflow.Ellipsis)
            base.Size = new Vector2(
                Overflow == Overflow.Grow ? MathF.Ceiling(_layout.Width * FontSize) : box.X,
                MathF.Ceiling(HeightOf(_layout.Lines.Count) * FontSize)
            );

        _isLaidOut = true;
    }

    private void Shrink(Vector2 box)
    {
        // A word is split only when it would not fit even a good deal smaller.
        bool Fits() =>
            _layout.Lines.Count <= LinesWithin(box.Y) && !(_layout.SplitsWord && _fittedSize > FontSize * 0.7f);
        while (_fittedSize > SmallestSize && !Fits())
            _layout.Break(box.X / --_fittedSize);
    }

    private float HeightOf(int lineCount) => (lineCount - 1) * LineSpacing + 1.2f;

    private int LinesWithin(float height)
    {
        var lines = Math.Max(1, (int)((height / _fittedSize - HeightOf(1)) / LineSpacing + 1.01f));
        return MaxLines > 0 ? Math.Min(lines, MaxLines) : lines;
    }

    private Vector2 MiddleLeftOfLine(int index)
    {
        var fraction = Alignment.Fraction();
        var spare = base.Size - _fittedSize * new Vector2(_layout.Lines[index].Width, HeightOf(_layout.Lines.Count));
        return new Vector2(
            spare.X * fraction.X,
            spare.Y * (1 - fraction.Y) + (HeightOf(1) / 2 + index * LineSpacing) * _fittedSize
        );
    }
}
