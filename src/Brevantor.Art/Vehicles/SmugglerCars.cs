/*
 * Defines three cars and puts them into a scene with panels that are separate objects. Make runs
 * once for each car: it works out the panels from the design, then wraps the design's Extras so
 * that the body mesh also gets dark metal under each panel. Build can then run any number of
 * times, placing the body through Vehicle and hanging the panels on it as children. Each panel
 * method returns a CarPanel whose model is drawn about the panel's own middle, so At and Angles
 * alone decide where it sits.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Vehicles;

/// <summary>
/// The smugglers' cars that rush the border: a light runner, a pickup with its load and a heavy box van. Each wears
/// five bolted panels that can be shot off, with bare metal underneath.
/// </summary>
public static class SmugglerCars
{
    /// <summary>
    /// Half of Skin. A panel whose middle is this far off the body has its inner face just
    /// touching: the bonnet covers 0 to 0.06 above the surface.
    /// </summary>
    private const float Proud = 0.03f;
    private const float Skin = 0.06f;
    private const float BeamWidth = 1.8f;

    public static SmugglerCar Runner { get; } = Make(
        new VehicleDesign("Runner", Crimson)
        {
            Width = 2.05f,
            Clearance = 0.17f,
            Heights = (0.74f, 0.92f, 0.92f),
            Roof = 1.7f,
            Cabin = (0.9f, -1.4f),
            Rake = (0.6f, 0.6f),
            Lamps = LampStyle.Slanted,
            RoofColour = Ink,
            Bumpers = Ink,
            Plate = "RUN 66",
            Extras = (m, car) => Accessories.Exhausts(m, car),
        },
        car => [Bumper(car), Bonnet(car, Ink), Door(car, -1), Door(car, 1), Wing(car)]);

    public static SmugglerCar Hauler { get; } = Make(
        CivilianVehicles.Pickup with
        {
            Name = "Hauler",
            Colour = Olive,
            RoofColour = Sand,
            Plate = "HAUL 3",
            Extras = (m, car) => Load(m, car),
        },
        car => [BullBar(car), Bonnet(car, Sand), Door(car, -1), Door(car, 1), Tailgate(car)]);

    /// <summary>
    /// Extras is cleared because the copied design brings its own along. Static initialisers run in
    /// the order they are written, so this car and the two above must stay above All, or it would
    /// hold nulls.
    /// </summary>
    public static SmugglerCar Van { get; } = Make(
        CivilianVehicles.Van with
        {
            Name = "Box van",
            Colour = Purple,
            RoofColour = Lilac,
            Plate = "BOX 19",
            Extras = null,
        },
        car => [Bumper(car), Bonnet(car, Lilac), Door(car, -1), Door(car, 1), RearDoors(car)]);

    /// <summary>Lightest first.</summary>
    public static IReadOnlyList<SmugglerCar> All { get; } = [Runner, Hauler, Van];

    /// <summary>The car in traffic detail with its panels bolted on, each a child of the body named after it.</summary>
    public static (Vehicle Car, IReadOnlyList<SceneObject> Panels) Build(
        SceneObject parent, SmugglerCar car, Vector3 at = default, float yaw = 0)
    {
        var vehicle = Vehicle.Build(parent, car.Design, at, yaw, VehicleDetail.Traffic);
        var lamp = new Trim(car.Design).Headlamp;
        foreach (var side in (int[])[-1, 1])
        {
            // Trim gives the right lamp only, and a side of -1 flips its X for the left. As
            // children of Headlights, the glows are switched along with the lamps.
            vehicle.Headlights.AddChild("Beam", lamp * new Vector3(side, 1, 1) + Vector3.Forward * 0.1f)
                .Add(new SpriteRenderer(EffectSprites.Glow, BeamWidth) { FacesCamera = true, Tint = Lamplight });
        }

        // The query is lazy and adds an object to the scene for each panel, so it must be run
        // exactly once; the list built in the return does that.
        var panels = car.Panels.Select(panel =>
        {
            var part = vehicle.Body.AddChild(panel.Name, panel.At, panel.Angles);
            // The cache key is the design's name and the panel's name, so names must differ
            // between cars and within one, as "Left door" and "Right door" do.
            part.AddMesh("Panel", MeshCache.Get((car.Design.Name, panel.Name), panel.Model));
            return part;
        });
        return (vehicle, [.. panels]);
    }

    private static SmugglerCar Make(VehicleDesign design, Func<VehicleDesign, CarPanel[]> panels)
    {
        var fitted = panels(design);
        var extras = design.Extras;
        // The car passed to this lambda is the new design, whose Extras is the lambda itself.
        // Calling car.Extras here would never end, which is why the earlier one is held in a
        // local.
        var bare = design with
        {
            Extras = (m, car) =>
            {
                extras?.Invoke(m, car);
                foreach (var panel in fitted)
                {
                    BareMetal(m, panel);
                }
            },
        };
        // Each car must have a panel with exactly this name, or First throws while the class is
        // being initialised. The engine is placed 0.15 above it.
        var bonnet = fitted.First(panel => panel.Name == "Bonnet").At;
        var cabin = new Vector3(0, (design.Heights.Belt + design.Roof) / 2, design.RoofTop.Z);
        var cabinSize = new Vector3(design.Width - 0.2f, design.Roof - design.Heights.Belt, CabinLength(design));
        return new SmugglerCar(bare, fitted, bonnet + Vector3.Up * 0.15f, cabin, cabinSize);
    }

    /// <summary>
    /// The roof's length, which is the cabin's length less the rake at both ends, plus 0.4. For the
    /// Runner: 0.9 - 0.6 - (-1.4 + 0.6) + 0.4 = 1.5.
    /// </summary>
    private static float CabinLength(VehicleDesign car) =>
        car.Cabin.Front - car.Rake.Front - (car.Cabin.Back + car.Rake.Back) + 0.4f;

    /// <summary>Dark metal where a panel is bolted on, seen once the panel has come off.</summary>
    private static void BareMetal(MeshBuilder m, CarPanel panel)
    {
        const float Thin = 0.02f;
        // Holds 1 on the axis that points into the car and 0 on the others, so Inward must be a
        // unit vector along one axis. A door of (0.06, h, l) gives metal of (0.02, 0.9h, 0.9l),
        // which the panel hides while it is on.
        var across = Vector3.Abs(panel.Inward);
        var size = panel.Size * (Vector3.One - across) * 0.9f + across * Thin;

        // Inside the panel, and a little proud of the body under it.
        m.Box(Charcoal.Glossy(0.2f), panel.At + panel.Inward * (Proud / 2), size, panel.Angles);
    }

    private static CarPanel Bonnet(VehicleDesign car, Color stripe)
    {
        // Starts just under the windscreen's foot and stops short of the nose, where the body
        // begins to round off.
        var (back, front) = (car.Cabin.Front - 0.05f, car.Front - car.Roundness * 0.7f);
        var middle = (back + front) / 2;
        var drop = BodyShell.TopAt(car, back) - BodyShell.TopAt(car, front);
        // Positive pitch tips the front down. A drop of 0.15 over a length of 1 gives about 8.5
        // degrees.
        var pitch = MathF.Atan2(drop, front - back) * 180 / MathF.PI;
        var size = new Vector3(car.Width - 0.36f, Skin, front - back);
        var at = new Vector3(0, BodyShell.TopAt(car, middle) + Proud, middle);
        return new CarPanel("Bonnet", at, new(pitch, 0, 0), size, Vector3.Down, m =>
        {
            m.RoundedBox(car.Paintwork, default, size, 0.03f);
            // Centred on the top face, so half of its 0.01 height shows. It is 0.06 shorter than
            // the panel to stay off the rounded ends.
            m.Box(stripe.Glossy(), new(0, Skin / 2, 0), new(0.34f, 0.01f, size.Z - 0.06f));
            foreach (var x in (float[])[-0.5f, 0.5f])
            {
                m.Box(Ink, new(x, Skin / 2, -size.Z / 4), new(0.28f, 0.012f, 0.06f));
            }
        });
    }

    private static CarPanel Door(VehicleDesign car, int side)
    {
        // Half the door's length, kept 0.2 clear of the wheels. As the door's middle is at z =
        // 0.05, the gap is 0.15 in front and 0.25 behind.
        var reach = car.Axle - car.WheelRadius - 0.2f;
        var (bottom, top) = (car.Clearance + 0.14f, car.Heights.Belt - 0.06f);
        var size = new Vector3(Skin, top - bottom, 2 * reach);
        var at = new Vector3(side * (car.Side + Proud - 0.02f), (bottom + top) / 2, 0.05f);
        var name = side < 0 ? "Left door" : "Right door";
        return new CarPanel(name, at, default, size, new Vector3(-side, 0, 0), m =>
        {
            m.RoundedBox((car.Doors ?? car.Colour).Glossy(), default, size, 0.03f);
            m.Box(Chrome, new(side * Skin / 2, size.Y / 2 - 0.08f, size.Z / 4), new(0.03f, 0.04f, 0.2f));
            // An upright line down the middle makes the single panel look like two doors.
            m.Box(Ink, new(side * Skin / 2, 0, 0), new(0.012f, size.Y - 0.06f, 0.02f));
        });
    }

    private static CarPanel Bumper(VehicleDesign car)
    {
        var size = new Vector3(car.Width - 0.16f, 0.2f, 0.16f);
        // Its face comes to Front + 0.12, which is 0.03 ahead of the bumper that Trim builds into
        // the body.
        var at = new Vector3(0, car.Clearance + 0.16f, car.Front + 0.04f);
        return new CarPanel("Bumper", at, default, size, Vector3.Back, m =>
        {
            m.RoundedBox(car.Bumpers, default, size, 0.06f);
            m.Box(Yellow, new(0, 0, size.Z / 2), new(size.X - 0.3f, 0.05f, 0.01f));
        });
    }

    private static CarPanel BullBar(VehicleDesign car)
    {
        var size = new Vector3(1.2f, car.Heights.Nose - car.Clearance, 0.14f);
        var at = new Vector3(0, (car.Heights.Nose + car.Clearance) / 2, car.Front + 0.12f);
        return new CarPanel("Bull bar", at, default, size, Vector3.Back, m =>
        {
            // Taking off the tube's radius of 0.05 keeps the outer edge of the bar within the
            // panel's size.
            var (x, y) = (size.X / 2 - 0.05f, size.Y / 2 - 0.05f);
            m.Tube(Charcoal.Glossy(), 0.05f, [new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0)], 4);
            m.Cylinder(Charcoal.Glossy(), new(-x, 0, 0), new(x, 0, 0), 0.04f, sides: 6);
        });
    }

    private static CarPanel Wing(VehicleDesign car)
    {
        // A point on the deck 0.3 ahead of the tail. The panel's middle is half its height above
        // that, so its struts, which reach 0.18 down, end slightly inside the body.
        var foot = Accessories.OnDeck(car, 0, 0.3f - car.Front);
        var size = new Vector3(car.Width - 0.1f, 0.3f, 0.42f);
        return new CarPanel("Wing", foot + Vector3.Up * 0.15f, default, size, Vector3.Down, m =>
        {
            m.RoundedBox(Ink.Glossy(), new(0, 0.12f, -0.05f), new(size.X, 0.06f, size.Z), 0.03f, new(10, 0, 0));
            m.Mirrored(() => m.Box(Ink, new(0.55f, -0.03f, 0), new(0.05f, 0.3f, 0.16f), new(-14, 0, 0)));
        });
    }

    private static CarPanel Tailgate(VehicleDesign car)
    {
        var size = new Vector3(car.Width - 0.24f, 0.44f, Skin);
        var at = new Vector3(0, car.Heights.Belt + 0.27f, -car.Front + 0.04f);
        return new CarPanel("Tailgate", at, default, size, Vector3.Forward, m =>
        {
            m.RoundedBox(car.Paintwork, default, size, 0.03f);
            // Turned by 180 to read from behind, and 0.005 off the rear face so that the letters
            // are not lost in it.
            m.Put(back => back.Text(Sand, default, "HAUL", 0.18f), new(0, 0, -Skin / 2 - 0.005f), 180);
        });
    }

    private static CarPanel RearDoors(VehicleDesign car)
    {
        var size = new Vector3(car.Width - 0.3f, car.Roof - car.Heights.Tail + 0.25f, Skin);
        // The bottom edge is at Tail - 0.55, and the height then brings the top edge to Roof -
        // 0.3.
        var at = new Vector3(0, car.Heights.Tail - 0.55f + size.Y / 2, -car.Front - Proud + 0.02f);
        return new CarPanel("Rear doors", at, default, size, Vector3.Forward, m =>
        {
            m.RoundedBox(car.Paintwork, default, size, 0.04f);
            m.Box(Ink, new(0, 0, -Skin / 2), new(0.02f, size.Y - 0.06f, 0.012f));
            m.Mirrored(() => m.Box(Chrome, new(0.12f, 0, -Skin / 2), new(0.04f, 0.2f, 0.03f)));
        });
    }

    /// <summary>Crates under a lashed tarp in the load bed.</summary>
    private static void Load(MeshBuilder m, VehicleDesign car)
    {
        // Cabin.Back is negative, so the sum is the space from the tail to the cab: a Front of 2.4
        // and a Back of -0.4 give 1.85. The bed runs from 0.05 behind the cab to 0.1 short of the
        // tail.
        var (floor, length) = (car.Heights.Belt + 0.06f, car.Front + car.Cabin.Back - 0.15f);
        using var placed = m.At(new(0, floor, car.Cabin.Back - 0.05f - length / 2));
        m.Patch(Charcoal, default, car.Width - 0.3f, length);
        m.Mirrored(() => m.RoundedBox(car.Paintwork, new(car.Side - 0.12f, 0, 0), new(0.16f, 0.42f, length), 0.06f));
        m.Put(Cargo.Crate, new(0.35f, 0, 0.25f), 8, 0.55f);
        m.Put(Cargo.Crate, new(-0.35f, 0, -0.2f), -6, 0.55f);
        m.RoundedBox(Forest, new(0, 0.5f, 0), new(car.Width - 0.4f, 0.42f, length - 0.3f), 0.16f);
        foreach (var z in (float[])[-0.35f, 0.35f])
        {
            // The straps cross a quarter of the length either side of the middle (0.35 / 1.4), at
            // 0.72, just over the tarp's top at 0.71.
            m.Box(Yellow, new(0, 0.72f, z * length / 1.4f), new(car.Width - 0.36f, 0.02f, 0.05f));
        }
    }
}

/// <summary>
/// A bolted panel of a car: its model about its middle, where it sits, and which way is into the car.
/// </summary>
public sealed record CarPanel(
    string Name, Vector3 At, Vector3 Angles, Vector3 Size, Vector3 Inward, Action<MeshBuilder> Model);

/// <summary>A smuggler's car: its body (bare under its panels), the panels, the engine and the cabin.</summary>
public sealed record SmugglerCar(
    VehicleDesign Design, IReadOnlyList<CarPanel> Panels, Vector3 Engine, Vector3 Cabin, Vector3 CabinSize);
