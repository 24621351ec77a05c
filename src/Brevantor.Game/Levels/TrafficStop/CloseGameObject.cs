namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>Ends a closing animation with its object switched off, so that nothing else need hide it.</summary>
public static class CloseGameObject
{
    /// <summary>The clip, switching the animated object off as it ends; a state left sooner leaves it on.</summary>
    public static Clip Closing(Clip clip, SceneObject animated) => clip.Event(clip.Seconds, animated.Hide);
}
