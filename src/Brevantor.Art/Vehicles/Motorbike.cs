using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Vehicles;

/// <summary>
/// A motorbike facing +z with its tyres on y = 0: a frame that can be leant, a handlebar that turns, and a seat whose
/// floor is at the footpegs, so that a rider in <c>Poses.Riding</c> sits on it.
/// </summary>
public sealed class Motorbike : SceneObject
{
    public const float WheelRadius = 0.34f;
    private const float WheelBase = 1.45f;
    private const float TyreWidth = 0.16f;
    private const float HaloWidth = 1.1f;

    /// <summary>Degrees that the bars lean back at rest.</summary>
    public const float BarsRake = 27;

    private static readonly Vector3 BarsAt = new(0, 1.16f, 0.5f);
    private static readonly Vector3 SeatAt = new(0, 0.3f, -0.2f);

    private Motorbike(Design design)
        : base(design.Name)
    {
        BikeDesign = design;
        Lean = AddChild("Lean");
        Lean.AddMesh("Frame", MeshCache.Get((design, "frame"), m => Frame(m, design)));
        // The bars rest pitched back, as the steering head is raked.
        Handlebar = Lean.AddChild("Handlebar", BarsAt, new(-BarsRake, 0, 0));
        Handlebar.AddMesh("Bars", MeshCache.Get((design, "bars"), m => Bars(m, design)), angles: new(BarsRake, 0, 0));
        Seat = Lean.AddChild("Seat", SeatAt);
        var wheel = MeshCache.Get("motorbike wheel", Wheel);
        Wheels =
            [Lean.AddChild("Front wheel", new(0, WheelRadius, WheelBase / 2)),
            Lean.AddChild("Back wheel", new(0, WheelRadius, -WheelBase / 2))];
        foreach (var each in Wheels)
        {
            each.AddMesh("Tyre", wheel);
        }

        Add(new WheelRoller { Body = this, Wheels = Wheels, Radius = WheelRadius });
        if (design.IsPolice)
        {
            var left = Beacon(Red, -1);
            var right = Beacon(Blue, 1);
            LightBar = Add(new LightBar { Left = left, Right = right, Enabled = false });
        }
    }

    public Design BikeDesign { get; }

    /// <summary>All that tilts into a bend: frame, wheels, bars and seat.</summary>
    public SceneObject Lean { get; }

    /// <summary>Turns about its raked up axis; it stands where the forks meet the bars.</summary>
    public SceneObject Handlebar { get; }

    /// <summary>The rider's floor: put the rider here, standing, and pose it riding.</summary>
    public SceneObject Seat { get; }

    /// <summary>Front, then back.</summary>
    public IReadOnlyList<SceneObject> Wheels { get; }

    /// <summary>Enable to flash; a police bike only.</summary>
    public LightBar? LightBar { get; }

    public static Design Police { get; } = new("Police motorbike", White, Blue, IsPolice: true);
    public static Design Getaway { get; } = new("Getaway motorbike", Crimson, Ink, IsPolice: false);

    public static Motorbike Build(SceneObject parent, Design design, Vector3 at = default, float yaw = 0) =>
        parent.AddChild(new Motorbike(design) { LocalPosition = at, LocalAngles = new Vector3(0, yaw, 0) });

    private SceneObject Beacon(Color colour, int side)
    {
        var at = new Vector3(side * 0.17f, 1.16f, -0.62f);
        var beacon = Lean.AddMesh(
            side < 0 ? "Left beacon" : "Right beacon",
            MeshCache.Get(("bike beacon", colour), m => m.Sphere(colour.Lighter(0.35f).Glowing(), default, 0.075f, 8)),
            at);
        beacon.AddChild("Halo").Add(
            new SpriteRenderer(EffectSprites.Glow, HaloWidth) { FacesCamera = true, Tint = colour });
        beacon.Hide();
        return beacon;
    }

