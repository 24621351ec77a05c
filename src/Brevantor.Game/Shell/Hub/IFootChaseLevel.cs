namespace Brevantor.Game.Shell.Hub;

/// <summary>A level root whose suspect can be chased on foot without leaving the level.</summary>
public interface IFootChaseLevel
{
    void OnLevelContinue();
}
