namespace Brevantor.Engine.Tweening;

/// <summary>
/// Punches and shakes of a local pose, which end where they began. Vibrato is swings a second; elasticity is how far
/// a punch swings past its rest, 0 to 1; randomness is how many degrees a shake may stray from straight back.
/// </summary>
public static class SwingTweens
{
    private const int UsualVibrato = 10;
    private const float UsualRandomness = 90;
    private const int MostSwings = 1000;

    extension(Transform target)
    {
        public Tween PunchPosition(Vector3 punch, float seconds, int vibrato = UsualVibrato, float elasticity = 1) =>
            new SwingTween(target, SwingChannel.Position, Punch(punch, Count(vibrato, seconds), elasticity), seconds);

        public Tween PunchRotation(Vector3 punch, float seconds, int vibrato = UsualVibrato, float elasticity = 1) =>
            new SwingTween(target, SwingChannel.Rotation, Punch(punch, Count(vibrato, seconds), elasticity), seconds);

        /// <summary>The punch is added to the scale.</summary>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = UsualVibrato, float elasticity = 1) =>
            new SwingTween(target, SwingChannel.Scale, Punch(punch, Count(vibrato, seconds), elasticity), seconds);

        /// <summary>The strength is given for each axis; an axis of strength 0 keeps still.</summary>
        public Tween ShakePosition(
            Vector3 strength, float seconds, int vibrato = UsualVibrato, float randomness = UsualRandomness,
            bool fades = true) => Shake(target, SwingChannel.Position, strength, seconds, vibrato, randomness, fades);

        public Tween ShakeRotation(
            Vector3 strength, float seconds, int vibrato = UsualVibrato, float randomness = UsualRandomness,
            bool fades = true) => Shake(target, SwingChannel.Rotation, strength, seconds, vibrato, randomness, fades);
    }

    /// <summary>The swings away from rest; one more brings the object back.</summary>
    private static int Count(int vibrato, float seconds) => Math.Clamp((int)(vibrato * seconds), 2, MostSwings) - 1;

    private static float Fade(int swing, int count) => 1 - swing / (count + 1f);

    private static Vector3[] Punch(Vector3 punch, int count, float elasticity) =>
    [
        .. Enumerable.Range(0, count).Select(swing =>
            ValueTweens.Finite(punch) * Fade(swing, count) * (swing % 2 == 0 ? 1 : -Maths.Clamp01(elasticity))),
    ];

    private static Tween Shake(
        Transform target, SwingChannel channel, Vector3 strength, float seconds, int vibrato, float randomness,
        bool fades)
    {
        var offsets = new Vector3[Count(vibrato, seconds)];
        var freeAxes = new Vector3(strength.X == 0 ? 0 : 1, strength.Y == 0 ? 0 : 1, strength.Z == 0 ? 0 : 1);
        var direction = Rng.Direction();
        for (var swing = 0; swing < offsets.Length; swing++)
        {
            var stray = Rotations.Around(Rng.Direction(), Rng.Range(-randomness, randomness));
            direction = (stray.Rotate(-direction) * freeAxes).Normalized;
            offsets[swing] = direction * ValueTweens.Finite(strength) * (fades ? Fade(swing, offsets.Length) : 1);
        }

        return new SwingTween(target, channel, offsets, seconds).WithEase(Ease.InOutSine);
    }
}
