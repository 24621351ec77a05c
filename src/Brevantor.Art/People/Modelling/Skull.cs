using Brevantor.Art.Meshes;
using Brevantor.Art.People.Wardrobe;

namespace Brevantor.Art.People.Modelling;

/// <summary>
/// The surface of a head, measured from its centre. Places on it are a yaw from the nose and a rise from the level of
/// the ears, in degrees. Only the jaw differs between people, so every hat fits.
/// </summary>
/// <param name="Taper">How soon the face narrows to the chin: 1 is an egg, 0.5 a lantern jaw.</param>
internal readonly record struct Skull(float Taper)
{
    public const float EyeRadius = 0.066f;

    private const float CrownTaper = 0.85f;

    /// <summary>From the head bone.</summary>
    public static readonly Vector3 Centre = new(0, 0.2f, 0.015f);

    public static readonly Vector3 Radii = new(0.235f, 0.245f, 0.22f);

    /// <summary>The centre of the right eyeball, of which only a cap stands out.</summary>
    public static readonly Vector3 Eye = new(0.078f, -0.008f, 0.166f);

    public static readonly Vector3 Brow = new Skull(CrownTaper).Front(0.092f, 0.083f);

    public static Skull Of(Look look) => new(look.Build switch
    {
        Build.Heavy => 0.55f,
        Build.Muscular => 0.5f,
        Build.Slim => 0.78f,
        _ => 0.66f,
    } + (look.IsWoman ? 0.1f : 0));

    public Vector3 At(float yaw, float rise, float lift = 0)
    {
        var girth = Girth(rise);
        var point = new Vector3(Maths.Sin(yaw) * girth, Maths.Sin(rise), Maths.Cos(yaw) * girth) * Radii;
        return point + point.Normalized * lift;
    }

    /// <summary>The point of the face that is seen at (x, y) from straight ahead.</summary>
    public Vector3 Front(float x, float y, float lift = 0)
    {
        var girth = Girth(float.RadiansToDegrees(MathF.Asin(y / Radii.Y)));
        var across = x / Radii.X;
        return new Vector3(x, y, Radii.Z * MathF.Sqrt(MathF.Max(0, girth * girth - across * across)) + lift);
    }

    /// <summary>A leaf shape that lies along the head through three places (yaw, rise, lift): a lock, a brow.</summary>
    public void Stroke(MeshBuilder m, Paint paint, Vector3 from, Vector3 via, Vector3 to, float width, float thickness)
    {
        (float Along, float Girth)[] profile = m.Detail switch
        {
            < 1 => [(0, 0), (0.35f, 1), (1, 0)],
            1 => [(0, 0), (0.08f, 0.75f), (0.38f, 1), (0.74f, 0.72f), (1, 0)],
            _ =>
                [(0, 0), (0.03f, 0.5f), (0.12f, 0.82f), (0.3f, 1), (0.5f, 0.96f), (0.72f, 0.74f), (0.9f, 0.4f), (1, 0)],
        };
        var (skull, section) = (this, Outlines.Circle(1, m.Sides(width > 0.03f ? 6 : 4)));
        m.Skin(paint, Array.ConvertAll(profile, step =>
        {
            var centre = Along(step.Along);
            var across = Vector3.Cross(Along(step.Along + 0.05f) - centre, centre).Normalized;
            return Array.ConvertAll(
                section, p => centre + (across * p.X * width + centre.Normalized * p.Y * thickness) * step.Girth);
        }));

        Vector3 Along(float t)
        {
            var place = Vector3.Lerp(from, to, t) + (via - (from + to) / 2) * 4 * t * (1 - t);
            return skull.At(place.X, place.Y, place.Z);
        }
    }

    private float Girth(float rise) => MathF.Pow(MathF.Max(0, Maths.Cos(rise)), rise < 0 ? Taper : CrownTaper);
}
