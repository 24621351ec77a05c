namespace Brevantor.Game.Levels.Takedowns;

/// <summary>The upright plane of the world in which a hand-held tool is dragged.</summary>
public enum HitCoordinate
{
    ZY,
    XY,
}
