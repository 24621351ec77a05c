namespace Brevantor.Game.Levels.Chases.Helicopter.Scene;

/// <summary>
/// The fleeing car's way down the high street: a lane at a time, past a slower car in the lane beside it, and on to
/// the edge of town.
/// </summary>
public static class HeliRoute
{
    public const float LaneWidth = 3;
    public const float RoadWidth = 4 * LaneWidth;
    public const float CarSpeed = 28;
    public const float CopSpeed = 27;
    public const float TrafficSpeed = 9;

    /// <summary>Where the car sets off: well ahead of the helicopter's pad.</summary>
    public const float Start = 40;

    public const float Spacing = 60;
    public const float Hold = 20;

    /// <summary>From the finish, how far back the car can no longer be caught.</summary>
    public const float LastChance = 70;

    /// <summary>The car's lane for each stretch, in half lanes from the middle line: -3 is the far left lane.</summary>
    public static IReadOnlyList<int> Lanes { get; } = [-1, -3, -1, 1, 3, 1, -1, -3, -3, -1, 1, 3, 1, -1, -3];

    /// <summary>The lane beside the car's, on the side of the middle, where the car it passes drives.</summary>
    public static int TrafficLane(int lane) => lane > 0 ? lane - 2 : lane + 2;

    public static float FinishAt => Start + (Lanes.Count + 1) * Spacing;

    public static float MeetingZ(int stretch) => Start + (stretch + 1) * Spacing;

    public static float LaneX(int lane) => lane * LaneWidth / 2;

    public static IEnumerable<Vector3> CarAnchors()
    {
        yield return new Vector3(LaneX(Lanes[0]), 0, Start);
        foreach (var (index, lane) in Lanes.Index())
        {
            var z = MeetingZ(index);
            yield return new Vector3(LaneX(lane), 0, z - Hold);
            yield return new Vector3(LaneX(lane), 0, z + Hold);
        }

        yield return new Vector3(LaneX(Lanes[^1]), 0, FinishAt + Spacing);
    }
}
