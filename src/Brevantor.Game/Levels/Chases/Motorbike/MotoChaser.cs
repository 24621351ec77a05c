using Brevantor.Game.Levels.Chases.Scene;

namespace Brevantor.Game.Levels.Chases.Motorbike;

/// <summary>
/// The zone just ahead of the police motorbike. Keeping the suspect in it fills the catch bar, which keeps what it has
/// gathered when the suspect slips out; the step after it is full wins.
/// </summary>
public sealed class MotoChaser : Component, ITriggerListener, IResetable
{
    public required float catchValue { get; init; }

    /// <summary>Amount a second.</summary>
    public required float catchSpeed { get; init; }

    public required MotoLevelManager manager { get; init; }
    public required PlayerMotoController controller { get; init; }
    public required SceneObject catchUI { get; init; }
    public required SceneObject suspectUI { get; init; }
    public required Image fillBar { get; init; }
    public required Label fillValue { get; init; }

    public float catchTimer { get; private set; }

    public void Reseting()
    {
        catchTimer = 0;
        Show(0);
        catchUI.Hide();
        suspectUI.Show();
    }

    public void OnTriggerEnter(Collider other)
    {
        controller.isChasing = true;
        catchUI.Show();
        suspectUI.Hide();
    }

    public void OnTriggerStay(Collider other)
    {
        if (!manager.IsThatState(MotoState.Play))
        {
            return;
        }

        if (catchTimer < catchValue)
        {
            catchTimer = Math.Clamp(catchTimer + Time.PhysicsStep * catchSpeed, 0, catchValue);
            Show(catchTimer / catchValue);
        }
        else
        {
            manager.GameFinished();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        controller.isChasing = false;
        catchUI.Hide();
    }

    private void Show(float fraction)
    {
        fillBar.FillAmount = fraction;
        ChaseHud.ShowCount(fillValue, fraction * 100);
    }
}
