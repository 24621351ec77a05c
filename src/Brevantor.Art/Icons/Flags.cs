using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

/// <summary>The banners of made-up places that competitors wave: seven patterns in five colourings.</summary>
public static class Flags
{
    public const int Count = 35;

    private const int Patterns = 7;
    private static readonly Shape Cloth = Box(50, 50, 86, 60, 6);

    private static readonly (Color Field, Color Band, Color Mark)[] Colourings =
    [
        (Red, White, Gold),
        (Navy, Yellow, Sky),
        (Green, Cream, Crimson),
        (Purple, Peach, Lime),
        (Teal, Coral, White),
    ];

    public static IReadOnlyList<Sprite> All { get; } =
        [.. Enumerable.Range(0, Count).Select(index => Flag(index % Patterns, Colourings[index / Patterns]))];

    private static Sprite Flag(int pattern, (Color Field, Color Band, Color Mark) colours) => Pen.Draw(pen =>
    {
        var (field, band, mark) = colours;
        pen.Solid(field, Cloth);
        var cloth = pen.Within(Cloth);
        switch (pattern)
        {
            case 0:
                cloth.Flat(band, Box(50, 50, 90, 20, 0));
                break;
            case 1:
                cloth.Flat(band, Box(50, 50, 28, 64, 0));
                cloth.Flat(mark, Box(79, 50, 30, 64, 0));
                break;
            case 2:
                cloth.Flat(band, Box(40, 50, 12, 64, 0) + Box(50, 50, 90, 12, 0));
                break;
            case 3:
                cloth.Flat(band, Stroke(14, "M4 18 L96 82"));
                cloth.Flat(mark, Circle(50, 50, 9));
                break;
            case 4:
                cloth.Flat(band, Circle(50, 50, 18));
                cloth.Flat(mark, Star(50, 51, 11));
                break;
            case 5:
                cloth.Flat(band, Box(50, 66, 90, 30, 0));
                cloth.Flat(mark, Star(26, 34, 9));
                break;
            default:
                cloth.Flat(band, Area("M4 18 L40 50 L4 82Z"));
                cloth.Flat(mark, Box(70, 50, 40, 8, 2));
                break;
        }
    });
}
