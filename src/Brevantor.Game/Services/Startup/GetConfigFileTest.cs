namespace Brevantor.Game.Services.Startup;

/// <summary>Holds the service configuration in a scene.</summary>
public sealed class GetConfigFileTest : Component
{
    public ZelkConfig config { get; } = ZelkConfig.GetInstance();
}
