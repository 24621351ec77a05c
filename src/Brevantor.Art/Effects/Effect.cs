using Brevantor.Art.Meshes;
using static Brevantor.Art.Effects.EffectSprites;

namespace Brevantor.Art.Effects;

/// <summary>The game's particle effects, sized for a scene of people and cars.</summary>
public static partial class Effect
{
    private static readonly Between AllRound = (0, 180);
    private static readonly Color WhiteHot = Color.Hex(0xfffbe0);
    private static readonly Color Flame = Color.Hex(0xffd23c);
    private static readonly Color Ember = Color.Hex(0xff7a1f);
    private static readonly Color Soot = Color.Hex(0x4a4658);

    /// <summary>An endless column, as from a wrecked engine.</summary>
    public static ParticleEffect Smoke { get; } = new(Puff)
    {
        Rate = 11,
        Area = new Vector3(0.2f, 0, 0.2f),
        Spread = (0, 14),
        Speed = (0.9f, 1.4f),
        Life = (1.4f, 2),
        Size = (0.3f, 0.45f),
        Growth = 2.6f,
        Gravity = -0.25f,
        Spin = 50,
        Colors = [Soot, Soot.Lighter(0.2f)],
        EndColor = Color.Hex(0xc8cad6),
        PopIn = 0.1f,
        FadeOut = 0.6f,
    };

    /// <summary>A ring of puffs along the ground, for a landing or a skid.</summary>
    public static ParticleEffect Dust { get; } = new(Puff)
    {
        Burst = 14,
        Spread = (70, 88),
        Speed = (2, 3.6f),
        Life = (0.5f, 0.9f),
        Size = (0.22f, 0.36f),
        Growth = 2,
        Gravity = -1.2f,
        Drag = 4.5f,
        Spin = 90,
        Colors = [Color.Hex(0xf2e6cf), Color.Hex(0xe0d0b4)],
        PopIn = 0.1f,
        FadeOut = 0.6f,
    };

    /// <summary>Endless puffs left behind a wheel or a runner.</summary>
    public static ParticleEffect DustTrail { get; } =
        Dust with { Burst = 0, Rate = 22, Spread = (0, 70), Speed = (0.5f, 1.2f) };

    /// <summary>Metal on metal.</summary>
    public static ParticleEffect Sparks { get; } = new(Dot)
    {
        Burst = 26,
        Spread = (0, 100),
        Speed = (2.5f, 7),
        Life = (0.3f, 0.65f),
        Size = (0.035f, 0.06f),
        Growth = 0.4f,
        Gravity = 9,
        Drag = 1.5f,
        Streak = 0.05f,
        Colors = [WhiteHot, Flame],
        EndColor = Ember,
        Children = [Flash(Twinkle, WhiteHot, size: 0.8f, life: 0.14f)],
    };

    /// <summary>An endless spray off a cutting disc, with a flicker where the disc bites.</summary>
    public static ParticleEffect SparkSpray { get; } = Sparks with
    {
        Burst = 0,
        Rate = 120,
        Speed = (2, 4.5f),
        Life = (0.2f, 0.4f),
        Size = (0.02f, 0.035f),
        Streak = 0.035f,
        Children = [Flash(Glow, WhiteHot, size: 0.2f, life: 0.08f) with { Burst = 0, Rate = 25 }],
    };

    /// <summary>Fires along the emitter's forward axis.</summary>
    public static ParticleEffect MuzzleFlash { get; } = Flash(Glow, Ember, size: 0.9f, life: 0.12f) with
    {
        Children =
        [
            Sparks with
            {
                Burst = 7, Direction = Vector3.Forward, Spread = (0, 16), Life = (0.08f, 0.16f), Speed = (4, 8),
                Gravity = 0, Children = [],
            },
            Flash(Bang, Flame, size: 0.46f, life: 0.1f),
            Flash(Bang, WhiteHot, size: 0.26f, life: 0.1f),
        ],
    };

    /// <summary>
    /// A minigun's flash, fired along the emitter's forward axis: each a star of fire, white at its heart, that lasts
    /// a little longer than the gun takes to fire again, so that the stars overlap into a flickering burst that reads
    /// against a bright field and a dark one.
    /// </summary>
    public static ParticleEffect MinigunFlash { get; } = Flash(Bang, Flame, size: 0.8f, life: 0.08f) with
    {
        Children =
        [
            Flash(Bang, WhiteHot, size: 0.45f, life: 0.07f),
            Flash(Glow, Ember, size: 1.1f, life: 0.1f) with { Blend = Blend.Additive },
            Sparks with
            {
                Burst = 3, Direction = Vector3.Forward, Spread = (0, 14), Life = (0.05f, 0.1f), Speed = (6, 10),
                Gravity = 0, Children = [],
            },
        ],
    };

