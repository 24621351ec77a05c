using static Brevantor.Game.Levels.BodyScanner.XrayKabinController;
using static Brevantor.Game.Levels.BodyScanner.XrayKabinController.FindItem;

namespace Brevantor.Game.Levels.BodyScanner.Scene;

/// <summary>
/// Ten stages of three passengers. In the stages whose harmful passengers resist (0, 3, 7 and 8) one passenger is
/// harmful; in stage 8 it is the wanted woman, who is the second in line there.
/// </summary>
public static class Stages
{
    /// <summary>Where things are hidden on a body, in the order that items fill them.</summary>
    private static readonly Vector3[] Spots =
    [
        new(-0.1f, 1.25f, -0.14f), new(0.1f, 0.95f, -0.16f), new(-0.2f, 0.78f, -0.1f), new(0.1f, 0.55f, -0.1f),
        new(-0.28f, 1.3f, -0.08f), new(0.25f, 1.5f, -0.1f),
    ];

    public static IReadOnlyList<Stage> All { get; } =
    [
        Stage("Morning rush", [Bicak, Muz], [Emzik], [Hamburger, Ruj]),
        Stage("Coffee break", [Kupa], [HesapMakinesi, Yuzuk], []),
        Stage("Lunchtime", [Pizza, Domates], [Tabanca], [Tren]),
        Stage("Tour group", [Ruj], [Keles, Yuzuk], [Muz, Kupa]),
        Stage("Family day", [Emzik, Tren], [Hamburger], [Balta]),
        Stage("Business class", [HesapMakinesi], [Testere, Pizza], [Domates]),
        Stage("Wedding party", [Yuzuk, Ruj, Kupa], [Muz], [Emzik]),
        Stage("Late flight", [Hamburger], [Tren, HesapMakinesi], [Bomba, Muz]),
        Stage("Red eye", [Pizza], [ElBombasi, Kilic], [Kupa, Domates]),
        Stage("Last call", [Kilic], [Yuzuk], []),
    ];

    /// <summary>Where a point of the body shows on the tablet's outline, which is 2.6 pixels a millimetre.</summary>
    public static Vector2 OnTablet(Vector3 spot) => new(spot.X * 260, (spot.Y - 0.95f) * 260);

    private static Stage Stage(string name, params FindItem[][] passengers) => new(name, [.. passengers.Select(Group)]);

    private static ItemGroup Group(FindItem[] items, int place)
    {
        var spots = Spots.Take(items.Length).ToArray();
        return new ItemGroup(
            $"Passenger {place}",
            items,
            spots,
            [.. spots.Select(OnTablet)],
            [.. spots.Select((_, i) => new Vector3(0, 0, i % 2 == 0 ? -12 : 10))],
            [.. spots.Select(_ => Vector3.One)]);
    }
}
