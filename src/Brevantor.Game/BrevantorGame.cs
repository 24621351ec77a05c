using System.Globalization;

namespace Brevantor.Game;

/// <summary>Where the game begins: the same for the window and for the playtest tool.</summary>
public static class BrevantorGame
{
    public const string Title = "Brevantor PD";

    private const string LoadingSceneName = "LoadingScene";

    public static ResourceTexts Resources { get; } = new(typeof(BrevantorGame).Assembly);

    /// <summary>Names every scene and opens the first.</summary>
    public static void Start(World world)
    {
        // Numbers, dates and letter case must not depend on where in the world the game is played.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        world.Scenes.Register(LoadingSceneName, root => root.AddChild("Camera").Add(new Camera()));
        world.Scenes.Start(LoadingSceneName, before: DataModel.FollowSettings, after: PlayerPrefsSaver.AutoCreate);
    }
}
