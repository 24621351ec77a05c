/*
 * Builds rank patches from a table of designs and makes the holders on an arm where they can hang.
 * Build looks up a design by rank, fetches its two meshes through the cache, and adds the device
 * once for each place in the design. AddHolders is separate: it returns empty anchors turned
 * outwards, and the caller picks one to pass to Build as the parent.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.People;

/// <summary>
/// What each rank wears: a patch the size of a palm, facing +z, whose stripes, bars or stars are its children.
/// </summary>
public static class Insignia
{
    /// <summary>The ranks from this one up wear theirs on the shoulder, and the rest on the sleeve.</summary>
    public const int FirstOnShoulder = 7;

    private const float Height = 0.125f;

    // Deep enough to reach the thinnest arm from where it clears the thickest.
    private const float PatchDepth = 0.034f;

    /// <summary>
    /// Points run anticlockwise, as in Crown. Each stripe is about 0.017 tall, so three stripes set
    /// 0.023 apart leave gaps of some 6 mm.
    /// </summary>
    private static readonly Vector2[] Chevron =
    [
        new(-0.034f, -0.018f), new(0, 0), new(0.034f, -0.018f),
        new(0.034f, -0.002f), new(0, 0.017f), new(-0.034f, -0.002f),
    ];

    private static readonly Vector2[] Bar = Outlines.RoundedRectangle(0.018f, 0.06f, 0.004f, steps: 1);
    private static readonly Vector2[] Lozenge = Outlines.Star(0.04f, points: 4, waist: 0.45f);
    private static readonly Vector2[] LargeStar = Outlines.Star(0.036f);
    private static readonly Vector2[] SixPoints = Outlines.Star(0.038f, points: 6, waist: 0.6f);
    private static readonly Vector2[] Star = Outlines.Star(0.02f);

    private static readonly Vector2[] Crown =
    [
        new(-0.026f, -0.02f), new(0.026f, -0.02f), new(0.036f, 0.026f), new(0.015f, 0.006f), new(0, 0.034f),
        new(-0.015f, 0.006f), new(-0.036f, 0.026f),
    ];

    /// <summary>
    /// The index is the rank, from 0, so entries 0 to 6 belong on the sleeve and LargeStar, at 7,
    /// is the first for the shoulder. This table must stay below the outlines it uses: static
    /// fields are set in textual order, and one declared later would still be null here.
    /// </summary>
    private static readonly Design[] Designs =
    [
        new(Tan, Navy, Yellow, Chevron, [new(0, 0.005f)]),
        new(Tan, Navy, Yellow, Chevron, [new(0, 0.018f), new(0, -0.008f)]),
        new(Tan, Navy, Yellow, Chevron, [new(0, 0.028f), new(0, 0.005f), new(0, -0.018f)]),
        new(Silver, Navy, Yellow, Chevron, [new(0, 0.028f), new(0, 0.005f), new(0, -0.018f)]),
        new(Silver, Blue, White, Bar, [default]),
        new(Silver, Blue, White, Bar, [new(-0.015f, 0), new(0.015f, 0)]),
        new(Silver, Teal, Yellow, Lozenge, [default]),
        new(Silver, Blue, White, LargeStar, [default]),
        new(Yellow, Blue, Yellow, SixPoints, [default]),
        new(Yellow, Crimson, White, Star, [new(0, 0.02f), new(0, -0.018f)]),
        new(Yellow, Forest, White, Star, [new(-0.019f, 0.018f), new(0.019f, 0.018f), new(0, -0.016f)]),
        new(Yellow, Purple, White, Star, [new(0, 0.028f), new(-0.024f, 0.004f), new(0.024f, 0.004f), new(0, -0.022f)]),
        new(Yellow, Crimson, Yellow, Crown, [default]),
    ];

    public static int Count => Designs.Length;

    public static SceneObject Build(SceneObject parent, int rank)
    {
        // Rank must be from 0 to Count - 1; anything else throws here, before a child is added.
        var design = Designs[rank];
        // The cache key holds the rank alone, so a mesh that comes to depend on anything more
        // needs that in its key too.
        var patch = parent.AddMesh($"Insignia {rank}", MeshCache.Get(("patch", rank), design.AddPatch));
        var device = MeshCache.Get(("device", rank), design.AddDevice);
        foreach (var place in design.Places)
        {
            // The device is 0.008 deep and centred 0.004 forward, so its back sits level with the
            // patch's front.
            patch.AddMesh("Device", device, new Vector3(place, 0.004f));
        }

        return patch;
    }

    /// <summary>Where insignia sit on an arm: the sleeve, then the shoulder. The right side is 1.</summary>
    public static SceneObject[] AddHolders(Person person, int side)
    {
        // Pass 1 or -1: side also scales the offsets and the turn, so it mirrors the holder as
        // well as choosing the arm.
        var (arm, letter) = side > 0 ? (person[Bone.RightArm], "R") : (person[Bone.LeftArm], "L");
        return
        [
            arm.AddChild("Ranks3DArm" + letter, new(side * 0.105f, -0.085f, 0), new(0, side * 90, 0)),
            arm.AddChild("Ranks3DShoulder" + letter, new(side * 0.095f, 0.025f, 0), new(-28, side * 90, 0)),
        ];
    }

    private sealed record Design(Color Rim, Color Field, Color Metal, Vector2[] Device, Vector2[] Places)
    {
        public void AddPatch(MeshBuilder m)
        {
            // Centred half its depth back, the patch has its front at z = 0 and sinks the rest
            // into the arm. The field floats 1 mm in front to stay clear of that face, and at 84%
            // of the height it leaves the rim showing as a border.
            m.Extrude(Rim.Glossy(), new(0, 0, -PatchDepth / 2), Outlines.Shield(Height), PatchDepth, 0.004f);
            m.Decal(Field, new(0, 0, 0.001f), Outlines.Shield(Height * 0.84f));
        }

        public void AddDevice(MeshBuilder m) => m.Extrude(Metal.Glossy(0.9f), default, Device, 0.008f);
    }
}
