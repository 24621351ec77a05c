namespace Brevantor.Game.Levels.Shooter;

/// <summary>The saved values of the SWAT mission ladder.</summary>
public sealed class ShooterUIDataModel : DataManipulation
{
    public static readonly ZelkInt ShootCurrentMissionIndex = new(0);

    static ShooterUIDataModel()
    {
    }
}
