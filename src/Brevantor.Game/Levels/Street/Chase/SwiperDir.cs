namespace Brevantor.Game.Levels.Street.Chase;

/// <summary>The way a swipe goes.</summary>
public enum SwiperDir
{
    up,
    down,
    left,
    right,
}
