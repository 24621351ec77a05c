using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Vehicles;

/// <summary>A vehicle facing +z with its tyres on y = 0. Its wheels roll by themselves whenever it is moved.</summary>
public sealed class Vehicle : SceneObject
{
    private const float LowDetail = 0.6f;
    private const int FrontWheels = 2;
    private const float LitLampOffset = 0.012f;
    private const float HaloWidth = 1.5f;

    // Not 0: a pane scaled to nothing has no normal.
    private const float LoweredWindow = 0.04f;

    private static readonly Material Glazing = Material.Glass with { IsDoubleSided = true };

    private readonly VehicleDetail detail;
    private readonly Greenhouse greenhouse;
    private readonly Trim trim;
    private readonly SceneObject[] doorWindows = [];

    private Vehicle(VehicleDesign design, VehicleDetail detail)
        : base(design.Name)
    {
        (Design, this.detail) = (design, detail);
        (greenhouse, trim) = (new Greenhouse(design), new Trim(design));
        Body = this.AddMesh("Body", Part("body", BodyModel));
        DriverSeat = Body.AddChild("Driver's seat", design.Seat);
        PassengerSeat = Body.AddChild("Passenger's seat", design.Seat with { X = -design.Seat.X });
        RearPlate = Body.AddChild("Rear plate", trim.Plate with { Z = -trim.Plate.Z }, new(0, 180, 0));
        Headlights = AddLight("Headlights", m => trim.Headlamps(m, White.Glowing(), LitLampOffset));
        BrakeLights = AddLight("Brake lights", m => trim.TailLamps(m, Coral.Glowing(), LitLampOffset));
        if (design.HasLightBar)
        {
            LightBar = Add(new LightBar { Left = AddBeacon(Red, -1), Right = AddBeacon(Blue, 1), Enabled = false });
        }

        if (detail != VehicleDetail.Parked)
        {
            Wheels = [AddWheel(-1, 1), AddWheel(1, 1), AddWheel(-1, -1), AddWheel(1, -1)];
            Wheeling = Add(new WheelRoller
            {
                Body = this,
                Wheels = Wheels,
                Radius = design.WheelRadius,
                Steering = () => Steering,
                SteeredWheels = FrontWheels,
            });
        }

        if (detail == VehicleDetail.Full)
        {
            Body.AddMesh(
                "Glass", Part("glass", m => greenhouse.FixedGlass(m, Greenhouse.ClearGlass)), material: Glazing);
            doorWindows = [AddDoorWindow(-1), AddDoorWindow(1)];
            SetPlate(design.Plate);
        }
    }

    public VehicleDesign Design { get; }

    /// <summary>All but the wheels, so that it can be rocked on its springs.</summary>
    public SceneObject Body { get; }

    /// <summary>Where the driver's hips go: the left-hand seat.</summary>
    public SceneObject DriverSeat { get; }

    public SceneObject PassengerSeat { get; }

    /// <summary>The middle of the rear plate, facing out of it.</summary>
    public SceneObject RearPlate { get; }

    /// <summary>Show to switch on.</summary>
    public SceneObject Headlights { get; }

    /// <summary>Show to switch on.</summary>
    public SceneObject BrakeLights { get; }

    /// <summary>Enable to flash.</summary>
    public LightBar? LightBar { get; }

    /// <summary>Front left, front right, rear left, rear right; none on a parked vehicle.</summary>
    public IReadOnlyList<SceneObject> Wheels { get; } = [];

    /// <summary>
    /// Turns the wheels as the vehicle moves; none on a parked vehicle. Disable it to hold them still.
    /// </summary>
    public Component? Wheeling { get; }

    /// <summary>The turn of the front wheels in degrees, positive to the right.</summary>
    public float Steering { get; set; }

