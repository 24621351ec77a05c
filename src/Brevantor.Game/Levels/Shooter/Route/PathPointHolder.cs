namespace Brevantor.Game.Levels.Shooter.Route;

/// <summary>Carries one point. A packed path keeps its holders on the path's own object, in order.</summary>
public sealed class PathPointHolder : Component
{
    public required PathPointData data { get; init; }

    public void InvokeStartEvent() => data.InvokeStartEvent();

    public void InvokeCompletedEvent() => data.InvokeCompletedEvent();
}
