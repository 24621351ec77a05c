namespace Brevantor.Engine.Platform;

/// <summary>The game's one source of chance, so that a seed replays a game. Art seeds its own.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => (float)Source.Next(Steps + 1) / Steps;

    private static Random Source => World.Current.Host.Random;

    /// <summary>The upper bound is excluded; equal bounds give that bound.</summary>
    public static int Range(int min, int max) => max >= min ? Source.Next(min, max) : Source.Next(max, min) + 1;

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector3 Direction()
    {
        var height = Range(-1f, 1f);
        var (sine, cosine) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(radius * cosine, height, radius * sine);
    }
}
