namespace Quillmoor.Engine;

public enum Axis
{
    Vertical,
    Horizontal,
}

/// <summary>Scrolls its node's children behind the clip region of the panel on the same node.</summary>
public sealed class ScrollView : Component
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 120;

    private const float Friction = 3.5f;
    private const float ReturnStrength = 13;
    private const float LeastSpeed = 12;

    // The pictures of what lies within this share of a view's length beyond the edge towards which a moving list
    // advances are decoded on pool threads, so that rows scroll in drawn rather than waiting for their pictures.
    private const float LookAhead = 0.5f;

    private readonly List<Picture> _ahead = [];
    private float _direction;

    // How far beyond the view's leading edge, along the way in which the view last moved over the content, the copies
    // ahead are made: a moving list walks only the stretch that it has newly come within reach of. Measured afresh when
    // the list turns or sets off, as copies left alone meanwhile may have been let go of.
    private float _aheadDirection;
    private float _copiedAhead;
    private float _aheadReach;
    private bool _wasMoving;
    private int _stepsSinceAheadWalk;

    // At rest the stretch ahead is walked again now and then, so that its copies are still there when the list sets off,
    // rather than let go of as copies not drawn for a while.
    private const int StepsBetweenAheadWalks = 60;

    // A list that has just been shown leaves its first frames to its own copies and pictures, unless it moves.
    private const int StepsBeforeRestingAhead = 30;
    private int _stepsShown;

    private float _velocity;
    private float _draggedThisFrame;
    private float? _springTarget;
    private float _springStrength;
    private bool _isCoasting;
    private bool _hasMoved;
    private bool _isOffPixel;

    /// <summary>Raised whenever the content has moved.</summary>
    public event Action? Moved;

    /// <summary>Raised when the pointer lets go of a drag.</summary>
    public event Action? DragEnded;

    public Axis Axis { get; set; }

    /// <summary>Empty space kept before the content's start and after its end.</summary>
    public float Padding { get; set; }

    public bool IsDragging { get; private set; }
    public bool IsMoving => IsDragging || _isCoasting || _springTarget != null;
    public Panel Panel => Node.Panel ?? throw new InvalidOperationException($"{Node.Path} has no panel to scroll.");

    /// <summary>The rectangle around the content, in the node's space.</summary>
    public Rect Bounds => Node.ContentBounds() ?? Rect.Around(Panel.ClipRegion?.Center ?? default, Vector2.Zero);

    /// <summary>How far the list is scrolled: 0 at its start, 1 at its end.</summary>
    public float Progress
    {
        get
        {
            var (start, end) = Limits();
            return end > start ? Math.Clamp((Offset - start) / (end - start), 0, 1) : 0;
        }
        set
        {
            Stop();
            var (start, end) = Limits();
            MoveBy(float.Lerp(start, end, Math.Clamp(value, 0, 1)) - Offset);
        }
    }

    /// <summary>Whether more than a sliver of the content lies beyond the view's start, and beyond its end.</summary>
    public (bool Before, bool After) Hidden
    {
        get
        {
            const float sliver = 16;
            var (start, end) = Limits();
            return (Offset > start + sliver, Offset < end - sliver);
        }
    }

    /// <summary>The speed of the last drag towards the end of the list, in units a second.</summary>
    internal float Velocity => _velocity;

    // The direction in which the content moves when the list advances.
    private Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    private float Offset => Vector2.Dot(-Panel.ClipOffset, Forward);

    /// <summary>Goes to the start of the list. Lay the content out first.</summary>
    public void ResetPosition() => Progress = 0;

    /// <summary>Glides until the node stands at a local position, without regard to the content's bounds.</summary>
    public void SpringTo(Vector2 position, float strength = ReturnStrength) =>
        Spring(Offset + Vector2.Dot(position - Node.Position, Forward), strength);

    /// <summary>Brings a node of the content to the middle of the view, as far as the bounds allow.</summary>
    public void CenterOn(Node child, bool atOnce = false)
    {
        var (start, end) = Limits();
        var target = Math.Clamp(Offset + DistanceTo(child), start, end);
        Stop();
        if (atOnce)
            MoveBy(target - Offset);
        else
            Spring(target, ReturnStrength);
    }

    /// <summary>Glides back if the content has shrunk or moved away from the view.</summary>
    public void KeepWithinBounds()
    {
        var overshoot = Overshoot();
        if (overshoot != 0)
            Spring(Offset - overshoot, ReturnStrength);
    }

    /// <summary>Stops coasting and gliding.</summary>
    public void Stop() => (_velocity, _springTarget, _isCoasting) = (0, null, false);

    /// <summary>How far the list must advance to have the node in the middle of the view.</summary>
    internal float DistanceTo(Node child) =>
        Vector2.Dot(Panel.View.Center - Node.ToLocal(child.WorldPosition), Forward);

    /// <summary>A touch stops a coasting list where it is, unless it is past an end.</summary>
    internal void Catch()
    {
        if (!_isCoasting)
            return;

        Stop();
        KeepWithinBounds();
    }

    internal void BeginDrag()
    {
        Stop();
        IsDragging = true;
    }

    internal void Drag(Vector2 delta)
    {
        var distance = Vector2.Dot(Node.ToLocal(delta) - Node.ToLocal(Vector2.Zero), Forward);
        _draggedThisFrame += distance;
        MoveBy(Overshoot() * distance > 0 ? distance * 0.35f : distance);
    }

    internal void EndDrag()
    {
        IsDragging = false;
        _isCoasting = true;
        DragEnded?.Invoke();
    }

    internal void Wheel(float notches)
    {
        if (Node.Get<SnapToChild>() is { IsRunning: true } snap)
        {
            snap.Advance(-MathF.Sign(notches));
            return;
        }

        var (start, end) = Limits();
        Spring(Math.Clamp((_springTarget ?? Offset) - notches * WheelStep, start, end), ReturnStrength);
    }

    protected override void OnWake() => Node.GetOrAdd<TouchBox>();

    protected override void OnEnable() => _stepsShown = 0;

    protected override void OnDisable()
    {
        IsDragging = false;
        if (Node.Panel is { } panel)
            (panel.SnapsToPixels, panel.Ahead) = (false, null);
    }

    protected override void OnLateUpdate()
    {
        if (IsDragging && Clock.Delta > 0)
            _velocity = float.Lerp(_velocity, _draggedThisFrame / Clock.Delta, 0.4f);
        else if (_springTarget is { } target)
            Glide(target);
        else if (_isCoasting)
            Coast();

        if (_hasMoved)
            PrepareAhead();

        CopyAhead();

        if (_isOffPixel && !IsMoving)
            RestOnWholePixel();

        // Moving or at rest, the content is drawn on whole pixels, so that coming to rest draws nothing anew.
        Panel.SnapsToPixels = true;

        (_draggedThisFrame, _hasMoved) = (0, false);
    }

    private void Spring(float target, float strength)
    {
        Stop();
        (_springTarget, _springStrength) = (target, strength);
    }

    private void Glide(float target)
    {
        var left = target - Offset;
        var hasArrived = MathF.Abs(left) < 0.5f;
        if (hasArrived)
            _springTarget = null;

        MoveBy(hasArrived ? left : left * (1 - MathF.Exp(-_springStrength * Clock.Delta)));
    }

    private void Coast()
    {
        MoveBy(_velocity * Clock.Delta);
        _velocity *= MathF.Exp(-(Overshoot() == 0 ? Friction : 12 * Friction) * Clock.Delta);
        if (MathF.Abs(_velocity) >= LeastSpeed)
            return;

        Stop();
        KeepWithinBounds();
    }

    private void MoveBy(float distance)
    {
        if (distance == 0)
            return;

        Shift(distance);
        (_hasMoved, _isOffPixel, _direction) = (true, true, MathF.Sign(distance));
    }

    private void Shift(float distance)
    {
        Node.Position += Forward * distance;
        Panel.ClipOffset -= Forward * distance;
        Moved?.Invoke();
    }

    // The panel draws its content with its origin on a whole pixel of the surface. While the list moves that origin is
    // only drawn rounded; once it rests, the list itself moves there (by at most half a pixel), so that what is drawn
    // is where the list stands and the copies of its rows are set down again instead of being drawn anew.
    private void RestOnWholePixel()
    {
        _isOffPixel = false;
        var toSurface = Stage.Screen.ToSurface(Stage.Screen.SurfaceSize);
        var origin = (Node.WorldMatrix * toSurface).Translation;
        var perUnit = Vector2.TransformNormal(Forward, (Node.Parent?.WorldMatrix ?? Matrix3x2.Identity) * toSurface);
        var (position, speed) = Axis == Axis.Vertical ? (origin.Y, perUnit.Y) : (origin.X, perUnit.X);
        if (MathF.Abs(speed) < 1e-3f)
            return;

        var distance = (MathF.Round(position) - position) / speed;
        if (MathF.Abs(distance * speed) > 1e-3f)
            Shift(distance);
    }

    // The view, in the node's space, moves against the content.
    private void PrepareAhead()
    {
        var view = Panel.View;
        var length = Axis == Axis.Vertical ? view.Size.Y : view.Size.X;
        var shift = -Forward * (_direction * length * LookAhead);
        AddUndecodedWithin(Node, Matrix3x2.Identity, new Rect(view.Min + shift, view.Max + shift));
        foreach (var picture in _ahead)
            picture.Prepare();

        _ahead.Clear();
    }

    // The still widgets within a view's length beyond the edge that the list last moved towards, or towards its end
    // before it has moved, have their copies made as the frames are drawn, at rest too while something else draws them.
    private void CopyAhead()
    {
        var panel = Panel;
        if (!IsMoving && _stepsShown < StepsBeforeRestingAhead)
        {
            (panel.Ahead, _stepsShown) = (null, _stepsShown + 1);
            return;
        }

        var direction = _direction != 0 ? _direction : 1;
        var view = panel.View;
        var length = Axis == Axis.Vertical ? view.Size.Y : view.Size.X;
        var along = -Forward * direction;
        var edge = Vector2.Dot(view.Center, along) + length / 2;
        if (
            direction != _aheadDirection
            || (IsMoving && !_wasMoving)
            || ++_stepsSinceAheadWalk >= StepsBetweenAheadWalks
        )
            (_copiedAhead, _stepsSinceAheadWalk) = (edge, 0);
        else if (panel.IsAheadCopied)
            _copiedAhead = _aheadReach;

        (_aheadDirection, _wasMoving, _aheadReach) = (direction, IsMoving, edge + length);
        var from = MathF.Max(edge, _copiedAhead);
        (panel.IsAheadCopied, panel.IsAheadMoving) = (false, IsMoving);
        panel.Ahead = from < _aheadReach ? Stretch(view, along * from, along * _aheadReach) : null;
    }

    // The part of the view's breadth between two points on its axis.
    private Rect Stretch(Rect view, Vector2 from, Vector2 to)
    {
        var (min, max) = (Vector2.Min(from, to), Vector2.Max(from, to));
        return Axis == Axis.Vertical
            ? new Rect(new(view.Min.X, min.Y), new(view.Max.X, max.Y))
            : new Rect(new(min.X, view.Min.Y), new(max.X, view.Max.Y));
    }

    private void AddUndecodedWithin(Node node, in Matrix3x2 matrix, Rect region)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var toNode = child.LocalMatrix * matrix;
            if (!child.Active || !child.MayShowWithin(toNode, region))
                continue;

            if (child.Widget is { Enabled: true, HasContent: true } widget)
            {
                if (widget.LocalRect.Transform(toNode).Overlaps(region))
                    widget.AddUndecoded(_ahead);
            }

            AddUndecodedWithin(child, toNode, region);
        }
    }

    private float Overshoot()
    {
        var (start, end) = Limits();
        return Offset - Math.Clamp(Offset, start, end);
    }

    /// <summary>The offsets that show the content's start and its end; equal when the content fits.</summary>
    private (float Start, float End) Limits()
    {
        var view = (Panel.ClipRegion ?? default).Grow(-Panel.Softness - new Vector2(Padding));
        var content = Bounds;
        var (start, end) =
            Axis == Axis.Vertical
                ? (view.Top - content.Top, view.Bottom - content.Bottom)
                : (content.Left - view.Left, content.Right - view.Right);
        return (start, MathF.Max(start, end));
    }
}
