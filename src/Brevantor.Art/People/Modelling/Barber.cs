/*
 * Models the hair and beard of one head, placing nearly everything by yaw and rise in degrees
 * round the skull plus a lift off its surface. Add lays the scalp first, then the lengths that
 * show even below a hat, then the crown if nothing covers it, and the whiskers last. A balaclava
 * ends the work before any of this. The methods share one skull, so the hair follows the same
 * surface as the face. Nothing here sets a bone, so the builder's current bone must already be the
 * right one.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People.Wardrobe;

namespace Brevantor.Art.People.Modelling;

/// <summary>
/// Hair and beards: a close shell over the scalp, with locks and masses that give each cut its outline.
/// </summary>
internal sealed class Barber(MeshBuilder m, Look look)
{
    // How high the hair begins at each yaw, from the brow past the temple, sideburn and ear to the nape.
    private static readonly Curve Hairline = new(
        (0, 41), (36, 39), (54, 30), (72, -8), (90, 6), (108, -16), (126, -38), (144, -48), (180, -53));

    /// <summary>
    /// The upper edge of a full beard, as a rise for each yaw from the chin to the ear. It stops at
    /// 90, so it is read with the absolute yaw and serves both sides.
    /// </summary>
    private static readonly Curve Beardline = new((0, -53), (18, -48), (36, -28), (54, -24), (72, -4), (90, -8));

    private readonly Skull skull = Skull.Of(look);
    private readonly Paint paint = look.HairColor.Glossy(0.3f);
    private readonly Paint sheen = look.HairColor.Lighter(0.05f).Glossy(0.35f);

    /// <summary>
    /// An antenna cap counts as bare here, so the crown is still modelled in full round it.
    /// </summary>
    private bool IsCovered => look.Hat is not (Hat.None or Hat.Antenna);

    public void Add()
    {
        if (look.Hat == Hat.Balaclava)
        {
            return;
        }

        if (look.Hair == Hair.Balding)
        {
            // The stroke starts at yaw 195, past the middle of the back, so the two mirrored
            // halves overlap by 30 degrees and leave no gap at the nape.
            m.Mirrored(
                () => skull.Stroke(m, paint, new(195, -8, 0), new(125, 2, 0.004f), new(62, 16, 0), 0.085f, 0.036f));
        }
        else if (look.Hair is not (Hair.Bald or Hair.Mohawk))
        {
            // Cropped hair and hair under a hat get half the thickness, which keeps the shell
            // close to the head.
            Scalp(IsCovered || look.Hair == Hair.Crop ? 0.014f : 0.028f);
        }

        Lengths();
        if (!IsCovered)
        {
            Crown();
        }

        Whiskers();
    }

    /// <summary>
    /// Builds the shell as rings that climb from the hairline to the top. Under a hat it stops at
    /// rise 50 instead of closing at 90, and uses fewer bands.
    /// </summary>
    private void Scalp(float thickness)
    {
        var columns = m.Sides(20);
        var top = IsCovered ? 50 : 90;
        var bands = Math.Max(3, (int)((IsCovered ? 3 : 4) * m.Detail));
        // Step 0 lies under the skin and step 0.04 at full thickness, so the edge rises steeply
        // out of the head with no open rim. With four bands the steps are 0, 0.04, 0.25, 0.5, 0.75
        // and 1.
        float[] steps = [0, 0.04f, .. Enumerable.Range(1, bands).Select(band => (float)band / bands)];
        m.Skin(paint, [.. steps.Select(step => Enumerable.Range(0, columns).Select(column =>
        {
            // The smaller of the two column distances folds the far side onto the hairline's 0 to
            // 180 range. Of 20 columns, number 15 counts as 5, so yaw 270 reads the curve at 90
            // and begins at rise 6.
            var edge = Hairline.At(360f * Math.Min(column, columns - column) / columns);
            return skull.At(360f * column / columns, Maths.Lerp(edge, top, step), step == 0 ? -0.006f : thickness);
        }).ToArray())]);
    }

    /// <summary>What hangs below a hat.</summary>
    private void Lengths()
    {
        // Tails and buns start lower when the head is covered, so that they come out beneath the
        // hat.
        switch (look.Hair)
        {
            case Hair.Bob:
                Curtain(-0.2f);
                break;
            case Hair.Long:
                Curtain(-0.36f);
                break;
            case Hair.Ponytail:
                Tail(180, IsCovered ? -2 : 26, 1);
                break;
            case Hair.Pigtails:
                m.Mirrored(() => Tail(115, IsCovered ? -8 : 14, 0.78f));
                break;
            case Hair.Bun:
                m.Sphere(sheen, skull.At(180, IsCovered ? -10 : 60, 0.075f), 0.095f);
                break;
        }

        if (look.IsWoman && IsCovered)
        {
            m.Mirrored(() => Lock(new(22, 42, -0.004f), new(54, 18, 0.008f), new(68, -26, 0.012f), 0.04f));
        }
        else if (look.IsWoman && look.Hair != Hair.Curly)
        {
            Lock(new(-22, 50, 0.012f), new(24, 39, 0.022f), new(68, 4, 0.014f), 0.058f);
            Lock(new(-18, 50, 0.012f), new(-48, 34, 0.02f), new(-70, 2, 0.014f), 0.046f);
        }
    }

    /// <summary>What a hat would flatten.</summary>
    private void Crown()
    {
        switch (look.Hair)
        {
            case Hair.Short:
                Lock(new(-38, 56, 0.02f), new(2, 48, 0.034f), new(44, 31, 0.02f), 0.062f);
                Lock(new(-50, 66, 0.02f), new(25, 66, 0.038f), new(66, 36, 0.028f), 0.07f);
                Lock(new(-30, 56, 0.02f), new(-48, 43, 0.028f), new(-66, 22, 0.018f), 0.044f);
                break;
            case Hair.Quiff:
                // Three locks start at yaws -26, 0 and 26 but end at -47.6, 20 and 87.6, so the
                // quiff fans out and sweeps to one side.
                for (var yaw = -26; yaw <= 26; yaw += 26)
                {
                    Lock(new(yaw, 37, 0.004f), new(yaw + 6, 50, 0.075f), new(yaw * 2.6f + 20, 76, 0.05f), 0.066f);
                }

                break;
            case Hair.Spiky:
                Tufts(7, 48, Spike);
                Tufts(4, 72, Spike);
                break;
            case Hair.Mohawk:
                // Six masses, at rises 46 to 176, run over the middle of the head. Rises past 90
                // carry on down the back, and each mass turns with its place on the arc.
                for (var rise = 46; rise < 190; rise += 26)
                {
                    var root = Rotations.FromEuler(-rise, 0, 0).Rotate(Vector3.Forward) * 0.25f;
                    m.Ellipsoid(sheen, root, new(0.042f, 0.075f, 0.1f), new(-rise - 16, 0, 0), 6);
                }

                break;
            case Hair.Curly:
                // The cosine lifts the front curls and shrinks them: yaw 0 gives rise 54 and
                // radius 0.09, yaw 180 gives rise 10 and radius 0.12.
                Tufts(8, 32, (yaw, rise) => Curl(yaw, rise + 22 * Maths.Cos(yaw), 0.105f - 0.015f * Maths.Cos(yaw)));
                // The yaws 0 and 180 become 126 and 234, which puts one large curl on either side
                // of the back.
                Tufts(2, 70, (yaw, rise) => Curl(yaw * 0.6f + 126, rise, 0.125f));
                break;
        }
    }

    private static void Tufts(int count, float rise, Action<float, float> tuft)
    {
        for (var i = 0; i < count; i++)
        {
            tuft(360f * i / count, rise);
        }
    }

    private void Spike(float yaw, float rise) =>
        m.Cone(sheen, skull.At(yaw, rise), skull.At(yaw, rise, 0.085f) + new Vector3(0.01f, 0.055f, 0.015f), 0.075f, 6);

    private void Curl(float yaw, float rise, float radius) => m.Sphere(paint, skull.At(yaw, rise, 0.015f), radius, 8);

    /// <summary>
    /// The three points are yaw, rise and lift, not positions in space. A larger lift in the middle
    /// one makes the lock bulge away from the head.
    /// </summary>
    private void Lock(Vector3 from, Vector3 via, Vector3 to, float width) =>
        skull.Stroke(m, sheen, from, via, to, width, width * 0.5f);

    /// <summary>Hair that falls round the sides and the back, curling in at its end.</summary>
    private void Curtain(float end)
    {
        (float Y, float Outer, float Inner)[] levels =
        [
            (IsCovered ? 0.1f : 0.15f, 0.2f, 0.2f), (0.05f, IsCovered ? 0.25f : 0.266f, 0.2f), (-0.06f, 0.276f, 0.2f),
            (end + 0.05f, 0.268f, 0.17f), (end, 0.215f, 0.215f),
        ];
        var steps = m.Sides(12);
        m.Skin(paint.Shaded(0.2f), Array.ConvertAll(levels, level =>
        {
            // Below the jaw it is gathered behind the shoulders.
            var opening = Maths.Lerp(62, 112, Maths.InverseLerp(-0.18f, -0.3f, level.Y));
            Vector2[] loop =
            [
                .. Outlines.Arc(Vector2.Zero, level.Outer, opening, 360 - opening, steps),
                .. Outlines.Arc(Vector2.Zero, level.Inner, 360 - opening, opening, 3),
            ];
            return Array.ConvertAll(loop, p => new Vector3(p.Y, level.Y, p.X * 0.94f));
        }));
    }

    private void Tail(float yaw, float rise, float size)
    {
        // The frame is turned by the yaw, so the rings' positive z leads away from the head
        // wherever the tail is rooted, and size scales the whole tail.
        using var root = m.At(skull.At(yaw, rise, 0.005f), new Vector3(0, yaw, 0), size);
        m.Cylinder(Palette.Pink, Vector3.Zero, new(0, 0.01f, 0.04f), 0.046f, sides: 8);
        m.Tube(sheen, m.Rounded(
        [
            new Ring(new(0, 0.005f, 0.02f), 0.03f),
            new Ring(new(0, 0.035f, 0.14f), 0.072f),
            new Ring(new(0, -0.12f, 0.16f), 0.085f),
            new Ring(new(0, -0.24f, 0.09f), 0.045f),
            new Ring(new(0, -0.32f, 0.15f), 0),
        ]));
    }

    private void Whiskers()
    {
        if (look.Beard is Beard.Moustache or Beard.Goatee or Beard.Full)
        {
            var width = look.Beard == Beard.Moustache ? 0.026f : 0.018f;
            // Each half starts at yaw -2, just over the middle, so the two meet under the nose
            // without a slit.
            m.Mirrored(() =>
                skull.Stroke(m, sheen, new(-2, -22, 0.016f), new(13, -24, 0.02f), new(31, -30, 0.012f), width, 0.018f));
        }

        if (look.Beard == Beard.Goatee)
        {
            skull.Stroke(m, paint, new(0, -54, -0.004f), new(0, -62, 0.006f), new(0, -72, 0.035f), 0.058f, 0.022f);
        }
        else if (look.Beard == Beard.Full)
        {
            FullBeard();
        }
    }

    private void FullBeard()
    {
        (float Down, float Lift)[] tiers = [(1, 0.03f), (0.62f, 0.048f), (0.3f, 0.036f), (0.08f, 0.02f), (0, -0.004f)];
        // Halving first and doubling later keeps the column count odd, so one column runs down the
        // chin. With 10 sides, last is 5 and the columns stand 18 degrees apart, right on the
        // beardline's own points.
        var last = m.Sides(10) / 2;
        m.Sheet(tiers.Length, 2 * last + 1, (row, column) =>
        {
            var yaw = 90f * (column - last) / last;
            var rise = Maths.Lerp(Beardline.At(MathF.Abs(yaw)), -88, tiers[row].Down);
            // The outermost columns sink below the skin, as the top tier does, which hides the
            // beard's cut edges.
            var point = skull.At(yaw, rise, column % (2 * last) == 0 ? -0.004f : tiers[row].Lift);
            return new Sheets.Point(point, point + Vector3.Up * 0.06f, m.Bone, paint);
        });
    }
}
