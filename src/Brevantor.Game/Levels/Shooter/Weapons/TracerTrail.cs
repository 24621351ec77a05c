namespace Brevantor.Game.Levels.Shooter.Weapons;

/// <summary>
/// Stretches a shot's streak, a model a metre long behind its object, from the muzzle that fired it to where the shot
/// has got, up to a longest length: a shot flying away from the eye then reads as a line of fire, not as a speck.
/// </summary>
public sealed class TracerTrail : Component
{
    private const float Shortest = 0.3f;

    /// <summary>In metres: past this the tail leaves the muzzle and follows the head.</summary>
    public float longest { get; init; } = 12;

    private Vector3 firedFrom;

    protected override void OnEnable()
    {
        firedFrom = Object.Position;
        Stretch();
    }

    protected override void LateUpdate() => Stretch();

    private void Stretch() => Object.LocalScale = Object.LocalScale with
    {
        Z = Math.Clamp(Vector3.Distance(firedFrom, Object.Position), Shortest, longest),
    };
}
