/*
 * Turns finger drags into a clamped aim and eases the rig toward it. A press stores the starting
 * point and angles, each drag recomputes the target objNextRot from them, and OnFixedUpdate moves
 * the rotations part of the way at each call. Setting off eases the target back to zero. Cover
 * changes only the local height of the second camera transform, so it does not disturb the aim.
 * The starting pose is stored once, and ResetRotater returns to it.
 */
namespace Brevantor.Game.Levels.Shooter.Route;

/// <summary>
/// Aims by finger drags, measured from where the press began; the view follows the aim with a little roll, and
/// dips behind cover.
/// </summary>
public sealed class PlayerRotator : Component
{
    private const float RecentreSeconds = 0.3f;
    private const float DipSeconds = 0.1f;
    private const float YawForHighDip = 14;
    private const float PitchForLowDip = 2;
    private const float HighDip = -0.3f;
    private const float LowDip = -0.46153849f;
    private const float SmallDip = -0.06f;
    private const float LeanGain = 4;
    private const float MostLeanOneWay = 8;
    private const float MostLeanOtherWay = 4;

    /// <summary>Entry 0 drives the rotation of entry 1, which carries the cover dip.</summary>
    public required IReadOnlyList<SceneObject> cameraTransforms { get; init; }

    public SceneObject? lookatTarget { get; init; }
    public required SceneObject lookatFollower { get; init; }
    public required SceneObject lookatLeanTransform { get; init; }
    public Vector3 lookatOffSet { get; init; }
    public float rotationSpeed { get; init; } = 5;
    public float leanSpeed { get; init; } = 5;
    public required RotationRestrictions inputs { get; init; }

    /// <summary>The aimed part of the rig.</summary>
    public required SceneObject rotatingObject { get; init; }

    public bool isNormalShooter { get; init; } = true;

    public Vector2 inputStartPos { get; private set; }
    public Vector3 objNextRot { get; private set; }
    public Vector3 objStartRot { get; private set; }
    public bool isAwake { get; private set; }

    private Quaternion followerStart;
    private Quaternion leanStart;
    private Quaternion rotatingStart;
    private Quaternion cameraOneStart;
    private Quaternion cameraZeroStart;
    private Tween? recentre;
    private Tween? dip;

    public void ResetRotater()
    {
        StoreStart();
        lookatFollower.Rotation = followerStart;
        lookatLeanTransform.LocalRotation = leanStart;
        rotatingObject.LocalRotation = rotatingStart;
        cameraTransforms[1].Rotation = cameraOneStart;
        cameraTransforms[0].Rotation = cameraZeroStart;
        // A recentring still running would go on writing to the target cleared below.
        recentre?.Kill();
        (objNextRot, objStartRot, inputStartPos) = (Vector3.Zero, Vector3.Zero, Vector2.Zero);
    }

    public void OnMouseInputDown()
    {
        var angles = rotatingObject.LocalAngles;
        // The drag limits are compared with signed angles; an aim of -10 read back as 350 would
        // otherwise jump to the upper limit.
        objStartRot = new Vector3(Signed(angles.X), Signed(angles.Y), 0);
        inputStartPos = Pointer.Position;
        OnMouseInputDrag();
    }

    /// <summary>
    /// A vertical drag turns about x within the y limits; a horizontal one about y within the x limits.
    /// </summary>
    public void OnMouseInputDrag()
    {
        var pointer = Pointer.Position;
        // Measured from the press, not from the last frame, so nothing accumulates between drags.
        // With a divider of 10, a drag of 50 to the right from yaw 5 gives 10, and a pointer Y
        // that is 50 higher lowers the pitch by 5.
        var pitch = (inputStartPos.Y - pointer.Y) / inputs.interpolationDivider + objStartRot.X;
        var yaw = (pointer.X - inputStartPos.X) / inputs.interpolationDivider + objStartRot.Y;
        objNextRot = new Vector3(
            Math.Clamp(pitch, inputs.yMin, inputs.yMax),
            Math.Clamp(yaw, inputs.xMin, inputs.xMax),
            0);
    }

