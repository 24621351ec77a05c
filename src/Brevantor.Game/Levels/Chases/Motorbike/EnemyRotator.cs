/*
 * Tilts rotateObject in two timed stages, run frame by frame from Update. The suspect's car
 * entering the trigger during play starts the Rotate stage; when its time is up FixBack turns the
 * object towards zero angles, and then step returns to None. Both stages share rotateTimer, so it
 * goes back to 0 between them. A stage once begun runs on even if the chase gets its result
 * meanwhile.
 */
namespace Brevantor.Game.Levels.Chases.Motorbike;

/// <summary>
/// A bend in the road: as the suspect passes, the part of the scene it holds tilts and then settles back.
/// </summary>
public sealed class EnemyRotator : Component, ITriggerListener, IResetable
{
    public required bool isLeft { get; init; }
    public required float rotateTime { get; init; }
    public required float fixBackTime { get; init; }
    public required float rotationAmount { get; init; }
    public required float speed { get; init; }
    public required SceneObject rotateObject { get; init; }
    public required MotoLevelManager manager { get; init; }

    public float rotateTimer { get; private set; }
    public RotationStep step { get; private set; }

    /// <summary>
    /// Stops a running tilt but leaves rotateObject at the angle it has.
    /// </summary>
    public void Reseting() => (rotateTimer, step) = (0, RotationStep.None);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == ChaseTags.EnemyCar && manager.IsThatState(MotoState.Play))
        {
            (rotateTimer, step) = (0, RotationStep.Rotate);
        }
    }

    protected override void Update()
    {
        if (step == RotationStep.Rotate)
        {
            if (rotateTimer <= rotateTime)
            {
                // The speed shortens this stage: with rotateTime 1 and speed 2 it lasts about half
                // a second. The way back below runs in plain seconds.
                rotateTimer += Time.Delta * speed;
                var roll = isLeft ? rotationAmount : -rotationAmount;
                ChaseSteering.TurnToward(rotateObject, new Vector3(0, 0, roll), rotateTimer / rotateTime);
            }
            else
            {
                (step, rotateTimer) = (RotationStep.FixBack, 0);
            }
        }
        else if (step == RotationStep.FixBack)
        {
            if (rotateTimer <= fixBackTime)
            {
                rotateTimer += Time.Delta;
                ChaseSteering.TurnToward(rotateObject, Vector3.Zero, rotateTimer / fixBackTime);
            }
            else
            {
                step = RotationStep.None;
            }
        }
    }
}
