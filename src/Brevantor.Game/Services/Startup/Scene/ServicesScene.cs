/*
 * Adds a "Services" child to the given root, with the SDK manager, the AppsFlyer component it
 * needs, and the local-notification manager.
 */
namespace Brevantor.Game.Services.Startup.Scene;

/// <summary>The services' objects in the main scene.</summary>
public static class ServicesScene
{
    public static void Build(SceneObject root)
    {
        var services = root.AddChild("Services");
        services.Add(new ZelkSDKManager
        {
            appsflyerManager = services.Add(new AppsFlyerManager()),
            amplitude_PRODUCTIONID = ZelkConfig.GetInstance().amplitudeApiKey,
        });
        services.Add(new LocalNotiManager());
    }
}
