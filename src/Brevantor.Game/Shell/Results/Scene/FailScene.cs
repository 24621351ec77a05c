namespace Brevantor.Game.Shell.Results.Scene;

/// <summary>The fail screen.</summary>
public static class FailScene
{
    public static (FailPanelManager Screen, Widget Replay) Build(SceneObject root)
    {
        var screen = root.Canvas("Fail", CanvasOrder.Results).Hidden();
        return (screen.Add(new FailPanelManager()), screen.Group("Replay"));
    }
}
