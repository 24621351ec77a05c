/*
 * Lays the details of a top, and a skirt where one is worn, over the trunk. Add picks one garment
 * method by the top and runs it, and the garments share pieces such as belts, collars and hems.
 * Most pieces go through the torso's Wrap, Sew and Pin, which follow the build and choose bones by
 * height. Where pieces overlap, a larger lift or a higher sewing layer keeps the upper one in
 * front.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People.Wardrobe;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.People.Modelling;

/// <summary>Turns the plain trunk into a garment: hems, collars, lapels, pockets and skirts.</summary>
internal sealed class Tailor(MeshBuilder m, Look look, Torso torso)
{
    private const float Hem = 0.82f;
    private const float Throat = 1.262f;

    private Color Seam => Color.Lerp(look.TopColor, Shade, 0.2f);

    public void Add()
    {
        // Pieces added straight to the builder, such as a neckband, take its current bone, so this
        // comes before the garment.
        m.Bone = Bone.Chest.Alone;
        Action garment = look.Top switch
        {
            Top.Tee => Tee,
            Top.Striped => Stripes,
            Top.Shirt => Shirt,
            Top.Hoodie => Hoodie,
            Top.Jacket => Jacket,
            Top.Suit => Suit,
            Top.Uniform => Uniform,
            _ => Armour,
        };
        garment();
        if (look.Bottom == Bottom.Skirt)
        {
            Skirt();
        }
    }

    private void Tee()
    {
        Untucked(look.TopColor);
        Neckband(look.TrimColor);
        using var print = torso.Pin(0, 1.075f, 0.008f);
        m.Decal(look.TrimColor, Vector3.Zero, Outlines.Circle(0.058f, m.Sides(14)));
        // Raised 0.002 along the pin's z, or it would lie in the same plane as the disc.
        m.Decal(look.TopColor, new(0, 0, 0.002f), Outlines.Star(0.044f));
    }

    private void Stripes()
    {
        Untucked(look.TopColor);
        Neckband(look.TrimColor);
        foreach (var y in (float[])[0.93f, 1.03f, 1.13f])
        {
            // The lift is below the torso's stitch of 0.004, so Wrap adds no edges and the stripes
            // lie flat like print.
            torso.Wrap(look.TrimColor, y, y + 0.05f, 0.003f);
        }
    }

    private void Shirt()
    {
        Belt(Brown, Chrome);
        Collar(look.TopColor.Lighter(0.45f));
        Buttons(White);
        torso.Sew(Seam, new(-0.125f, -0.055f, 1.07f), new(-0.13f, -0.05f, 1.14f));
    }

    private void Hoodie()
    {
        Untucked(Seam);
        torso.Sew(Seam, new(-0.11f, 0.11f, 0.9f), new(-0.07f, 0.07f, 1));
        m.Torus(Seam, new(0, 1.275f, -0.012f), 0.098f, 0.036f, new(14, 0, 0), 10);
        m.Ellipsoid(look.TopColor, torso.Back(1.2f), new(0.12f, 0.09f, 0.06f), sides: 8);
        m.Mirrored(() => torso.Sew(White, new(0.036f, 0.048f, 1.11f), new(0.028f, 0.04f, 1.24f), 2));
    }

    private void Jacket()
    {
        Untucked(Seam);
        torso.Sew(look.TrimColor, new(-0.05f, 0.05f, 0.87f), new(-0.055f, 0.055f, 1.245f));
        Collar(Seam, spread: 0.03f);
        m.Mirrored(() =>
        {
            // This strip starts at 0.045, over the edge of the panel at 0.05, so it goes on layer
            // 2: 0.008 off the trunk against the panel's 0.004.
            torso.Sew(Seam, new(0.045f, 0.066f, 0.87f), new(0.05f, 0.07f, 1.245f), 2);
            torso.Sew(Seam, new(0.115f, 0.13f, 0.91f), new(0.09f, 0.105f, 0.98f));
        });
    }

    private void Suit()
    {
        torso.Wrap(look.TopColor, 0.79f, 0.875f, 0.014f);
        // The lower edge has no width, so the shirt front is a V that opens from nothing at 0.99
        // to 0.14 at the throat. The lapels then cover its slanting sides from layer 2.
        torso.Sew(White, new(0, 0, 0.99f), new(-0.07f, 0.07f, Throat));
        Collar(White);
        m.Mirrored(() => torso.Sew(Seam.Darker(0.12f), new(0, 0.012f, 0.98f), new(0.056f, 0.125f, 1.215f), 2));
        torso.Sew(look.TrimColor, new(-0.145f, -0.1f, 1.09f), new(-0.13f, -0.125f, 1.125f));
        Button(Brass, 0.955f);
        Button(Brass, 0.9f);
    }

    private void Uniform()
    {
        Belt(Fabrics.Leather, Brass);
        Collar(look.TopColor.Lighter(0.2f));
        // Under a vest, or in a crowd mesh, the uniform ends with its belt and collar.
        if (look.Has(Extras.Vest) || m.Detail < 1)
        {
            return;
        }

        Buttons(Brass);
        m.Mirrored(() =>
        {
            torso.Sew(Seam, new(0.058f, 0.128f, 1.02f), new(0.053f, 0.133f, 1.085f));
            torso.Sew(look.TrimColor, new(0.053f, 0.133f, 1.075f), new(0.05f, 0.136f, 1.1f), 2);
            // Measured from the trunk, so that the strap moves out with the chest: x is 0.155 for
            // a chest of 1 and 0.176 for a heavy man's 1.14.
            var shoulder = new Vector3(torso.HalfWidth(1.245f) + 0.005f, 1.25f, 0);
            m.RoundedBox(look.TrimColor, shoulder, new(0.11f, 0.02f, 0.06f), 0.008f, new(0, 0, -16));
        });
    }

    private void Armour()
    {
        Belt(look.Gear, Brass);
        Neckband(look.GearColor);
        torso.Sew(look.Gear, new(-0.07f, 0.07f, 0.9f), new(-0.11f, 0.11f, 1.01f));
        using var emblem = torso.Pin(0, 1.11f);
        m.Extrude(Brass, Vector3.Zero, Outlines.Shield(0.16f), 0.03f, 0.008f);
        m.Decal(look.TrimColor.Glowing(), new(0, 0.005f, 0.017f), Outlines.Star(0.05f));
    }

    private void Untucked(Color hem) => torso.Wrap(hem, Hem, 0.875f, 0.009f);

    private void Neckband(Color color) => m.Torus(color, new(0, 1.268f, 0.004f), 0.074f, 0.016f, new(10, 0, 0), 8);

    private void Belt(Paint strap, Paint buckle)
    {
        torso.Wrap(strap, 0.835f, 0.885f, 0.011f);
        using var front = torso.Pin(0, Torso.Waistline, 0.012f);
        m.Extrude(buckle, Vector3.Zero, Outlines.RoundedRectangle(0.075f, 0.058f, 0.014f, 1), 0.014f);
    }

    private void Collar(Color color, float spread = 0)
    {
        m.Loft(
            color,
            [new Ring(new(0, 1.24f, -0.01f), 0.108f, 0.1f), new Ring(new(0, 1.292f, -0.006f), 0.088f, 0.084f)],
            10);
        m.Mirrored(() =>
        {
            using var wing = torso.Pin(0.045f + spread, 1.235f, 0.016f);
            m.Extrude(color, Vector3.Zero, [new(-0.042f, 0.018f), new(0.004f, -0.042f), new(0.045f, 0.035f)], 0.012f);
        });
    }

    private void Buttons(Paint paint)
    {
        torso.Sew(Seam, new(-0.012f, 0.012f, 0.885f), new(-0.012f, 0.012f, 1.245f));
        // Buttons come at 0.93, 1.01, 1.09 and 1.17. A tie stops the loop before the first, but
        // the seam above is sewn either way.
        for (var y = 0.93f; y < 1.2f && !look.Has(Extras.Tie); y += 0.08f)
        {
            Button(paint, y);
        }
    }

    private void Button(Paint paint, float y)
    {
        using var sewn = torso.Pin(0, y, 0.008f);
        m.Decal(paint, Vector3.Zero, Outlines.Circle(0.011f, 6));
    }

    // Each half of the hem follows its own thigh, so that knees never come through. The first tier is the lining.
    private void Skirt()
    {
        (float Y, float Flare, float Follow)[] tiers =
            [(0.66f, -0.11f, 0), (0.53f, 0.085f, 0.9f), (0.66f, 0.055f, 0.65f), (0.77f, 0.028f, 0.15f)];
        // Each tier borrows only x and z from the loop at 0.77, widened by its flare; its own
        // height is put in below. The last row, the waistband, keeps the height of its loop.
        Vector3[][] rows = [.. tiers.Select(tier => torso.Loop(0.77f, tier.Flare)), torso.Loop(0.85f, 0.003f)];
        var columns = rows[0].Length;
        // One column more than the loop has points: the remainder brings the last back to the
        // first and closes the ring.
        m.Sheet(rows.Length, columns + 1, (row, column) =>
        {
            var point = rows[row][column % columns];
            var (y, _, follow) = row < tiers.Length ? tiers[row] : (point.Y, 0, 0);
            var thigh = Bone.RightUpLeg.On(point.X < 0 ? Skeleton.Left : Skeleton.Right);
            // At the middle of the hem, front and back, the cloth is shared between both thighs,
            // which bridges the two halves.
            var bone = row == 1 && MathF.Abs(point.X) < 0.01f
                ? Bone.LeftUpLeg.Towards(Bone.RightUpLeg)
                : Bone.Hips.Towards(thigh, follow);
            // Odd columns are darkened as pleats, by 0.9 * 0.18 = 0.162 at the hem and fading to
            // nothing at the waist.
            var paint = Color.Lerp(look.BottomColor, Shade, column % 2 * follow * 0.18f);
            // The same x and z serve as the outward normal, with y cut to 0.05 so that it points
            // almost level.
            return new Sheets.Point(point with { Y = y }, point with { Y = 0.05f }, bone, paint);
        });
    }
}
