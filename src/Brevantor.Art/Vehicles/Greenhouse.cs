/*
 * Builds the upper body of a vehicle from its design: frame, fixed glass, door window and
 * interior, each added to the mesh that the caller passes in. Frame and glass take their corners
 * from Foot, near the belt line, and Head, at the eaves, so panes and pillars meet as long as both
 * use the same z. The design is the only state, and no method relies on another having run. An
 * open top loses its roof, rear glass and side glass; a panelled design gets cargo walls instead
 * of rear glass.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Vehicles;

/// <summary>Everything above the belt line: pillars, roof and glass, and the seats seen through it.</summary>
internal sealed class Greenhouse(VehicleDesign design)
{
    private const float RoofThickness = 0.13f;
    private const float Pillar = 0.06f;

    public static Paint ClearGlass { get; } =
        Color.Hex(0xc8ecff).WithAlpha(0.4f).Glossy(1).FadingTo(Sky.WithAlpha(0.2f));

    public static Paint DarkGlass { get; } = Sky.Glossy(1).FadingTo(Color.Hex(0x28447c));

    /// <summary>Where the right-hand door's window slides into the door.</summary>
    public Vector3 WindowSlot => Foot(0);

    private float Eaves => design.Roof - RoofThickness;
    /// <summary>
    /// The rake is how far the screen leans back: a cabin front at 1.05 with a rake of 0.85 starts
    /// the roof at 0.2.
    /// </summary>
    private float RoofFront => design.Cabin.Front - design.Rake.Front;
    private float RoofBack => design.Cabin.Back + design.Rake.Back;
    /// <summary>
    /// A panelled design sets where its cargo walls start. Otherwise the post stands 0.4 behind the
    /// seat, but no further back than the roof's rear edge.
    /// </summary>
    private float DoorPost => design.PanelledFrom ?? MathF.Max(design.Seat.Z - 0.4f, RoofBack);

    public void Frame(MeshBuilder m)
    {
        var paint = (design.RoofColour ?? design.Colour).Glossy();
        m.Mirrored(() => m.Cylinder(paint, Foot(design.Cabin.Front), Head(RoofFront), Pillar, sides: 6));
        if (design.IsOpenTop)
        {
            m.Capsule(paint, Head(RoofFront), Across(Head(RoofFront)), Pillar, sides: 6);
            return;
        }

        var (half, length) = (Head(0).X + Pillar, (RoofFront - RoofBack) / 2 + Pillar * 1.5f);
        // A negative inset widens the ring, so the eaves overhang a little and the upper layers
        // draw in to round off the edge.
        Ring Layer(float y, float inset) =>
            new(design.RoofTop with { Y = y }, half - inset, length - inset) { Squareness = 0.97f };
        m.Loft(
            paint,
            [
                Layer(Eaves - 0.04f, -0.04f), Layer(Eaves + 0.05f, -0.03f), Layer(design.Roof - 0.02f, 0.08f),
                Layer(design.Roof, 0.3f),
            ],
            16);
        m.Mirrored(() =>
        {
            m.Cylinder(paint, Foot(design.Cabin.Back), Head(RoofBack), Pillar * 1.3f, sides: 6);
            m.Cylinder(paint, Foot(DoorPost), Head(DoorPost), Pillar * 0.8f, sides: 4);
        });
        if (design.PanelledFrom != null)
        {
            // Both loops list their corners in the same order, so each foot is joined to the head
            // above it.
            m.Skin(design.Paintwork, [CargoLoop(Foot, design.Cabin.Back), CargoLoop(Head, RoofBack)]);
            // Turned round to face backwards, and 0.01 behind the rear panel so that the windows
            // don't sink into it.
            using var doors = m.At(new(0, design.Roof - 0.55f, design.Cabin.Back - 0.01f), new(0, 180, 0));
            m.Mirrored(() => m.Decal(DarkGlass, new(0.38f, 0, 0), Outlines.RoundedRectangle(0.6f, 0.45f, 0.1f, 2)));
        }
    }

    /// <summary>All the glass but the two door windows.</summary>
    public void FixedGlass(MeshBuilder m, Paint glass)
    {
        var (foot, head) = (Foot(design.Cabin.Front), Head(RoofFront));
        m.Face(glass, [Across(foot), foot, head, Across(head)]);
        if (design.IsOpenTop || design.PanelledFrom != null)
        {
            return;
        }

        (foot, head) = (Foot(design.Cabin.Back), Head(RoofBack));
        // The corners run the opposite way to the windscreen's, because this pane faces backwards.
        m.Face(glass, [foot, Across(foot), Across(head), head]);
        // By now foot and head hold the rear corners, so this pane fills the side from the door
        // post to the back.
        m.Mirrored(() => m.Face(glass, [Foot(DoorPost), foot, head, Head(DoorPost)]));
    }

    /// <summary>The right-hand door's window.</summary>
    public void DoorGlass(MeshBuilder m, Paint glass)
    {
        if (!design.IsOpenTop)
        {
            m.Face(glass, [Foot(design.Cabin.Front), Foot(DoorPost), Head(DoorPost), Head(RoofFront)]);
        }
    }

    public void Interior(MeshBuilder m)
    {
        var (seat, belt) = (design.Seat, design.Heights.Belt);
        m.Mirrored(() =>
        {
            m.Box(Tan, seat + new Vector3(0, -0.14f, 0.12f), new(0.56f, 0.12f, 0.55f));
            m.RoundedBox(
                Tan.Shaded(), seat + new Vector3(0, 0.3f, -0.3f), new(0.56f, 0.9f, 0.16f), 0.08f, new(-8, 0, 0));
        });
        var dashboard = design.Cabin.Front - 0.14f;
        m.RoundedBox(Charcoal, new(0, belt - 0.06f, dashboard), new(design.Width - 0.4f, 0.2f, 0.3f), 0.07f);
        // Outside the mirroring above, so there are two seats but one steering wheel.
        var wheel = new Vector3(seat.X, seat.Y + 0.38f, seat.Z + 0.45f);
        m.Torus(Ink, wheel, 0.18f, 0.03f, new(-62, 0, 0), 10);
        m.Cylinder(Ink, wheel, new(seat.X, belt - 0.15f, dashboard), 0.07f, 0.03f, 4);
    }

    private static Vector3 Across(Vector3 point) => point with { X = -point.X };

    private Vector3 Foot(float z) => new(design.Side - 0.13f, design.Heights.Belt - 0.04f, z);

    /// <summary>
    /// Lies 0.1 further in than Foot, so the sides lean inwards. With no roof to reach, an open
    /// top's windscreen stops 0.3 lower.
    /// </summary>
    private Vector3 Head(float z) => new(design.Side - 0.23f, design.IsOpenTop ? Eaves - 0.3f : Eaves, z);

    // Each corner is given twice, to keep the panels flat.
    private Vector3[] CargoLoop(Func<float, Vector3> edge, float back)
    {
        Vector3[] corners = [edge(DoorPost), edge(back), Across(edge(back)), Across(edge(DoorPost))];
        return [.. corners.SelectMany(corner => Enumerable.Repeat(corner, 2))];
    }
}
