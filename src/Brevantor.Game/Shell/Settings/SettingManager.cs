namespace Brevantor.Game.Shell.Settings;

/// <summary>The settings page.</summary>
public sealed class SettingManager : Singleton<SettingManager>
{
    public void RefreshRewards()
    {
    }
}
