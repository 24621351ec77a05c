/*
 * Works out from the design where each fitting goes and draws it into the builder it is given.
 * Vehicle bakes Fittings and the light bar into the body, then calls the lamp and beacon methods
 * again with a small offset to make the lit copies it shows and hides. Hub, Plate and Headlamp
 * give the same positions to code that places objects there, so drawing and placing cannot drift
 * apart. Tail pieces are drawn as if at the front and turned half round.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Vehicles;

/// <summary>The fittings on a body: its face and tail, wheels, plates and light bar.</summary>
internal sealed class Trim(VehicleDesign design)
{
    /// <summary>
    /// Hub uses this to put the tyre's outer face 0.03 outside the flank, whatever the car's width.
    /// </summary>
    private const float TyreWidth = 0.32f;
    /// <summary>
    /// The bumper's face ends at Front + 0.09 and the plate starts at Front + 0.095, so the plate
    /// lies just ahead of it.
    /// </summary>
    private const float BumperDepth = 0.26f;
    private const float LeastWheelDetail = 0.68f;

    /// <summary>The middle of the front right wheel.</summary>
    public Vector3 Hub => new(design.Side - TyreWidth / 2 + 0.03f, design.WheelRadius, design.Axle);

    /// <summary>The middle of the front plate.</summary>
    public Vector3 Plate => new(0, BumperHeight, design.Front + BumperDepth / 2 - 0.02f);

    private float BumperHeight => design.Clearance + 0.12f;
    /// <summary>The middle of the right headlamp's lens.</summary>
    public Vector3 Headlamp => new(LampX, LampHeight(design.Heights.Nose), design.Front);

    /// <summary>
    /// Moves in with the corner's rounding, to keep the lenses on the flatter part of the nose: a
    /// Roundness of 0.2 gives 0.32 in from the flank.
    /// </summary>
    private float LampX => design.Side - design.Roundness * 0.6f - 0.2f;

    public void Fittings(MeshBuilder m)
    {
        Headlamps(m, Cream.Glowing(0.6f), 0);
        TailLamps(m, Crimson.Glowing(0.35f), 0);
        Grille(m);
        DoorLetters(m);
        AtBothEnds(m, () =>
        {
            var size = new Vector3(design.Width - design.Roundness * 0.5f, 0.22f, BumperDepth);
            m.RoundedBox(design.Bumpers, new(0, BumperHeight, design.Front - 0.04f), size, 0.08f, steps: 2);
            m.Box(White, Plate, new(0.62f, 0.2f, 0.03f));
        });
        m.Mirrored(() =>
        {
            var mirror = new Vector3(design.Side + 0.04f, design.Heights.Belt + 0.08f, design.Cabin.Front - 0.18f);
            m.RoundedBox(design.Paintwork, mirror, new(0.26f, 0.17f, 0.1f), 0.05f, new(0, 12, 12));
            m.Box(
                Chrome,
                new(design.Side - 0.01f, design.Heights.Belt - 0.17f, design.Seat.Z - 0.2f),
                new(0.06f, 0.045f, 0.2f));
        });
    }

    /// <summary>
    /// The plate's face is 0.015 ahead of its middle, so at 0.022 the number clears it.
    /// </summary>
    public void PlateNumbers(MeshBuilder m, string number) =>
        AtBothEnds(m, () => m.Text(Ink, Plate + new Vector3(0, 0, 0.022f), number, 0.12f, 0.52f));

    /// <summary>Lamps that stand a little proud are the lit ones, laid over the unlit.</summary>
    public void Headlamps(MeshBuilder m, Paint lens, float proud)
    {
        var at = new Vector3(LampX, LampHeight(design.Heights.Nose), design.Front - 0.03f + proud);
        if (design.Lamps == LampStyle.Round)
        {
            m.Mirrored(() =>
            {
                m.Cylinder(Chrome, at + Vector3.Back * 0.3f, at + Vector3.Forward * 0.05f, 0.14f, 0.17f);
                m.Ellipsoid(lens, at + Vector3.Forward * 0.05f, new(0.14f, 0.06f, 0.14f), new(90, 0, 0), 8);
            });
            return;
        }

        Lenses(m, lens, at);
    }

    public void TailLamps(MeshBuilder m, Paint lens, float proud)
    {
        // The half turn carries Front to the tail. Round has no case of its own in Lenses, so a
        // car with round headlamps gets block tail lamps.
        using var turned = m.At(default, new(0, 180, 0));
        Lenses(m, lens, new(LampX, LampHeight(design.Heights.Tail), design.Front - 0.03f + proud));
    }

    /// <summary>A right-hand wheel around its hub.</summary>
    public void Wheel(MeshBuilder m)
    {
        // The roll turns local y to point out of the car, so a larger y is nearer the outer face.
        // The detail raised here is not put back by this method; the body model adds parked wheels
        // last.
        var (radius, face) = (design.WheelRadius, TyreWidth / 2);
        using var onItsSide = m.At(default, new(0, 0, -90));

        // A wheel with corners shows at any distance.
        m.Detail = MathF.Max(m.Detail, LeastWheelDetail);
        Ring Step(float share, float y) => new(new(0, y, 0), radius * share);
        m.Loft(
            Rubber,
            [
                Step(1, -face), Step(1, face - 0.06f), Step(0.66f, face + 0.01f) with { Paint = design.Rims },
                Step(0.55f, face - 0.03f) with { Paint = Charcoal },
            ],
            18);
        // Lies between the rim's edge at face + 0.01 and the dark dish at face - 0.03, so the
        // spokes look sunk but stay visible.
        m.Decal(design.Rims, new(0, face - 0.015f, 0), Outlines.Star(radius * 0.66f, 5, 0.42f), new(-90, 0, 0));
    }

    public void LightBar(MeshBuilder m)
    {
        m.RoundedBox(Charcoal, design.LightBarFoot + new Vector3(0, 0.02f, 0), new(1.24f, 0.1f, 0.34f), 0.04f);
        m.Box(White.Glossy(), design.LightBarFoot + new Vector3(0, 0.12f, 0), new(0.24f, 0.15f, 0.24f));
        Beacon(m, Red.Glossy() with { Glow = 0.4f }, -1, 0);
        Beacon(m, Blue.Glossy() with { Glow = 0.4f }, 1, 0);
    }

    public Vector3 BeaconAt(int side) => design.LightBarFoot + new Vector3(side * 0.35f, 0.15f, 0);

    /// <summary>
    /// The offset is added to the whole size, so each face moves out by half of it: Vehicle passes
    /// 0.024 to gain 0.012.
    /// </summary>
    public void Beacon(MeshBuilder m, Paint lens, int side, float proud) =>
        m.RoundedBox(lens, BeaconAt(side), new Vector3(0.48f, 0.2f, 0.28f) + new Vector3(proud), 0.065f);

    private static void AtBothEnds(MeshBuilder m, Action part)
    {
        // The part runs twice and must draw into this same builder, as the one Put hands over is
        // ignored.
        part();
        m.Put(_ => part(), default, 180);
    }

    /// <summary>
    /// The bumper sets a floor. With a top of 0.6, Roundness 0.2 and BumperHeight 0.29, the second
    /// value is 0.4, so the lamp goes to 0.47.
    /// </summary>
    private float LampHeight(float top) => MathF.Max(BumperHeight + 0.18f, top - design.Roundness * 0.5f - 0.1f);

    private void Lenses(MeshBuilder m, Paint lens, Vector3 at)
    {
        if (design.Lamps == LampStyle.Strip)
        {
            // The extra 0.4 is one lens width, so the strip ends where a pair of separate lamps
            // would.
            m.RoundedBox(lens, at with { X = 0 }, new(2 * LampX + 0.4f, 0.08f, 0.14f), 0.03f);
            return;
        }

        var (height, tilt) = design.Lamps == LampStyle.Slanted ? (0.12f, 12) : (0.19f, 0);
        m.Mirrored(() => m.RoundedBox(lens, at, new(0.4f, height, 0.16f), 0.05f, new(0, 8, tilt)));
    }

    private void DoorLetters(MeshBuilder m)
    {
        if (design.DoorLetters is { } colour)
        {
            var door = new Vector3(design.Side + 0.008f, (design.Clearance + design.Heights.Belt) / 2 - 0.02f, 0);
            // The space between front and rear wheels less 0.4: an axle at 1.4 and a radius of
            // 0.35 leave 1.7 for the word.
            var room = 2 * (design.Axle - design.WheelRadius) - 0.4f;
            Accessories.OnFlanks(m, door, flank => flank.Text(colour, default, "POLICE", 0.23f, room));
        }
    }

    private void Grille(MeshBuilder m)
    {
        if (design.Lamps == LampStyle.Strip)
        {
            return;
        }

        var at = new Vector3(0, LampHeight(design.Heights.Nose) - 0.02f, design.Front - 0.02f);
        // The gap between the two lenses is 2 * LampX - 0.4, so this leaves 0.04 free on each
        // side.
        var width = 2 * LampX - 0.48f;
        m.RoundedBox(Ink, at, new(width, 0.21f, 0.1f), 0.05f);
        foreach (var bar in Variety.Spread(2, 0.15f))
        {
            m.Panel(Chrome, at + new Vector3(0, bar, 0.056f), width - 0.1f, 0.025f);
        }
    }
}
