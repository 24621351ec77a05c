namespace Brevantor.Game.Runtime.Levels;

/// <summary>A part of a level that its root starts and stops. It may be started again after it was stopped.</summary>
public interface ILevelItem
{
    /// <summary>Takes up the start-of-level state and begins. Parts listed earlier have already done so.</summary>
    void OnLevelInit();

    /// <summary>Stops whatever was begun, so that nothing acts after the level.</summary>
    void OnLevelReset();
}
