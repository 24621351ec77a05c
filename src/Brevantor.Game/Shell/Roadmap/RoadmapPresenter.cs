namespace Brevantor.Game.Shell.Roadmap;

/// <summary>Fills the roadmap.</summary>
public sealed class RoadmapPresenter : Singleton<RoadmapPresenter>
{
    public void Setup()
    {
    }

    public void Initialize()
    {
    }
}
