namespace Brevantor.Game.Levels.Bomb.Scene;

/// <summary>The text ids of the bomb level's own hints.</summary>
public static class BombText
{
    public const int TypeTheCode = 3904;
}
