/*
 * Adds to MeshBuilder the shapes that gun models are assembled from, each turning a few distances
 * into primitives and keeping nothing between calls. The models in Guns and HandTools call them
 * and let neighbouring parts overlap to hide the joints. Distances named from and to run along z,
 * and heights are measured from the hand. Bore is the default height, so that barrels and blocks
 * line up with the muzzle that Gun places there.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Weapons;

/// <summary>The pieces that guns are put together from, modelled along +z with the hand at the origin.</summary>
internal static class GunParts
{
    /// <summary>The height of every barrel above the hand.</summary>
    public const float Bore = 0.1f;

    public static Paint Gunmetal { get; } = Color.Hex(0x48506c).Glossy(0.6f);

    extension(MeshBuilder m)
    {
        /// <summary>A grip with its trigger and guard.</summary>
        public void Grip(Paint paint)
        {
            // The 14 degrees swing the foot of the grip back, so a part that continues it needs
            // the same tilt.
            m.RoundedBox(paint, new(0, -0.005f, -0.005f), new(0.052f, 0.17f, 0.072f), 0.02f, new(14, 0, 0));
            m.Tube(
                Gunmetal,
                0.007f,
                [new(0, 0, 0.03f), new(0, -0.004f, 0.08f), new(0, 0.02f, 0.1f), new(0, 0.07f, 0.1f)],
                4);
            m.Box(Chrome, new(0, 0.04f, 0.06f), new(0.012f, 0.045f, 0.012f), new(-15, 0, 0));
        }

        /// <summary>A rounded bar along the gun, a little narrower than it is high.</summary>
        public void Block(Paint paint, float from, float to, float height, float y = Bore, float width = 0.062f) =>
            m.RoundedBox(paint, new(0, y, (from + to) / 2), new(width, height, to - from), 0.014f);

        public void Barrel(Paint paint, float from, float to, float radius, float y = Bore, float x = 0)
        {
            m.Cylinder(paint, new(x, y, from), new(x, y, to), radius, sides: 8);
            // A dark disc passes for the hole. It sits a millimetre ahead of the end face, as the
            // two would flicker if they shared a plane.
            m.Decal(Ink, new(x, y, to + 0.001f), Outlines.Circle(radius * 0.62f, 8));
        }

        /// <summary>A row of grooves or vents through a block.</summary>
        public void Ribs(
            Paint paint, float from, float to, int count, float height, float y = Bore, float width = 0.066f)
        {
            foreach (var z in Variety.Spread(count, to - from))
            {
                // Each rib fills half its share of the length: 3 over 0.15 m are 0.025 thick. They
                // show only where wider or higher than the block, hence the default of 0.066
                // against 0.062.
                m.Box(paint, new(0, y, (from + to) / 2 + z), new(width, height, (to - from) / count / 2));
            }
        }

        public void Sights(float rear, float front, float y)
        {
            m.Box(Ink, new(0, y, rear), new(0.036f, 0.024f, 0.016f));
            m.Box(Orange, new(0, y, front), new(0.012f, 0.028f, 0.02f));
        }

        public void Scope(Paint paint, float from, float to, Color lens)
        {
            const float Height = Bore + 0.095f;
            m.Box(Ink, new(0, Height - 0.04f, (from + to) / 2), new(0.024f, 0.05f, (to - from) / 2));
            // The lathe turns about y, so this tips y onto +z. It holds to the end of the method,
            // which is why the mount, in gun coordinates, comes first.
            using var placed = m.At(new(0, Height, from), new(90, 0, 0));
            var length = to - from;
            m.Lathe(
                paint,
                default,
                [new(0.03f, 0), new(0.021f, length * 0.25f), new(0.021f, length * 0.65f), new(0.036f, length)],
                8);
            // One glowing rod makes both lenses: it sticks out 2 mm at either end and is thinner
            // than the 0.021 waist that hides the rest.
            m.Cylinder(lens.Glowing(), new(0, -0.002f, 0), new(0, length + 0.002f, 0), 0.019f, sides: 8);
        }

        public void Stock(Paint paint, float from, float length)
        {
            var butt = from - length;
            m.Profile(
                paint,
                [new(from, 0.13f), new(butt, 0.115f), new(butt, -0.04f), new(butt + 0.05f, -0.03f), new(from, 0.06f)],
                0.056f,
                0.012f);
            m.Block(Rubber, butt - 0.025f, butt + 0.005f, 0.17f, 0.038f);
        }

        public void WireStock(Paint paint, float from, float length) => m.Tube(
            paint,
            0.013f,
            [
                new(0, 0.12f, from), new(0, 0.12f, from - length), new(0, -0.01f, from - length), new(0, 0.07f, from),
            ]);

        // The top, at 0.07, is meant to lie inside the block above. The curve carries the foot
        // forward and lifts its front corner: 0.08 with a length of 0.23 puts that corner at y =
        // -0.128 and the rear one at -0.16.
        public void Magazine(Paint paint, float z, float length, float curve) => m.Profile(
            paint,
            [
                new(z - 0.035f, 0.07f), new(z + 0.035f, 0.07f), new(z + 0.035f + curve * 0.3f, 0.07f - length * 0.5f),
                new(z + 0.035f + curve, 0.07f - length + curve * 0.4f), new(z - 0.03f + curve * 1.1f, 0.07f - length),
                new(z - 0.035f + curve * 0.3f, 0.07f - length * 0.6f),
            ],
            0.042f,
            0.008f);

        public void Drum(Paint paint, float z, float radius)
        {
            m.Extrude(paint, new(0, 0.07f - radius, z), Outlines.Circle(radius, 14), 0.075f, 0.012f, new(0, 90, 0));
            // Deeper than the drum, or the star would be buried in it.
            m.Extrude(Chrome, new(0, 0.07f - radius, z), Outlines.Star(radius * 0.55f), 0.085f, angles: new(0, 90, 0));
        }

        public void Foregrip(Paint paint, float z) => m.Capsule(paint, new(0, 0.06f, z), new(0, -0.035f, z), 0.024f);
    }
}
