/*
 * Times the contact between the police car's catch zone and the enemy, and ends the chase when it
 * has lasted chaseTime. OnTriggerStay adds up the time, fills the bar and raises the camera, while
 * OnTriggerExit clears the time. Chase then tells the enemy, the controller and the manager, and
 * Update keeps the lassos stretched between the cars until Reseting.
 */
namespace Brevantor.Game.Levels.Chases.Car;

/// <summary>
/// The catch zone in front of the police car. Staying on the enemy for long enough, without a break, throws the
/// lassos; from the first contact on, the police car keeps to the enemy's pace.
/// </summary>
public sealed class Chaser : Component, ITriggerListener, IResetable
{
    public required float chaseTime { get; init; }
    public required PlayerCarController controller { get; init; }
    public required RushGameManager manager { get; init; }
    public required Image chaseBar { get; init; }
    public required SceneObject chasePanel { get; init; }
    public required SceneObject ropeTarget { get; init; }
    public required IReadOnlyList<LineRenderer> renderers { get; init; }

    public AiCar? enemyCar { get; private set; }
    public bool chaseEnded { get; private set; }
    public float chaseTimer { get; private set; }

    public void Reseting()
    {
        chasePanel.Hide();
        (chaseEnded, chaseTimer, enemyCar) = (false, 0, null);
        chaseBar.FillAmount = 0;
        foreach (var lasso in renderers)
        {
            lasso.Points[0] = lasso.Points[1] = Vector3.Zero;
        }
    }

    public void OnTriggerStay(Collider other)
    {
        // After the catch, contact only raises a flag, which the manager's Update reads.
        if (chaseEnded)
        {
            manager.forceToFinish = true;
            return;
        }

        controller.ForceSetSpeed();
        controller.SetIsChasing(true);
        chasePanel.Show();
        chaseTimer += Time.PhysicsStep;
        // The first contact finds the enemy on the collider's parent and restarts the timer, so
        // that step does not count. While no AiCar is found, the timer returns to 0 each step and
        // the bar stays empty.
        if (enemyCar == null)
        {
            enemyCar = other.Object.Parent?.Get<AiCar>();
            chaseTimer = 0;
        }

        chaseBar.FillAmount = chaseTimer / chaseTime;
        controller.SetCameraHeight(chaseTimer, chaseTime);
        if (chaseTimer >= chaseTime)
        {
            Chase();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (chaseEnded)
        {
            return;
        }

        chasePanel.Hide();
        // The enemy is kept and the controller stays in chasing mode; only the contact time is
        // lost.
        chaseTimer = 0;
    }

    public void Chase()
    {
        SoundManager.instance?.PlayRandom(WhichSound.CarStop);
        chaseEnded = true;
        chaseBar.FillAmount = 0;
        chasePanel.Hide();
        enemyCar?.ChaseEnded();
        controller.ChaseEnded();
        manager.GameFinished(true);
    }

    protected override void Update()
    {
        if (!chaseEnded || enemyCar == null)
        {
            return;
        }

        // Lasso and rope point share an index, so the car needs at least as many rope points as
        // there are renderers.
        foreach (var (index, lasso) in renderers.Index())
        {
            lasso.Points[0] = ropeTarget.Position;
            lasso.Points[1] = enemyCar.GetCarRopes(index).Position;
        }
    }
}
