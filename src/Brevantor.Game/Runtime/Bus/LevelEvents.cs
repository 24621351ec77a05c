namespace Brevantor.Game.Runtime.Bus;

/// <summary>Bus messages of level loading, each its own key.</summary>
public static class LevelEvents
{
    public sealed class OnLevelLoad;

    public sealed class OnLevelLoadCenter;

    public sealed class OnLevelUnloadCenter;

    public sealed class OnLevelUnload;
}
