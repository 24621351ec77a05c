/*
 * Counts the physics steps in which the fleeing car touches the beam's trigger and asks
 * HelicopterGameManager for a win when the count is full. Entering and leaving switch the colours
 * and panels, while OnTriggerStay does the counting. The three handlers share IsCar, so they stand
 * idle once a result has moved the state off None. Reseting starts a run from zero, as leaving the
 * beam does not.
 */
using Brevantor.Game.Levels.Chases.Scene;

namespace Brevantor.Game.Levels.Chases.Helicopter;

/// <summary>
/// The searchlight's beam. Every physics step that a part of the fleeing car spends in it counts towards the catch;
/// the count is kept when the car slips out.
/// </summary>
public sealed class HelicopterCatcher : Component, ITriggerListener, IResetable
{
    private const int RadioEvery = 200;
    private const int RadioSteps = 5;

    public required HelicopterGameManager gameManager { get; init; }
    public required MeshRenderer rend { get; init; }
    public required IReadOnlyList<MeshRenderer> cubes { get; init; }

    /// <summary>Idle, then catching.</summary>
    public required IReadOnlyList<Material> cubesMat { get; init; }

    public required Material active { get; init; }
    public required Material deactive { get; init; }
    public required Label value { get; init; }
    public required SceneObject chaseUI { get; init; }
    public required SceneObject catchUI { get; init; }
    public required Image fillbar { get; init; }

    /// <summary>Physics steps of contact that make a catch.</summary>
    public required int maxCounter { get; init; }

    public float counter { get; private set; }
    public float fillValue { get; private set; }

    public void Reseting()
    {
        (counter, fillValue) = (0, 0);
        chaseUI.Show();
        catchUI.Hide();
        SetColor(deactive);
        SetCubesColor(0);
        value.Text = "0/100";
        fillbar.FillAmount = 0;
    }

    public void SetColor(Material target) => rend.Material = target;

    public void SetCubesColor(int index)
    {
        foreach (var cube in cubes)
        {
            cube.Material = cubesMat[index];
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsCar(other))
        {
            SetColor(active);
            SetCubesColor(1);
            chaseUI.Hide();
            catchUI.Show();
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (!IsCar(other))
        {
            return;
        }

        counter++;
        // With 200 and 5 the radio is asked on counts 1 to 4, 201 to 204, 401 to 404 and so on; a
        // remainder of 0 is left out.
        if (counter % RadioEvery is > 0 and < RadioSteps)
        {
            GameManager.instance?.ShowRadioFeedback(RadioFeedback.Positive);
        }

        counter = Math.Clamp(counter, 0, maxCounter);
        // The counter is a float, so this division keeps its fraction: 425 of 850 gives 50.
        fillValue = counter / maxCounter * 100;
        ChaseHud.ShowCount(value, fillValue);
        fillbar.FillAmount = fillValue / 100;
        // A full counter asks again on each further step of contact, and the manager turns the
        // request down when the car is past its last chance.
        if (counter >= maxCounter)
        {
            gameManager.GameFinished();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsCar(other))
        {
            SetColor(deactive);
            SetCubesColor(0);
            catchUI.Hide();
        }
    }

    private bool IsCar(Collider other) =>
        other.Tag == ChaseTags.EnemyCar && gameManager.IsThatState(HelicopterState.None);
}
