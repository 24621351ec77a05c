namespace Brevantor.Game.Levels.Takedowns;

/// <summary>A level's HUD that waits for a resisting suspect to be subdued.</summary>
public interface IArrestHud
{
    /// <summary>The suspect who resists, once one has been called up.</summary>
    Animator? _selectedMan { get; }

    void OnArrestFinish();
}
