using static Brevantor.Art.Effects.EffectSprites;

namespace Brevantor.Art.Effects;

// Smoke that drifts rather than billows, such as what curls out of a car window.
public static partial class Effect
{
    /// <summary>A thin, pale, endless curl that rises slowly and is soon gone.</summary>
    public static ParticleEffect Wisps => field ??= new(Puff)
    {
        Rate = 4,
        Area = new Vector3(0.1f, 0.05f, 0.1f),
        Spread = (0, 25),
        Speed = (0.25f, 0.45f),
        Life = (1.2f, 1.8f),
        Size = (0.07f, 0.11f),
        Growth = 3.2f,
        Gravity = -0.1f,
        Spin = 40,
        Colors = [Color.Hex(0xd8d2e8), Color.Hex(0xc4e0c8)],
        EndColor = Color.Hex(0xf2f0f8).WithAlpha(0),
        PopIn = 0.15f,
        FadeOut = 0.7f,
    };
}
