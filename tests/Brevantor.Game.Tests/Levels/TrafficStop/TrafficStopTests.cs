/*
 * Tests the weighted draw of drivers on a distributor built by hand, and the speed rules of
 * PullOverCar through its static methods. The draw test walks one RoleDistributor through several
 * resets, so each reset depends on the marks left by the steps before it.
 */
using Brevantor.Game.Levels.TrafficStop;

namespace Brevantor.Game.Tests.Levels.TrafficStop;

/// <summary>The traffic stop's draw of drivers and its speed readings.</summary>
public sealed class TrafficStopTests : GameTest
{
    [Fact]
    public void AForcedRestartDrawsOnlyThoseNotYetStoppedAndAnEmptyListFallsBackToTheFirst()
    {
        List<Driver> drivers = [.. Enumerable.Range(0, 3).Select(_ => Role(weight: 10))];
        var roles = Add(new RoleDistributor
        {
            dayDrivers = [new("Day", drivers)],
            vipDriver = new("VIP", [drivers[0]]),
        });
        roles.ResetController(3, isForced: false);
        Assert.Equal(30, roles.totalWeight);
        drivers[0].SetIsSelectedPreviously(true);

        // A forced reset leaves marked drivers out of the total, so with the first one marked the
        // weight falls from 3 × 10 to 2 × 10.
        roles.ResetController(3, isForced: true);
        var drawn = Enumerable.Range(0, 400).Select(_ => drivers.IndexOf(roles.GetRandomDriverRole())).ToList();
        Assert.Equal(20, roles.totalWeight);
        Assert.DoesNotContain(0, drawn);
        // Two drivers of equal weight share 400 draws, about 200 each; the wide band keeps chance
        // from failing the test.
        Assert.InRange(drawn.Count(index => index == 1), 150, 250);

        // A fresh level clears every mark; with everybody stopped, the first with any weight comes round.
        drivers.ForEach(driver => driver.SetIsSelectedPreviously(true));
        roles.ResetController(0, isForced: true);
        Assert.Same(drivers[0], roles.GetRandomDriverRole());
        roles.ResetController(0, isForced: false);
        Assert.All(drivers, driver => Assert.False(driver.GetIsSelectedPreviously));
    }

    /// <summary>
    /// The times fit 550 divided by the speed with a floor of 8.5: 550 / 40 is 13.75, while 550 /
    /// 79 would be about 6.96 and gives 8.5. The plate changes colour at exactly 60 and 80.
    /// </summary>
    [Theory]
    [InlineData(40, 13.75f, "green")]
    [InlineData(59, 9.322f, "green")]
    [InlineData(60, 9.167f, "yellow")]
    [InlineData(79, 8.5f, "yellow")]
    [InlineData(80, 8.5f, "red")]
    [InlineData(100, 8.5f, "red")]
    public void ASpeedSetsTheDriveAndThePlate(int speed, float seconds, string plate)
    {
        Assert.Equal(seconds, PullOverCar.DriveSeconds(speed), 3);
        var colours = new Dictionary<string, Color>
        {
            ["green"] = PullOverCar.Green,
            ["yellow"] = PullOverCar.Yellow,
            ["red"] = PullOverCar.Red,
        };
        Assert.Equal(colours[plate], PullOverCar.SpeedColor(speed));
    }

    private NormalDriver Role(int weight) => Root.AddChild("Driver").Add(new NormalDriver
    {
        character = Root.AddChild("Body").Add(new PullOverCharacter()),
        weight = weight,
        speeds = [40, 60],
        GetDialogID = 2412,
    });
}