    /// <summary>About the size of a car: soot, a fireball, a shock ring and flying embers.</summary>
    public static ParticleEffect Explosion { get; } = Billow(count: 16, speed: 12, size: 1.6f, life: 1.7f) with
    {
        Colors = [Soot.Darker(0.2f), Soot],
        EndColor = Soot.Lighter(0.5f),
        Children =
        [
            Flash(Hoop, WhiteHot, size: 1.5f, life: 0.35f) with { Growth = 4.5f },
            Billow(count: 14, speed: 11, size: 1.5f, life: 0.95f) with { Colors = [Ember], EndColor = Palette.Red },
            Billow(count: 9, speed: 7, size: 1.2f, life: 0.75f) with { Colors = [WhiteHot, Flame], EndColor = Ember },
            Sparks with { Burst = 30, Speed = (7, 14), Size = (0.08f, 0.14f), Life = (0.5f, 1), Children = [] },
            Flash(Bang, WhiteHot, size: 3, life: 0.13f),
        ],
    };

    /// <summary>About the size of a person: a bomb going off, which leaves the scene in sight.</summary>
    public static ParticleEffect Blast { get; } = Billow(count: 10, speed: 4.5f, size: 0.8f, life: 1.1f) with
    {
        Colors = [Soot.Darker(0.2f), Soot],
        EndColor = Soot.Lighter(0.5f),
        Children =
        [
            Flash(Hoop, WhiteHot, size: 0.8f, life: 0.3f) with { Growth = 4 },
            Billow(count: 9, speed: 4, size: 0.7f, life: 0.7f) with { Colors = [Ember], EndColor = Palette.Red },
            Billow(count: 6, speed: 3, size: 0.55f, life: 0.5f) with { Colors = [WhiteHot, Flame], EndColor = Ember },
            Sparks with { Burst = 24, Speed = (4, 9), Size = (0.05f, 0.1f), Life = (0.4f, 0.8f), Children = [] },
            Flash(Bang, WhiteHot, size: 1.6f, life: 0.12f),
        ],
    };

    /// <summary>One shot of a party cannon, up the emitter's up axis.</summary>
    public static ParticleEffect Confetti { get; } = new(Paper)
    {
        Burst = 90,
        Spread = (0, 32),
        Speed = (5, 15),
        Life = (2, 3.2f),
        Size = (0.14f, 0.22f),
        Gravity = 4.5f,
        Drag = 2.8f,
        Spin = 400,
        Tumble = 800,
        Colors = [Palette.Red, Palette.Yellow, Palette.Lime, Palette.Cyan, Palette.Pink, Palette.Purple, Palette.White],
        FadeOut = 0.2f,
    };

    /// <summary>Confetti that falls until stopped; on a screen, hang it from the top edge.</summary>
    public static ParticleEffect ConfettiRain { get; } = Confetti with
    {
        Burst = 0,
        Rate = 32,
        Area = new Vector3(4.6f, 0, 0),
        Direction = Vector3.Down,
        Speed = (1, 4),
        Life = (3, 4.5f),
        Gravity = 2,
        Drag = 1,
    };

    /// <summary>Endless glints around something precious.</summary>
    public static ParticleEffect Sparkle { get; } = new(Twinkle)
    {
        Burst = 2,
        Rate = 11,
        Area = new Vector3(1.1f),
        Speed = (0.05f, 0.3f),
        Life = (0.6f, 1),
        Size = (0.35f, 0.6f),
        Growth = 0.25f,
        Colors = [Color.White, WhiteHot, Flame],
        PopIn = 0.25f,
        FollowsEmitter = true,
    };

    /// <summary>One shower of glints, for a find or a reward.</summary>
    public static ParticleEffect SparkleBurst { get; } = Sparkle with
    {
        Burst = 20,
        Rate = 0,
        Area = default,
        Spread = AllRound,
        Speed = (2.5f, 5.5f),
        Drag = 4,
        Spin = 160,
        PopIn = 0.1f,
        Children = [Flash(Hoop, WhiteHot, size: 0.5f, life: 0.35f) with { Growth = 4 }],
    };

    /// <summary>One shape that is gone almost at once.</summary>
    private static ParticleEffect Flash(Sprite shape, Color color, float size, float life) => new(shape)
    {
        Burst = 1,
        Life = life,
        Size = size,
        Growth = 1.3f,
        Spin = 1,
        Colors = [color],
        FadeOut = 0.5f,
        FollowsEmitter = true,
    };

    /// <summary>Puffs that burst outwards, stall and rise. The measures are those of the greatest.</summary>
    private static ParticleEffect Billow(int count, float speed, float size, float life) => new(Puff)
    {
        Burst = count,
        Spread = (0, 95),
        Speed = (speed / 2, speed),
        Life = (life * 0.65f, life),
        Size = (size * 0.65f, size),
        Growth = 1.7f,
        Gravity = -4,
        Drag = 5,
        Spin = 70,
        PopIn = 0.08f,
    };
}
