using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>An effect of many small pictures, born anywhere in the widget's rectangle and clipped like any widget.</summary>
public sealed partial class Particles : Widget
{
    private const int MostParticles = 2000;
    private const float PrewarmStep = 0.05f;

    // Each tint costs the brush a colour filter, so a change of colour goes in steps.
    private const int ColorSteps = 16;

    private readonly List<Particle> _particles = [];
    private LayerPicture[] _laid = [];

    // Its own source, so that decoration never shifts the game's seeded draws.
    private Random? _random;
    private float _cycleTime;
    private float _owed;
    private bool _isMissingLogged;

    public bool IsEmitting { get; private set; }
    public int Count => _particles.Count;

    /// <summary>Nothing more will be emitted, and the last particle has gone.</summary>
    public bool HasStopped => !IsEmitting && Count == 0;

    protected internal override bool HasContent => Count > 0;

    protected internal override Rect? DrawnRect => null;

    /// <summary>Starts a cycle, unless one began in this very frame or the effect is already looping.</summary>
    public void Play()
    {
        if (IsEmitting && (Loops || _cycleTime == 0))
            return;

        IsEmitting = true;
        _owed = 0;
        BeginCycle();
        for (var time = 0f; Prewarms && time < Lifetime.Max; time += PrewarmStep)
            Simulate(PrewarmStep);
    }

    /// <summary>Stops emitting; the particles in flight live out their time unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (!clear)
            return;

        _particles.Clear();
        Redraw();
    }

    protected internal override void Draw(Brush brush)
    {
        var toLocal = Matrix3x2.Identity;
        if (IsInWorldSpace && !Matrix3x2.Invert(Node.WorldMatrix, out toLocal))
            return;

        var picture = Material?.Picture ?? FindSprite();
        var tint = Tint * (Material?.Tint ?? Color.White);
        if (picture != null && !IsAdditive)
        {
            DrawLaid(brush, picture, toLocal, tint);
            return;
        }

        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            var color = ColorAt(particle.Color, life) * tint;
            var paint = picture == null ? brush.Fill(color) : brush.Tint(color);
            if (IsAdditive)
                paint.BlendMode = SKBlendMode.Plus;

            var at = Vector2.Transform(particle.Position, toLocal);
            var width = particle.Size * float.Lerp(1, EndScale, life);
            if (picture == null)
            {
                brush.Canvas.DrawCircle(at.X, -at.Y, width / 2, paint);
                continue;
            }

            var rect = Rect.Around(Vector2.Zero, picture.Size * width / picture.Width);
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            brush.DrawPicture(picture, rect, turn with { Translation = at }, paint);
        }
    }

    // Laid over what lies under them one after another, the particles look as they would drawn one by one; put
    // together as one layer, their turned and tinted pictures are resampled many times quicker. Each keeps the brush's
    // alpha, which the layer as a whole does not take.
    private void DrawLaid(Brush brush, Picture picture, in Matrix3x2 toLocal, Color tint)
    {
        var count = _particles.Count;
        if (_laid.Length < count)
            _laid = new LayerPicture[Math.Max(count, 2 * _laid.Length)];

        var alpha = brush.Alpha;
        var particles = CollectionsMarshal.AsSpan(_particles);
        for (var i = 0; i < count; i++)
        {
            ref readonly var particle = ref particles[i];
            var life = particle.Age / particle.Lifetime;
            var color = ColorAt(particle.Color, life) * tint;
            var width = particle.Size * float.Lerp(1, EndScale, life);
            var rect = Rect.Around(Vector2.Zero, picture.Size * width / picture.Width);
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            var at = Vector2.Transform(particle.Position, toLocal);
            _laid[i] = new LayerPicture(
                picture,
                rect,
                turn with
                {
                    Translation = at,
                },
                color.WithAlpha(color.A * alpha)
            );
        }

        brush.Alpha = 1;
        try
        {
            brush.DrawLayer(_laid.AsSpan(0, count));
        }
        finally
        {
            brush.Alpha = alpha;
            Array.Clear(_laid, 0, count);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnUpdate() => Simulate(Clock.Delta);

    protected override void OnDisable() => Stop(clear: true);

    private Picture? FindSprite()
    {
        var sprite = Atlas?.Find(SpriteName);
        if (sprite == null && SpriteName.Length > 0 && !_isMissingLogged)
        {
            _isMissingLogged = true;
            Log.Missing($"particle sprite {SpriteName} in the atlas {Atlas?.Name}");
        }

        return sprite?.Picture;
    }

    private Color ColorAt(Color born, float life)
    {
        var color = Color.Lerp(born, EndColor ?? born, MathF.Round(life * ColorSteps) / ColorSteps);
        var appeared = life < FadeIn ? life / FadeIn : 1;
        var left = 1 - life < FadeOut ? (1 - life) / FadeOut : 1;
        return color.WithAlpha(color.A * appeared * left);
    }

    private void Simulate(float seconds)
    {
        if (Count > 0)
            Move(seconds);

        if (!IsEmitting)
            return;

        _owed += Rate * (Loops ? seconds : Math.Clamp(Duration - _cycleTime, 0, seconds));
        Emit((int)_owed);
        _owed %= 1;
        _cycleTime += seconds;

        // A lone burst has nothing left to wait for.
        if (!Loops && (Rate == 0 || _cycleTime >= Duration))
            IsEmitting = false;
        else if (_cycleTime >= Duration)
            BeginCycle();
    }

    private void BeginCycle()
    {
        _cycleTime = 0;
        Emit(Burst);
    }

    private void Move(float seconds)
    {
        var slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Redraw();
    }

    private void Emit(int count)
    {
        var random = _random ??= new Random(Seed());
        var space = IsInWorldSpace ? Node.WorldMatrix : Matrix3x2.Identity;
        for (count = Math.Min(count, MostParticles - Count); count > 0; count--)
        {
            var place = LocalRect.Min + Size * new Vector2(random.NextSingle(), random.NextSingle());
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Pick(random)));
            _particles.Add(
                new Particle
                {
                    Position = Vector2.Transform(place, space),
                    Velocity = Vector2.TransformNormal(new Vector2(cos, sin) * Speed.Pick(random), space),
                    Lifetime = MathF.Max(Lifetime.Pick(random), float.Epsilon),
                    Angle = Angle.Pick(random),
                    Spin = Spin.Pick(random),
                    Size = StartSize.Pick(random),
                    Color = Colors[random.Next(Colors.Length)],
                }
            );
            Redraw();
        }
    }

    // Repeatable from run to run, yet different for effects that start side by side.
    private int Seed() => (int)(Stage.Frame * 7919 + Vector2.Dot(Node.WorldPosition, new(31, 977))) + Node.SiblingIndex;

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Angle;
        public float Spin;
        public float Size;
    }
}
