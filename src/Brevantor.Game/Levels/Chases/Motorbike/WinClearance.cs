namespace Brevantor.Game.Levels.Chases.Motorbike;

/// <summary>
/// Clears the stage for the kick: at the catch, the cars near the two bikes and the bunting the low camera would look
/// through are taken away, and a new run brings them back.
/// </summary>
public sealed class WinClearance : Component, IResetable
{
    public required MotoLevelManager manager { get; init; }
    public required SceneObject police { get; init; }
    public required IReadOnlyList<SceneObject> cars { get; init; }
    public required IReadOnlyList<SceneObject> overhead { get; init; }

    /// <summary>How far behind the police bike, and ahead of it, the road is cleared of cars.</summary>
    public float carsBehind { get; init; } = 12;

    public float carsAhead { get; init; } = 30;

    /// <summary>
    /// How far ahead bunting is taken down: the camera closes in from behind and looks along the road.
    /// </summary>
    public float overheadAhead { get; init; } = 45;

    public bool isCleared { get; private set; }

    public void Reseting()
    {
        isCleared = false;
        foreach (var line in overhead)
        {
            line.Show();
        }
    }

    protected override void PhysicsUpdate()
    {
        if (isCleared || !manager.IsThatState(MotoState.Win))
        {
            return;
        }

        isCleared = true;
        var z = police.Position.Z;
        foreach (var car in cars.Where(car => Near(car, z, carsBehind, carsAhead)))
        {
            car.Hide();
        }

        foreach (var line in overhead.Where(line => Near(line, z, carsBehind, overheadAhead)))
        {
            line.Hide();
        }
    }

    /// <summary>Within the stretch of road; the chase runs forward.</summary>
    private static bool Near(SceneObject thing, float z, float behind, float ahead) =>
        thing.Position.Z - z is var along && along > -behind && along < ahead;
}
