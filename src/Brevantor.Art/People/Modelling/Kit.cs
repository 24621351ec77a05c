/*
 * Dresses the trunk with the extras a Look carries, placing them through the shared Torso so that
 * they follow the body's shape. Add filters a table of pieces by what is worn and by detail, then
 * runs them in the table's order. Sew takes strips as two edges, each a left x, a right x and a
 * height, while Pin opens a frame on the surface for small rigid items. The builder's bone is
 * shared state, set afresh for each piece.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People.Wardrobe;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.People.Modelling;

/// <summary>The extras that are worn on the trunk, over the clothes.</summary>
internal sealed class Kit(MeshBuilder m, Look look, Torso torso)
{
    private const float VestThickness = 0.02f;

    /// <summary>
    /// Badges must clear the vest when one is worn: 0.026 off the body with it, 0.008 without.
    /// </summary>
    private float OverVest => look.Has(Extras.Vest) ? VestThickness + 0.006f : 0.008f;

    public void Add()
    {
        (Extras Extra, bool ShowsFromAfar, Action Add)[] pieces =
        [
            (Extras.Tie, true, Tie), (Extras.BowTie, false, BowTie), (Extras.Scarf, true, Scarf),
            (Extras.Necklace, false, Necklace), (Extras.Backpack, true, Backpack), (Extras.Badge, false, Badge),
            (Extras.Star, false, Star), (Extras.Medals, false, Medals), (Extras.Sash, true, Sash),
            (Extras.DutyBelt, false, DutyBelt), (Extras.Vest, true, Vest), (Extras.Cape, true, Cape),
        ];
        foreach (var piece in pieces.Where(piece => look.Has(piece.Extra) && (piece.ShowsFromAfar || m.Detail >= 1)))
        {
            // Reset before every piece, because the duty belt moves the bone to the hips and the
            // next piece would otherwise follow them.
            m.Bone = Bone.Chest.Alone;
            piece.Add();
        }
    }

    private void Tie()
    {
        // Both lower edges are 0, so the strip starts as a point. The second strip begins on the
        // first one's upper edge and narrows towards the knot.
        torso.Sew(look.TrimColor, new(0, 0, 0.99f), new(-0.03f, 0.03f, 1.03f), 3);
        torso.Sew(look.TrimColor, new(-0.03f, 0.03f, 1.03f), new(-0.012f, 0.012f, 1.22f), 3);
        m.Ellipsoid(look.TrimColor, torso.Front(0, 1.226f, 0.014f), new(0.022f, 0.024f, 0.016f), sides: 6);
    }

    private void BowTie()
    {
        var knot = torso.Front(0, 1.225f, 0.03f);
        // Each cone's tip passes 0.015 beyond the middle, so the mirrored halves cross and form
        // the knot.
        m.Mirrored(() => m.Cone(look.TrimColor, knot + Vector3.Right * 0.06f, knot + Vector3.Left * 0.015f, 0.03f, 6));
    }

    private void Scarf()
    {
        m.Torus(look.GearColor, new(0, 1.275f, 0.006f), 0.085f, 0.03f, new(12, 0, 0), 10);
        torso.Sew(look.GearColor, new(0, 0, 1.11f), new(-0.085f, 0.085f, 1.245f), 7);
    }

    private void Necklace()
    {
        m.Mirrored(() => torso.Sew(Brass, new(0, 0.018f, 1.15f), new(0.07f, 0.086f, 1.255f), 3));
        m.Ellipsoid(Brass, torso.Front(0, 1.135f, 0.014f), new(0.026f, 0.026f, 0.01f), sides: 8);
    }

    private void Backpack()
    {
        var back = torso.Back(1.07f);
        // The box is 0.16 deep but its centre is only 0.06 behind the back, so 0.02 of it sinks
        // into the body and no gap shows.
        m.RoundedBox(look.GearColor.Shaded(), back + new Vector3(0, 0, -0.06f), new(0.28f, 0.32f, 0.16f), 0.06f);
        m.RoundedBox(look.TrimColor, back + new Vector3(0, -0.05f, -0.14f), new(0.19f, 0.13f, 0.06f), 0.025f);
        m.Mirrored(() => torso.Sew(look.GearColor, new(0.115f, 0.145f, 1), new(0.085f, 0.12f, 1.25f), 3));
    }

    private void Badge()
    {
        using var pinned = torso.Pin(-0.095f, 1.15f, OverVest);
        m.Extrude(Brass, Vector3.Zero, Outlines.Shield(0.075f), 0.012f);
        m.Decal(Navy, new(0, 0.003f, 0.007f), Outlines.Star(0.02f));
    }

    private void Star()
    {
        using var pinned = torso.Pin(-0.095f, 1.14f, OverVest);
        m.Extrude(Brass, Vector3.Zero, Outlines.Star(0.055f), 0.014f);
    }

    private void Medals()
    {
        Color[] ribbons = [Sky, Yellow, Red];
        for (var i = 0; i < ribbons.Length; i++)
        {
            // The ribbons are 0.028 wide and 0.032 apart, which leaves 0.004 between them. The
            // frame closes at the end of each turn, so the offsets do not add up.
            using var pinned = torso.Pin(0.062f + i * 0.032f, 1.155f, 0.014f);
            m.Panel(ribbons[i], Vector3.Zero, 0.028f, 0.036f);
            m.Decal(Brass, new(0, -0.03f, 0.002f), Outlines.Circle(0.015f, 8));
        }
    }

    private void Sash() => torso.Sew(look.Gear, new(-0.15f, -0.07f, 0.885f), new(0.075f, 0.14f, 1.24f), 4);

    private void DutyBelt()
    {
        // The belt's items hang at the waist, so they follow the hips when the chest bends or
        // turns.
        m.Bone = Bone.Hips.Alone;
        // The holster's place comes from the body's own width, so it stays outside the hip on any
        // build.
        var side = torso.HalfWidth(Torso.Waistline) + 0.02f;
        m.RoundedBox(Fabrics.Leather, new(side, 0.8f, -0.01f), new(0.05f, 0.16f, 0.085f), 0.02f, new(8, 0, 4));
        m.Box(Steel, new(side, 0.89f, -0.025f), new(0.028f, 0.06f, 0.045f), new(-25, 0, 0));
        m.Box(Fabrics.Leather, torso.Back(0.85f) + new Vector3(-0.08f, 0, -0.012f), new(0.08f, 0.075f, 0.05f));
        using var radio = torso.Pin(-0.135f, 0.855f, 0.026f);
        m.RoundedBox(Charcoal, Vector3.Zero, new(0.055f, 0.09f, 0.036f), 0.012f);
        m.Box(Ink, new(-0.014f, 0.07f, 0), new(0.009f, 0.06f, 0.009f));
        m.Panel(Lime.Glowing(0.6f), new(0, 0.016f, 0.019f), 0.03f, 0.018f);
    }

    private void Vest()
    {
        torso.Wrap(look.Gear, 0.9f, 1.2f, VestThickness);
        // The shoulder straps start at 1.19, just under the vest's upper edge at 1.2, so the two
        // overlap.
        m.Mirrored(() => torso.Sew(look.Gear, new(0.08f, 0.14f, 1.19f), new(0.07f, 0.11f, 1.255f), 4));
        m.Box(look.TrimColor, torso.Back(1.11f) + Vector3.Back * VestThickness, new(0.17f, 0.05f, 0.012f));
        // The detail test is part of the loop's condition, so from afar no pouch is made.
        // Otherwise three sit at -0.088, 0 and 0.088.
        for (var pouch = -1; pouch <= 1 && m.Detail >= 1; pouch++)
        {
            using var pinned = torso.Pin(pouch * 0.088f, 0.98f, VestThickness + 0.012f);
            m.RoundedBox(look.GearColor.Lighter(0.12f), Vector3.Zero, new(0.075f, 0.105f, 0.04f), 0.012f);
            m.Panel(look.TrimColor, new(0, 0.018f, 0.021f), 0.05f, 0.012f);
        }
    }

    private void Cape()
    {
        // Only the depth of the back is used, so the cape hangs clear of it on any build.
        var back = torso.Back(1.1f).Z;
        m.Loft(look.GearColor.Shaded(0.3f),
        [
            new Ring(new(0, 0.42f, back - 0.2f), 0.34f, 0.035f) { Bone = Bone.Hips.Towards(Bone.Chest) },
            new Ring(new(0, 0.8f, back - 0.09f), 0.29f, 0.045f),
            new Ring(new(0, 1.15f, back - 0.005f), 0.225f, 0.04f) { Bone = Bone.Chest.Alone },
            new Ring(new(0, 1.26f, -0.05f), 0.17f, 0.07f),
        ], 10);
        m.Mirrored(() => m.Sphere(Brass, torso.Front(0.11f, 1.235f), 0.026f, 6));
    }
}
