namespace Quillmoor.Engine;

/// <summary>What a routine yields to pause; it lasts at least one frame, holds no state and can be shared.</summary>
public sealed class Wait
{
    private readonly float _seconds;
    private readonly Func<bool>? _isOver;

    private Wait(float seconds, Func<bool>? isOver) => (_seconds, _isOver) = (seconds, isOver);

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait While(Func<bool> condition) => new(0, () => !condition());

    // The margin keeps rounding from making a wait of whole frames one frame longer.
    internal bool IsOver(double waited) => _isOver?.Invoke() ?? waited >= _seconds - 1e-5;
}
