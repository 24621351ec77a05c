using Brevantor.Game.Levels.Shooter;

namespace Brevantor.Game.Tests.Levels.Shooter;

/// <summary>Scenery that more than one of the shooter's tests stands in.</summary>
internal static class Fixtures
{
    /// <summary>A path standing at its second point, which has cover.</summary>
    public static PathController CoverPath(SceneObject root)
    {
        var path = root.AddChild("Path");
        path.Add(new PathPointHolder { data = new PathPointData() });
        path.Add(new PathPointHolder { data = new PathPointData { pointPosition = new(0, 0, 5), hasCover = true } });
        var controller = root.AddChild(nameof(PathController)).Add(new PathController
        {
            allPathParents = [path],
            botPool = root.AddChild("Bots").Add(new RescueBotPool { botPool = [] }),
            playerSkinedTransform = root.AddChild("Body"),
            playerWeaponTransform = root.AddChild("Eyes"),
        });
        controller.OnLevelStart(new LevelData(0, []));
        controller.OnPointEnded();
        return controller;
    }
}
