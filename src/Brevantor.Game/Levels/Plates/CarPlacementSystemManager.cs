/*
 * Keeps the road ahead of the police car supplied with traffic. OnLevelInit readies and shuffles
 * the cars, sends the first batch and draws a random wait; Update then counts that wait down,
 * sends the cars in reserve and draws the next one. SendCar places them by a running distance that
 * grows with each car sent. The limited-time car stays outside this cycle and moves only when
 * asked.
 */
namespace Brevantor.Game.Levels.Plates;

/// <summary>
/// The traffic: cars wait in a reserve and are sent onto the road ahead of the police car, in their lanes, at random
/// intervals and ever further ahead; the limited-time car comes in on its own.
/// </summary>
public sealed class CarPlacementSystemManager : Component, ILevelItem
{
    private static readonly InstanceSlot<CarPlacementSystemManager> Slot = new();

    public static CarPlacementSystemManager Instance => Slot.Required;

    public required SelectableCar[] selectableCars { get; init; }
    public required SelectableCar limitedRVCar { get; init; }
    public required float randomTimerMin { get; init; }
    public required float randomTimerMax { get; init; }
    public required float carStartForwardStep { get; init; }
    public required float carStepAmountMin { get; init; }
    public required float carStepAmountMax { get; init; }
    public required float distanceToSeeCar { get; init; }
    public required float limitedRVForwardPoint { get; init; }
    public required CarPlatePoliceCarController policeCar { get; init; }

    public SelectableCar GetLimitedRVCar => limitedRVCar;

    public float timeCounter { get; private set; }
    public float selectedTime { get; private set; }

    /// <summary>How far ahead the next car is sent. It is never wound back during a level.</summary>
    public float currentForwardStepCount { get; private set; }

    /// <summary>
    /// Gates Update as a whole, so while it is off both the timer and the distance check stand
    /// still.
    /// </summary>
    public bool isActive { get; private set; }

    public void OnLevelInit()
    {
        Slot.Claim(this);
        foreach (var car in selectableCars)
        {
            car.OnLevelInit();
        }

        // Shuffles the array in place, which changes the order in which SendCar goes through the
        // cars.
        MHelper.ShuffleArray(selectableCars);
        limitedRVCar.OnLevelInit();
        // Has to be set before SendCar, which places the first car at this distance.
        currentForwardStepCount = carStartForwardStep;
        SendCar();
        timeCounter = 0;
        selectedTime = Rng.Range(randomTimerMin, randomTimerMax);
        isActive = true;
    }

    public void OnLevelReset()
    {
        isActive = false;
        foreach (var car in selectableCars)
        {
            car.OnLevelReset();
        }
    }

    /// <summary>
    /// Sends each car that is in reserve, not just one. Starting at 50 with random steps of 20 and
    /// 30, two cars go to 50 and 70 and the next one sent will go to 100. Cars already on the road
    /// are passed over and add no step.
    /// </summary>
    public void SendCar()
    {
        foreach (var car in selectableCars)
        {
            if (car.isOnReserve)
            {
                car.SendCar(currentForwardStepCount);
                currentForwardStepCount += Rng.Range(carStepAmountMin, carStepAmountMax);
            }
        }
    }

    /// <summary>
    /// Stops or resumes the cars together with the sending. The time already counted is kept, so a
    /// resumed wait goes on where it stopped.
    /// </summary>
    public void SetMovementCars(bool moving)
    {
        isActive = moving;
        foreach (var car in selectableCars)
        {
            car.isActive = moving;
        }
    }

    public void SendLimitedRVCar() => limitedRVCar.SendLimitedRVCar(limitedRVForwardPoint);

    public void HideLimitedRVCar() => limitedRVCar.HideLimitedRVCar();

    protected override void Update()
    {
        if (!isActive)
        {
            return;
        }

        var police = policeCar.GetMyPositionZ();
        foreach (var car in selectableCars)
        {
            car.SetVisibleByDistance(distanceToSeeCar, police);
        }

        timeCounter += Time.Delta;
        // The counter restarts from zero, so time beyond the chosen wait is dropped rather than
        // carried into the next one.
        if (timeCounter >= selectedTime)
        {
            timeCounter = 0;
            selectedTime = Rng.Range(randomTimerMin, randomTimerMax);
            SendCar();
        }
    }
}
