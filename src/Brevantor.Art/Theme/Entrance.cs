namespace Brevantor.Art.Theme;

/// <summary>How things come on screen, by the real seconds they have been shown.</summary>
internal static class Entrance
{
    private const float PopSeconds = 0.3f;
    private const float FadeSeconds = 0.14f;
    private const float StartScale = 0.75f;

    public static Flourish Fade(float seconds) => new(1, Color.White.WithAlpha(Maths.Clamp01(seconds / FadeSeconds)));

    public static Flourish Pop(float seconds) => Fade(seconds) with
    {
        Scale = seconds < PopSeconds ? float.Lerp(StartScale, 1, Ease.OutBack.At(seconds / PopSeconds)) : 1,
    };
}
