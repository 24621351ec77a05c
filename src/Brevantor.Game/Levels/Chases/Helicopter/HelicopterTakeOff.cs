namespace Brevantor.Game.Levels.Chases.Helicopter;

/// <summary>
/// Runs the engine up on the pad, climbs with a lean that rocks forward and back, and snaps into the flying pose, at
/// which the beam, the hint, the flight and the steering begin.
/// </summary>
public sealed class HelicopterTakeOff : Component, IResetable
{
    private const float ClimbingUntil = 15;
    private const float ClimbedBelow = 16;
    private const int LeanFrames = 88;
    private const float SnapSeconds = 0.2f;
    private const float BeamSeconds = 0.5f;
    private const float BeamLength = 350;
    private const float DustHeight = 1;

    private static readonly Vector3 FlyingPose = new(1.5f, 20, 0);

    public required float upMaxSpeed { get; init; }
    public required float upSpeedAcc { get; init; }
    public float waitTimer { get; init; } = 1;
    public required Vector3 targetPos { get; init; }
    public required HelicopterGameManager manager { get; init; }
    public required HelicopterAnimation anim { get; init; }
    public required HelicopterPathFollower path { get; init; }
    public required DragMovement movement { get; init; }
    public required SceneObject particle { get; init; }
    public required SceneObject catcher { get; init; }
    public float rotRate { get; init; } = 0.1f;

    /// <summary>The catch counter, which comes with the beam: it is hidden at every reset.</summary>
    public SceneObject? counterPanel { get; init; }

    private Routine? engineStart;

    public HeliState state { get; private set; }
    public float upSpeed { get; private set; }
    public bool isStarted { get; private set; }
    public Vector3 dir { get; private set; }
    public int counter { get; private set; }
    public float timer { get; private set; }

    public void Reseting()
    {
        particle.Hide();
        catcher.Hide();
        (counter, timer, state, upSpeed, isStarted) = (0, 0, HeliState.EngineStart, 0, false);
        // A reset on load and another from the shell in the same frame start the engine once.
        engineStart?.Stop();
        engineStart = StartRoutine(MoveToStart());
    }

    protected override void Update()
    {
        if (state == HeliState.TakeoffEnd || !isStarted)
        {
            return;
        }

        timer += Time.Delta;
        if (state == HeliState.EngineStart && timer > waitTimer)
        {
            particle.Show();
            var way = targetPos - Object.LocalPosition;
            dir = way.Length() < 0.00001f ? Vector3.Zero : way.Normalized;
            state = HeliState.TakeoffStart;
        }

        if (state != HeliState.TakeoffStart)
        {
            return;
        }

        if (Vector3.DistanceSquared(Object.LocalPosition, targetPos) >= ClimbingUntil)
        {
            Object.LocalPosition += dir * Time.Delta * upSpeed;
            upSpeed = Math.Clamp(upSpeed + Time.Delta * upSpeedAcc, 0, upMaxSpeed);
            particle.Position = new Vector3(Object.Position.X, DustHeight, 0);
            var angles = Object.LocalAngles;
            var lean = counter < LeanFrames ? rotRate : -rotRate;
            Object.LocalAngles = new Vector3(angles.X + lean, 0, angles.Z + lean);
            counter++;
        }

        if (Vector3.DistanceSquared(Object.LocalPosition, targetPos) < ClimbedBelow)
        {
            state = HeliState.TakeoffEnd;
            Object.TweenLocalPosition(FlyingPose, SnapSeconds);
            Object.TweenLocalRotation(Vector3.Zero, SnapSeconds);
            manager.tutorial.Show();
            path.canMove = true;
            movement.StartControl();
            particle.Hide();
            catcher.Show();
            counterPanel?.Show();
            catcher.TweenScaleZ(BeamLength, BeamSeconds);
        }
    }

    /// <summary>At the end of the first frame after a reset the engine starts.</summary>
    private IEnumerator MoveToStart()
    {
        yield return Wait.EndOfFrame;
        SoundManager.instance?.Play(WhichSound.Helicopter);
        isStarted = true;
        anim.startEngine = true;
    }
}