    public void OnFixedUpdate()
    {
        var step = Time.Delta;
        cameraTransforms[1].Rotation = cameraTransforms[0].Rotation;
        // Covers a share of the remaining gap: a speed of 10 and a step of 0.02 close a fifth of
        // it. The clamp keeps a long step from overshooting.
        rotatingObject.LocalRotation = Quaternion.Normalize(Quaternion.Lerp(
            rotatingObject.LocalRotation,
            Rotations.FromEuler(objNextRot),
            Maths.Clamp01(inputs.interpolationSpeed * step)));
        if (lookatTarget == null)
        {
            return;
        }

        var toward = lookatTarget.Position + lookatOffSet - lookatFollower.Position;
        // A zero vector has no direction and cannot be normalized.
        if (toward == Vector3.Zero)
        {
            return;
        }

        var wanted = Rotations.Facing(Vector3.Normalize(toward));
        lookatFollower.Rotation = Quaternion.Slerp(
            lookatFollower.Rotation, wanted, Maths.Clamp01(rotationSpeed * step));
        // Read after the follower has moved, so the lean grows with the yaw still to go. One
        // degree left gives 4, hence a roll of -4; -3 degrees give -12, cut to -8, hence a roll of
        // 8.
        var turn = LeanGain
            * (Maths.Wrap(wanted.ToEuler().Y, 360) - Maths.Wrap(lookatFollower.Rotation.ToEuler().Y, 360));
        var lean = Rotations.FromEuler(0, 0, -Math.Clamp(turn, -MostLeanOneWay, MostLeanOtherWay));
        lookatLeanTransform.LocalRotation = Quaternion.Normalize(
            Quaternion.Lerp(lookatLeanTransform.LocalRotation, lean, Maths.Clamp01(leanSpeed * step)));
    }

    /// <summary>Recentres the aim as the player sets off.</summary>
    public void OnMovingPoint()
    {
        recentre?.Kill();
        recentre = Object.TweenValue(() => objNextRot, value => objNextRot = value, Vector3.Zero, RecentreSeconds);
    }

    public void PlayerCover()
    {
        if (!isNormalShooter)
        {
            return;
        }

        var angles = Rotations.Wrap(rotatingObject.LocalAngles);
        // Yaw is tested first: yaw 20 with pitch 5 dips 0.3, yaw 10 with pitch 5 about 0.46, and
        // yaw 10 with pitch 1 only 0.06.
        var depth = angles.Y > YawForHighDip ? HighDip : angles.X > PitchForLowDip ? LowDip : SmallDip;
        Dip(depth);
    }

    public void PlayerUnCover()
    {
        if (isNormalShooter)
        {
            Dip(0);
        }
    }

    /// <summary>The shortest way to an angle: 350 becomes -10.</summary>
    public static float Signed(float degrees)
    {
        var wrapped = Maths.Wrap(degrees, 360);
        return wrapped > 180 ? wrapped - 360 : wrapped;
    }

    protected override void Awake() => StoreStart();

    private void StoreStart()
    {
        // Later calls must not store again, or a reset would return to whatever pose the rig was
        // in at the time.
        if (isAwake)
        {
            return;
        }

        isAwake = true;
        followerStart = lookatFollower.Rotation;
        leanStart = lookatLeanTransform.LocalRotation;
        rotatingStart = rotatingObject.LocalRotation;
        cameraOneStart = cameraTransforms[1].Rotation;
        cameraZeroStart = cameraTransforms[0].Rotation;
    }

    private void Dip(float depth)
    {
        // Two tweens on the same height would fight when cover is left before the dip ends.
        dip?.Kill();
        dip = cameraTransforms[1].TweenLocalY(depth, DipSeconds);
    }
}
