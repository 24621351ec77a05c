namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>The roles that drive past on one day.</summary>
public readonly record struct PullOverDayDrivers(string name, IReadOnlyList<Driver> drivers)
{
    public IReadOnlyList<Driver> GetDrivers => drivers;
}
