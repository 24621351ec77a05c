using Brevantor.Art.Effects;
using Brevantor.Art.People;
using Brevantor.Art.Theme;
using Brevantor.Art.Vehicles;

namespace Brevantor.Game.Levels.Plates.Scene;

/// <summary>Ten cars of traffic and the limited-time car, all driving at the police car's own normal pace.</summary>
public static class PlateTraffic
{
    public const float Speed = 12;

    /// <summary>
    /// The traffic's lane points, and the police car's, are this far ahead, so that bodies turn gently.
    /// </summary>
    public const float LaneLookAhead = 8;

    /// <summary>
    /// Where the camera looks through the window, from the body's origin: the driver's seat goes there.
    /// </summary>
    private const float WindowAlong = 2.1f;

    private static readonly Vector3 Reserve = new(0, 0, -200);
    private static readonly Vector3 LimitedReserve = new(0, 0, -320);
    private static readonly Curve Turning = new((0, 0.6f), (1, 1));

    private static readonly VehicleDesign[] Designs =
    [
        CivilianVehicles.Saloon, CivilianVehicles.Hatchback, CivilianVehicles.Taxi, CivilianVehicles.Estate,
        CivilianVehicles.Van, CivilianVehicles.Bubble, CivilianVehicles.Pickup, CivilianVehicles.Coupe,
        CivilianVehicles.OffRoader, CivilianVehicles.Convertible,
    ];

    /// <summary>What every car needs of the level.</summary>
    public sealed record Wiring(
        CarPlatePoliceCarController Police, CarPlateCamController Camera, UICarIDController Card,
        CarPlateLevelManager Drivers, CarPlateUIControlller Hud);

    public static CarPlacementSystemManager Build(SceneObject level, Wiring wiring)
    {
        var traffic = level.AddChild("Traffic");
        var cars = Designs
            .Select((design, index) =>
                Car(traffic, design with { Plate = $"PL {310 + index * 47}" }, wiring, Reserve, isVip: false))
            .ToArray();
        var limited = Car(traffic, FleeingCars.All[FleeingCars.LimitedTime], wiring, LimitedReserve, isVip: true);
        limited.Object.Name = "Limited-time car";
        return traffic.Add(new CarPlacementSystemManager
        {
            selectableCars = cars,
            limitedRVCar = limited,
            randomTimerMin = 2.5f,
            randomTimerMax = 4.5f,
            carStartForwardStep = 22,
            carStepAmountMin = 11,
            carStepAmountMax = 17,
            distanceToSeeCar = 95,
            limitedRVForwardPoint = 16,
            policeCar = wiring.Police,
        });
    }

    /// <summary>A lane point for each traffic lane, ahead of the body.</summary>
    public static IReadOnlyList<Transform> LanePoints(SceneObject root) =>
        [.. Enumerable.Range(0, PlateRoads.TrafficLanes)
            .Select(lane => root.AddChild($"Lane {lane}", new Vector3(PlateRoads.LaneX(lane), 0, LaneLookAhead)))];

    private static SelectableCar Car(SceneObject traffic, VehicleDesign design, Wiring wiring, Vector3 at, bool isVip)
    {
        var root = traffic.AddChild(design.Name, at);
        var body = root.AddChild("Body");
        var smoke = body.AddParticles("Smoke", Effect.Wisps with { Rate = 14 }, new Vector3(0, 0.8f, 0)).Object;
        smoke.Hide();
        body.AddChild("Plate reader's mark", Vector3.Up * design.Roof);

        // The body's origin stays where the rules put it; the car is set forward so that its seat meets the camera.
        var holder = body.AddChild("Meshes", new Vector3(PlateRoads.Shift, 0, WindowAlong - design.Seat.Z));
        var vehicle = Vehicle.Build(holder, design);
        vehicle.WindowsDown = 1;
        vehicle.BrakeLights.Show();
        body.Add(new BoxCollider(new Vector3(design.Width, 1.5f, design.Length))
        {
            Center = holder.LocalPosition with { Y = 0.75f },
            IsTrigger = true,
        });
        var seat = vehicle.DriverSeat.AddChild("Driver's place", Person.BelowSeat);
        return root.Add(new SelectableCar
        {
            // The body alone: its outline reads as the car's, and costs one hull a model to build.
            outlines = [vehicle.Body.Get<MeshRenderer>()!],
            highlight = new Outline(UiColors.Yellow, 9),
            playerRef = wiring.Police,
            camRef = wiring.Camera,
            uICarIDRef = wiring.Card,
            levelManager = wiring.Drivers,
            uIControlller = wiring.Hud,
            minSpeed = Speed,
            keepDistance = 8,
            sendDistanceMul = 1,
            maxUnReserveDist = -15,
            carTurnParent = body,
            roadPoints = LanePoints(root),
            turnMoveSpeed = 2.5f,
            turnSpeed = 60,
            rotationCurve = Turning,
            npcPlacerPos = seat,
            smokeParticleP = smoke,
            isVipArrest = isVip,
            backRayLenght = 10,
            paintPlate = isVip ? null : vehicle.SetPlate,
        });
    }
}
