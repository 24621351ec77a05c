namespace Brevantor.Game.Levels.Chases.Motorbike.Scene;

/// <summary>
/// The way the rider flees: a lane for each stretch, and the car that the rider passes in another lane at its middle.
/// The cars keep to their lanes at a steady pace, so where each is met is known before the chase begins.
/// </summary>
public static class MotoRoute
{
    public const float LaneWidth = 3.5f;
    public const float RoadWidth = 3 * LaneWidth;

    /// <summary>Where the rider sets off, ahead of the police bike.</summary>
    public const float Head = 12;

    /// <summary>Metres of road between one car met and the next.</summary>
    public const float Spacing = 24;

    /// <summary>How far before and after a car the rider keeps to its lane.</summary>
    public const float Hold = 6.5f;

    public const float RiderSpeed = 14;
    public const float TrafficSpeed = 5;

    /// <summary>The rider's lane (-1, 0, 1) and the car's, one for every car passed.</summary>
    public static IReadOnlyList<(int Rider, int Car)> Passes { get; } =
    [
        (0, 1), (0, -1), (1, 0), (1, -1), (0, 1), (-1, 0), (-1, 1), (0, -1), (1, 0), (1, -1),
        (0, 1), (-1, 0), (0, -1), (1, 0), (0, 1), (-1, 0), (-1, 1), (0, -1), (1, 0), (0, -1),
    ];

    /// <summary>The path distance at which the rider gets away.</summary>
    public static float FinishAt => Head + (Passes.Count + 1) * Spacing;

    public static float MeetingZ(int pass) => Head + (pass + 1) * Spacing;

    /// <summary>Through the middle of each held stretch, and on past the finish.</summary>
    public static IEnumerable<Vector3> Anchors()
    {
        yield return new Vector3(0, 0, Head);
        foreach (var (index, pass) in Passes.Index())
        {
            var z = MeetingZ(index);
            yield return new Vector3(pass.Rider * LaneWidth, 0, z - Hold);
            yield return new Vector3(pass.Rider * LaneWidth, 0, z + Hold);
        }

        yield return new Vector3(Passes[^1].Rider * LaneWidth, 0, FinishAt + 2 * Spacing);
    }
}
