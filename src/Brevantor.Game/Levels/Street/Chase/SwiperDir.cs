namespace Brevantor.Game.Levels.Street.Chase;

/// <summary>The way of a swipe on the screen.</summary>
public enum SwiperDir
{
    up,
    down,
    left,
    right,
}
