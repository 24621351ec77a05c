namespace Brevantor.Game.Shell.Results.Scene;

/// <summary>The success screen.</summary>
public static class SuccessScene
{
    public static SuccessPanelManager Build(SceneObject root) =>
        root.Canvas("Success", CanvasOrder.Results).Hidden().Add(new SuccessPanelManager());
}
