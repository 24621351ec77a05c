/*
 * Builds vehicles from their designs and checks size, footing and identity, then drives one to see
 * its wheels turn.
 */
using Brevantor.Art.Vehicles;

namespace Brevantor.Game.Tests.Art.Vehicles;

public sealed class VehicleTests : GameTest
{
    [Theory]
    [InlineData(VehicleDetail.Full, 3_700)]
    [InlineData(VehicleDetail.Parked, 2_300)]
    public void EveryVehicleStandsOnTheGroundWithinItsBudget(VehicleDetail detail, int budget) =>
        Assert.All(CivilianVehicles.All.Concat(PoliceCars.All).Append(FleeingCars.Goldrush), design =>
        {
            var parts = Vehicle.Build(Root, design, detail: detail).FindAll<MeshRenderer>();
            Assert.InRange(parts.Sum(part => part.Mesh.TriangleCount), 1, budget);
            // Takes the lowest edge of all parts, so one sunken part fails the vehicle, and so
            // does a body floating above 0.03.
            Assert.InRange(parts.Min(part => part.WorldBounds.Min.Y), -0.01f, 0.03f);
        });

    [Fact]
    public void EveryFleeingCarIsADifferentDesignAndTheLimitedOneIsItsOwn()
    {
        Assert.InRange(FleeingCars.All.Count, 10, int.MaxValue);
        Assert.Equal(FleeingCars.All.Count, FleeingCars.All.Select(design => design.Name).Distinct().Count());
        // Same demands the very object and not an equal one, so the index and the named design
        // cannot drift apart.
        Assert.Same(FleeingCars.Goldrush, FleeingCars.All[FleeingCars.LimitedTime]);
        Assert.DoesNotContain(FleeingCars.Goldrush, CivilianVehicles.All);
    }

    [Fact]
    public void WheelsRollByTheDistanceDrivenAndOnlyTheFrontPairSteers()
    {
        var car = Vehicle.Build(Root, CivilianVehicles.Saloon, yaw: 90);
        car.Steering = 15;
        Step();
        // Arc length is angle times radius, so this distance must roll each wheel by 20 degrees.
        car.Position += car.Forward * float.DegreesToRadians(20) * car.Design.WheelRadius;
        Step();

        // Wheel 0 rolls and takes the steering of 15; wheel 3 below only rolls.
        AssertNear(new(20, 15, 0), car.Wheels[0].LocalAngles, 0.01f);
        AssertNear(new(20, 0, 0), car.Wheels[3].LocalAngles, 0.01f);
    }
}
