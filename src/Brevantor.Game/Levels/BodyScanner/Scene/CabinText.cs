namespace Brevantor.Game.Levels.BodyScanner.Scene;

/// <summary>The text ids of the body scanner. The items' names follow in <see cref="ItemNames"/>.</summary>
public static class CabinText
{
    public const int Search = 3050;
    public const int Release = 3051;
    public const int Arrest = 3052;
    public const int Resisting = 3053;
    public const int Found = 3054;
    public const int Surrender = 3055;
    public const int DragHint = 3056;
    public const int DecideHint = 3057;
    public const int Baton = 3058;
    public const int Taser = 3059;
    public const int Spray = 3060;

    /// <summary>By kind of item.</summary>
    public const int ItemNames = 3030;
}
