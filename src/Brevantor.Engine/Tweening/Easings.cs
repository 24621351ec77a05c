/*
 * Maps progress from 0 to 1 onto an eased value. At settles both ends and leaves the rest to
 * Shape, which picks the direction and derives ease-out and ease-in-out from the ease-in formulas
 * in In. Linear and Spring have formulas of their own and bypass In.
 */
namespace Brevantor.Engine.Tweening;

/// <summary>The equations behind <see cref="Ease"/>. Each family is written once, as its ease-in.</summary>
public static class Easings
{
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// In-out halves the height of the ease-in, so it needs a deeper dip to look alike: this one
    /// reaches about -0.2, halved to -0.1, which is also the dip of plain BackOvershoot.
    /// </summary>
    private const float InOutBackOvershoot = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 0.3f;
    private const float InOutElasticPeriod = ElasticPeriod * 1.5f;

    /// <summary>Exactly 0 at the start and 1 at the end; springy eases leave that range in between.</summary>
    public static float At(this Ease ease, float t) => t switch
    {
        >= 1 => 1,
        > 0 => Shape(ease, t),
        _ => 0,
    };

    /// <summary>
    /// Ease-out is the ease-in turned half round, so OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// In-out plays the ease-in at double speed and half height, then its reflection: InOutQuad
    /// gives 0.125 at 0.25 and 0.875 at 0.75. An ease not named here is treated as an ease-out, and
    /// In throws if it does not know it either.
    /// </summary>
    private static float Shape(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.Spring => Spring(t),
        Ease.InQuad or Ease.InCubic or Ease.InQuart or Ease.InQuint or Ease.InSine or Ease.InExpo or Ease.InCirc
            or Ease.InBounce or Ease.InBack or Ease.InElastic => In(ease, t),
        Ease.InOutQuad or Ease.InOutCubic or Ease.InOutQuart or Ease.InOutQuint or Ease.InOutSine or Ease.InOutExpo
            or Ease.InOutCirc or Ease.InOutBounce or Ease.InOutBack or Ease.InOutElastic =>
            t < 0.5f ? In(ease, 2 * t) / 2 : 1 - In(ease, 2 - 2 * t) / 2,
        _ => 1 - In(ease, 1 - t),
    };

    private static float In(Ease ease, float t) => ease switch
    {
        Ease.InQuad or Ease.OutQuad or Ease.InOutQuad or Ease.OutFlash => t * t,
        Ease.InCubic or Ease.OutCubic or Ease.InOutCubic => t * t * t,
        Ease.InQuart or Ease.OutQuart or Ease.InOutQuart => t * t * t * t,
        Ease.InQuint or Ease.OutQuint or Ease.InOutQuint => t * t * t * t * t,
        Ease.InSine or Ease.OutSine or Ease.InOutSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo or Ease.OutExpo or Ease.InOutExpo => Exponential(t),
        Ease.InCirc or Ease.OutCirc or Ease.InOutCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBounce or Ease.OutBounce or Ease.InOutBounce => 1 - Bounce(1 - t),
        Ease.InBack or Ease.OutBack => Back(t, BackOvershoot),
        Ease.InOutBack => Back(t, InOutBackOvershoot),
        Ease.InElastic or Ease.OutElastic => Elastic(t, ElasticPeriod),
        Ease.InOutElastic => Elastic(t, InOutElasticPeriod),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    /// <summary>
    /// Starts at 2^-10, about 0.001, and not at 0; At covers that by answering 0 itself.
    /// </summary>
    private static float Exponential(float t) => MathF.Pow(2, 10 * (t - 1));

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>
    /// The cosine is 1 at t = 1, so the swing ends on the goal. Half a period earlier, at 0.85 for
    /// the plain period, it is -1 and the value about -0.35.
    /// </summary>
    private static float Elastic(float t, float period) => Exponential(t) * MathF.Cos((t - 1) * MathF.Tau / period);

    /// <summary>A ball dropped from height 1: four parabolas, each bounce a quarter as high as the last.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Each height is the square of half the bounce's width, so neighbouring parabolas meet at
        // 1, the floor. At t = 0.5, x is 1.375 and the result 0.125 * 0.125 + 0.75, about 0.766.
        var (peakAt, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return (x - peakAt) * (x - peakAt) + 1 - height;
    }

    /// <summary>One and a quarter swings about the goal, dying away.</summary>
    private static float Spring(float t) => 1 - (1 - t) * (1 - t) * MathF.Cos(t * t * 1.25f * MathF.Tau);
}
