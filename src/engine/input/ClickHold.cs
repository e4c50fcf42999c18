namespace Quillmoor.Engine;

/// <summary>
/// Lets a click that started something which must finish first act once: while it holds, later clicks do nothing, until
/// what it waits for is over and the double-click time has passed since that click. Presses and drags still go through.
/// A hold ends at the first step at which both are so, whether or not a click comes: what starts later, such as a popup
/// that a key closes or a call that no click asked for, does not bring it back.
/// </summary>
public sealed class ClickHold(Stage stage)
{
    /// <summary>How far apart two clicks are one double-click; a host may set the system's.</summary>
    public const float DefaultDoubleClickTime = 0.5f;

    private Func<bool>? _isOver;
    private double _heldAt;
    public float DoubleClickTime { get; set; } = DefaultDoubleClickTime;

    /// <summary>Whether a click is being handled now, so that what starts now was asked for by the player.</summary>
    public bool IsClicking { get; private set; }

    /// <summary>
    /// Where the last click that went through on the game's own screen was made, in canvas units from the canvas's
    /// centre. A click on a system window over it, one that takes the Back key as a video does, leaves it where it was.
    /// </summary>
    public Vector2 LastAt { get; private set; }

    /// <summary>Whether a click now would be dropped.</summary>
    public bool IsHolding
    {
        get
        {
            if (_isOver == null)
                return false;

            if (stage.RealTime - _heldAt < DoubleClickTime || !_isOver())
                return true;

            _isOver = null;
            return false;
        }
    }

    /// <summary>Called while a click is handled: later clicks wait until the condition holds. Outside a click, nothing.</summary>
    public void HoldUntil(Func<bool> isOver)
    {
        if (!IsClicking)
            return;

        var previous = _isOver;
        _isOver = previous == null ? isOver : () => previous() && isOver();
        _heldAt = stage.RealTime;
    }

    /// <summary>Called at each step, before its input: lets go of a hold whose need is over.</summary>
    internal void Step() => _ = IsHolding;

    internal void Click(Action click)
    {
        if (IsHolding)
            return;

        IsClicking = true;
        if (stage.Input.BackTakers.Count == 0)
            LastAt = stage.Input.Position;
        try
        {
            click();
        }
        finally
        {
            IsClicking = false;
        }
    }
}
