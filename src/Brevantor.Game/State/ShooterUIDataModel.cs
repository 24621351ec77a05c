namespace Brevantor.Game.State;

/// <summary>The saved values of the SWAT mission ladder.</summary>
public sealed class ShooterUIDataModel : DataManipulation
{
    public static readonly ZelkInt ShootCurrentMissionIndex = new(0);
    public static readonly ZelkInt ShootMissionShowLevelIndex = new(2);
    public static readonly ZelkBool ShootMissionIsFree = new(false);

    static ShooterUIDataModel()
    {
    }
}
