/*
 * Models the face on the shared skull: head, nose, then ear, eye and brow on both sides, and the
 * mouth. The builder's current bone is shared state. Add expects it to be the head's on entry, the
 * eyes and brows switch it to their own, and Brow puts the head back before the other side begins.
 * The mouth instead gives a blended bone to each point, which lets it open and bend. Below detail
 * 1 the freckles, pupils, highlights and lids are left out.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People.Wardrobe;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.People.Modelling;

/// <summary>The head with its ears, nose, eyes, brows and mouth.</summary>
internal sealed class Features(MeshBuilder m, Look look)
{
    /// <summary>The mouth is modelled as a flat line of this half width; the face's bones give it its shape.</summary>
    public const float MouthHalfWidth = 0.06f;

    private static readonly Color Lash = Color.Hex(0x2a1a20);
    private static readonly Color Throat = Color.Hex(0x5c1826);
    private static readonly Color Tongue = Color.Hex(0xf0687a);
    private static readonly Color Blush = Color.Hex(0xf2605c);
    private static readonly Color Lipstick = Color.Hex(0xd23c54);

    private readonly Skull skull = Skull.Of(look);

    private bool IsHooded => look.Hat == Hat.Balaclava;

    private bool IsClose => m.Detail >= 1;

    public void Add()
    {
        Head();
        Nose();
        m.Mirrored(side =>
        {
            Ear();
            Eye(side);
            Brow(side);
        });
        Mouth();
    }

    // The cheeks' colour is in the head's own points, so it fades out with no edge.
    private void Head()
    {
        var columns = m.Sides(20);
        var bands = columns / 2;
        var showsCrown = look.Hair is Hair.Bald or Hair.Balding or Hair.Mohawk;
        // Unless the hair leaves the crown bare, the top fifth of the head is left out. With 20
        // columns there are 10 bands, and the last row is then at rise 54. The extra column
        // repeats the first at the back, closing the seam.
        m.Sheet(showsCrown ? bands + 1 : bands * 4 / 5 + 1, columns + 1, (row, column) =>
        {
            var (yaw, rise) = (360f * column / columns - 180, 180f * row / bands - 90);
            var point = skull.At(yaw, rise);
            // The blush is 1 at yaw 42, rise -22 and falls to 0 at 26 degrees from there. At yaw
            // 36, rise -18 the distance is about 7.2, so the value is 0.72.
            var cheek = 1 - Vector2.Distance(new(MathF.Abs(yaw), rise), new(42, -22)) / 26;
            var skin = Color.Lerp(look.Skin, Blush, cheek * (look.IsWoman ? 0.42f : 0.26f));
            // Stubble comes in between rises -20 and -34. Rise -27 gives 0.5, which mixes in 15
            // percent of the hair colour.
            var stubble = look.Beard == Beard.Stubble && MathF.Abs(yaw) < 100 ? Maths.InverseLerp(-20, -34, rise) : 0;
            var paint = look.Flesh with { Color = Color.Lerp(skin, look.HairColor, stubble * 0.3f) };
            // A point divided by the squared radii gives the direction of an ellipsoid's normal,
            // so the shading stays smooth across the head.
            return new Sheets.Point(point, point / (Skull.Radii * Skull.Radii), m.Bone, paint);
        });
    }

    private void Nose()
    {
        var size = look.NoseSize * (look.IsWoman ? 0.8f : 1);
        // Under a balaclava the nose takes the hat's colour, so it reads as cloth stretched over
        // it.
        var color = IsHooded ? look.HatColor : Color.Lerp(look.Skin, Blush, 0.16f);
        var radii = new Vector3(0.036f, 0.03f, 0.036f) * size;
        m.Ellipsoid(look.Flesh with { Color = color }, skull.Front(0, -0.066f, 0.006f), radii, sides: 8);
    }

    private void Ear()
    {
        if (IsHooded || look.Hair is Hair.Bob or Hair.Long)
        {
            return;
        }

        using var ear = m.At(skull.At(90, -8, 0.012f), new Vector3(0, 38, -10));
        m.Ellipsoid(look.Flesh, Vector3.Zero, new(0.04f, 0.054f, 0.022f), sides: 8);
        m.Decal(Color.Lerp(look.Skin, Throat, 0.22f), new(0.007f, 0, 0.021f), Outlines.Circle(0.018f, m.Sides(8)));
        if (look.Has(Extras.Earrings))
        {
            m.Sphere(Brass, new(0.012f, -0.062f, 0.006f), 0.019f, 6);
        }
    }

    private void Eye(int side)
    {
        if (look.Has(Extras.Freckles) && IsClose)
        {
            foreach (var spot in (Vector2[])[new(0.105f, -0.085f), new(0.135f, -0.075f), new(0.128f, -0.102f)])
            {
                var at = skull.Front(spot.X, spot.Y, 0.002f);
                m.Decal(Color.Lerp(look.Skin, Brown, 0.5f), at, Outlines.Circle(0.006f, 4), new(18, 32, 0));
            }
        }

        // The frame is scaled to the eye, so the radii below are multiples of the eyeball's. They
        // grow from 1 for the white to 1.135 for the upper lid, which keeps each layer in front of
        // the last.
        using var socket = m.At(Skull.Eye, Vector3.Zero, Skull.EyeRadius);
        using (m.At(Vector3.Zero, new Vector3(0, 16, 0)))
        {
            Cap(White.Glowing(0.45f), 1, IsClose ? [76, 50, 25] : [76, 40]);
        }

        // The bone changes only after the white is drawn, so the iris and pupil turn with the eye
        // while the white stays still.
        m.Bone = Bone.RightEye.On(side).Alone;
        // From afar one dark cap of 31 degrees stands for iris and pupil together, and the method
        // ends with no lids.
        Cap(IsClose ? look.EyeColor.Glowing(0.3f) : Lash, 1.025f, IsClose ? [31, 16] : [31]);
        if (!IsClose)
        {
            return;
        }

        Cap(Lash.Glowing(), 1.05f, [20]);
        // Multiplying by the side undoes the mirroring, so the highlight falls in the same
        // direction in both eyes.
        using (m.At(Vector3.Zero, new Vector3(-11, 11 * side, 0)))
        {
            Cap(Color.White.Glowing(), 1.058f, [8], 6);
        }

        Lids(side);
    }

    /// <summary>The part of a ball that faces forward, through circles at the given angles from its middle.</summary>
    private void Cap(Paint paint, float radius, float[] angles, int sides = 12)
    {
        var circle = Outlines.Circle(1, m.Sides(sides));
        // The angles run from the rim inwards, and the added 0 shrinks the last circle to a point,
        // which closes the cap. Angles 31 and 16 thus give rings at 31, 16 and 0.
        m.Skin(paint, [.. angles.Append(0).Select(angle => Array.ConvertAll(
            circle, way => new Vector3(way * Maths.Sin(angle), Maths.Cos(angle)) * radius))]);
    }

    // Both lids are modelled shut, meeting at the middle of the eye.
    private void Lids(int side)
    {
        var (lash, skin) = (look.IsWoman ? 11f : 6.5f, Color.Lerp(look.Skin, Throat, 0.07f));
        m.Bone = Bone.RightUpperLid.On(side).Alone;
        // The lash strip ends at the rise where the skin begins, on the same radius and bone, so
        // the two stay joined as the lid moves.
        Lid(Lash, 1.135f, [0, lash]);
        Lid(look.Flesh with { Color = skin }, 1.135f, [lash, 34, 62, 90]);
        if (look.IsWoman)
        {
            m.Cone(Lash, new(0.72f, 0.08f, 0.8f), new(1.3f, 0.1f, 0.86f), 0.13f, 4);
        }

        m.Bone = Bone.RightLowerLid.On(side).Alone;
        Lid(look.Flesh, 1.125f, [-62, -28, 0]);
    }

    // The normals lean towards those of the face, or the lids would show as rings.
    private void Lid(Paint paint, float radius, float[] rises) => m.Sheet(rises.Length, 7, (row, column) =>
    {
        var way = Rotations.FromEuler(-rises[row], column * 27 - 72, 0).Rotate(Vector3.Forward);
        return new Sheets.Point(
            way * radius, way + Vector3.Forward + Vector3.Up * (rises[0] < 0 ? 1 : 0), m.Bone, paint);
    });

    private void Brow(int side)
    {
        var weight = look.IsWoman ? 0.0105f : look.IsElderly ? 0.021f : 0.016f;
        m.Bone = Bone.RightBrow.On(side).Alone;
        var color = look.HairColor.Darker(0.22f);
        skull.Stroke(m, color, new(10, 19, 0.006f), new(24, 21, 0.007f), new(40, 17, 0.005f), weight, 0.011f);
        // The other side's ear and eye white, drawn next, take the builder's current bone, so it
        // must be the head's again.
        m.Bone = Bone.Head.Alone;
    }

    private void Mouth()
    {
        var lip =
            look.IsWoman ? Lipstick * look.Skin.Lighter(0.55f) : Color.Lerp(look.Skin, Throat.Darker(0.3f), 0.85f);
        var fullness = look.IsWoman ? 0.0085f : 0.0048f;
        // The inner bands share their edge bones: tongue from lower lip to tongue edge, throat on
        // to teeth edge, teeth on to upper lip. A change to one edge needs the same change in its
        // neighbour, or the open mouth shows a gap.
        MouthBand(Throat.Glowing(0.4f), Bone.TongueEdge, Bone.TeethEdge);
        MouthBand(lip, Bone.LowerLip, Bone.LowerLip, below: fullness * 1.2f);
        MouthBand(lip, Bone.UpperLip, Bone.UpperLip, above: fullness);
        MouthBand(White.Glowing(0.55f), Bone.TeethEdge, Bone.UpperLip);
        MouthBand(Tongue.Glowing(0.3f), Bone.LowerLip, Bone.TongueEdge);
    }

    /// <summary>
    /// A strip between two edges, each of which curves from its own bone to the corners of the mouth.
    /// </summary>
    private void MouthBand(Paint paint, Bone lower, Bone upper, float below = 0, float above = 0)
    {
        var columns = m.Sides(8) + 1;
        m.Sheet(2, columns, (row, column) =>
        {
            // The cosine spaces the columns from -1 to 1, closer together near the corners, where
            // the outline bends most.
            var across = -Maths.Cos(180f * column / (columns - 1));
            // Zero at the corners and 1 in the centre; halfway across it is about 0.81. The
            // maximum guards against a tiny negative from rounding, whose fractional power would
            // not be a number.
            var middle = MathF.Pow(MathF.Max(0, 1 - across * across), 0.72f);
            // With no thickness given, both edges lie on the same line and the bones alone part
            // them. A lip keeps half its thickness at the corners.
            var y = (row == 0 ? -below : above) * Maths.Lerp(0.5f, 1, middle);
            var bone = Bone.MouthCorners.Towards(row == 0 ? lower : upper, middle);
            return new Sheets.Point(new(across * MouthHalfWidth, y, y / 2), new(0, -0.3f, 1), bone, paint);
        });
    }
}
