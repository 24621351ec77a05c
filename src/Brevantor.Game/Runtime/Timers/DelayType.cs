namespace Brevantor.Game.Runtime.Timers;

/// <summary>The clock that a delay task follows.</summary>
public enum DelayType
{
    Scaled,
    Real,
}
