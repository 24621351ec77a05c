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
            Car(Runner, LeftLane, 3, 55),
            Car(Hauler, RightTrack, 2.2f, 90),
            Car(Van, RightLane, 1.7f, 130)),
        Level(
            1,
            isDay: false,
            Car(Runner, LeftTrack, 3.2f, 55),
            Car(Runner, RightLane, 2.4f, 55),
            Car(Hauler, LeftLane, 2, 90),
            Car(Van, RightTrack, 1.5f, 130)),
        Level(
            2,
            isDay: true,
            Car(Runner, LeftLane, 3.4f, 60),
            Car(Hauler, LeftTrack, 2.6f, 100),
            Car(Runner, RightTrack, 2.3f, 60),
            Car(Van, RightLane, 1.8f, 145),
            Car(Hauler, LeftLane, 1.5f, 100)),
        Level(
            3,
            isDay: false,
            Car(Runner, RightLane, 3.3f, 60),
            Car(Runner, LeftTrack, 2.95f, 60),
            Car(Hauler, LeftLane, 2.5f, 105),
            Car(Hauler, RightTrack, 2.1f, 105),
            Car(Van, RightLane, 1.75f, 160),
            Car(Van, LeftTrack, 1.4f, 160)),
        Level(
            4,
            isDay: true,
            Car(Runner, LeftLane, 3.25f, 60),
            Car(Runner, RightTrack, 2.8f, 60),
            Car(Hauler, RightLane, 2.45f, 100),
            Car(Runner, LeftTrack, 2.3f, 60),
            Car(Hauler, LeftLane, 1.95f, 100),
            Car(Van, RightTrack, 1.55f, 145),
            Car(Van, RightLane, 1.25f, 145)),
        Level(
            5,
            isDay: false,
            Car(Runner, RightLane, 3.25f, 55),
            Car(Runner, LeftTrack, 2.9f, 55),
            Car(Hauler, RightTrack, 2.55f, 90),
            Car(Runner, LeftLane, 2.3f, 60),
            Car(Hauler, LeftTrack, 1.95f, 90),
            Car(Van, RightLane, 1.7f, 130),
            Car(Hauler, RightTrack, 1.45f, 90),
            Car(Van, LeftLane, 1.2f, 130)),
    ];

    /// <summary>How many cars of a kind the pool must hold: the most that any level asks for at once.</summary>
    public static int MostOf(int kind) => All.Max(level => level.carProfiles.Count(car => car.CarID == kind));

    private static LevelData Level(int id, bool isDay, params CarData[] cars) => new(id, isDay, cars);

    private static CarData Car(int kind, int path, float speed, int health) =>
        new() { CarID = kind, PathID = path, carSpeed = speed, maxHealth = health };
}
