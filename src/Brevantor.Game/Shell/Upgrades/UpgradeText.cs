namespace Brevantor.Game.Shell.Upgrades;

/// <summary>The text ids of the upgrade buttons.</summary>
public static class UpgradeText
{
    public const int Upgrade = 1525;
}
