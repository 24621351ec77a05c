namespace Brevantor.Game.Progression.Wanted;

/// <summary>The wanted board.</summary>
public sealed class WantedPosterSystem : Singleton<WantedPosterSystem>
{
    public void Init()
    {
    }

    public void SetWantedArrested(WantedPersonEnum wantedPerson)
    {
    }
}
