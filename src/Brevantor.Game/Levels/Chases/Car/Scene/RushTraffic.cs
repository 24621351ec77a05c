namespace Brevantor.Game.Levels.Chases.Car.Scene;

/// <summary>
/// The car chase's road. Everything on it moves at the enemy's pace, so the traffic stands still around the enemy and
/// the police car threads its way up through it: two cars a row behind the enemy, never both in the same two lanes,
/// and a clear run in the enemy's own lane for the last stretch.
/// </summary>
public static class RushTraffic
{
    public const float LaneWidth = 3;
    public const float RoadWidth = 4 * LaneWidth;
    public const float AiSpeed = 26;
    public const float MaxSpeed = 33;

    /// <summary>
    /// The enemy's lane, and where it sets off: the outer lane, a lane and a half from where the police car starts on
    /// the middle line, so that a driver who only holds the pedal passes it by.
    /// </summary>
    public const int EnemyLane = 3;

    public const float EnemyStart = 150;

    /// <summary>How far the enemy drives before it is gone.</summary>
    public const float Getaway = 900;

    /// <summary>Rows of traffic along the road, with the lanes (0 on the left) that each row's cars are in.</summary>
    public static IReadOnlyList<(float Z, int[] Lanes)> Rows { get; } =
    [
        (30, [1, 3]), (50, [0, 3]), (70, [2, 3]), (90, [0, 1]), (110, [1, 2]), (130, [0, 2]), (150, [0]),
        (175, [0, 2]), (200, [1, 2]), (225, [0, 1]), (250, [0, 2]), (275, [1, 2]), (300, [0, 1]),
    ];

    /// <summary>Cones and crates on the lane lines, which a police car that cuts across too early scatters.</summary>
    public static IReadOnlyList<(float Z, int Line)> Traps { get; } = [(62, 1), (118, -1), (196, 0), (262, 1)];

    public static float LaneX(int lane) => (lane - 1.5f) * LaneWidth;
}
