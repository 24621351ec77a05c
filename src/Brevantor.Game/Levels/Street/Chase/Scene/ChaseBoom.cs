using Brevantor.Art.Effects;

namespace Brevantor.Game.Levels.Street.Chase.Scene;

/// <summary>
/// Carries the camera behind the cop, and rests during the walk. In a chase it rises to show the road ahead and leans
/// after each dodge. At the end it frames the side-on shot, and swings after a runner who gets away.
/// </summary>
public sealed class ChaseBoom : Component
{
    private const float Stiffness = 7;
    private const float LeanShare = 0.7f;
    private const float RushingFieldOfView = 66;

    private static readonly (Vector3 Place, Vector3 Angles) Chasing = (new(0, 0.4f, -1), new(9, 0, 0));
    private static readonly (Vector3 Place, Vector3 Angles) Tackle = (new(1.5f, 0.2f, 0.75f), default);
    private static readonly (Vector3 Place, Vector3 Angles) Getaway = (new(1.7f, -1.7f, 2.5f), new(0, -76, 0));
    private static readonly Vector3 WindSource = new(0, 2.4f, 6);

    private bool hasCut;

    public required CharController Cop { get; init; }
    public required DodgeSteering Steering { get; init; }
    public required Camera Camera { get; init; }

    private SceneObject Wind => field ??= Object.AddParticles("Wind", Effect.SpeedLines, WindSource).Object;

    protected override void LateUpdate()
    {
        var share = Stiffness * Time.Delta;
        Wind.Active = Cop is { onRun: true, isActive: true };
        if (Wind.Active)
        {
            Approach((Chasing.Place + Vector3.Right * Steering.Offset * LeanShare, Chasing.Angles), share);
            Camera.FieldOfView = Maths.Lerp(Camera.FieldOfView, RushingFieldOfView, share);
        }
        else if (Cop.isJumped && !hasCut)
        {
            hasCut = true;
            Approach(Tackle, 1);
        }
        else if (Cop is { isJumped: true, HasLostHim: true })
        {
            Approach(Getaway, share / 2);
        }
    }

    private void Approach((Vector3 Place, Vector3 Angles) pose, float share)
    {
        Object.LocalPosition = Vector3.Lerp(Object.LocalPosition, pose.Place, share);
        Object.LocalRotation = Quaternion.Slerp(Object.LocalRotation, Rotations.FromEuler(pose.Angles), share);
    }
}
