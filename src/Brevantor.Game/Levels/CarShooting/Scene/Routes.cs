using Brevantor.Engine.Paths;

namespace Brevantor.Game.Levels.CarShooting.Scene;

/// <summary>
/// The four ways to the border, in the level's space: the post's barrier lies across z = 0 and the cars come from
/// down +z, starting near enough that a car reads as a car from the first moment. Both lanes of the road run straight
/// in; two dirt tracks wind out of the hills on either side.
/// </summary>
public static class Routes
{
    public const int LeftLane = 0;
    public const int RightLane = 1;
    public const int LeftTrack = 2;
    public const int RightTrack = 3;

    /// <summary>
    /// The foot of the lookout tower: left of the road, back from the barrier, so that all four ways are in view.
    /// </summary>
    public static readonly Vector3 Lookout = new(-5, 0, -12);

    /// <summary>Where every way ends: a car that gets this far is through the barrier.</summary>
    public const float BarrierZ = 1;

    public static IReadOnlyList<IReadOnlyList<Vector3>> Anchors { get; } =
    [
        [new(-2.2f, 0, 45), new(-2.2f, 0, 21), new(-2.2f, 0, BarrierZ)],
        [new(2.4f, 0, 46.5f), new(2.4f, 0, 21), new(2.4f, 0, BarrierZ)],
        [
            new(-19.2f, 0, 41), new(-15.2f, 0, 32), new(-10.4f, 0, 23.4f), new(-5.6f, 0, 15.7f), new(-2.6f, 0, 8.7f),
            new(-2.2f, 0, 4.5f), new(-2.2f, 0, BarrierZ),
        ],
        [
            new(19.2f, 0, 38.8f), new(14.4f, 0, 30.4f), new(9.6f, 0, 22.7f), new(5.6f, 0, 15.7f), new(3.1f, 0, 8.7f),
            new(2.4f, 0, 4.5f), new(2.4f, 0, BarrierZ),
        ],
    ];

    /// <summary>Whether a way leaves the road: only the tracks are drawn in the dirt.</summary>
    public static bool IsTrack(int path) => path is LeftTrack or RightTrack;

    public static BezierPath[] Build(SceneObject parent) =>
        [.. Anchors.Select((anchors, index) => parent.AddChild(new BezierPath($"Way {index}", anchors)))];
}
