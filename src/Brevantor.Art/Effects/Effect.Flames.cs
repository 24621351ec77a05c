using static Brevantor.Art.Effects.EffectSprites;

namespace Brevantor.Art.Effects;

// Fire that keeps burning where it was started, such as out of a shot-up engine.
public static partial class Effect
{
    private static readonly Color Tongue = Color.Hex(0xffb02e);

    /// <summary>Endless tongues of flame licking upwards, with a glow at their foot and the odd ember.</summary>
    public static ParticleEffect Flames => field ??= new(Puff)
    {
        Rate = 26,
        Area = new Vector3(0.45f, 0.05f, 0.35f),
        Spread = (0, 12),
        Speed = (1.2f, 2.2f),
        Life = (0.35f, 0.6f),
        Size = (0.32f, 0.5f),
        Growth = 0.3f,
        Gravity = -1.5f,
        Spin = 90,
        Colors = [WhiteHot, Flame, Tongue],
        EndColor = Ember.WithAlpha(0),
        PopIn = 0.08f,
        FadeOut = 0.4f,
        Children =
        [
            Flash(Glow, Ember, size: 1.3f, life: 0.5f) with { Burst = 0, Rate = 6, FadeOut = 0.8f },
            Sparks with
            {
                Burst = 0, Rate = 5, Speed = (1.5f, 3), Spread = (0, 30), Gravity = -1, Size = (0.03f, 0.05f),
                Life = (0.5f, 0.9f), Children = [],
            },
        ],
    };
}
