namespace Brevantor.Art.People;

/// <summary>How far each part of a face is from blank. Expressions are mixed by adding them.</summary>
/// <param name="Lids">Degrees: the upper lids drop by x and the lower rise by y; z slants them into a glare.</param>
/// <param name="Brows">They rise by x metres and knit by y degrees; z metres cocks one above the other.</param>
/// <param name="Mouth">Metres: it widens by x and opens by y; its corners rise by z.</param>
/// <param name="Quirks">
/// The eyes cross by x degrees and the mouth slants by y; z is the share of it that teeth fill.
/// </param>
internal readonly record struct Expression(Vector3 Lids, Vector3 Brows, Vector3 Mouth, Vector3 Quirks = default)
{
    public static Expression operator +(Expression a, Expression b) =>
        new(a.Lids + b.Lids, a.Brows + b.Brows, a.Mouth + b.Mouth, a.Quirks + b.Quirks);

    public static Expression operator *(Expression a, float weight) =>
        new(a.Lids * weight, a.Brows * weight, a.Mouth * weight, a.Quirks * weight);

    public static Expression Of(Mood mood) => mood switch
    {
        Mood.Worried => new(new(2, 0, -14), new(0.012f, -20, 0), new(-0.008f, 0.014f, -0.014f), new(0, 4, 0.6f)),
        Mood.Angry => new(new(16, 14, 24), new(-0.018f, 25, 0), new(0.008f, 0.034f, -0.016f), new(0, 0, 0.9f)),
        Mood.Happy => new(new(-3, 20, -3), new(0.016f, -6, 0), new(0.022f, 0.052f, 0.03f)),
        Mood.Hurt => new(new(46, 40, 14), new(-0.006f, -24, 0), new(0.014f, 0.046f, -0.018f), new(0, -7, 0.4f)),
        Mood.Drunk => new(new(32, 8, -10), new(0.008f, -10, 0.012f), new(0.004f, 0.018f, 0.018f), new(10, 12, 0)),
        Mood.Shocked => new(new(-16, -8, 0), new(0.028f, -9, 0), new(-0.02f, 0.062f, -0.002f)),
        Mood.Smug => new(new(22, 12, 4), new(0, 5, 0.012f), new(0.006f, 0.01f, 0.018f), new(0, 9, 1)),
        Mood.Stern => new(new(14, 8, 10), new(-0.01f, 12, 0), new(-0.006f, 0, -0.005f)),
        Mood.Blowing => new(new(20, 24, -8), new(0.018f, -12, 0), new(-0.036f, 0.028f, 0), new(9, 0, -0.4f)),
        _ => new(default, default, new(0.002f, 0.004f, 0.019f), new(0, 0, -0.4f)),
    };
}
