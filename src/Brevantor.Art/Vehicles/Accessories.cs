using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Vehicles;

/// <summary>Bolt-on parts that fit any design.</summary>
public static class Accessories
{
    /// <summary>Paints artwork that faces +z on both flanks, the right way round on each.</summary>
    public static void OnFlanks(MeshBuilder m, Vector3 at, Action<MeshBuilder> artwork)
    {
        m.Put(artwork, at, 90);
        m.Put(artwork, at with { X = -at.X }, -90);
    }

    /// <summary>A point on the bonnet or the boot.</summary>
    public static Vector3 OnDeck(VehicleDesign car, float x, float z) => new(x, BodyShell.TopAt(car, z) + 0.05f, z);

    public static void Wing(MeshBuilder m, VehicleDesign car, Color colour, float height)
    {
        var foot = OnDeck(car, 0.5f, 0.25f - car.Front);
        var blade = new Vector3(0, foot.Y + height, foot.Z - 0.08f);
        m.RoundedBox(colour.Glossy(), blade, new(car.Width - 0.1f, 0.06f, 0.42f), 0.03f, new(10, 0, 0));
        m.Mirrored(() =>
        {
            m.Box(Ink, foot + Vector3.Up * (height / 2 - 0.06f), new(0.05f, height + 0.12f, 0.16f), new(-14, 0, 0));
            m.Box(colour.Glossy(), blade with { X = car.Side - 0.05f }, new(0.04f, 0.18f, 0.46f), new(10, 0, 0));
        });
    }

    /// <summary>Twin stripes down the bonnet.</summary>
    public static void Stripes(MeshBuilder m, VehicleDesign car, Color colour) => m.Mirrored(() =>
    {
        const int Steps = 3;
        var step = (car.Front - car.Roundness - car.Cabin.Front) / Steps;
        for (var i = 0; i < Steps; i++)
        {
            var (back, front) = (car.Cabin.Front + i * step, car.Cabin.Front + (i + 1) * step);
            m.Face(colour.Glossy(), [Over(0.06f, back), Over(0.06f, front), Over(0.28f, front), Over(0.28f, back)]);
        }

        Vector3 Over(float x, float z) => OnDeck(car, x, z) + Vector3.Up * 0.008f;
    });

    public static void PushBar(MeshBuilder m, VehicleDesign car)
    {
        var (z, top) = (car.Front + 0.15f, car.Heights.Nose - 0.02f);
        m.Tube(
            Charcoal.Glossy(),
            0.045f,
            [
                new(-0.4f, car.Clearance, z), new(-0.4f, top - 0.1f, z), new(-0.3f, top, z), new(0.3f, top, z),
                new(0.4f, top - 0.1f, z), new(0.4f, car.Clearance, z),
            ]);
    }

    public static void SpareWheel(MeshBuilder m, VehicleDesign car) =>
        m.Put(new Trim(car).Wheel, new(0, car.Heights.Tail, -car.Front - 0.08f), 90, 0.8f);

    public static void RoofRails(MeshBuilder m, VehicleDesign car) => m.Mirrored(() =>
    {
        using var placed = m.At(car.RoofTop with { X = car.Side - 0.34f });
        m.Tube(
            Chrome,
            0.035f,
            [new(0, -0.05f, -0.85f), new(0, 0.09f, -0.7f), new(0, 0.09f, 0.7f), new(0, -0.05f, 0.85f)],
            4);
    });

    /// <summary>
    /// A steel eye for a crane's hook, built about the eye's foot: on a hard top it sits on a strap buckled across
    /// the roof; an open top has the eye alone.
    /// </summary>
    public static void TowEye(MeshBuilder m, VehicleDesign car)
    {
        if (!car.IsOpenTop)
        {
            var across = 2 * car.Side - 0.8f;
            m.Box(Yellow, new(0, 0.01f, 0), new(across, 0.025f, 0.2f));
            m.Mirrored(() => m.Box(Steel, new(across / 2 - 0.08f, 0.025f, 0), new(0.1f, 0.03f, 0.24f)));
        }

        m.RoundedBox(Charcoal, new(0, 0.04f, 0), new(0.26f, 0.05f, 0.26f), 0.02f);
        m.Torus(Chrome, new(0, 0.17f, 0), 0.09f, 0.028f, new(90, 0, 0), 12);
    }

    public static void Exhausts(MeshBuilder m, VehicleDesign car) => m.Mirrored(() =>
        m.Cylinder(
            Chrome,
            new(0.55f, car.Clearance + 0.04f, 0.1f - car.Front),
            new(0.55f, car.Clearance + 0.04f, -0.18f - car.Front),
            0.08f,
            sides: 8));

    public static void Scoop(MeshBuilder m, VehicleDesign car, Paint paint)
    {
        using var placed = m.At(OnDeck(car, 0, car.Cabin.Front + 0.55f));
        m.RoundedBox(paint, new(0, 0.05f, 0), new(0.6f, 0.26f, 0.55f), 0.07f);
        foreach (var x in Variety.Spread(3, 0.48f))
        {
            m.Decal(Red, new(x, 0.07f, 0.28f), Outlines.Circle(0.06f, 8));
        }
    }

    /// <summary>A pair of tail fins.</summary>
    public static void Fins(MeshBuilder m, VehicleDesign car, Paint paint, float height)
    {
        var (z, y) = (-car.Front, car.Heights.Tail - 0.15f);
        m.Mirrored(
            () => m.Profile(
                paint,
                [new(z + 1.2f, y + 0.1f), new(z - 0.12f, y + 0.15f + height), new(z + 0.12f, y)],
                0.12f,
                0.03f,
                car.Side - 0.16f));
    }

    /// <summary>Two rows of squares along both doors.</summary>
    public static void Chequers(MeshBuilder m, VehicleDesign car, Color colour, float y, float square) =>
        OnFlanks(m, new(car.Side + 0.008f, y, 0), door =>
        {
            var count = (int)(2 * (car.Axle - car.WheelRadius - 0.08f) / square);
            foreach (var (index, x) in Variety.Spread(count, count * square).Index())
            {
                door.Panel(colour, new(x, (index % 2 - 0.5f) * square, 0), square, square);
            }
        });
}
