namespace Brevantor.Game.State;

/// <summary>The saved values of the bomb mission ladder.</summary>
public sealed class BombUIDataModel : DataManipulation
{
    public static readonly ZelkInt BombCurrentMissionIndex = new(0);
    public static readonly ZelkInt BombMissionShowLevelIndex = new(2);
    public static readonly ZelkBool BombMissionIsFree = new(false);

    static BombUIDataModel()
    {
    }
}
