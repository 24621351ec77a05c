using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Vehicles;

/// <summary>
/// A police helicopter facing +z with its skids on y = 0: a bubble cabin with a seat for the pilot, a rotor that can
/// be spun, and a searchlight under the nose.
/// </summary>
public sealed class Helicopter : SceneObject
{
    private const float RotorHeight = 2.55f;
    private const float BladeLength = 4.6f;

    private Helicopter()
        : base("Police helicopter")
    {
        this.AddMesh("Body", MeshCache.Get("helicopter body", Body));
        this.AddMesh(
            "Glass", MeshCache.Get("helicopter glass", Glass), material: Material.Glass with { IsDoubleSided = true });
        Rotor = AddChild("Rotor", new(0, RotorHeight, 0.1f));
        Rotor.AddMesh("Blades", MeshCache.Get("helicopter blades", Blades));
        TailRotor = AddChild("Tail rotor", new(0.28f, 1.85f, -4.55f));
        TailRotor.AddMesh("Blades", MeshCache.Get("helicopter tail blades", TailBlades));
        Seat = AddChild("Pilot's seat", new(-0.3f, 0.62f, 0.5f));
        Searchlight = AddChild("Searchlight", new(0, 0.42f, 1.35f));
    }

    /// <summary>Spin it about its up axis.</summary>
    public SceneObject Rotor { get; }

    /// <summary>Spin it about its x axis.</summary>
    public SceneObject TailRotor { get; }

    /// <summary>Where the pilot's hips go, for a sitting move.</summary>
    public SceneObject Seat { get; }

    /// <summary>Under the nose, where a beam can be hung.</summary>
    public SceneObject Searchlight { get; }

    public static Helicopter Build(SceneObject parent, Vector3 at = default) =>
        parent.AddChild(new Helicopter { LocalPosition = at });

    /// <summary>Puts a person in the pilot's seat, driving.</summary>
    public Person Seats(Look pilot)
    {
        var person = Person.Create(Seat, pilot);
        person.SitOn(Seat);
        person.Idling(People.Posing.Moves.Drive);
        return person;
    }

    private static void Body(MeshBuilder m)
    {
        var (blue, white) = (Navy.Glossy(), White.Glossy());

        // Cabin, with a white belly and a blue top, and the engine behind the rotor.
        m.Ellipsoid(white, new(0, 1.05f, 0.1f), new(1.05f, 0.72f, 1.7f));
        m.Ellipsoid(blue, new(0, 1.5f, -0.45f), new(0.95f, 0.75f, 1.25f));
        m.RoundedBox(blue, new(0, 2.15f, -0.4f), new(0.9f, 0.5f, 1.5f), 0.22f);
        m.Cylinder(Charcoal, new(0, 2.3f, 0.1f), new(0, RotorHeight, 0.1f), 0.11f, sides: 8);
        Accessories.OnFlanks(m, new(0.97f, 1.45f, -0.7f), side => side.Text(White, default, "POLICE", 0.3f));

        // The tail boom, its fin and the tail rotor's hub.
        m.Capsule(blue, new(0, 1.55f, -1.4f), new(0, 1.8f, -4.5f), 0.3f, 0.12f);
        m.Profile(blue, [new(-4.1f, 1.7f), new(-4.75f, 1.75f), new(-4.85f, 2.75f), new(-4.5f, 2.75f)], 0.1f, 0.03f);
        m.Mirrored(() => m.RoundedBox(white, new(0.55f, 1.75f, -3.8f), new(0.9f, 0.06f, 0.35f), 0.03f));
        m.Cylinder(Charcoal, new(0.05f, 1.85f, -4.55f), new(0.28f, 1.85f, -4.55f), 0.07f, sides: 6);

        // Skids on struts.
        m.Mirrored(() =>
        {
            m.Tube(
                Charcoal.Glossy(), 0.06f,
                [new(0.75f, 0.05f, -1.1f), new(0.75f, 0.05f, 1.2f), new(0.72f, 0.22f, 1.55f)]);
            m.Tube(Charcoal.Glossy(), 0.045f, [new(0.75f, 0.05f, 0.6f), new(0.5f, 0.5f, 0.55f)]);
            m.Tube(Charcoal.Glossy(), 0.045f, [new(0.75f, 0.05f, -0.7f), new(0.5f, 0.5f, -0.75f)]);
        });

        // The searchlight and the beacons.
        m.Cylinder(Charcoal, new(0, 0.42f, 1.2f), new(0, 0.42f, 1.45f), 0.16f, sides: 10);
        m.Decal(Lamplight.Glowing(), new(0, 0.42f, 1.46f), Outlines.Circle(0.13f, 10));
        m.Sphere(Red.Glowing(), new(0, 2.45f, -0.9f), 0.09f, 6);
        m.Sphere(Blue.Glowing(), new(0, 1.3f, -1.0f), 0.09f, 6);
    }

    private static void Glass(MeshBuilder m) =>
        m.Ellipsoid(Greenhouse.ClearGlass, new(0, 1.35f, 0.75f), new(0.9f, 0.62f, 1.05f));

    private static void Blades(MeshBuilder m)
    {
        m.Cylinder(Charcoal, default, new(0, 0.14f, 0), 0.16f, sides: 8);
        for (var blade = 0; blade < 4; blade++)
        {
            using var turned = m.At(default, new(0, blade * 90, 0));
            m.RoundedBox(Ink.Glossy(), new(0, 0.1f, BladeLength / 2), new(0.26f, 0.04f, BladeLength), 0.02f);
            m.Box(Yellow, new(0, 0.12f, BladeLength - 0.2f), new(0.27f, 0.045f, 0.35f));
        }
    }

    private static void TailBlades(MeshBuilder m)
    {
        for (var blade = 0; blade < 2; blade++)
        {
            using var turned = m.At(default, new(blade * 180, 0, 0));
            m.RoundedBox(Ink.Glossy(), new(0.04f, 0.36f, 0), new(0.03f, 0.75f, 0.12f), 0.01f);
        }
    }
}
