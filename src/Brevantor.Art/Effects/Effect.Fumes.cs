using static Brevantor.Art.Effects.EffectSprites;

namespace Brevantor.Art.Effects;

// Smoke that drifts rather than billows, such as what curls out of a car window.
public static partial class Effect
{
    /// <summary>
    /// A pale curl, lilac and green, that rolls out thick enough to read across a car and slowly thins.
    /// </summary>
    public static ParticleEffect Wisps => field ??= new(Puff)
    {
        Rate = 11,
        Area = new Vector3(0.12f, 0.06f, 0.12f),
        Spread = (0, 30),
        Speed = (0.3f, 0.55f),
        Life = (1.6f, 2.4f),
        Size = (0.13f, 0.2f),
        Growth = 3.4f,
        Gravity = -0.12f,
        Spin = 40,
        Colors = [Color.Hex(0xc9b8ec), Color.Hex(0xa8dcb4), Color.Hex(0xe0d8f4)],
        EndColor = Color.Hex(0xf2f0f8).WithAlpha(0),
        PopIn = 0.15f,
        FadeOut = 0.6f,
    };

    /// <summary>
    /// The thick white streak that a rocket leaves across the sky: puffs that hang on where they were left, so that the
    /// streak runs all the way back to where it was fired, with a hot glow at its head.
    /// </summary>
    public static ParticleEffect RocketTrail => field ??= Smoke with
    {
        Rate = 90,
        Area = new Vector3(0.12f, 0.12f, 0.12f),
        Spread = (0, 35),
        Speed = (0.1f, 0.4f),
        Life = (1.4f, 1.9f),
        Size = (0.38f, 0.55f),
        Growth = 2.2f,
        Gravity = -0.15f,
        Colors = [Color.White, Color.Hex(0xf1f1f6), Color.Hex(0xffe6b8)],
        EndColor = Color.Hex(0xd8dae4).WithAlpha(0),
        Children = [RocketGlow],
    };

    private static ParticleEffect RocketGlow => field ??= new(Glow)
    {
        Rate = 30,
        Life = 0.12f,
        Size = (1.1f, 1.4f),
        Growth = 0.6f,
        Colors = [Color.Hex(0xffd23c), Color.Hex(0xff9a2e)],
        Blend = Blend.Additive,
        FollowsEmitter = true,
    };
}
