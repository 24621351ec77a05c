/*
 * Plays the catch once the manager's state is Win. PhysicsUpdate brings the player beside the
 * target and rides both forward until kickTimer reaches kickStartTime; from then on tweens take
 * over, ZoomIn leading to Kick and Kick to BackToKick. The tweens share lerpTimer, which is set
 * back to 0 as each stage begins. They do not look at the chase state, so they play on after it
 * changes. Reseting must run before the first catch, since it records the leg's rest pose that the
 * last stage returns to.
 */
namespace Brevantor.Game.Levels.Chases.Motorbike;

/// <summary>
/// The catch: the police bike draws up beside the suspect, both ride on, the camera closes in as the officer leans
/// over, a kick throws the suspect off, and the camera and the leg come back.
/// </summary>
public sealed class MotoWinController : Component, IResetable
{
    private const int CameraStartPose = 15;
    /// <summary>
    /// Compared with a squared distance, so the bikes count as side by side at about 0.32 units.
    /// </summary>
    private const float AtTheSide = 0.1f;
    private const float Lean = 20;

    private bool isInited;

    public required Vector3 rLegTargetPos { get; init; }
    public required Vector3 rLegTargetRot { get; init; }
    public required Vector3 rLegHintTargetPos { get; init; }
    public required Vector3 camFollowTargetPos { get; init; }
    public required Vector3 camZoomTargetPos { get; init; }
    public required Vector3 followOfset { get; init; }
    public required MotoCrash kickMotor { get; init; }
    public required MotoLevelManager manager { get; init; }
    public required SceneObject camFollowTarget { get; init; }
    public required SceneObject target { get; init; }
    public required SceneObject player { get; init; }
    public required SceneObject rotationPlayer { get; init; }
    public required SceneObject rLegTarget { get; init; }
    public required SceneObject rLegHint { get; init; }
    public required ParticleEmitter speedLines { get; init; }
    public required ParticleEmitter boomEffect { get; init; }
    public required float forcePower { get; init; }
    /// <summary>
    /// Counted in seconds from the win. It should not exceed moveStopTime, where kickTimer stops
    /// growing, or the kick may never start.
    /// </summary>
    public required float kickStartTime { get; init; }
    public required float moveStopTime { get; init; }
    public required float moveConstantSpeed { get; init; }
    /// <summary>
    /// A distance for each tween update, whereas moveConstantSpeed is a distance a second.
    /// </summary>
    public required float moveForwardTwwenSpeed { get; init; }
    public required float getCloseSpeed { get; init; }
    /// <summary>
    /// The value lerpTimer ends on. Below 1 the poses stop short of their goals: at 0.5 the leg
    /// gets only halfway.
    /// </summary>
    public required float lerpEndValue { get; init; }
    public required float kickDuration { get; init; }
    public required float zoomDuration { get; init; }

    public Vector3 rLegStartPos { get; private set; }
    public Vector3 rLegStartRot { get; private set; }
    public Vector3 rLegHintStartPos { get; private set; }
    public float kickTimer { get; private set; }
    public float lerpTimer { get; private set; }
    public bool sequenceStarted { get; private set; }
    /// <summary>
    /// Set as the zoom begins, not when the tweens are over; it ends the riding done from
    /// PhysicsUpdate.
    /// </summary>
    public bool sequenceFinished { get; private set; }
    public bool kicked { get; private set; }

    private bool IsWon => manager.IsThatState(MotoState.Win);

    public void Reseting()
    {
        if (!isInited)
        {
            // The rest pose is taken on the first reset only, before a kick has moved the leg.
            // Taken again later, it could record a leg caught in mid-kick.
            isInited = true;
            (rLegStartPos, rLegStartRot, rLegHintStartPos) =
                (rLegTarget.LocalPosition, rLegTarget.LocalAngles, rLegHint.LocalPosition);
        }

        camFollowTarget.LocalPosition = manager.datas.transforms[CameraStartPose].pos;
        (rLegTarget.LocalPosition, rLegTarget.LocalAngles) = (rLegStartPos, rLegStartRot);
        rLegHint.LocalPosition = rLegHintStartPos;
        (kickTimer, lerpTimer) = (0, 0);
        sequenceStarted = sequenceFinished = kicked = false;
    }

    public void GoPoint()
    {
        var step = Time.PhysicsStep;
        // followOfset is the place beside the target, in world axes, that the player heads for.
        var way = target.Position + followOfset - player.Position;
        // A direction cannot be taken from a vector of no length, so a player already on the spot
        // is not moved.
        if (way.Length() >= 0.00001f)
        {
            // The speed is constant: getCloseSpeed 5 and a step of 0.02 give 0.1 units, however
            // far there is to go.
            player.Position += way.Normalized * getCloseSpeed * step;
        }

        SceneObject[] straightened = [player, player.Children[0], target];
        foreach (var each in straightened)
        {
            // The step length serves as the share, so at 0.02 about 98% of the turn is left after
            // one step and some 36% after fifty.
            each.LocalRotation = Quaternion.Slerp(each.LocalRotation, Quaternion.Identity, step);
        }
    }

