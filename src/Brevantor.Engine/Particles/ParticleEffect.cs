namespace Brevantor.Engine.Particles;

/// <summary>
/// What an emitter throws, in metres, seconds and degrees; all lengths follow the emitter's scale. Effects are values:
/// share them, and vary one with <c>with</c>.
/// </summary>
public sealed record ParticleEffect(Sprite Sprite)
{
    /// <summary>Played and stopped with this one, and drawn over it.</summary>
    public IReadOnlyList<ParticleEffect> Children { get; init; } = [];

    /// <summary>How many are thrown at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are thrown each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the box, around the emitter, in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The way they are thrown, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>How far from <see cref="Direction"/> they stray: 90 is a flat ring, (0, 180) all round.</summary>
    public Between Spread { get; init; }

    public Between Speed { get; init; }
    public Between Life { get; init; } = 1;
    public Between Size { get; init; } = 0.2f;

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest that they turn, either way. Those that spin are born at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>The fastest that they flip over like paper.</summary>
    public float Tumble { get; init; }

    /// <summary>Draws each as a streak as long as this many seconds of its flight.</summary>
    public float Streak { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that all of them have turned to by their death.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of a life spent swelling from nothing.</summary>
    public float PopIn { get; init; }

    /// <summary>The share of a life spent fading away.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Particles move with the emitter, in place of being left behind.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>True when it goes on until it is stopped.</summary>
    public bool IsEndless => Rate > 0 && float.IsPositiveInfinity(Duration);
}
