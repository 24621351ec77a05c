using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Vehicles;

/// <summary>Lofts the lower body from tail to nose, with arches for the wheels and a well for the seats.</summary>
internal sealed class BodyShell(VehicleDesign design, bool isHollow)
{
    private const float ArchGap = 0.07f;
    private const float WellDepth = 0.36f;
    private const float Crown = 0.05f;
    private const float Wall = 0.04f;

    // The strips of the skin from the keel round to the spine, one for each step of a half section.
    private enum Strip
    {
        Floor,
        WellWall,
        WellRoof,
        Sill,
        Flank,
        Shoulder,
        Ledge,
        Lining,
        Top,
    }

    private float ArchRadius => design.WheelRadius + ArchGap;

    /// <summary>The height of the bonnet, the belt or the boot.</summary>
    public static float TopAt(VehicleDesign design, float z)
    {
        var (nose, belt, tail) = design.Heights;
        var (end, share) = z > 0
            ? (nose, Maths.InverseLerp(design.Cabin.Front, design.Front, z))
            : (tail, Maths.InverseLerp(design.Cabin.Back, -design.Front, z));
        return Maths.Lerp(belt, end, share * (0.5f + 0.5f * share));
    }

    public void AddTo(MeshBuilder m)
    {
        var stations = Stations(m.Sides(6));
        Vector3[][] rows = [Pole(-design.Front), .. stations.Select(Section), Pole(design.Front)];
        var half = rows[1].Length / 2;
        new Surface(rows).AddTo(m, (row, column) => row == 0 || row == stations.Length
            ? design.Paintwork
            : PaintOf(
                (Strip)(column < half ? column : 2 * half - 1 - column), (stations[row - 1] + stations[row]) / 2));

        Vector3[] Pole(float z) => Array.ConvertAll(Section(z), _ => new Vector3(0, design.Clearance + 0.3f, z));
    }

    private float[] Stations(int archSteps)
    {
        var arch = Outlines.Arc(new(design.Axle, 0), ArchRadius, 0, 180, archSteps).Select(point => point.X);
        float[] half =
        [
            design.Front, design.Front - design.Roundness * 0.3f, design.Front - design.Roundness, .. arch,
            design.Axle + ArchRadius + 0.02f, design.Axle - ArchRadius - 0.02f,
        ];
        var (front, back) = design.Cabin;
        float[] well = isHollow ? [front, front - Wall, back + Wall, back] : [front];
        return [.. half.Concat(half.Select(z => -z)).Concat(well).Distinct().Order()];
    }

    private bool IsInCabin(float z) => isHollow && z < design.Cabin.Front - 0.001f && z > design.Cabin.Back + 0.001f;

    private Vector3[] Section(float z)
    {
        var intoEnd = Maths.InverseLerp(design.Front - design.Roundness, design.Front, MathF.Abs(z));
        var pinch = design.Roundness * (1 - MathF.Sqrt(1 - intoEnd * intoEnd));
        var fromAxle = MathF.Abs(MathF.Abs(z) - design.Axle);
        var floor = design.Clearance + pinch * 0.25f;
        var arch = fromAxle > ArchRadius + 0.001f
            ? floor
            : MathF.Max(
                floor, design.WheelRadius + MathF.Sqrt(MathF.Max(0, ArchRadius * ArchRadius - fromAxle * fromAxle)));
        var (side, spine) = (design.Side - pinch * 0.8f, TopAt(design, z) - pinch * 0.5f);

        // On a low car the wings swell over the wheels.
        var swell = design.WheelRadius + ArchRadius + 0.1f - 0.4f * fromAxle * fromAxle;
        var top = MathF.Max(spine, swell - pinch);
        var shoulder = MathF.Max(top - design.Roundness * 0.7f, Maths.Lerp(arch, top, 0.4f));
        var inside = IsInCabin(z) ? MathF.Max(arch + 0.02f, design.Seat.Y - 0.15f) : spine + Crown * 0.6f;
        Vector2[] half =
        [
            new(side - WellDepth, floor), new(side - WellDepth, arch), new(side - 0.05f, arch),
            new(side - 0.005f, MathF.Min(arch + 0.1f, Maths.Lerp(arch, shoulder, 0.5f))), new(side, shoulder),
            new(side - design.Roundness * 0.17f, Maths.Lerp(shoulder, top, 0.7f)), new(side - 0.17f, top),
            new(side - (IsInCabin(z) ? 0.2f : 0.45f), inside),
        ];
        return
        [
            new(0, floor, z), .. half.Select(p => new Vector3(p, z)), new(0, inside + Crown * 0.4f, z),
            .. Enumerable.Reverse(half).Select(p => new Vector3(-p.X, p.Y, z)),
        ];
    }

    private Paint PaintOf(Strip strip, float z) => strip switch
    {
        <= Strip.WellRoof => Ink,
        Strip.Sill => design.Colour.Darker(0.2f).Glossy(0.3f),
        >= Strip.Lining when IsInCabin(z) => Slate,
        < Strip.Lining when MathF.Abs(z) < design.Axle - ArchRadius => (design.Doors ?? design.Colour).Glossy(),
        _ => design.Paintwork,
    };
}