    /// <summary>
    /// Runs from the win onwards, also while GoPoint is still closing the gap; the kick waits for
    /// the timer and not for the bikes to be level.
    /// </summary>
    public void GoConstantForward()
    {
        if (kickTimer <= moveStopTime)
        {
            kickTimer += Time.PhysicsStep;
            RideOn(moveConstantSpeed * Time.PhysicsStep);
        }

        if (kickTimer >= kickStartTime && !kicked)
        {
            // Set before the zoom starts, so that the sequence is launched once in a run.
            kicked = true;
            ZoomIn();
        }
    }

    public void ZoomIn()
    {
        speedLines.Stop();
        lerpTimer = 0;
        // Hands the forward motion to the tween below; otherwise PhysicsUpdate would go on moving
        // both bikes as well.
        sequenceFinished = true;
        Tween(zoomDuration, () =>
        {
            RideOn(moveForwardTwwenSpeed);
            Close(camFollowTarget, camZoomTargetPos);
            rotationPlayer.LocalRotation = Quaternion.Slerp(Quaternion.Identity, Roll(Lean), lerpTimer);
        }).OnComplete(Kick);
    }

    public void Kick()
    {
        lerpTimer = 0;
        // The leg's pose is copied before the tween starts, so Leg blends between two fixed ends.
        // Close, by contrast, starts from wherever the object is now.
        var (from, fromRot, hintFrom) = (rLegTarget.LocalPosition, rLegTarget.LocalAngles, rLegHint.LocalPosition);
        SoundManager.instance?.Play(WhichSound.Tekme);
        Tween(kickDuration, () =>
        {
            RideOn(moveForwardTwwenSpeed);
            Leg(from, fromRot, hintFrom, rLegTargetPos, rLegTargetRot, rLegHintTargetPos);
        }).OnComplete(() =>
        {
            boomEffect.Play();
            BackToKick();
            // Crash is called directly, without the trigger check in MotoCrash that would report a
            // failed chase.
            kickMotor.Crash(forcePower);
        });
    }

    /// <summary>
    /// The camera and the lean return over zoomDuration, the leg over kickDuration, both started
    /// together. Neither tween calls RideOn, so the forward ride ends with the kick.
    /// </summary>
    public void BackToKick()
    {
        lerpTimer = 0;
        var (from, fromRot, hintFrom) = (rLegTarget.LocalPosition, rLegTarget.LocalAngles, rLegHint.LocalPosition);
        Tween(zoomDuration, () =>
        {
            Close(camFollowTarget, camFollowTargetPos);
            rotationPlayer.LocalRotation = Quaternion.Slerp(Roll(Lean), Quaternion.Identity, lerpTimer);
        });
        Tween(kickDuration, () => Leg(from, fromRot, hintFrom, rLegStartPos, rLegStartRot, rLegHintStartPos));
    }

    protected override void PhysicsUpdate()
    {
        if (Vector3.DistanceSquared(player.Position, target.Position + followOfset) <= AtTheSide)
        {
            // Stays set until the next reset, so GoPoint does not resume if the gap opens again.
            sequenceStarted = true;
        }

        if (IsWon && !sequenceStarted)
        {
            GoPoint();
        }

        if (IsWon && !sequenceFinished)
        {
            GoConstantForward();
        }
    }

    private static Quaternion Roll(float degrees) => Rotations.FromEuler(0, 0, degrees);

    /// <summary>Each update closes a share of what is left, so the goal is met when the value reaches 1.</summary>
    private void Close(SceneObject moved, Vector3 goal) =>
        moved.LocalPosition = Vector3.Lerp(moved.LocalPosition, goal, Math.Clamp(lerpTimer, 0, 1));

    /// <summary>
    /// Both bikes get the same distance, which keeps the gap between them unchanged.
    /// </summary>
    private void RideOn(float distance)
    {
        player.Position += Vector3.Forward * distance;
        target.Position += Vector3.Forward * distance;
    }

    private void Leg(Vector3 from, Vector3 fromRot, Vector3 hintFrom, Vector3 to, Vector3 toRot, Vector3 hintTo)
    {
        // Holds the positions at their goal once lerpTimer has passed 1, which happens when
        // lerpEndValue is larger.
        var share = Math.Clamp(lerpTimer, 0, 1);
        rLegTarget.LocalPosition = Vector3.Lerp(from, to, share);
        rLegTarget.LocalAngles = Vector3.Lerp(fromRot, toRot, lerpTimer);
        rLegHint.LocalPosition = Vector3.Lerp(hintFrom, hintTo, share);
    }

    private Tween Tween(float seconds, Action update)
    {
        var tween = this.TweenValue(0f, lerpEndValue, seconds, value => lerpTimer = value);
        return tween.OnUpdate(update);
    }
}
