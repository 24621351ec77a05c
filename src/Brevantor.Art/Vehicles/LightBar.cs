/*
 * Wraps elapsed time into eight beats at ten a second, a cycle of 0.8 seconds, and shows or hides
 * each lamp by the beat.
 */
namespace Brevantor.Art.Vehicles;

/// <summary>While enabled, flashes two lamps in turn, twice each.</summary>
public sealed class LightBar : Component
{
    private const float BeatsPerSecond = 10;
    private const int BeatsInCycle = 8;

    private float beats;

    public required SceneObject Left { get; init; }
    public required SceneObject Right { get; init; }

    protected override void Update()
    {
        beats = Maths.Wrap(beats + Time.Delta * BeatsPerSecond, BeatsInCycle);
        // The odd beats are dark, which splits each lamp's turn into two flashes.
        Left.Active = (int)beats is 0 or 2;
        Right.Active = (int)beats is 4 or 6;
    }

    /// <summary>
    /// Without this, a lamp caught in mid-flash would stay lit.
    /// </summary>
    protected override void OnDisable()
    {
        Left.Hide();
        Right.Hide();
    }
}
