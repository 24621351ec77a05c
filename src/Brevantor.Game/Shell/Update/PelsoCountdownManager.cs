namespace Brevantor.Game.Shell.Update;

/// <summary>Notes on an object how long its event runs. The counting is <see cref="CountdownManager"/>'s.</summary>
public sealed class PelsoCountdownManager : Component
{
    public float timerHours { get; init; }
}
