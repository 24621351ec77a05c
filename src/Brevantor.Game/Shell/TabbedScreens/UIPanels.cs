namespace Brevantor.Game.Shell.TabbedScreens;

/// <summary>Ready-made tabs over scroll views, with a marker that slides to the chosen one.</summary>
public sealed class UIPanels : Component
{
    private const float SlideSeconds = 0.2f;

    public required Transform focus { get; init; }
    public required IReadOnlyList<(Transform Button, SceneObject View)> Tabs { get; init; }

    public void ChangePanel(int value)
    {
        focus.TweenX(Tabs[value].Button.Position.X, SlideSeconds);
        foreach (var (index, tab) in Tabs.Index())
        {
            tab.View.Active = index == value;
        }
    }
}
