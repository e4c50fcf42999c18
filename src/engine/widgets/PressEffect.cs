namespace Quillmoor.Engine;

/// <summary>Makes a node give under the pointer.</summary>
public sealed class PressEffect : Component, IPointerHandler
{
    private const float Speed = 14;

    private Vector2 _restingScale;
    private float _depth;
    private bool _isDown;

    /// <summary>The scale at the bottom of the press, relative to the resting one.</summary>
    public float PressedScale { get; set; } = 0.95f;

    void IPointerHandler.OnPress(bool isDown)
    {
        if (_depth == 0)
            _restingScale = Node.Scale;

        _isDown = isDown;
    }

    protected override void OnUpdate()
    {
        if (_isDown || _depth > 0)
            Sink(Math.Clamp(_depth + (_isDown ? Speed : -Speed) * Clock.Delta, 0, 1));
    }

    protected override void OnDisable()
    {
        _isDown = false;
        if (_depth > 0)
            Sink(0);
    }

    private void Sink(float depth)
    {
        _depth = depth;
        Node.Scale = _restingScale * float.Lerp(1, PressedScale, depth);
    }
}
