/*
 * Steers and drives the police bike while the state is Play. Update turns the pointer into a
 * sideways goal, objectNextPos, and into moveSpeed; PhysicsUpdate carries them out. The two
 * motions act on different objects: Object goes forward along the road, while objectToDrag slides
 * sideways and turns. MotoChaser sets isChasing, which holds back Acceleration, and
 * LockMoveSpeedToEnemy measures the distance that Update reads to decide whether a drag may add
 * speed.
 */
namespace Brevantor.Game.Levels.Chases.Motorbike;

/// <summary>
/// The police motorbike. It rides on by itself; a drag steers it, leaning the bike and turning the bars, and speeds it
/// up while the suspect is far ahead. Close behind the suspect it drops back to its slowest, so the catch is a matter
/// of staying in line rather than of speed.
/// </summary>
public sealed class PlayerMotoController : Component, IResetable
{
    private const float LeanLimit = 30;
    private const float BarsRest = -27;
    /// <summary>
    /// This limit and the next are squared distances, about 5.9 and 5.5 units. Between them the
    /// speed is left alone, which keeps it from switching back and forth at one limit.
    /// </summary>
    private const float FarBehind = 35;
    private const float CloseBehind = 30;
    private const float RadioEvery = 500;

    private static readonly Vector3 SteeredRest = new(0, 0.247f, 0);

    public required float motoRotationValue { get; init; }
    public required float motoRotationSpeed { get; init; }
    /// <summary>
    /// A rate despite its name: it is multiplied by the step, so a larger value changes the speed
    /// faster.
    /// </summary>
    public required float accelerationTime { get; init; }
    public required Vector3 copsPos { get; init; }
    public required float interpolationDivider { get; init; }
    public required float interpolationSpeed { get; init; }
    public required float returnNormalTime { get; init; }
    public required float rotationInterpolationAmount { get; init; }
    public float turnForwardAmount { get; init; } = 1.5f;
    public required float minSpeed { get; init; }
    public required float maxSpeed { get; init; }
    public required float xMin { get; init; }
    public required float xMax { get; init; }
    public required MotoLevelManager gameManager { get; init; }
    public required SceneObject objectToDrag { get; init; }
    public required SceneObject rotationObject { get; init; }
    public required SceneObject gidon { get; init; }
    public required SceneObject enemy { get; init; }
    public required SceneObject cops { get; init; }

    /// <summary>The chosen officer, who rides this bike.</summary>
    public required SceneObject activeModel { get; init; }

    public required SceneObject reelParent { get; init; }
    public required IReadOnlyList<RigGroup> rigs { get; init; }

    public Vector3 inputStartPos { get; private set; }
    public Vector3 objectStartPos { get; private set; }
    public Vector3 objectNextPos { get; private set; }

    /// <summary>The catch zone has the suspect: a drag then does not speed the bike up.</summary>
    public bool isChasing { get; set; }

    public float accelerationTimer { get; private set; }
    public float moveSpeed { get; private set; }
    public bool isInputDown { get; private set; }
    public float targetX { get; private set; }

    /// <summary>Squared, to the suspect.</summary>
    public float distance { get; private set; }

    private bool IsPlaying => gameManager.IsThatState(MotoState.Play);

