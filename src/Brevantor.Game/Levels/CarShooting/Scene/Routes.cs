using Brevantor.Engine.Paths;

namespace Brevantor.Game.Levels.CarShooting.Scene;

/// <summary>
/// The four ways to the border, in the level's space: the post's barrier lies across z = 0 and the cars come from
/// far down +z. Both lanes of the road run straight in; two dirt tracks wind out of the hills on either side.
/// </summary>
public static class Routes
{
    public const int LeftLane = 0;
    public const int RightLane = 1;
    public const int LeftTrack = 2;
    public const int RightTrack = 3;

    /// <summary>The foot of the lookout tower: left of the road, back from the barrier, so that all four ways are in view.</summary>
    public static readonly Vector3 Lookout = new(-5, 0, -12);

    /// <summary>Where every way ends: a car that gets this far is through the barrier.</summary>
    public const float BarrierZ = 1;

    public static IReadOnlyList<IReadOnlyList<Vector3>> Anchors { get; } =
    [
        [new(-2.2f, 0, 64), new(-2.2f, 0, 30), new(-2.2f, 0, BarrierZ)],
        [new(2.4f, 0, 66), new(2.4f, 0, 30), new(2.4f, 0, BarrierZ)],
        [
            new(-24, 0, 58), new(-19, 0, 45), new(-13, 0, 33), new(-7, 0, 22), new(-3, 0, 12), new(-2.2f, 0, 6),
            new(-2.2f, 0, BarrierZ),
        ],
        [
            new(24, 0, 55), new(18, 0, 43), new(12, 0, 32), new(7, 0, 22), new(3.5f, 0, 12), new(2.4f, 0, 6),
            new(2.4f, 0, BarrierZ),
        ],
    ];

    /// <summary>Whether a way leaves the road: only the tracks are drawn in the dirt.</summary>
    public static bool IsTrack(int path) => path is LeftTrack or RightTrack;

    public static BezierPath[] Build(SceneObject parent) =>
        [.. Anchors.Select((anchors, index) => parent.AddChild(new BezierPath($"Way {index}", anchors)))];
}
