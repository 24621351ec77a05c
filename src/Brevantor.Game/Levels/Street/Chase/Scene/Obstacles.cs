/*
 * Lists the obstacles as plain data: each entry is an array of pieces, with a model, a place and a
 * turn for each. ObstacleRoad turns every entry into one hidden obstacle and ties each list to a
 * swipe: right for the left lane's, left for the right lane's, up for the rows.
 * RandomizedRunRoadManager then shuffles the lists and deals from them, one obstacle to a slot.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.Props;

namespace Brevantor.Game.Levels.Street.Chase.Scene;

/// <summary>What stands in the way of a foot chase: tall piles to go round, and low rows to leap.</summary>
internal static class Obstacles
{
    /// <summary>
    /// These fields must stay above the lists, because static initialisers run in the order they
    /// are written and a list built first would hold null models. Each delegate is also its mesh's
    /// cache key, so pieces of one colour share one field.
    /// </summary>
    private static readonly Action<MeshBuilder> BlueBarrel = m => Cargo.Barrel(m, Palette.Blue);
    private static readonly Action<MeshBuilder> RedBarrel = m => Cargo.Barrel(m, Palette.Red);
    private static readonly Action<MeshBuilder> Oranges = m => Clutter.FruitBox(m, Palette.Orange);
    private static readonly Action<MeshBuilder> Apples = m => Clutter.FruitBox(m, Palette.Red);
    private static readonly Action<MeshBuilder> Limes = m => Clutter.FruitBox(m, Palette.Lime);

    /// <summary>
    /// Keep at least two entries in each of the three lists. Six slots dealt over three lanes take
    /// two from each, and dealing from an empty queue throws. X counts from the middle of the lane,
    /// and a raised Y stacks a piece on those below, like the third crate at 0.96.
    /// </summary>
    public static IReadOnlyList<Piece[]> OnTheLeft { get; } =
    [
        [
            new(Cargo.Crate, -0.65f, 0, 8), new(Cargo.Crate, 0.6f, 0, -6), new(Cargo.Crate, -0.1f, 0.96f, 20, 0.75f),
        ],
        [
            new(Clutter.Barrow, 0, 0), new(Oranges, -0.78f, 0.9f, 4), new(Limes, 0, 0.9f), new(Apples, 0.78f, 0.9f, -6),
            new(Apples, -0.4f, 1.26f, -8), new(Oranges, 0.36f, 1.26f, 10),
        ],
        [
            new(Cargo.Dumpster, -0.35f, 0, 180), new(Clutter.RubbishSack, 0.92f, 0),
            new(Clutter.RubbishSack, -0.7f, 1.2f, 50), new(Clutter.RubbishSack, 0.05f, 1.2f, 130, 0.8f),
        ],
    ];

    public static IReadOnlyList<Piece[]> OnTheRight { get; } =
    [
        [
            new(BlueBarrel, -0.82f, 0), new(RedBarrel, 0, 0), new(BlueBarrel, 0.82f, 0),
            new(RedBarrel, -0.4f, 0.95f, 0, 0.85f), new(BlueBarrel, 0.4f, 0.95f, 0, 0.85f),
        ],
        [
            new(Clutter.Tyres, -0.85f, 0), new(Clutter.Tyres, 0, 0), new(Clutter.Tyres, 0.85f, 0),
            new(Clutter.Tyres, 0.05f, 0.76f), new(StreetFurniture.TrafficCone, -0.85f, 0.76f, 30),
            new(StreetFurniture.TrafficCone, 0.85f, 0.76f),
        ],
        [
            new(Clutter.Parcel, -0.8f, 0, 6), new(Clutter.Parcel, 0, 0, -5), new(Clutter.Parcel, 0.8f, 0, 10),
            new(Clutter.Parcel, -0.42f, 0.6f, -12), new(Clutter.Parcel, 0.38f, 0.6f, 4),
            new(Clutter.Parcel, 0, 1.2f, 16, 0.85f),
        ],
    ];

    /// <summary>
    /// Rows reach well beyond the middle lane, so the way past is over them. The bales turn by 7
    /// and -9 degrees in alternation.
    /// </summary>
    public static IReadOnlyList<Piece[]> Across { get; } =
    [
        [.. Variety.Spread(3, 5.1f).Select(x => new Piece(StreetFurniture.Barricade, x, 0, 0, 0.78f))],
        [
            .. Variety.Spread(2, 4.4f).Select(x => new Piece(Clutter.Pipe, x, 0)),
            .. Variety.Spread(2, 4.4f).Select(x => new Piece(Clutter.Pipe, x, 0.42f, 5)),
            .. Variety.Spread(2, 10).Select(x => new Piece(StreetFurniture.TrafficCone, x, 0)),
        ],
        [.. Variety.Spread(4, 4.5f).Select((x, i) => new Piece(Clutter.HayBale, x, 0, i % 2 == 0 ? 7 : -9))],
    ];

    /// <summary>One part of an obstacle, which flies off by itself in a crash.</summary>
    public sealed record Piece(Action<MeshBuilder> Model, float X, float Y, float Yaw = 0, float Scale = 1);
}
