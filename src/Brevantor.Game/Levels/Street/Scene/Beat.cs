using Brevantor.Art.Scenery;
using Brevantor.Game.Levels.Street.Chase.Scene;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>A street to patrol. All run along +z, with the cop in the middle lane at x = 0.</summary>
public sealed record Beat(StreetStyle Style, int Seed, Atmosphere Light)
{
    /// <summary>Where the first and the last suspect of every layout stand.</summary>
    public const float FirstSpot = 10;

    public const float LastSpot = 38;

    /// <summary>A suspect who is this far behind the cop has been walked past.</summary>
    public const float WalkedPast = 1;

    public const float WalkLength = LastSpot + 6;
    public const float ChaseEnd = LastSpot + ObstacleRoad.Length;
    public const float RoadWidth = 10;

    public static Beat HighStreet { get; } = new(StreetStyle.Downtown, 3, Atmospheres.Day);
    public static Beat Park { get; } = new(StreetStyle.ParkSide, 5, Atmospheres.Day);
    public static Beat Harbour { get; } = new(StreetStyle.Harbour, 8, Atmospheres.Evening);
    public static Beat Suburb { get; } = new(StreetStyle.Suburb, 2, Atmospheres.Day);

    /// <summary>By road id.</summary>
    public static IReadOnlyList<Beat> All { get; } = [Park, Harbour, Suburb, HighStreet];

    public StreetPlan Plan => new(Style, ChaseEnd, Seed)
    {
        RoadWidth = RoadWidth,
        Lanes = 3,
        PavementWidth = 3.2f,
        Crossings = [5, 33],
    };
}
