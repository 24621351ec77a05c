using Brevantor.Game.Shell.Roadmap;

namespace Brevantor.Game.Shell.Home.Scene;

/// <summary>The home screen.</summary>
public static class HomeScene
{
    /// <returns>The home layout's object, hidden.</returns>
    public static SceneObject Build(SceneObject root, GameManager hub, LevelManager flow, Transition curtain)
    {
        var node = root.AddChild("Home");
        node.Add(new MainPageOrganizator());
        node.Add(new InGameNotiManager());
        node.Add(new RoadmapPresenter());
        node.Add(new RoadmapView());
        return node.Canvas("HomeLayout", CanvasOrder.Home).Hidden();
    }
}
