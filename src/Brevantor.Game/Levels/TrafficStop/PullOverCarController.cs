namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>
/// The traffic: two cars at a time from a shuffled queue, each with a driver drawn for the day, and once a level, when
/// the scene asks for it, the VIP car alone.
/// </summary>
public sealed class PullOverCarController : Component
{
    /// <summary>A <see cref="loopCount"/> this high sends the VIP car first.</summary>
    public const int VipFirstLoops = 5;

    private const int MostRedraws = 40;
    private const int CarsOnTheRoad = 2;

    private readonly Queue<PullOverCar?> carQueue = new();
    private readonly List<PullOverCar> activeCars = [];

    public required PullOverCar?[] carArray { get; init; }
    public required PullOverCar vipCar { get; init; }
    public required RoleDistributor driverManager { get; init; }
    public required IReadOnlyList<Vector3> carStartPositions { get; init; }
    public required IReadOnlyList<Vector3> carEndPositions { get; init; }

    /// <summary>
    /// 5 or more sends the VIP car first, once a level; 0 or less puts a VIP car met behind a missing entry back.
    /// </summary>
    public required int loopCount { get; init; }

    public bool isVipAlreadyIn { get; private set; }
    public bool isVipOn { get; private set; }
    public int currentPositionIndex { get; private set; }
    public bool isPulledOver { get; private set; }

    public IReadOnlyList<PullOverCar> ActiveCars => activeCars;

    public void ResetController()
    {
        isPulledOver = false;
        currentPositionIndex = 0;
        activeCars.Clear();
        foreach (var car in carArray)
        {
            car?.Object.Hide();
        }

        InitializeQueue();
    }

    public void InitializeQueue()
    {
        carQueue.Clear();
        Helper.ShuffleArray(carArray);
        foreach (var car in carArray)
        {
            carQueue.Enqueue(car);
        }

        for (var i = 0; i < CarsOnTheRoad; i++)
        {
            SpawnCarFromQueue();
        }
    }

    public bool ShouldVIPCome() => !isVipAlreadyIn && loopCount > VipFirstLoops - 1;

    public void SpawnCarFromQueue()
    {
        if (isPulledOver || carQueue.Count == 0 || isVipOn)
        {
            return;
        }

        var car = carQueue.Dequeue();
        if (car == null && carQueue.Count > 0)
        {
            car = carQueue.Dequeue();
            if (car == vipCar && loopCount <= 0)
            {
                carQueue.Enqueue(car);
                car = carQueue.Dequeue();
            }
        }

        if (car == null)
        {
            return;
        }

        if (car == vipCar)
        {
            VipCharSelected(car);
        }
        else if (ShouldVIPCome())
        {
            // The car it replaces sits this level out, until the next reset.
            VipCharSelected(vipCar);
        }
        else
        {
            car.Object.Show();
            SendOff(car, DrawDriver());
        }
    }

    public void VipCharSelected(PullOverCar car)
    {
        (isVipAlreadyIn, isVipOn) = (true, true);
        PullOverManager.Required.VipAppeared(car);
        foreach (var other in activeCars.ToArray())
        {
            EnQueueCarFromQueue(other);
        }

        activeCars.Clear();
        car.Object.Show();
        SendOff(car, driverManager.GetVipDriverRole());
    }

    public void EnQueueCarFromQueue(PullOverCar? car)
    {
        if (car == null)
        {
            return;
        }

        activeCars.Remove(car);
        if (car == vipCar && isVipOn)
        {
            PullOverManager.Required.VipDisappeared();
            isVipOn = false;
            SpawnCarFromQueue();
        }

        car.DeActivateCar();
        car.Object.Hide();
        carQueue.Enqueue(car);
        SpawnCarFromQueue();
    }

    /// <summary>Every car leaves the road, and none is sent off until the next stop begins.</summary>
    public void StopAllCars()
    {
        isPulledOver = true;
        foreach (var car in activeCars.ToArray())
        {
            EnQueueCarFromQueue(car);
        }

        activeCars.Clear();
    }

    public void StopActiveCars() => activeCars.ForEach(car => car.ChangeCarStateForSpike(true));

    public void ActivateCars() => activeCars.ForEach(car => car.ChangeCarStateForSpike(false));

    /// <summary>Drivers already stopped in this level are drawn again only after many tries.</summary>
    private Driver DrawDriver()
    {
        var driver = driverManager.GetRandomDriverRole();
        for (var redraw = 0; redraw < MostRedraws && driver.GetIsSelectedPreviously; redraw++)
        {
            driver = driverManager.GetRandomDriverRole();
        }

        return driver;
    }

    private void SendOff(PullOverCar car, Driver driver)
    {
        var speed = Rng.Range(driver.GetSpeeds[0], driver.GetSpeeds[1]);
        var place = currentPositionIndex % Math.Min(carStartPositions.Count, carEndPositions.Count);
        car.ActivateCar(carStartPositions[place], carEndPositions[place], speed, driver);
        activeCars.Add(car);
        currentPositionIndex++;
    }
}
