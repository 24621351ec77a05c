using static Brevantor.Game.Levels.CarShooting.Scene.Routes;

namespace Brevantor.Game.Levels.CarShooting.Scene;

/// <summary>
/// The six levels, by day and by night. Every car sets off at once, so they are spread by the length of their way and
/// their speed: the quick light runners arrive first, the slow heavy vans last.
/// </summary>
public static class BorderLevels
{
    public const int Runner = 0;
    public const int Hauler = 1;
    public const int Van = 2;

    public static IReadOnlyList<LevelData> All { get; } =
    [
        Level(
            0,
            isDay: true,
            Car(Runner, LeftLane, 3, 80),
            Car(Hauler, RightTrack, 2.2f, 140),
            Car(Van, RightLane, 1.7f, 200)),
        Level(
            1,
            isDay: false,
            Car(Runner, LeftTrack, 3.2f, 80),
            Car(Runner, RightLane, 2.4f, 80),
            Car(Hauler, LeftLane, 2, 140),
            Car(Van, RightTrack, 1.5f, 200)),
        Level(
            2,
            isDay: true,
            Car(Runner, LeftLane, 3.4f, 90),
            Car(Hauler, LeftTrack, 2.6f, 150),
            Car(Runner, RightTrack, 2.3f, 90),
            Car(Van, RightLane, 1.8f, 220),
            Car(Hauler, LeftLane, 1.5f, 150)),
        Level(
            3,
            isDay: false,
            Car(Runner, RightLane, 3.6f, 90),
            Car(Runner, LeftTrack, 3.2f, 90),
            Car(Hauler, LeftLane, 2.7f, 160),
            Car(Hauler, RightTrack, 2.3f, 160),
            Car(Van, RightLane, 1.9f, 240),
            Car(Van, LeftTrack, 1.5f, 240)),
        Level(
            4,
            isDay: true,
            Car(Runner, LeftLane, 3.8f, 90),
            Car(Runner, RightTrack, 3.3f, 90),
            Car(Hauler, RightLane, 2.9f, 150),
            Car(Runner, LeftTrack, 2.7f, 90),
            Car(Hauler, LeftLane, 2.3f, 150),
            Car(Van, RightTrack, 1.8f, 220),
            Car(Van, RightLane, 1.5f, 220)),
        Level(
            5,
            isDay: false,
            Car(Runner, RightLane, 3.8f, 80),
            Car(Runner, LeftTrack, 3.4f, 80),
            Car(Hauler, RightTrack, 3, 140),
            Car(Runner, LeftLane, 2.7f, 90),
            Car(Hauler, LeftTrack, 2.3f, 140),
            Car(Van, RightLane, 2, 200),
            Car(Hauler, RightTrack, 1.7f, 140),
            Car(Van, LeftLane, 1.4f, 200)),
    ];

    /// <summary>How many cars of a kind the pool must hold: the most that any level asks for at once.</summary>
    public static int MostOf(int kind) => All.Max(level => level.carProfiles.Count(car => car.CarID == kind));

    private static LevelData Level(int id, bool isDay, params CarData[] cars) => new(id, isDay, cars);

    private static CarData Car(int kind, int path, float speed, int health) =>
        new() { CarID = kind, PathID = path, carSpeed = speed, maxHealth = health };
}
