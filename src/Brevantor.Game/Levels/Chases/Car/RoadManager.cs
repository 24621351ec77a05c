namespace Brevantor.Game.Levels.Chases.Car;

/// <summary>An endless road: the segment that the police car has left behind is laid again ahead.</summary>
public sealed class RoadManager : Component, IResetable
{
    public const float SegmentLength = 72;
    private const float FirstSegment = -15;

    public required IReadOnlyList<SceneObject> roads { get; init; }
    public required SceneObject player { get; init; }

    /// <summary>Where the next segment goes, counted from the start, so that it lands after the last one.</summary>
    public required float zStart { get; init; }

    public int counter { get; private set; }

    public void Reseting()
    {
        counter = 0;
        foreach (var (index, road) in roads.Index())
        {
            road.LocalPosition = road.LocalPosition with { Z = FirstSegment + SegmentLength * index };
        }
    }

    protected override void PhysicsUpdate()
    {
        if (player.Position.Z >= SegmentLength * counter + SegmentLength)
        {
            var road = roads[counter % roads.Count];
            road.LocalPosition = road.LocalPosition with { Z = zStart + SegmentLength * counter };
            counter++;
        }
    }
}
