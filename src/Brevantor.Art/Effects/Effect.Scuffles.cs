using Brevantor.Art.Meshes;
using static Brevantor.Art.Effects.EffectSprites;

namespace Brevantor.Art.Effects;

// The effects of chases and takedowns. They are made on demand, since they borrow from those of the other file.
public static partial class Effect
{
    /// <summary>A comic-book blow.</summary>
    public static ParticleEffect Whack => field ??= new(Star)
    {
        Burst = 7,
        Spread = AllRound,
        Speed = (2.5f, 4),
        Life = (0.35f, 0.55f),
        Size = (0.12f, 0.2f),
        Drag = 4,
        Spin = 300,
        Colors = [Flame, Color.White],
        Children = [Flash(Bang, Ember, size: 0.6f, life: 0.18f), Flash(Bang, WhiteHot, size: 0.38f, life: 0.18f)],
    };

    /// <summary>A wide ring of dust that leaves a fallen body in view.</summary>
    public static ParticleEffect Thud => field ??= Dust with { Speed = (5, 6.5f), Size = (0.16f, 0.26f) };

    /// <summary>A ball of dust to make an entrance from.</summary>
    public static ParticleEffect Poof => field ??= Dust with { Burst = 20, Spread = AllRound };

    /// <summary>Endless streaks of air rushing back past a sprinter.</summary>
    public static ParticleEffect SpeedLines => field ??= new(Dot)
    {
        Rate = 36,
        Area = new Vector3(7, 4, 3),
        Direction = Vector3.Back,
        Speed = (16, 22),
        Life = 0.28f,
        Size = 0.025f,
        Streak = 0.09f,
        Colors = [Color.White.WithAlpha(0.55f)],
        PopIn = 0.3f,
    };

    /// <summary>Endless stars over a dazed head.</summary>
    public static ParticleEffect Dizzy => field ??= Sparkle with
    {
        Sprite = Star,
        Rate = 7,
        Area = new Vector3(0.6f, 0.1f, 0.6f),
        Size = (0.16f, 0.24f),
        Growth = 0.7f,
        Spin = 220,
        Colors = [Flame],
    };

    /// <summary>Endless lightning all over a person, from the middle of the body.</summary>
    public static ParticleEffect Shock => field ??= new(Bolt)
    {
        Rate = 48,
        Area = new Vector3(1.05f, 1.7f, 0.5f),
        Life = (0.08f, 0.16f),
        Size = (0.3f, 0.55f),
        Spin = 1,
        Colors = [Flame, Palette.Cyan, Color.White],
        FadeOut = 0.2f,
        Children =
            [Sparks with { Burst = 20, Rate = 40, Spread = AllRound, Speed = (2, 4.5f), EndColor = Palette.Cyan }],
    };

    /// <summary>An endless jet along the emitter's forward axis.</summary>
    public static ParticleEffect PepperJet => field ??= new(Puff)
    {
        Rate = 40,
        Direction = Vector3.Forward,
        Spread = (0, 15),
        Speed = (2.6f, 3.6f),
        Life = (0.4f, 0.65f),
        Size = (0.04f, 0.07f),
        Growth = 5,
        Drag = 3,
        Spin = 160,
        Colors = [Palette.Lime.WithAlpha(0.6f), Palette.Cream.WithAlpha(0.6f)],
        EndColor = Palette.Lime.WithAlpha(0.3f),
        FadeOut = 0.6f,
    };
}
