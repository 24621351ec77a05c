using Brevantor.Art.Effects;

namespace Brevantor.Game.Levels.Street.Chase.Scene;

/// <summary>
/// Carries the camera behind the cop. It rests during the walk; in a chase it rises to show the road ahead, leans
/// after each dodge, and at the end brings the side-on shot in off the pavement.
/// </summary>
public sealed class ChaseBoom : Component
{
    private const float Stiffness = 7;
    private const float LeanShare = 0.7f;
    private const float RushingFieldOfView = 68;

    private static readonly Vector3 Chasing = new(0, 0.35f, 0.2f);
    private static readonly Vector3 Finish = new(1.5f, -0.5f, 0.15f);

    private ParticleEmitter wind = null!;

    public required CharController Cop { get; init; }
    public required DodgeSteering Steering { get; init; }
    public required Camera Camera { get; init; }

    protected override void Awake()
    {
        wind = Object.AddParticles("Wind", Effect.SpeedLines, new Vector3(0, 2.4f, 6));
        wind.Object.Hide();
    }

    protected override void LateUpdate()
    {
        wind.Object.Active = Cop is { onRun: true, isActive: true };
        if (Cop.isJumped)
        {
            Object.LocalPosition = Finish;
        }
        else if (wind.Object.Active)
        {
            var share = Stiffness * Time.Delta;
            var wanted = Chasing + Vector3.Right * Steering.Offset * LeanShare;
            Object.LocalPosition = Vector3.Lerp(Object.LocalPosition, wanted, share);
            Camera.FieldOfView = Maths.Lerp(Camera.FieldOfView, RushingFieldOfView, share);
        }
    }
}
