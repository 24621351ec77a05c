/*
 * Builds the one hat a Look asks for, mostly from stacked rings listed from the bottom up. Add
 * opens two nested frames, first the backward tilt and then the lift to the band, and runs the
 * chosen hat inside them, so heights in the hat methods count from the band. Dome, Brimmed, Peak,
 * Crest and EarGuards are shared pieces that rely on those frames. The balaclava is the exception:
 * it follows the skull's surface, so it is built before the frames are opened.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People.Wardrobe;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.People.Modelling;

/// <summary>Hats. Each is built up from its band, and worn pushed back so that the brows show.</summary>
internal sealed class Hatter(MeshBuilder m, Look look)
{
    private const float BandHeight = 0.115f;
    /// <summary>
    /// Degrees about the sideways axis; a negative angle raises the front.
    /// </summary>
    private const float Tilt = -11;
    private const int Sides = 16;

    private Color Felt => look.HatColor;

    public void Add()
    {
        if (look.Hat == Hat.Balaclava)
        {
            Balaclava();
            return;
        }

        using var tilted = m.At(Vector3.Zero, new Vector3(Tilt, 0, 0));
        using var band = m.At(Vector3.Up * BandHeight, Vector3.Zero);
        // The hat is only chosen here and runs below, while both frames are still open. With no
        // hat the choice is null and nothing is drawn.
        Action? hat = look.Hat switch
        {
            Hat.Cap => () => Cap(0),
            Hat.BackwardsCap => () => Cap(180),
            Hat.Beanie => Beanie,
            Hat.Trilby => () => Brimmed(0.33f, 0.012f, 0.2f),
            Hat.SunHat => () => Brimmed(0.41f, -0.03f, 0.165f),
            Hat.HardHat => HardHat,
            Hat.PeakedCap => PeakedCap,
            Hat.Ranger => Ranger,
            Hat.Bowler => Bowler,
            Hat.Beret => Beret,
            Hat.Helmet => Helmet,
            Hat.Beacon => Beacon,
            Hat.Antenna => Antenna,
            Hat.Shako => Shako,
            Hat.TopHat => TopHat,
            _ => null,
        };
        hat?.Invoke();
    }

    /// <summary>
    /// A flat ring, slightly shallower from front to back than it is wide, like the head. Forward
    /// shifts its centre towards the face.
    /// </summary>
    private static Ring Level(float y, float radius, Paint? paint = null, float forward = 0) =>
        new(new Vector3(0, y, forward), radius, radius * 0.95f) { Paint = paint };

    /// <summary>
    /// Adds a rounded top to the rings in below. The arc starts at 6 degrees, about a tenth of the
    /// height up, and ends at 90, where the radius is 0 and the top closes. The dome's rings name
    /// their own paint, whatever colours the rings below them use.
    /// </summary>
    private void Dome(Paint paint, float radius, float height, params Ring[] below) => m.Loft(paint,
    [
        .. below,
        .. Outlines.Arc(Vector2.Zero, 1, 6, 90, m.Sides(6) / 2).Select(p => Level(p.Y * height, p.X * radius, paint)),
    ], Sides);

    /// <summary>
    /// The ellipsoid's centre lies at 0.18, inside the front of the hat, so only its outer part
    /// shows. A larger droop lowers the front edge.
    /// </summary>
    private void Peak(Paint paint, float length, float droop) =>
        m.Ellipsoid(paint, new(0, 0.004f, 0.18f), new(0.19f, 0.022f, length), new(droop, 0, 0), 10);

    private void Crest(Vector3 at, float size)
    {
        m.Extrude(Brass, at, Outlines.Shield(size), 0.02f);
        // The star lies 0.011 forward, just over half the shield's 0.02 depth, so it clears the
        // front face.
        m.Decal(Felt, at + new Vector3(0, 0.004f, 0.011f), Outlines.Star(size * 0.27f));
    }

    private void Cap(float yaw)
    {
        // Turning the frame by 180 carries the peak and star to the back together, so both ways of
        // wearing the cap share this code.
        using var turned = m.At(Vector3.Zero, new Vector3(0, yaw, 0));
        Dome(Felt, 0.236f, 0.175f, Level(-0.01f, 0.236f));
        Peak(Felt.Darker(0.18f), 0.2f, 4);
        m.Sphere(look.TrimColor, new(0, 0.175f, 0), 0.02f, 6);
        m.Decal(look.TrimColor, new(0, 0.075f, 0.208f), Outlines.Star(0.04f), new(-24, 0, 0));
    }

    private void Beanie()
    {
        Dome(
            Felt,
            0.235f,
            0.21f,
            Level(-0.02f, 0.24f, Felt.Lighter(0.22f)),
            Level(0.012f, 0.256f),
            Level(0.055f, 0.24f));
        m.Sphere(look.TrimColor, new(0, 0.24f, 0), 0.055f, 8);
    }

    /// <summary>
    /// Goes out under the brim, round its edge and back in to the crown. The edge is 0.016 thick
    /// and centred on curl, so a negative curl droops: -0.03 puts it between -0.038 and -0.022. The
    /// last ring lies 0.01 below the height, which dents the top.
    /// </summary>
    private void Brimmed(float brim, float curl, float height) => m.Loft(Felt,
    [
        Level(-0.008f, 0.22f), Level(curl - 0.008f, brim), Level(curl + 0.008f, brim),
        Level(0.016f, 0.236f, look.TrimColor), Level(0.06f, 0.228f, Felt),
        Level(height - 0.03f, 0.195f), Level(height, 0.14f), Level(height - 0.01f, 0),
    ], Sides);

    private void HardHat()
    {
        var shell = Felt.Glossy(0.6f);
        Dome(shell, 0.245f, 0.2f, Level(-0.012f, 0.28f, forward: 0.02f), Level(0.004f, 0.28f, forward: 0.02f));
        // The ridge reaches 0.07 + 0.15 = 0.22, so it stands 0.02 above the shell's top.
        m.Ellipsoid(shell, new(0, 0.07f, 0), new(0.04f, 0.15f, 0.225f), sides: 8);
    }

    private void PeakedCap()
    {
        m.Loft(Ink,
        [
            Level(-0.01f, 0.234f), Level(0.03f, 0.234f, Brass), Level(0.042f, 0.236f, Felt), Level(0.06f, 0.238f),
        ], Sides);
        // The wide top has its own tilt, which lifts its front further. It starts at about 0.035,
        // inside the band that ends at 0.06, so the join stays hidden.
        using (m.At(new Vector3(0, 0.055f, 0), new Vector3(-6, 0, 0)))
        {
            m.Loft(Felt,
            [
                Level(-0.02f, 0.225f), Level(0.06f, 0.288f, forward: 0.012f), Level(0.092f, 0.278f, forward: 0.012f),
                Level(0.122f, 0.17f), Level(0.128f, 0),
            ], Sides);
        }

        Peak(Ink.Glossy(0.7f), 0.165f, 14);
        Crest(new(0, 0.1f, 0.272f), 0.1f);
    }

    private void Ranger()
    {
        (float Y, float Radius)[] brim =
            [(-0.008f, 0.22f), (-0.008f, 0.33f), (0, 0.42f), (0.012f, 0.33f), (0.012f, 0.22f)];
        // The fourth power leaves the front and back of the brim flat and curls up its sides: at
        // 0.42 out it adds about 0.08, at 0.22 only 0.006. Level rings cannot bend like this, so
        // the brim is a skin of its own.
        m.Skin(Felt, Array.ConvertAll(brim, step => Array.ConvertAll(Outlines.Circle(step.Radius, m.Sides(Sides)), p =>
            new Vector3(p.X, step.Y + 2.6f * MathF.Pow(MathF.Abs(p.X), 4), p.Y * 0.95f))));
        // The ring at 0.235 is narrower across than from front to back, which pinches the crown,
        // and the centre then drops to 0.2 for the dent.
        m.Loft(Brown.Darker(0.3f),
        [
            Level(0, 0.236f), Level(0.055f, 0.228f, Felt), Level(0.19f, 0.185f),
            new Ring(new(0, 0.235f, 0), 0.12f, 0.15f), Level(0.2f, 0),
        ], Sides);
        m.Extrude(Brass, new(0, 0.11f, 0.205f), Outlines.Star(0.055f), 0.02f, angles: new(-16, 0, 0));
    }

    private void Bowler()
    {
        Dome(Felt, 0.232f, 0.2f, Level(-0.012f, 0.24f, look.TrimColor), Level(0.022f, 0.305f), Level(0.036f, 0.295f));
        // A separate ribbon covers the join where the brim turns up into the dome.
        m.Loft(look.TrimColor, [Level(0.02f, 0.24f), Level(0.075f, 0.222f)], Sides);
        Crest(new(0, 0.105f, 0.208f), 0.085f);
    }

    private void Beret()
    {
        m.Loft(Ink, [Level(-0.005f, 0.234f), Level(0.03f, 0.232f)], Sides);
        m.Ellipsoid(Felt, new(0.035f, 0.085f, 0), new(0.275f, 0.092f, 0.25f), new(0, 0, -12), 14);
    }

    private void Helmet()
    {
        Dome(Felt.Glossy(0.4f), 0.262f, 0.205f, Level(-0.02f, 0.275f));
        EarGuards(look.Gear);
        m.Loft(Ink, [Level(0.035f, 0.264f), Level(0.075f, 0.248f)], Sides);
        m.Mirrored(() =>
        {
            // This frame is opened inside the mirrored action, so it closes before the other side
            // is drawn.
            using var goggle = m.At(new Vector3(0.068f, 0.065f, 0.232f), new Vector3(-20, 15, 0));
            m.RoundedBox(Ink, Vector3.Zero, new(0.135f, 0.09f, 0.05f), 0.022f);
            m.Decal(Orange.Glossy(1), new(0, 0, 0.026f), Outlines.RoundedRectangle(0.1f, 0.058f, 0.022f, 2));
        });
    }

    private void Beacon()
    {
        Dome(Felt.Glossy(0.8f), 0.25f, 0.185f, Level(-0.018f, 0.258f, Brass));
        EarGuards(Brass);
        m.Mirrored(side =>
        {
            // The geometry is mirrored but the colour is not, so the side decides which lamp is
            // red and which blue.
            m.Capsule((side > 0 ? Red : Blue).Glowing(0.7f), new(0.03f, 0.2f, 0), new(0.09f, 0.185f, 0), 0.05f);
            Vector2[] wing = [new(0.03f, -0.05f), new(-0.1f, -0.03f), new(-0.22f, 0.2f), new(-0.02f, 0.08f)];
            m.Profile(Brass, wing, 0.02f, x: 0.27f);
        });
    }

    private void Antenna()
    {
        Dome(Felt.Glossy(0.8f), 0.222f, 0.15f, Level(0, 0.226f, Brass));
        EarGuards(Brass);
        m.Cylinder(Chrome, new(0, 0.14f, 0), new(0, 0.24f, 0), 0.012f, sides: 6);
        m.Sphere(Red.Glowing(0.7f), new(0, 0.26f, 0), 0.04f, 8);
    }

    private void Shako()
    {
        m.Loft(Brass,
        [
            Level(-0.01f, 0.234f), Level(0.03f, 0.232f, Felt), Level(0.19f, 0.245f, Brass), Level(0.22f, 0.25f, Felt),
            Level(0.23f, 0.2f),
        ], Sides);
        Peak(Ink.Glossy(0.7f), 0.145f, 15);
        Crest(new(0, 0.105f, 0.232f), 0.11f);
        m.Ellipsoid(White.FadingTo(Rose), new(0, 0.215f, 0.235f), new(0.05f, 0.07f, 0.05f), new(10, 0, 0), 8);
    }

    /// <summary>A tall crown that flares a little to its flat top, over a narrow brim curled up at the sides.</summary>
    private void TopHat() => m.Loft(Felt,
    [
        Level(-0.008f, 0.22f), Level(-0.004f, 0.31f), Level(0.012f, 0.325f), Level(0.006f, 0.3f),
        Level(0.01f, 0.228f, look.TrimColor), Level(0.075f, 0.226f, Felt), Level(0.36f, 0.245f), Level(0.368f, 0.2f),
        Level(0.37f, 0),
    ], Sides);

    /// <summary>
    /// Heights count from the band, so -0.13 brings the guards down to about the middle of the
    /// head, over the ears.
    /// </summary>
    private void EarGuards(Paint paint) =>
        m.Mirrored(() => m.Cylinder(paint, new(0.2f, -0.13f, 0), new(0.29f, -0.13f, 0), 0.095f, 0.07f));

    private void Balaclava()
    {
        // The steps are 18 degrees apart except for the extra one at 28, which sets the upper edge
        // of the eye opening.
        float[] rises = [-90, -72, -54, -36, -18, 0, 18, 28, 36, 54, 72, 90];
        var (skull, columns) = (Skull.Of(look), m.Sides(20));
        var rows = Array.ConvertAll(rises, rise =>
            Enumerable.Range(0, columns).Select(column => skull.At(360f * column / columns, rise, 0.0045f)).ToArray());
        // Cells given null are left out, which makes the opening. It spans rises -18 to 28, and
        // with 20 columns the cell middles at 9, 27 and 45 degrees pass the cosine test while 63
        // fails, so it reaches 54 degrees to either side.
        new Surface(rows).AddTo(m, (row, column) =>
            row is >= 4 and <= 6 && Maths.Cos(360f * (column + 0.5f) / columns) > 0.6f ? null : Felt);
    }
}
