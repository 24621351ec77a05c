namespace Brevantor.Game.Shell.Selection.Scene;

/// <summary>The choice of a first officer.</summary>
public static class SelectionScene
{
    public static CharacterSelection Build(SceneObject root, GameManager hub) =>
        root.Canvas("Selection", CanvasOrder.Page).Hidden().Add(new CharacterSelection());
}
