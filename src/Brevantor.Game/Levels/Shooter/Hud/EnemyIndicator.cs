namespace Brevantor.Game.Levels.Shooter.Hud;

/// <summary>The marker over an enemy that is still standing.</summary>
public sealed class EnemyIndicator : Component
{
    public void ResetSystem() => Object.Show();

    public void OnDeath() => Object.Hide();
}
