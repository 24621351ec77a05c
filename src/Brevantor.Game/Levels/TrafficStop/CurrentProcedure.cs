namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>The check under way at the window, which the arrest follows.</summary>
public enum CurrentProcedure
{
    None,
    DizzyMeter,
    HandSearching,
}
