namespace Brevantor.Game.Progression.League;

/// <summary>The league.</summary>
public sealed class LeadManager : Singleton<LeadManager>
{
    public void OnGameINIT()
    {
    }
}
