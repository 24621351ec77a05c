using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Vehicles;

/// <summary>
/// A flatbed truck with a crane behind its cab, facing +z. The crane's joints are its own objects: a turntable, a
/// boom that leans out over the truck's right-hand side when the turntable is turned to 0, a jib at the boom's end,
/// and a rope with a hook. Turned to 90 the boom lies along the bed, pointing back.
/// </summary>
public sealed class TowTruck
{
    /// <summary>From the turntable to the hook, when the boom leans straight out.</summary>
    public const float Reach = BoomOut + JibOut;

    private const float BoomOut = 4.7f;
    private const float BoomUp = 1.6f;
    private const float JibOut = 0.8f;
    private const float RopeLength = 1.5f;
    private const float DeckHeight = 1.38f;
    private const float BedLength = 5.2f;
    private const float BedMiddle = -1.05f;

    private static readonly Vector3 CraneFoot = new(0.55f, DeckHeight, 1.45f);

    public static VehicleDesign Design { get; } = new("Tow truck", Yellow)
    {
        Length = 7.6f,
        Width = 2.3f,
        Clearance = 0.4f,
        Heights = (1.3f, 1.3f, 1.2f),
        Roof = 2.4f,
        Cabin = (3.5f, 2.05f),
        Rake = (0.25f, 0.04f),
        Roundness = 0.2f,
        WheelRadius = 0.5f,
        Lamps = LampStyle.Square,
        HasLightBar = true,
        Plate = "TOW 24",
        Extras = Flatbed,
    };

    private TowTruck(SceneObject parent, Vector3 at, float yaw)
    {
        Truck = Vehicle.Build(parent, Design, at, yaw);
        Bed = Truck.AddChild("Bed", new(0, DeckHeight, BedMiddle));
        Turntable = Truck.AddChild("Turntable", CraneFoot, new(0, 90, 0));
        Turntable.AddMesh("Post", m => m.Cylinder(Orange.Glossy(), Vector3.Zero, Vector3.Up * 0.5f, 0.32f, sides: 14));
        ControlBox = Turntable.AddChild("Control box", new(0, 0.55f, 0.35f), new(-30, 0, 90));
        ControlBox.AddMesh("Box", m => m.RoundedBox(Charcoal.Glossy(), Vector3.Zero, new(0.3f, 0.2f, 0.22f), 0.05f));
        Boom = Turntable.AddChild("Boom", Vector3.Up * 0.5f, new(0, -90, 0));
        Boom.AddMesh("Beam", m =>
        {
            m.Capsule(Orange.Glossy(), Vector3.Zero, new(0, BoomUp, -BoomOut), 0.16f, 0.12f);
            m.Sphere(Charcoal.Glossy(), Vector3.Zero, 0.22f);
        });
        Jib = Boom.AddChild("Jib", new(0, BoomUp, -BoomOut));
        Jib.AddMesh("Beam", m =>
        {
            m.Capsule(Yellow.Glossy(), Vector3.Zero, new(0, -0.1f, -JibOut), 0.11f);
            m.Sphere(Charcoal.Glossy(), Vector3.Zero, 0.15f);
        });
        RopePivot = Jib.AddChild("Rope", new(0, -0.1f, -JibOut), new(90, 0, 0));
        RopePivot.AddMesh("Line", m => m.Cylinder(Ink, Vector3.Zero, Vector3.Forward * RopeLength, 0.025f, sides: 6));
        Hook = RopePivot.AddChild("Hook", Vector3.Forward * RopeLength, new(-90, 0, 0));
        Hook.AddMesh("Clamp", m =>
        {
            m.RoundedBox(Steel, Vector3.Zero, new(0.7f, 0.08f, 0.5f), 0.03f);
            m.Mirrored(() => m.Box(Steel, new(0.33f, -0.12f, 0), new(0.05f, 0.24f, 0.4f)));
        });
        PickupFacing = Truck.AddChild("Facing", new(0, 0, 40));
    }

    public Vehicle Truck { get; }

    /// <summary>Where a towed car comes to rest, on the middle of the bed.</summary>
    public SceneObject Bed { get; }

    public SceneObject Turntable { get; }
    public SceneObject ControlBox { get; }
    public SceneObject Boom { get; }
    public SceneObject Jib { get; }

    /// <summary>The rope hangs along this object's forward axis.</summary>
    public SceneObject RopePivot { get; }

    /// <summary>Where the car's roof is held.</summary>
    public SceneObject Hook { get; }

    /// <summary>Far ahead of the truck: a lifted car turns toward it, to lie straight on the bed.</summary>
    public SceneObject PickupFacing { get; }

    /// <summary>Where the truck must stand for its hook to hang over a point beside it, to its right.</summary>
    public static Vector3 StandFor(Vector3 point, float yaw)
    {
        var toSide = Rotations.FromEuler(0, yaw, 0).Rotate(new Vector3(CraneFoot.X + Reach, 0, CraneFoot.Z));
        return point - toSide with { Y = 0 };
    }

    public static TowTruck Build(SceneObject parent, Vector3 at = default, float yaw = 0) => new(parent, at, yaw);

    private static void Flatbed(MeshBuilder m, VehicleDesign truck)
    {
        using var placed = m.At(new(0, DeckHeight - 0.06f, BedMiddle));
        m.RoundedBox(Charcoal.Glossy(0.3f), Vector3.Zero, new(truck.Width + 0.04f, 0.14f, BedLength), 0.04f);
        m.Mirrored(() =>
        {
            m.Box(Yellow.Glossy(), new(truck.Side - 0.05f, 0.12f, 0), new(0.08f, 0.12f, BedLength));
            for (var z = -BedLength / 2 + 0.4f; z < BedLength / 2; z += 0.8f)
            {
                m.Box(Ink, new(truck.Side + 0.03f, -0.02f, z), new(0.02f, 0.1f, 0.4f), new(0, 0, 0));
            }
        });
        m.Box(Yellow.Glossy(), new(0, 0.35f, -BedLength / 2 + 0.06f), new(truck.Width - 0.2f, 0.5f, 0.1f));
    }
}
