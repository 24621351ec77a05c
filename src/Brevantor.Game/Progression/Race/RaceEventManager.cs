namespace Brevantor.Game.Progression.Race;

/// <summary>The race.</summary>
public sealed class RaceEventManager : Singleton<RaceEventManager>
{
    public SceneObject mainRaceBtnObj { get; } = new("Race") { Active = false };

    public bool ShowStarterPanel() => false;

    public void Init()
    {
    }

    public void IncreaseCurrentCount()
    {
    }

    public void HideStarterPanel()
    {
    }
}
