using System.Globalization;
using Brevantor.Game.Shell.LevelFlow.Scene;
using Brevantor.Game.Shell.Startup;
using Brevantor.Game.Shell.Startup.Scene;

namespace Brevantor.Game;

/// <summary>Where the game begins: the same for the window and for the playtest tool.</summary>
public static class BrevantorGame
{
    public const string Title = "Brevantor PD";

    /// <summary>The name of the folder, among the user's application data, that holds the saved game.</summary>
    public const string DataFolderName = "BrevantorPD";

    public static ResourceTexts Resources { get; } = new(typeof(BrevantorGame).Assembly);

    /// <summary>Names every scene and opens the first.</summary>
    public static void Start(World world)
    {
        // Numbers, dates and letter case must not depend on where in the world the game is played.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        world.Scenes.Register(StartupScreens.LoadingSceneName, StartupScreens.BuildLoadingScene);
        world.Scenes.RegisterStaged(LoadingScene.MainSceneName, MainScene.Build);
        LevelTables.Register(world.Scenes);
        world.Scenes.Start(StartupScreens.LoadingSceneName, before: Prepare, after: PlayerPrefsSaver.AutoCreate);
    }

    private static void Prepare()
    {
        DataModel.FollowSettings();
        LowMemoryGuard.Init();
    }
}
