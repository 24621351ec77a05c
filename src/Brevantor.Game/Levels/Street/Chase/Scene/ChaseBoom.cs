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
    private const float RushingFieldOfView = 66;

    private static readonly Vector3 Chasing = new(0, 0.4f, -1);
    private static readonly Quaternion LookingDown = Rotations.FromEuler(9, 0, 0);
    private static readonly Vector3 WindSource = new(0, 2.4f, 6);
    private static readonly Vector3 Finish = new(1.5f, -0.5f, 0.9f);

    public required CharController Cop { get; init; }
    public required DodgeSteering Steering { get; init; }
    public required Camera Camera { get; init; }

    private SceneObject Wind => field ??= Object.AddParticles("Wind", Effect.SpeedLines, WindSource).Object;

    protected override void LateUpdate()
    {
        Wind.Active = Cop is { onRun: true, isActive: true };
        if (Cop.isJumped)
        {
            (Object.LocalPosition, Object.LocalRotation) = (Finish, Quaternion.Identity);
        }
        else if (Wind.Active)
        {
            var share = Stiffness * Time.Delta;
            var wanted = Chasing + Vector3.Right * Steering.Offset * LeanShare;
            Object.LocalPosition = Vector3.Lerp(Object.LocalPosition, wanted, share);
            Object.LocalRotation = Quaternion.Slerp(Object.LocalRotation, LookingDown, share);
            Camera.FieldOfView = Maths.Lerp(Camera.FieldOfView, RushingFieldOfView, share);
        }
    }
}
