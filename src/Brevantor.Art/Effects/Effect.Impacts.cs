using static Brevantor.Art.Effects.EffectSprites;

namespace Brevantor.Art.Effects;

/// <summary>Where bullets land, thrown out along the emitter's forward axis: the surface's normal.</summary>
public static partial class Effect
{
    /// <summary>A spit of sparks off metal.</summary>
    public static ParticleEffect Ricochet => field ??= Sparks with
    {
        Burst = 12,
        Direction = Vector3.Forward,
        Spread = (0, 60),
        Speed = (2, 5),
        Gravity = 6,
        Children = [Flash(Twinkle, WhiteHot, size: 0.35f, life: 0.1f)],
    };

    /// <summary>Chips and grit off stone or the road.</summary>
    public static ParticleEffect Chips => field ??= Dust with
    {
        Burst = 9,
        Direction = Vector3.Forward,
        Spread = (0, 45),
        Speed = (1.5f, 3),
        Size = (0.07f, 0.13f),
        Life = (0.3f, 0.55f),
        Gravity = 4,
        Colors = [Color.Hex(0xd8d4cc), Color.Hex(0xa8a49c)],
    };

    /// <summary>Splinters off wood.</summary>
    public static ParticleEffect Splinters => field ??= Chips with
    {
        Colors = [Color.Hex(0xc8904c), Color.Hex(0x8c5a2c)],
        Spin = 400,
    };

    /// <summary>A soft puff off sandbags and straw.</summary>
    public static ParticleEffect SandPuff => field ??= Chips with
    {
        Burst = 7,
        Size = (0.12f, 0.22f),
        Gravity = -0.5f,
        Drag = 4,
        Colors = [Color.Hex(0xf2e0b4), Color.Hex(0xe4cc94)],
    };

    /// <summary>A cartoon bonk where a bullet meets a person: stars, never blood.</summary>
    public static ParticleEffect Bonk => field ??= Whack with
    {
        Burst = 5,
        Size = (0.08f, 0.14f),
        Speed = (1.5f, 3),
        Children = [Flash(Bang, WhiteHot, size: 0.3f, life: 0.14f)],
    };
}
