using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Brevantor.Art.People;
using Brevantor.Art.Theme;
using Brevantor.Art.Vehicles;

namespace Brevantor.Game.Levels.TrafficStop.Scene;

/// <summary>The cars that drive past, the VIP's limousine, and the drivers drawn for them.</summary>
public static class TrafficScene
{
    /// <summary>
    /// Where a stopped car's parent stands, so that the stop's place is at the kerb beside the officer.
    /// </summary>
    public static readonly Vector3 StopsHolder = new(2.6f, 0.07f, 5.45f);

    /// <summary>The drivers' parent: its height puts their feet on the road when they step out.</summary>
    public static readonly Vector3 DriversHolder = new(0, -0.03f, 0);

    private const int LoopCount = 1;
    private const float PanelHeight = 2.3f;
    private const float ColliderMargin = 0.1f;

    // The car-chase models that the traffic drives: each fleeing car is chased in the same design.
    private static readonly int[] CarValues = [0, 1, 3, 4, 6, 7];
    private const int VipCarValue = 11;

    /// <summary>The stage-two camera at a car's window, in the car's space.</summary>
    private static PositionRotationHolder WindowView(VehicleDesign car) =>
        new(new(car.Seat.X - 1.45f, car.Seat.Y + 1.3f, car.Seat.Z + 0.25f), new(24, 90, 0));

    /// <param name="road">The road's rules, which the cars wait on while a spike advert is open.</param>
    public static PullOverCarController Build(
        SceneObject level,
        Widget screen,
        PullOverUIController hud,
        PullOverStageOne road,
        Driver vip,
        IReadOnlyList<IReadOnlyList<Driver>> days)
    {
        var traffic = level.AddChild("Traffic", StopsHolder);
        var cars = CarValues.Select(value => Car(traffic, screen, hud, road, value, isVip: false)).ToList();
        var vipCar = Car(traffic, screen, hud, road, VipCarValue, isVip: true);
        var roles = traffic.Add(new RoleDistributor
        {
            dayDrivers = [.. days.Select((day, index) => new PullOverDayDrivers($"Day {index + 1}", day))],
            vipDriver = new PullOverDayDrivers("VIP", [vip]),
        });
        return traffic.Add(new PullOverCarController
        {
            carArray = [.. cars, vipCar],
            vipCar = vipCar,
            driverManager = roles,
            carStartPositions =
                [Lane(Roadside.NearLane, Roadside.Upstream), Lane(Roadside.FarLane, Roadside.Upstream)],
            carEndPositions =
                [Lane(Roadside.NearLane, Roadside.Downstream), Lane(Roadside.FarLane, Roadside.Downstream)],
            loopCount = LoopCount,
        });
    }

    private static Vector3 Lane(float x, float z) => new(x, Roadside.Ground, z);

    private static PullOverCar Car(
        SceneObject traffic, Widget screen, PullOverUIController hud, PullOverStageOne road, int value, bool isVip)
    {
        var design = FleeingCars.All[value] with { Plate = $"BV {value * 137 % 900 + 100}" };
        var vehicle = Vehicle.Build(traffic, design, yaw: 180);
        vehicle.Layer = GameLayers.Radar;
        var size = new Vector3(design.Width, design.Roof, design.Length) + new Vector3(ColliderMargin);
        vehicle.Add(new BoxCollider(size) { Center = Vector3.Up * design.Roof / 2 });
        var seat = vehicle.DriverSeat.AddChild("Driver's place", Person.BelowSeat);
        // Out of the driver's window and up, clear of the face.
        var smoke = vehicle.DriverSeat.AddChild("Window smoke", new(-0.7f, 1.05f, 0.4f))
            .Add(new ParticleEmitter(Effect.Wisps) { PlaysWhenShown = false });
        var (money, mark) = isVip ? VipMarks(vehicle) : (null, null);
        var car = vehicle.Add(new PullOverCar
        {
            isVIP = isVip,
            moneyParticle = money,
            vipIcon = mark,
            carValue = value,
            camPosition = WindowView(design),
            smokeParticle = smoke,
            driverSeatTransform = seat,
            uiController = hud,
            stageOne = road,
            indicator = SpeedPanel(screen, vehicle),
            wheelAnimator = vehicle.Wheeling!,
            outline = vehicle.FindAll<MeshRenderer>(includeHidden: true),
            Highlight = new Outline(UiColors.Yellow, 9),
            leftWindow = down => vehicle.WindowsDown = down,
        });
        vehicle.Hide();
        return car;
    }

    private static (SceneObject Money, SceneObject Mark) VipMarks(Vehicle vehicle)
    {
        var money = vehicle.AddChild("Money", Vector3.Up * (vehicle.Design.Roof + 0.3f));
        money.Add(new ParticleEmitter(Effect.SparkleBurst with { Duration = float.PositiveInfinity, Rate = 6 }));
        var mark = vehicle.AddChild("VIP mark", Vector3.Up * (vehicle.Design.Roof + 1.1f));
        mark.Add(new SpriteRenderer(Icon.Crown, 0.9f) { FacesCamera = true });
        return (money, mark);
    }

    /// <summary>A ring that fills while the radar holds the car, then the speed on a plate of its colour.</summary>
    private static PullOverSpeedIndicator SpeedPanel(Widget screen, Vehicle vehicle)
    {
        var panel = screen.AddChild(new Widget($"Speed of {vehicle.Name}")).Sized(240, 160).Hidden();
        panel.Pin = (vehicle, Vector3.Up * PanelHeight);
        var ring = panel.Image(Skins.Hoop, UiColors.Night.WithAlpha(0.45f)).Sized(150);
        var fill = ring.Image(Skins.Hoop, Color.White).Fill();
        fill.FillMode = FillMode.Clockwise;
        var plate = panel.Image(Skins.Pill, Color.White).Sized(230, 120);
        var speed = panel.Label("", TextStyles.Title).Sized(230, 120);
        return panel.Add(new PullOverSpeedIndicator
        {
            panel = panel,
            speedText = speed,
            countDownImg = fill,
            speedImage = plate,
        });
    }
}
