namespace Brevantor.Game.Shell.Home;

/// <summary>A safety net: hides the home screen if it is ever left showing over a level.</summary>
public sealed class HomeLayoutCheck : Component
{
    private const int FramesBetweenChecks = 30;

    public required SceneObject homeLayout { get; init; }

    protected override void Update()
    {
        var isDue = Time.Frame % FramesBetweenChecks == 0;
        if (isDue && homeLayout.Active && LevelManager.Required.IsLevelPlaying())
        {
            homeLayout.Hide();
        }
    }
}
