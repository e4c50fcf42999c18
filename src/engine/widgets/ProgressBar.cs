namespace Quillmoor.Engine;

/// <summary>Shows a value from 0 to 1 by the width of a fill inside the widget on its own node.</summary>
public class ProgressBar(Widget fill) : Component
{
    /// <summary>Raised when the value changes, by the pointer or by code.</summary>
    public event Action<float>? Changed;

    public Widget Fill { get; } = fill;

    /// <summary>Kept at the end of the fill.</summary>
    public Node? Thumb { get; set; }

    public float Value
    {
        get;
        set
        {
            var hasChanged = Set(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
            ShowValue();
            if (hasChanged)
                Changed?.Invoke(field);
        }
    }

    protected Rect Track => Node.Widget!.LocalRect;

    protected override void OnWake() => ShowValue();

    private void ShowValue()
    {
        var length = Track.Width * Value;
        Fill.Pivot = Pivot.Left;
        Fill.Node.X = Track.Left;

        // Never narrower than high, which would squash round ends.
        Fill.Width = Value > 0 ? MathF.Max(length, Fill.Height) : 0;
        Thumb?.X = Track.Left + length;
    }
}