    private static void Frame(MeshBuilder m, Design design)
    {
        var (paint, trim) = (design.Colour.Glossy(), design.Trim.Glossy());

        // Tank, seat and tail, in one sweep.
        m.RoundedBox(paint, new(0, 0.86f, 0.2f), new(0.4f, 0.3f, 0.62f), 0.13f, new(-8, 0, 0));
        m.RoundedBox(Ink.Glossy(0.2f), new(0, 0.8f, -0.32f), new(0.34f, 0.12f, 0.56f), 0.06f);
        m.RoundedBox(paint, new(0, 0.82f, -0.7f), new(0.3f, 0.16f, 0.34f), 0.07f, new(12, 0, 0));
        m.Sphere(Coral.Glowing(0.6f), new(0, 0.84f, -0.88f), 0.05f, 6);

        // Engine, exhaust and swing arm.
        m.RoundedBox(Steel, new(0, 0.5f, 0.05f), new(0.34f, 0.3f, 0.42f), 0.07f);
        m.Mirrored(() => m.Cylinder(Steel, new(0.18f, 0.48f, 0.1f), new(0.18f, 0.48f, -0.05f), 0.08f, sides: 8));
        m.Tube(Chrome, 0.045f, [new(0.14f, 0.4f, 0.1f), new(0.2f, 0.3f, -0.3f), new(0.2f, 0.42f, -0.85f)]);
        m.Cylinder(Chrome, new(0.2f, 0.42f, -0.75f), new(0.2f, 0.45f, -0.98f), 0.065f, sides: 8);
        m.Mirrored(
            () => m.Tube(Charcoal.Glossy(), 0.03f, [new(0.1f, 0.42f, -0.1f), new(0.1f, WheelRadius, -WheelBase / 2)]));

        // Forks, from the front hub to the bars.
        var bars = BarsAt + new Vector3(0.11f, -0.05f, 0);
        m.Mirrored(() => m.Cylinder(Chrome, new(0.11f, WheelRadius, WheelBase / 2), bars, 0.03f, sides: 6));
        m.RoundedBox(
            paint, new(0, WheelRadius + 0.3f, WheelBase / 2 + 0.02f), new(0.2f, 0.07f, 0.5f), 0.03f, new(-15, 0, 0));
        m.RoundedBox(
            paint, new(0, WheelRadius + 0.3f, -WheelBase / 2 + 0.05f), new(0.2f, 0.07f, 0.44f), 0.03f, new(15, 0, 0));

        // The fairing round the headlamp, and its screen.
        m.Ellipsoid(paint, new(0, 1.02f, 0.66f), new(0.3f, 0.26f, 0.18f), new(-20, 0, 0));
        m.Decal(White.Glowing(), new(0, 1.02f, 0.83f), Outlines.Circle(0.09f, 10), new(-20, 0, 0));
        m.Ellipsoid(Greenhouse.ClearGlass, new(0, 1.24f, 0.6f), new(0.24f, 0.18f, 0.04f), new(-35, 0, 0));
        if (design.IsPolice)
        {
            m.Mirrored(() => m.Box(trim, new(0.205f, 0.86f, 0.22f), new(0.02f, 0.08f, 0.56f), new(-8, 0, 0)));
            m.Mirrored(() => m.RoundedBox(White.Glossy(), new(0.3f, 0.72f, -0.55f), new(0.2f, 0.32f, 0.48f), 0.06f));
            m.Mirrored(() => m.Box(trim, new(0.405f, 0.72f, -0.55f), new(0.01f, 0.08f, 0.46f)));
            m.Cylinder(Charcoal, new(0, 0.88f, -0.62f), new(0, 1.12f, -0.62f), 0.02f, sides: 5);
            m.Box(Charcoal, new(0, 1.13f, -0.62f), new(0.42f, 0.04f, 0.06f));
        }
        else
        {
            m.Mirrored(() => m.Box(trim, new(0.205f, 0.9f, 0.2f), new(0.02f, 0.05f, 0.5f), new(-8, 0, 0)));
        }
    }

    private static void Bars(MeshBuilder m, Design design)
    {
        m.Tube(
            Chrome, 0.025f,
            [new(-0.33f, 0.02f, -0.12f), new(-0.12f, 0, 0), new(0.12f, 0, 0), new(0.33f, 0.02f, -0.12f)]);
        m.Mirrored(() => m.Cylinder(Rubber, new(0.28f, 0.015f, -0.1f), new(0.38f, 0.025f, -0.14f), 0.038f, sides: 6));
        m.Mirrored(() => m.Sphere(design.Trim.Glossy(), new(0.28f, 0.08f, 0.02f), 0.05f, 6));
    }

    private static void Wheel(MeshBuilder m)
    {
        using var upright = m.At(default, new(0, 0, 90));
        m.Torus(Rubber, default, WheelRadius - 0.06f, 0.08f, sides: 16);
        m.Cylinder(Steel, new(0, -TyreWidth / 2, 0), new(0, TyreWidth / 2, 0), 0.09f, sides: 10);
        for (var spoke = 0; spoke < 5; spoke++)
        {
            var angle = spoke * MathF.Tau / 5;
            m.Cylinder(
                Silver.Glossy(), default, new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (WheelRadius - 0.1f),
                0.02f, sides: 4);
        }
    }

    /// <summary>The paint of a motorbike.</summary>
    public sealed record Design(string Name, Color Colour, Color Trim, bool IsPolice);
}
