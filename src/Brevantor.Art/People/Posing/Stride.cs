namespace Brevantor.Art.People.Posing;

/// <summary>The path of a foot in a gait. While it is down it moves back at exactly the ground speed.</summary>
/// <param name="Seconds">One step with each foot.</param>
/// <param name="Contact">The share of that time for which a foot is down.</param>
/// <param name="Lift">How high it swings.</param>
public readonly record struct Stride(float Seconds, float Speed, float Contact, float Lift)
{
    /// <summary>Where the foot is, from under its hip. It lands at phase 0, and phases repeat at 1.</summary>
    public Vector3 At(float phase)
    {
        phase = Maths.Wrap(phase, 1);
        var travel = Speed * Seconds * Contact;
        if (phase < Contact)
        {
            return Vector3.Forward * travel * (0.5f - phase / Contact);
        }

        // It trails on a little after leaving the ground, and is already drawing back as it lands.
        var swing = Maths.InverseLerp(Contact, 1, phase);
        var forward = (-Maths.Cos(180 * swing) - 0.3f * Maths.Sin(360 * swing)) / 2;
        return new Vector3(0, Lift * Maths.Sin(180 * MathF.Pow(swing, 0.8f)), travel * forward);
    }
}
