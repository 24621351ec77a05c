/*
 * Drives the fleeing car straight along the forward axis in physics steps. Reseting puts it back
 * at its start, shows only the model picked by the saved index and hides the brake smoke. Chaser
 * calls ChaseEnded at the catch, which only sets a flag and shows the smoke; PhysicsUpdate then
 * does the slowing.
 */
namespace Brevantor.Game.Levels.Chases.Car;

/// <summary>The enemy car: it drives on at the chase's pace, and brakes hard, smoking, once it is caught.</summary>
public sealed class AiCar : Component, IResetable
{
    private const float BrakingLimit = 100;

    private bool isInited;

    public required float deaccelerationSpeed { get; init; }
    public required RushGameManager gameManager { get; init; }

    /// <summary>The marker over the fleeing car.</summary>
    public required SceneObject chaseUI { get; init; }

    /// <summary>Every car that can flee, indexed by the saved chase car.</summary>
    public required IReadOnlyList<AICarDatas> carDatas { get; init; }

    public bool chaseEnded { get; private set; }
    public float moveSpeed { get; private set; }
    public Vector3 startPos { get; private set; }

    private AICarDatas Current => carDatas[DataModel.ChaseCarIndex.Value];

    public void Reseting()
    {
        // The start position is read only on the first reset, so that call must come before the
        // car has moved.
        if (!isInited)
        {
            isInited = true;
            (moveSpeed, startPos) = (gameManager.aiSpeed, Object.Position);
        }

        foreach (var data in carDatas)
        {
            data.carModel.Active = data == Current;
            foreach (var smoke in data.smokeParticles)
            {
                smoke.Hide();
            }
        }

        Object.Position = startPos;
        chaseEnded = false;
        moveSpeed = gameManager.aiSpeed;
        chaseUI.Show();
    }

    public SceneObject GetCarRopes(int index) => Current.ropePos[index];

    public void ChaseEnded()
    {
        chaseEnded = true;
        chaseUI.Hide();
        foreach (var smoke in Current.smokeParticles)
        {
            smoke.Show();
        }
    }

    protected override void PhysicsUpdate()
    {
        var step = Time.PhysicsStep;
        if (chaseEnded)
        {
            // The clamp at 0 stops the car instead of letting it reverse. With a rate of 20 and a
            // step of 0.02, each step takes off 0.4.
            moveSpeed = Math.Clamp(moveSpeed - step * deaccelerationSpeed, 0, BrakingLimit);
        }

        if (!gameManager.IsThatState(RushLevelEnum.Wait))
        {
            Object.Position += Vector3.Forward * moveSpeed * step;
        }
    }
}
