/*
 * Holds one particle's state and derives its look from its age. ParticleCloud fills it in at birth
 * and then changes only its age, velocity and position; colour and shape are worked out afresh for
 * each drawing.
 */
namespace Brevantor.Engine.Particles;

/// <summary>One particle in flight.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Age;
    public float Life;
    public float Angle;
    public float Spin;
    public float Tumble;

    public readonly Color ColorIn(ParticleEffect effect)
    {
        var lived = Age / Life;
        var color = effect.EndColor is { } end ? Color.Lerp(Color, end, lived) : Color;
        // With FadeOut at 0.4, a particle 0.8 through its life is halfway from 0.6 to 1, so it
        // keeps half its alpha.
        return color.WithAlpha(color.A * (1 - Maths.InverseLerp(1 - effect.FadeOut, 1, lived)));
    }

    /// <summary>From its middle to its right and top edges, on a plane across the line of sight.</summary>
    /// <param name="motion">Its velocity on that plane.</param>
    public readonly (Vector2 Across, Vector2 Up) HalfAxesIn(ParticleEffect effect, Vector2 motion)
    {
        var lived = Age / Life;
        // A PopIn of 0 fails the test, which also avoids dividing by it.
        var swell = lived < effect.PopIn ? Ease.OutQuad.At(lived / effect.PopIn) : 1;
        var half = Size / 2 * swell * Maths.Lerp(1, effect.Growth, Ease.OutQuad.At(lived));
        var streak = motion.Length() * effect.Streak / 2;
        var angle = Angle + Spin * Age;
        // A streak points along its motion and ignores spin; one at rest has no direction to
        // normalize, so it falls back to its angle.
        var heading = streak > 0 ? Vector2.Normalize(motion) : new Vector2(Maths.Cos(angle), Maths.Sin(angle));
        var height = half * effect.Sprite.Size.Y / effect.Sprite.Size.X * Maths.Cos(Tumble * Age);
        return (heading * (half + streak), new Vector2(-heading.Y, heading.X) * height);
    }
}