    public void Reseting()
    {
        activeModel.Show();
        (targetX, isChasing, accelerationTimer, moveSpeed, isInputDown) = (0, false, 0, 0, false);
        // A crash hangs the rider's model under the manager's object, so it goes back to its
        // seat's parent before its local pose is cleared.
        activeModel.SetParent(reelParent, keepWorldPose: false);
        var grandchild = Object.Children[0].Children[0];
        // The position in this list is the index in the pose table, 0 to 2; entry 3 goes to the
        // grandchild's second child below.
        Transform[] posed = [Object, Object.Children[0], grandchild];
        foreach (var (index, each) in posed.Index())
        {
            Pose(each, index);
        }

        (grandchild.Children[0].LocalPosition, grandchild.Children[0].LocalRotation) = (default, Quaternion.Identity);
        Pose(grandchild.Children[1], 3);
        cops.LocalPosition = copsPos;
        (activeModel.LocalPosition, activeModel.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        // Replaces the 0 set above. The bike still stands at first, because the manager's
        // acceleration starts at 0.
        moveSpeed = minSpeed;
    }

    /// <summary>As the level closes: the rider back on the seat, put away.</summary>
    public void StopCurrent()
    {
        // The parent comes first, so that the zero position below is measured from the seat.
        activeModel.SetParent(reelParent, keepWorldPose: false);
        activeModel.LocalPosition = Vector3.Zero;
        activeModel.Get<RagdollController>()?.ResetRagdoll();
        activeModel.Hide();
    }

    /// <summary>
    /// The drag goals are moved along with the object; with an old objectNextPos left in place, the
    /// next steered step would pull it away from rest again.
    /// </summary>
    public void Resetter()
    {
        (objectToDrag.LocalPosition, objectToDrag.LocalRotation) = (SteeredRest, Quaternion.Identity);
        (objectStartPos, objectNextPos) = (SteeredRest, SteeredRest);
    }

    /// <summary>
    /// Records where the pointer and the dragged object are at the press, so that the drag is
    /// measured from there and the bike does not jump to the finger.
    /// </summary>
    public void OnMouseInputDown()
    {
        objectStartPos = objectToDrag.LocalPosition;
        inputStartPos = new Vector3(Pointer.Position, 0);
        accelerationTimer = 0;
        isInputDown = true;
    }

    public void OnMouseInputDrag()
    {
        var x = ChaseSteering.TargetX(
            objectStartPos.X, Pointer.Position.X, inputStartPos.X, xMin, xMax, interpolationDivider);
        // Sets a goal only; FixedUpdateObjectTransform moves the object towards it in the physics
        // step. Height and depth stay as they are.
        objectNextPos = objectToDrag.LocalPosition with { X = x };
    }

    public void OnMouseInputUp() => (isInputDown, accelerationTimer) = (false, 0);

    /// <summary>
    /// Eases moveSpeed towards the target by a share that grows with the timer. With
    /// accelerationTime 1 and a step of 0.02, going from 10 to 20 gives 10.2 after one call and
    /// about 10.59 after two. Once the timer reaches 1, or the suspect is in the catch zone, a call
    /// leaves the speed alone and sets the timer back to 0.
    /// </summary>
    public void Acceleration(float targetSpeed)
    {
        if (accelerationTimer < 1 && !isChasing)
        {
            accelerationTimer += Time.PhysicsStep * accelerationTime;
            moveSpeed += (targetSpeed - moveSpeed) * Math.Clamp(accelerationTimer, 0, 1);
        }
        else
        {
            accelerationTimer = 0;
        }
    }

    public void LockMoveSpeedToEnemy()
    {
        // Refreshed here in each playing physics step; Update compares the stored value with
        // FarBehind.
        distance = Vector3.DistanceSquared(Object.Position, enemy.Position);
        if (distance < CloseBehind)
        {
            // Takes off a share of what exceeds minSpeed: with accelerationTime 1 and a step of
            // 0.02, a speed of 20 over a minimum of 10 drops to 19.8.
            moveSpeed += (minSpeed - moveSpeed) * Math.Clamp(accelerationTime * Time.PhysicsStep, 0, 1);
        }
    }

    public void CheckRadioFeedback()
    {
        var along = Object.LocalPosition.Z % RadioEvery;
        // A window one unit long, since a step seldom lands on an exact multiple: 1000.4 leaves
        // 0.4 and passes. Zero is left out, so a bike standing at 0 triggers nothing.
        if (along is > 0 and < 1)
        {
            GameManager.instance?.ShowRadioFeedback(RadioFeedback.Positive);
        }
    }

    public void FixedUpdateObjectTransform()
    {
        var share = Math.Clamp(interpolationSpeed * Time.PhysicsStep, 0, 1);
        objectToDrag.LocalPosition = Vector3.Lerp(objectToDrag.LocalPosition, objectNextPos, share);
        // Points from the object's new place to a spot turnForwardAmount ahead of the goal. A gap
        // of 1 sideways with 1.5 ahead gives a turn of about 34 degrees, and as the gap closes the
        // direction comes back to straight ahead.
        var ahead = objectNextPos + Vector3.Forward * turnForwardAmount - objectToDrag.LocalPosition;
        ChaseSteering.FaceToward(objectToDrag, ahead, rotationInterpolationAmount * Time.PhysicsStep);
    }

    public void SetObjectRotation()
    {
        // The lean grows with the sideways gap still to cover, so it must be worked out after the
        // object has moved. With motoRotationValue 20 and a gap of 2, steer is -40, lean is held
        // at -30 and the bars turn by 15.
        var steer = -motoRotationValue * (objectNextPos.X - objectToDrag.LocalPosition.X);
        var lean = Math.Clamp(steer, -LeanLimit, LeanLimit);
        var share = Time.PhysicsStep * motoRotationSpeed;
        ChaseSteering.TurnToward(rotationObject, new Vector3(0, 0, lean), share);
        ChaseSteering.TurnToward(gidon, new Vector3(BarsRest, -lean / 2, 0), share);
    }

    protected override void Start()
    {
        foreach (var group in rigs)
        {
            group.SetRigDatas(1);
        }
    }

    protected override void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        if (Pointer.Pressed)
        {
            OnMouseInputDown();
        }

        if (Pointer.Released)
        {
            OnMouseInputUp();
        }
        else if (Pointer.IsDown && isInputDown)
        {
            // Reached only if the press was seen during play; a pointer held down from before has
            // no recorded start to measure from.
            OnMouseInputDrag();
            if (distance > FarBehind)
            {
                Acceleration(maxSpeed);
            }
        }
    }

    protected override void PhysicsUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var step = Time.PhysicsStep;
        CheckRadioFeedback();
        if (isInputDown)
        {
            FixedUpdateObjectTransform();
            SetObjectRotation();
        }
        else
        {
            // Without a drag the object keeps its sideways place and only its angles, the lean and
            // the bars ease back to rest.
            ChaseSteering.TurnToward(objectToDrag, Vector3.Zero, returnNormalTime * step);
            ChaseSteering.TurnToward(rotationObject, Vector3.Zero, step * motoRotationSpeed);
            ChaseSteering.TurnToward(gidon, new Vector3(BarsRest, 0, 0), step * motoRotationSpeed);
        }

        LockMoveSpeedToEnemy();
        // Comes after the speed check, so a bike close behind the suspect already moves at the
        // reduced speed in this step.
        Object.Position += Vector3.Forward * moveSpeed * gameManager.acceleration * step;
    }

    private void Pose(Transform each, int index)
    {
        // The table must hold an entry at this index, and its values are local to the parent.
        var pose = gameManager.datas.transforms[index];
        (each.LocalPosition, each.LocalAngles) = (pose.pos, pose.rot);
    }
}
