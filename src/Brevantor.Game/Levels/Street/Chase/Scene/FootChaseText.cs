namespace Brevantor.Game.Levels.Street.Chase.Scene;

/// <summary>The text ids of the foot chase.</summary>
public static class FootChaseText
{
    public const int SwipeLeft = 2333;
    public const int SwipeRight = 2334;
    public const int SwipeUp = 2335;
}
