namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>Draws the day's drivers by weight, passing over those already stopped after a restart.</summary>
public sealed class RoleDistributor : Component
{
    public required IReadOnlyList<PullOverDayDrivers> dayDrivers { get; init; }

    /// <summary>Its first driver is the VIP's role.</summary>
    public required PullOverDayDrivers vipDriver { get; init; }

    public int currentDay { get; private set; }
    public int totalWeight { get; private set; }

    private IReadOnlyList<Driver> Today => dayDrivers[currentDay % dayDrivers.Count].drivers;

    public void ResetController(int _currentDay, bool isForced)
    {
        currentDay = _currentDay;
        totalWeight = 0;
        if (isForced)
        {
            SetTotalWeightForced();
        }
        else
        {
            SetTotalWeight();
        }
    }

    public void SetTotalWeight()
    {
        foreach (var driver in Today)
        {
            driver.SetIsSelectedPreviously(false);
            totalWeight += driver.GetWeight;
        }
    }

    public void SetTotalWeightForced() =>
        totalWeight = Today.Where(driver => !driver.GetIsSelectedPreviously).Sum(driver => driver.GetWeight);

    /// <summary>
    /// When everybody on today's list has been stopped, the first with any weight comes round again.
    /// </summary>
    public Driver GetRandomDriverRole()
    {
        var everybody = totalWeight == 0;
        var drawn = everybody ? 1 : Rng.Range(1, totalWeight + 1);
        var sum = 0;
        foreach (var driver in Today.Where(driver => everybody || !driver.GetIsSelectedPreviously))
        {
            sum += driver.GetWeight;
            if (sum >= drawn)
            {
                return driver;
            }
        }

        throw new InvalidOperationException($"Day {currentDay} has no driver with any weight.");
    }

    public Driver GetVipDriverRole() => vipDriver.drivers[0];
}
