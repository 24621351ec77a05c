using Brevantor.Art.Meshes;
using Brevantor.Art.People.Wardrobe;

namespace Brevantor.Art.People.Modelling;

/// <summary>The trunk and neck, and the surface that collars, pockets and belts are laid on.</summary>
internal sealed class Torso(MeshBuilder m, Look look)
{
    public const float Waistline = 0.86f;
    public const float Neckline = 1.275f;

    private const float Squareness = 0.85f;
    private const float Stitch = 0.004f;

    private readonly Section[] sections = Measure(look);

    /// <summary>A level cut through the trunk: its half width, half depth, and how far forward it lies.</summary>
    private readonly record struct Section(float Y, float Width, float Depth, float Forward = 0);

    public void Add()
    {
        float[] trunk = [.. sections.Select(section => section.Y)];
        var belly = Array.IndexOf(trunk, Waistline);
        Vector3[][] rows =
            [[.. Loop(trunk[0], 0).Select(_ => Vector3.Up * trunk[0])], .. trunk.Select(y => Loop(y, 0))];
        new Surface(rows) { Bones = [Bone.Hips.Alone, .. trunk.Select(BoneAt)] }
            .AddTo(m, (row, _) => row <= belly ? look.Cloth(look.BottomColor) : look.Cloth(look.TopColor));

        var neck = 0.064f * MathF.Sqrt(Physique.Of(look).Arms);
        m.Loft(look.Hat == Hat.Balaclava ? look.HatColor : look.Skin.Darker(0.08f),
        [
            new Ring(new(0, 1.25f, 0), neck) { Bone = Bone.Chest.Alone },
            new Ring(new(0, 1.36f, 0.005f), neck) { Bone = Bone.Head.Alone },
        ], 8);
    }

    public static BoneWeight BoneAt(float y) => y < 1
        ? Bone.Hips.Towards(Bone.Spine, Maths.InverseLerp(Waistline, 1, y))
        : Bone.Spine.Towards(Bone.Chest, Maths.InverseLerp(1, 1.1f, y));

    public float HalfWidth(float y) => Cut(y).Width;

    public Vector3 Front(float x, float y, float lift = 0)
    {
        var cut = Cut(y);
        var across = MathF.Min(1, MathF.Pow(MathF.Abs(x) / cut.Width, 2 / Squareness));
        return new Vector3(x, y, cut.Forward + cut.Depth * MathF.Pow(1 - across, Squareness / 2) + lift);
    }

    public Vector3 Back(float y) => new(0, y, Cut(y).Forward - Cut(y).Depth);

    /// <summary>Lays what is added next on the front of the trunk, with +z pointing out of it.</summary>
    public MeshBuilder.Scope Pin(float x, float y, float lift = Stitch)
    {
        var scope = m.At(Front(x, y, lift), Rotations.Facing(Normal(x, y)), Vector3.One);
        m.Bone = BoneAt(y);
        return scope;
    }

    /// <summary>A band right round the trunk, with edges that show its thickness.</summary>
    public void Wrap(Paint paint, float from, float to, float lift)
    {
        float[] heights = Levels(from, to);
        Vector3[][] rows = [.. heights.Select(y => Loop(y, lift))];
        if (lift > Stitch && m.Detail >= 1)
        {
            (heights, rows) = ([from, .. heights, to], [Loop(from, 0), .. rows, Loop(to, 0)]);
        }

        new Surface(rows) { Bones = Array.ConvertAll(heights, BoneAt) }.AddTo(m, (_, _) => paint);
    }

    /// <summary>Cloth sewn on the front, between a lower and an upper edge, each (left x, right x, y).</summary>
    public void Sew(Paint paint, Vector3 lower, Vector3 upper, int layer = 1)
    {
        var heights = Levels(lower.Z, upper.Z);
        var columns = MathF.Max(lower.Y - lower.X, upper.Y - upper.X) > 0.07f ? 4 : 2;
        m.Sheet(heights.Length, columns, (row, column) =>
        {
            var y = heights[row];
            var edge = Vector3.Lerp(lower, upper, Maths.InverseLerp(lower.Z, upper.Z, y));
            var x = Maths.Lerp(edge.X, edge.Y, column / (columns - 1f));
            return new Sheets.Point(Front(x, y) + Normal(x, y) * Stitch * layer, Normal(x, y), BoneAt(y), paint);
        });
    }

    /// <summary>The points round the trunk at a height, starting at the front.</summary>
    public Vector3[] Loop(float y, float lift)
    {
        var cut = Cut(y);
        return Array.ConvertAll(Outlines.Circle(1, m.Sides(14)), way =>
            new Vector3(Bulge(way.Y) * (cut.Width + lift), y, cut.Forward + Bulge(way.X) * (cut.Depth + lift)));

        static float Bulge(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), Squareness), value);
    }

    private static Section[] Measure(Look look)
    {
        var (hips, waist, chest, _, _) = Physique.Of(look);
        var paunch = MathF.Max(0, waist - 1) * 0.09f;
        var bust = look.IsWoman ? 0.016f : 0;
        var belt = (hips + waist) / 2;
        return
        [
            new(0.675f, 0.08f * hips, 0.05f * hips),
            new(0.77f, 0.182f * hips, 0.116f * hips, -0.008f),
            new(Waistline, 0.184f * belt, 0.138f * belt, paunch * 0.7f),
            new(0.98f, 0.178f * waist, 0.14f * waist, paunch),
            new(1.1f, 0.197f * chest, 0.143f * chest + bust, paunch / 2 + bust),
            new(1.19f, 0.19f * chest, 0.122f * chest),
            new(1.245f, 0.15f * chest, 0.095f * chest),
            new(Neckline, 0.06f, 0.056f),
        ];
    }

    private Vector3 Normal(float x, float y)
    {
        const float Reach = 0.03f;
        return Vector3.Cross(Front(x + Reach, y) - Front(x - Reach, y), Front(x, y + Reach) - Front(x, y - Reach))
            .Normalized;
    }

    // What lies on the trunk must fold where the trunk does, or it would cut through it.
    private float[] Levels(float from, float to) =>
        [from, .. sections.Select(section => section.Y).Where(y => y > from && y < to), to];

    private Section Cut(float y)
    {
        var above = Array.FindIndex(sections, 1, section => section.Y >= y);
        var (low, high) = above < 0 ? (sections[^2], sections[^1]) : (sections[above - 1], sections[above]);
        var t = Maths.InverseLerp(low.Y, high.Y, y);
        return new Section(
            y,
            Maths.Lerp(low.Width, high.Width, t),
            Maths.Lerp(low.Depth, high.Depth, t),
            Maths.Lerp(low.Forward, high.Forward, t));
    }
}
