namespace Brevantor.Game.Progression.Race;

/// <summary>The race.</summary>
public sealed class RaceEventManager : Singleton<RaceEventManager>
{
    public void IncreaseCurrentCount()
    {
    }

    public void HideStarterPanel()
    {
    }
}
