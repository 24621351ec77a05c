using Brevantor.Game.Levels.Shooter.Bots;

namespace Brevantor.Game.Levels.Shooter.Route;

/// <summary>One point of a mission's path and the bots that fight there.</summary>
public sealed class PathPointData
{
    /// <summary>The arms may take cover here.</summary>
    public bool hasCover { get; set; }

    public int pointID { get; set; }

    /// <summary>Of the move to this point.</summary>
    public float movementDuration { get; set; } = 5;

    /// <summary>Before the move to this point starts.</summary>
    public float WaitDuration { get; set; } = 0.5f;

    public List<BotProfileScriptable> startingBots { get; } = [];

    /// <summary>One comes for each bot of this point that falls.</summary>
    public Queue<BotProfileScriptable> waitingBots { get; } = [];

    public int TotalBotCount { get; private set; }
    public Vector3 pointPosition { get; set; }

    /// <summary>Euler degrees.</summary>
    public Vector3 lookRotation { get; set; }

    public event Action? OnStartEvent;

    public event Action? OnCompletedEvent;

    public void CalculateTotalBotCount() => TotalBotCount = startingBots.Count + waitingBots.Count;

    public void InvokeStartEvent() => OnStartEvent?.Invoke();

    public void InvokeCompletedEvent() => OnCompletedEvent?.Invoke();

    public PathPointData Copy() => new()
    {
        hasCover = hasCover,
        pointID = pointID,
        movementDuration = movementDuration,
        WaitDuration = WaitDuration,
        pointPosition = pointPosition,
        lookRotation = lookRotation,
        OnStartEvent = OnStartEvent,
        OnCompletedEvent = OnCompletedEvent,
    };

    /// <summary>Takes over another point's events, as when a path is laid over an old one.</summary>
    public void CopyEvents(PathPointData from) =>
        (OnStartEvent, OnCompletedEvent) = (from.OnStartEvent, from.OnCompletedEvent);
}
