namespace Brevantor.Art.Theme;

/// <summary>How panels and bubbles come on screen, by the real seconds they have been shown.</summary>
internal static class Entrance
{
    private const float FadeSeconds = 0.14f;

    /// <summary>A little less of a pop than a smaller widget's: a panel is large.</summary>
    public static readonly Pop Pop = new(From: 0.75f);

    public static Flourish Fade(float seconds) => new(1, Color.White.WithAlpha(Maths.Clamp01(seconds / FadeSeconds)));
}
