/*
 * Builds the mesh of trunk, vest, neck, legs and tail by adding shapes to a shared MeshBuilder,
 * with sizes taken from the breed's measurements. Add is the entry and works through the parts in
 * turn, placing each by its bone's rest position in DogSkeleton. The builder's current bone is
 * shared state, so it has to be right before a shape is added, unless the rings name their own.
 * Joints modelled here must match the skeleton, or the skin would bend in the wrong place.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Dogs;

/// <summary>A dog from the collar down, in its police vest.</summary>
internal sealed class DogBody(MeshBuilder m, Breed breed)
{
    private const int Sides = 14;

    private readonly DogSkeleton skeleton = new(breed);
    private readonly float girth = breed.Girth;

    public void Add()
    {
        using (m.At(skeleton.RestPosition(DogBone.Trunk), Vector3.Zero))
        {
            m.Bone = (int)DogBone.Trunk;
            Trunk();
            Vest();
            // The neck comes last in this placement because it leaves the builder's bone on a
            // blend of trunk and head, which the trunk and vest must not take.
            Neck();
        }

        m.Mirrored(side =>
        {
            Leg(DogBone.RightForeThigh, side > 0 ? DogBone.RightForeThigh : DogBone.LeftForeThigh, 0.43f);
            Leg(DogBone.RightHindThigh, side > 0 ? DogBone.RightHindThigh : DogBone.LeftHindThigh, 0.56f);
        });
        Brush();
    }

    /// <summary>
    /// The cross-sections run from rump to chest, each a circle scaled by its radius in girths, and
    /// the zero radii close both ends.
    /// </summary>
    private void Trunk()
    {
        (float Z, float Radius)[] cuts =
        [
            (-0.88f * girth, 0), (-0.7f * girth, 0.52f), (-0.25f * girth, 0.84f), (0.3f * breed.Length, 0.86f),
            (0.75f * breed.Length, 1), (breed.Length + 0.25f * girth, 0.98f), (breed.Length + 0.72f * girth, 0.66f),
            (breed.Length + 0.95f * girth, 0),
        ];
        var circle = Outlines.Circle(girth, m.Sides(Sides));
        new Surface(Array.ConvertAll(cuts, cut => Array.ConvertAll(circle, p => new Vector3(p * cut.Radius, cut.Z))))
            .AddTo(m, (row, column) => row < 4 && column < circle.Length / 2 ? breed.Saddle ?? breed.Coat : breed.Coat);
        m.Ellipsoid(
            breed.Light,
            new(0, -0.05f * girth, breed.Length + 0.55f * girth),
            new Vector3(0.66f, 0.8f, 0.56f) * girth);
        // Null Spots end the loop at once. Seven spots fan from -100 to 98 degrees about the
        // spine, with z alternating between 0.01 and 0.09, which on a Dalmatian is behind the
        // vest. At 0.87 girths they clear the coat, whose radius there is 0.84 to 0.86.
        for (var spot = 0; spot < 7 && breed.Spots is { } ink; spot++)
        {
            var way = Rotations.FromEuler(0, 0, spot * 33 - 100).Rotate(Vector3.Up);
            m.Spot(ink, way * girth * 0.87f + Vector3.Forward * (spot % 2 * 0.08f + 0.01f), way, girth * 0.2f);
        }
    }

    private void Vest()
    {
        var (back, front) = (0.34f * breed.Length, 0.8f * breed.Length);
        m.Tube(Navy,
        [
            new Ring(Vector3.Forward * back, girth * 0.95f) { Paint = Yellow },
            new Ring(Vector3.Forward * (back + 0.025f), girth) { Paint = Navy },
            new Ring(Vector3.Forward * (0.7f * breed.Length), girth * 1.06f),
            new Ring(Vector3.Forward * front, girth * 1.06f),
        ], Sides);
        // 0.99 out and 0.32 up is 1.04 girths from the spine, about the vest's radius here, and
        // the 18 degree tilt follows the slope of its side.
        var flank = new Vector3(girth * 0.99f, girth * 0.32f, 0.6f * breed.Length);
        m.Mirrored(() => m.Extrude(Brass, flank, Outlines.Star(girth * 0.3f), 0.02f, angles: new(-18, 90, 0)));
    }

    private void Neck()
    {
        var (root, top) = (new Vector3(0, 0.1f * girth, breed.Length), skeleton.Offset(DogBone.Head));
        // The slimmer limit wins: a pit bull's neck is held to 0.1258 by its head, a pug's to
        // 0.108 by its chest.
        var (thickness, turning) =
            (MathF.Min(girth * 0.72f, breed.HeadRadius * 0.68f), new BoneWeight(0, (int)DogBone.Head));
        m.Tube(breed.Coat,
        [
            new Ring(root, girth * 0.85f),
            new Ring(Vector3.Lerp(root, top, 0.8f), thickness) { Bone = turning },
            new Ring(top + skeleton.SkullCentre / 2, thickness) { Bone = (int)DogBone.Head },
        ], 10);
        m.Bone = turning with { Blend = 0.4f };
        using var collar = m.At(Vector3.Lerp(root, top, 0.76f), new Vector3(28, 0, 0));
        m.Torus(Red, Vector3.Zero, thickness + 0.008f, 0.02f, sides: 10);
        m.Extrude(Brass, new(0, -0.025f, thickness + 0.05f), Outlines.Shield(0.07f), 0.012f, angles: new(-40, 0, 0));
    }

    /// <summary>
    /// Both sides are modelled at the right leg's place and only the bones differ, since the
    /// mirrored pass moves the shape across. The shin and paw are found as thigh + 1 and + 2, which
    /// relies on the order of DogBone.
    /// </summary>
    private void Leg(DogBone modelled, DogBone thigh, float haunch)
    {
        using var placed = m.At(skeleton.RestPosition(modelled).Flat, Vector3.Zero);
        // The knee has to lie where the shin bone starts: for a Labrador (0.44 + 0.045) / 2 =
        // 0.2425, the same as its height less half a leg, 0.44 - 0.1975.
        var (knee, slim) = ((breed.Height + DogSkeleton.PawHeight) / 2, 0.018f + girth * 0.18f);
        var (upper, lower, paw) = ((int)thigh, (int)thigh + 1, (int)thigh + 2);
        m.Loft(breed.Coat,
        [
            new Ring(new(-0.02f, breed.Height + girth * 0.5f, 0), girth * 0.15f) { Bone = (int)DogBone.Trunk },
            new Ring(new(0, breed.Height - girth * 0.1f, 0), girth * 0.46f, girth * haunch * 1.15f) { Bone = upper },
            new Ring(Vector3.Up * float.Lerp(knee, breed.Height, 0.35f), girth * 0.38f, girth * haunch * 0.92f),
            new Ring(Vector3.Up * knee, slim * 1.12f, slim * 1.2f) { Bone = new BoneWeight(upper, lower) },
            new Ring(Vector3.Up * knee * 0.62f, slim) { Bone = lower, Paint = breed.Light },
            new Ring(Vector3.Up * 0.03f, slim) { Bone = new BoneWeight(lower, paw) },
        ], 8);
        m.Bone = paw;
        m.Ellipsoid(breed.Light, new(0, 0.036f, 0.022f), new(slim * 1.28f, 0.04f, slim * 1.6f), sides: 8);
        if (breed.Spots is { } ink)
        {
            m.Bone = upper;
            m.Spot(ink, new(girth * 0.44f, breed.Height - girth * 0.55f, 0), Vector3.Right, girth * 0.2f);
            m.Bone = lower;
            m.Spot(ink, new(0, knee * 0.55f, slim), Vector3.Forward, slim * 0.45f);
        }
    }

    private void Brush()
    {
        // Each is (up, back, radius), in girths.
        Vector3[] path = breed.Tail switch
        {
            Tail.Stub => [new(0.3f, 0.2f, 0.22f), new(0.65f, 0.32f, 0.17f), new(0.82f, 0.34f, 0)],
            Tail.Curled =>
                [new(0.4f, 0.45f, 0.3f), new(1.15f, 0.25f, 0.4f), new(1, -0.6f, 0.34f), new(0.45f, -0.35f, 0)],
            Tail.Bushy =>
                [new(0.1f, 0.55f, 0.3f), new(0.4f, 1.15f, 0.42f), new(0.95f, 1.5f, 0.32f), new(1.5f, 1.5f, 0)],
            _ => [new(0.15f, 0.55f, 0.2f), new(0.55f, 1.05f, 0.18f), new(1.15f, 1.25f, 0.12f), new(1.55f, 1.2f, 0)],
        };
        using var root = m.At(skeleton.RestPosition(DogBone.Tail), Vector3.Zero, girth);
        m.Bone = (int)DogBone.Tail;
        Ring[] rings = [new(new(0, -0.15f, 0.2f), 0.22f), .. path.Select(p => new Ring(new(0, p.X, -p.Y), p.Z))];
        // The last ring has no radius, so the light tip of the tail has to start at the ring
        // before it.
        rings[^2] = rings[^2] with { Paint = breed.Light };
        m.Tube(breed.Saddle ?? breed.Coat, m.Rounded(rings));
    }
}
