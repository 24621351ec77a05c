namespace Brevantor.Art.Theme;

/// <summary>How things come on screen, by the real seconds they have been shown.</summary>
internal static class Entrance
{
    /// <summary>Where a panel or a bubble starts its pop, a little larger than the smaller widgets' start.</summary>
    public const float PopFrom = 0.75f;

    private const float FadeSeconds = 0.14f;

    public static Flourish Fade(float seconds) => new(1, Color.White.WithAlpha(Maths.Clamp01(seconds / FadeSeconds)));
}
