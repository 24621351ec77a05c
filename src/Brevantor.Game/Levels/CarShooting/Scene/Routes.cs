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

    /// <summary>Where every way ends: a car that gets this far is through the barrier.</summary>
    public const float BarrierZ = 1;

    public static IReadOnlyList<IReadOnlyList<Vector3>> Anchors { get; } =
    [
        [new(-2.2f, 0, 96), new(-2.2f, 0, 50), new(-2.2f, 0, BarrierZ)],
        [new(2.4f, 0, 100), new(2.4f, 0, 50), new(2.4f, 0, BarrierZ)],
        [
            new(-46, 0, 78), new(-34, 0, 62), new(-22, 0, 50), new(-16, 0, 36), new(-8, 0, 24), new(-2.2f, 0, 12),
            new(-2.2f, 0, BarrierZ),
        ],
        [
            new(44, 0, 70), new(36, 0, 58), new(22, 0, 50), new(14, 0, 38), new(8, 0, 24), new(2.4f, 0, 12),
            new(2.4f, 0, BarrierZ),
        ],
    ];

    /// <summary>Whether a way leaves the road: only the tracks are drawn in the dirt.</summary>
    public static bool IsTrack(int path) => path is LeftTrack or RightTrack;

    public static BezierPath[] Build(SceneObject parent) =>
        [.. Anchors.Select((anchors, index) => parent.AddChild(new BezierPath($"Way {index}", anchors)))];
}
