namespace Brevantor.Game.Shell.Roadmap;

/// <summary>The roadmap.</summary>
public sealed class RoadmapView : Singleton<RoadmapView>
{
    public void OnHideEvent()
    {
    }

    public void WriteLevelTypeBubbles(int index, bool state)
    {
    }
}
