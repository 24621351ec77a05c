/*
 * Describes a hand as five plain numbers, with presets that are made anew on each read, so static
 * fields elsewhere can use them whatever the order of set-up.
 */
namespace Brevantor.Art.People.Posing;

/// <summary>The shape of a hand: how far each finger is curled, from 0 to 1, and how far they fan out.</summary>
public readonly record struct Grip(float Thumb, float Index, float Middle, float Ring, float Spread = 0)
{
    public static Grip Relaxed => new(0.5f, 0.2f, 0.3f, 0.38f, 0.2f);
    public static Grip Open => new(0, -0.05f, 0, 0.04f, 1);
    public static Grip Flat => new(0.55f, 0, 0, 0);
    public static Grip Fist => new(1, 1, 1, 1);
    public static Grip Holding => new(0.8f, 0.65f, 0.72f, 0.78f);
    public static Grip Pointing => new(0.9f, 0, 1, 1);
    /// <summary>
    /// A curl below 0 bends the finger back past straight, here for the thumb.
    /// </summary>
    public static Grip ThumbUp => new(-0.2f, 1, 1, 1);
    public static Grip Victory => new(1, 0, 0, 1, 1.5f);
    public static Grip Okay => new(0.85f, 0.62f, 0.05f, -0.1f, 1);

    /// <summary>
    /// Nothing is clamped, so an ease that overshoots carries the fingers along: from 0 to 1 at t =
    /// 1.1 gives 1.1.
    /// </summary>
    public static Grip Lerp(Grip a, Grip b, float t) => new(
        float.Lerp(a.Thumb, b.Thumb, t),
        float.Lerp(a.Index, b.Index, t),
        float.Lerp(a.Middle, b.Middle, t),
        float.Lerp(a.Ring, b.Ring, t),
        float.Lerp(a.Spread, b.Spread, t));
}
