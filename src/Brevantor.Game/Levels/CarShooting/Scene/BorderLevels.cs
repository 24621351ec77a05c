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
            Car(Runner, LeftLane, 2.1f, 55),
            Car(Hauler, RightTrack, 1.54f, 90),
            Car(Van, RightLane, 1.19f, 130)),
        Level(
            1,
            isDay: false,
            Car(Runner, LeftTrack, 2.24f, 55),
            Car(Runner, RightLane, 1.68f, 55),
            Car(Hauler, LeftLane, 1.4f, 90),
            Car(Van, RightTrack, 1.05f, 130)),
        Level(
            2,
            isDay: true,
            Car(Runner, LeftLane, 2.38f, 60),
            Car(Hauler, LeftTrack, 1.82f, 100),
            Car(Runner, RightTrack, 1.61f, 60),
            Car(Van, RightLane, 1.26f, 145),
            Car(Hauler, LeftLane, 1.05f, 100)),
        Level(
            3,
            isDay: false,
            Car(Runner, RightLane, 2.31f, 60),
            Car(Runner, LeftTrack, 2.06f, 60),
            Car(Hauler, LeftLane, 1.75f, 105),
            Car(Hauler, RightTrack, 1.47f, 105),
            Car(Van, RightLane, 1.22f, 160),
            Car(Van, LeftTrack, 0.98f, 160)),
        Level(
            4,
            isDay: true,
            Car(Runner, LeftLane, 2.27f, 60),
            Car(Runner, RightTrack, 1.96f, 60),
            Car(Hauler, RightLane, 1.72f, 100),
            Car(Runner, LeftTrack, 1.61f, 60),
            Car(Hauler, LeftLane, 1.36f, 100),
            Car(Van, RightTrack, 1.08f, 145),
            Car(Van, RightLane, 0.88f, 145)),
        Level(
            5,
            isDay: false,
            Car(Runner, RightLane, 2.27f, 55),
            Car(Runner, LeftTrack, 2.03f, 55),
            Car(Hauler, RightTrack, 1.78f, 90),
            Car(Runner, LeftLane, 1.61f, 60),
            Car(Hauler, LeftTrack, 1.36f, 90),
            Car(Van, RightLane, 1.19f, 130),
            Car(Hauler, RightTrack, 1.01f, 90),
            Car(Van, LeftLane, 0.84f, 130)),
    ];

    /// <summary>How many cars of a kind the pool must hold: the most that any level asks for at once.</summary>
    public static int MostOf(int kind) => All.Max(level => level.carProfiles.Count(car => car.CarID == kind));

    private static LevelData Level(int id, bool isDay, params CarData[] cars) => new(id, isDay, cars);

    private static CarData Car(int kind, int path, float speed, int health) =>
        new() { CarID = kind, PathID = path, carSpeed = speed, maxHealth = health };
}
