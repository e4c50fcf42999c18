/*
 * Changes to the committed text go through Edit, which refreshes the label and raises Changed only
 * if the text differs. A composition is kept apart from that text and shown at the caret, until
 * Insert clears it and commits what it is given. The focus is held by Stage.Input, so taking it
 * first blurs the former holder, and Blur commits a pending composition. Lengths are limited in
 * text elements, while the caret counts UTF-16 units.
 */
using System.Globalization;

namespace Quillmoor.Engine;

/// <summary>A one-line text field. It shows its text in a label, and takes the keyboard when its touch box is clicked.</summary>
public sealed class TextInput(Label label) : Component, IPointerHandler
{
    private string _text = "";
    private string _composition = "";
    private int _caret;

    public event Action? Changed;

    /// <summary>Raised when Enter is pressed.</summary>
    public event Action? Submitted;

    /// <summary>Raised when the field takes the keyboard, and when it gives it up.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Shown in place of the text while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>The most characters that the field takes; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool HasFocus => Stage.Input.Focus == this;

    public string Text
    {
        get => _text;
        set
        {
            var text = Limit(value, MaxLength > 0 ? MaxLength : int.MaxValue);
            Edit(text, text.Length);
        }
    }

    public void TakeFocus()
    {
        if (HasFocus)
            return;

        // The former holder's Blur does nothing once the focus has moved, so it must run before
        // the handover.
        Stage.Input.Focus?.Blur();
        Stage.Input.Focus = this;
        _caret = _text.Length;
        Show();
        FocusChanged?.Invoke(true);
    }

    /// <summary>Gives the keyboard up; a syllable still being composed is kept.</summary>
    public void Blur()
    {
        if (!HasFocus)
            return;

        Stage.Input.Focus = null;
        // The focus is already cleared here, so that the Show reached through Insert can bring the
        // placeholder back.
        Insert(_composition);
        FocusChanged?.Invoke(false);
    }

    void IPointerHandler.OnClick() => TakeFocus();

    internal void Insert(string typed)
    {
        _composition = "";
        // Negative if MaxLength was lowered below the present length; Limit then lets nothing in
        // and the existing text stays.
        var room = MaxLength > 0 ? MaxLength - new StringInfo(_text).LengthInTextElements : int.MaxValue;
        var added = Limit(string.Concat(typed.Where(character => !char.IsControl(character))), room);
        Edit(_text.Insert(_caret, added), _caret + added.Length);
    }

    internal void Compose(string composition)
    {
        _composition = composition;
        Show();
    }

    internal void Handle(Key key)
    {
        // At the start no element begins before the caret, so this is 0 and Backspace removes
        // nothing. With a letter and a two-unit emoji before a caret at 3, it is 1, and both units
        // go together.
        var previous = StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < _caret);
        var next = _caret + StringInfo.GetNextTextElementLength(_text, _caret);
        switch (key)
        {
            case Key.Back:
                Blur();
                break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke();
                break;
            case Key.Backspace:
                Edit(_text.Remove(previous, _caret - previous), previous);
                break;
            case Key.Delete:
                Edit(_text.Remove(_caret, next - _caret), _caret);
                break;
            case Key.Left or Key.Right:
                Edit(_text, key == Key.Left ? previous : next);
                break;
            case Key.Home or Key.End:
                Edit(_text, key == Key.Home ? 0 : _text.Length);
                break;
            case Key.Paste:
                Insert(Stage.Get<IDevice>().Clipboard);
                break;
        }
    }

    protected override void OnWake()
    {
        Node.GetOrAdd<TouchBox>();
        label.UsesMarkup = false;
        Show();
    }

    /// <summary>
    /// The caret shows for the first 0.6 of each second, after the composition rather than before
    /// it.
    /// </summary>
    protected override void OnUpdate() =>
        label.Caret = HasFocus && Clock.Elapsed % 1 < 0.6 ? _caret + _composition.Length : null;

    protected override void OnDisable() => Blur();

    private void Edit(string text, int caret)
    {
        // Compared before the assignment, because plain caret moves also come through here and
        // must not raise Changed.
        var hasChanged = text != _text;
        (_text, _caret) = (text, caret);
        Show();
        if (hasChanged)
            Changed?.Invoke();
    }

    private void Show()
    {
        label.Text = _text.Insert(_caret, _composition);
        Placeholder?.Active = label.Text.Length == 0 && !HasFocus;
    }

    private static string Limit(string text, int most)
    {
        var elements = new StringInfo(text);
        return elements.LengthInTextElements <= most ? text : elements.SubstringByTextElements(0, Math.Max(most, 0));
    }
}
