namespace Brevantor.Game.Levels.Takedowns;

/// <summary>A level's HUD that waits for a resisting suspect to be subdued.</summary>
public interface IArrestHud
{
    void OnArrestFinish();
}
