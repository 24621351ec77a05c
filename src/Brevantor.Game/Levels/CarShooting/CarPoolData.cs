namespace Brevantor.Game.Levels.CarShooting;

/// <summary>The cars of one kind, placed in the scene in advance, and the queue of those that are free.</summary>
public sealed class CarPoolData
{
    public required string name { get; init; }
    public required IReadOnlyList<CarHolder> cars { get; init; }
    public Action<CarHolder>? ReturnPoolEvent { get; private set; }
    public Queue<CarHolder> carPool { get; } = new();

    public void Init(Action<CarHolder> returnPoolEvent)
    {
        ReturnPoolEvent = returnPoolEvent;
        TakeCars();
    }

    /// <summary>The next free car; none when every car of the kind is out.</summary>
    public CarHolder? GetBot() => carPool.TryDequeue(out var car) ? car : null;

    public void ReturnToPool(CarHolder car)
    {
        car.ForceClose();
        carPool.Enqueue(car);
    }

    /// <summary>Queues every car, hidden, in the order they were placed.</summary>
    public void TakeCars()
    {
        foreach (var car in cars)
        {
            car.Init(ReturnPoolEvent!);
            car.Object.Hide();
            carPool.Enqueue(car);
        }
    }
}
