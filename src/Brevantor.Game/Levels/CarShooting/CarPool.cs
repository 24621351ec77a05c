namespace Brevantor.Game.Levels.CarShooting;

/// <summary>
/// Hands out the cars of a level: one of the right kind for each entry of its list, put on its path and set
/// driving. At the next start the cars still out are taken back before new ones are summoned.
/// </summary>
public sealed class CarPool : Component
{
    public required BorderPathController pathController { get; init; }
    public required IReadOnlyList<CarPoolData> carPool { get; init; }

    public Dictionary<int, CarPoolData> carPoolHolder { get; } = [];

    /// <summary>The summoned cars, in the order they were summoned.</summary>
    public List<CarHolder> actveCars { get; private set; } = [];

    public event Action<CarHolder>? ReturnPoolEvent;

    public void Init()
    {
        for (var i = 0; i < carPool.Count; i++)
        {
            carPoolHolder[i] = carPool[i];
            carPool[i].Init(RaiseReturn);
        }

        actveCars = [];
    }

    public void SummonCars(LevelData level)
    {
        foreach (var car in level.carProfiles)
        {
            GetBotFromPool(car, level.isDayTime);
        }
    }

    public void GetBotFromPool(CarData carData, bool isDayTime)
    {
        var car = carPoolHolder[carData.CarID].GetBot()
            ?? throw new InvalidOperationException($"The level asks for more cars of kind {carData.CarID}.");
        car.ResetCar(carData, pathController.GetPath(carData.PathID), isDayTime);
        actveCars.Add(car);
    }

    public void ReturnBotToPool(CarHolder car)
    {
        actveCars.Remove(car);
        carPoolHolder[car.GetCarProfile.CarData.CarID].ReturnToPool(car);
    }

    public void OnReset()
    {
        for (var i = actveCars.Count - 1; i >= 0; i--)
        {
            RaiseReturn(actveCars[i]);
        }

        actveCars.Clear();
    }

    public void StopCars() => actveCars.ForEach(car => car.StopCar());

    public void StartCars() => actveCars.ForEach(car => car.StartCar());

    protected override void Awake()
    {
        ReturnPoolEvent += ReturnBotToPool;
        Init();
    }

    protected override void OnDisable() => ReturnPoolEvent = null;

    private void RaiseReturn(CarHolder car) => ReturnPoolEvent?.Invoke(car);
}