    /// <summary>How far the door windows are wound down, from 0 to 1.</summary>
    public float WindowsDown
    {
        get;
        set
        {
            field = value;
            var raised = Maths.Lerp(1, LoweredWindow, value);
            foreach (var window in doorWindows)
            {
                window.LocalScale = new Vector3(raised, raised, 1);
            }
        }
    }

    public static Vehicle Build(
        SceneObject parent, VehicleDesign design, Vector3 at = default, float yaw = 0,
        VehicleDetail detail = VehicleDetail.Full) =>
        parent.AddChild(new Vehicle(design, detail) { LocalPosition = at, LocalAngles = new Vector3(0, yaw, 0) });

    /// <summary>A three-quarter view on a clear background.</summary>
    public static Sprite Picture(VehicleDesign design, Vector2 size) =>
        Photograph.Take(stage => Build(stage, design), new Vector3(14, 222, 0), size);

    /// <summary>For a vehicle in full detail; the others keep the number of their design.</summary>
    public void SetPlate(string number)
    {
        var mesh = Part($"plate {number}", m => trim.PlateNumbers(m, number));
        (Body.Child("Plates") ?? Body.AddMesh("Plates", mesh)).Get<MeshRenderer>()!.Mesh = mesh;
    }

    private Mesh Part(string name, Action<MeshBuilder> model) =>
        MeshCache.Get((Design, detail, name), model, detail == VehicleDetail.Full ? 1 : LowDetail);

    private void BodyModel(MeshBuilder m)
    {
        var isHollow = detail == VehicleDetail.Full || Design.IsOpenTop;
        new BodyShell(Design, isHollow).AddTo(m);
        greenhouse.Frame(m);
        trim.Fittings(m);
        Design.Extras?.Invoke(m, Design);
        if (Design.HasLightBar)
        {
            trim.LightBar(m);
        }

        if (isHollow)
        {
            greenhouse.Interior(m);
        }

        if (detail != VehicleDetail.Full)
        {
            greenhouse.FixedGlass(m, Greenhouse.DarkGlass);
            m.Mirrored(() => greenhouse.DoorGlass(m, Greenhouse.DarkGlass));
            trim.PlateNumbers(m, Design.Plate);
        }

        if (detail == VehicleDetail.Parked)
        {
            m.Mirrored(() =>
            {
                m.Put(trim.Wheel, trim.Hub);
                m.Put(trim.Wheel, trim.Hub with { Z = -trim.Hub.Z });
            });
        }
    }

    private SceneObject AddLight(string name, Action<MeshBuilder> model)
    {
        var light = Body.AddMesh(name, Part(name, model));
        light.Hide();
        return light;
    }

    private SceneObject AddBeacon(Color colour, int side)
    {
        var name = side < 0 ? "Left beacon" : "Right beacon";
        var beacon = AddLight(name, m => trim.Beacon(m, colour.Lighter(0.35f).Glowing(), side, 2 * LitLampOffset));
        beacon.AddChild("Halo", trim.BeaconAt(side))
            .Add(new SpriteRenderer(EffectSprites.Glow, HaloWidth) { FacesCamera = true, Tint = colour });
        return beacon;
    }

    private SceneObject AddWheel(int side, int end)
    {
        var wheel = AddChild("Wheel", trim.Hub * new Vector3(side, 1, end));
        wheel.AddMesh("Tyre", Part("wheel", trim.Wheel), angles: new(0, side < 0 ? 180 : 0, 0));
        return wheel;
    }

    private SceneObject AddDoorWindow(int side)
    {
        var flip = new Vector3(side, 1, 1);
        var name = side < 0 ? "Driver's window" : "Passenger's window";
        var pane = Part(name, m =>
        {
            using var aboutSlot = m.At(-greenhouse.WindowSlot * flip, default(Vector3), flip);
            greenhouse.DoorGlass(m, Greenhouse.ClearGlass);
        });
        return Body.AddMesh(name, pane, greenhouse.WindowSlot * flip, material: Glazing);
    }
}
