namespace Quillmoor.Engine;

public sealed partial class Particles
{
    /// <summary>Particles a second while the effect emits.</summary>
    public float Rate { get; set; }

    /// <summary>Particles emitted at once at the start of each cycle.</summary>
    public int Burst { get; set; }

    /// <summary>The seconds of one cycle of emitting.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Starts as if it had been running for a while, as weather should.</summary>
    public bool Prewarms { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Leaves particles behind when the node moves, as a trail.</summary>
    public bool IsInWorldSpace { get; set; }

    /// <summary>Seconds.</summary>
    public Between Lifetime { get; set; } = 1;

    /// <summary>Units a second.</summary>
    public Between Speed { get; set; }

    /// <summary>Degrees counter-clockwise from the right: 90 is up.</summary>
    public Between Direction { get; set; } = (0, 360);

    /// <summary>Units a second, gained each second.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>How fast particles slow down; at 3 a burst has spent itself in about a second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees at birth.</summary>
    public Between Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>A particle's width at birth; its height keeps the picture's shape.</summary>
    public Between StartSize { get; set; } = 32;

    /// <summary>A particle's size at the end of its life, as a multiple of that at birth.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Each particle is born with one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The colour that particles turn to over their life; null keeps the one they were born with.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; set; } = 0.1f;

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; set; } = 0.4f;

    /// <summary>Adds the particles' light to what lies behind them.</summary>
    public bool IsAdditive { get; set; }

    public Atlas? Atlas { get; set; }

    /// <summary>Without a sprite or a material's picture, particles are discs.</summary>
    public string SpriteName
    {
        get;
        set => _isMissingLogged &= !Set(ref field, value);
    } = "";

    /// <summary>Tints the particles and may replace their sprite, those in flight included.</summary>
    public ParticleMaterial? Material { get; set; }
}
