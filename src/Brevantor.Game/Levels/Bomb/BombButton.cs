namespace Brevantor.Game.Levels.Bomb;

/// <summary>A key of the bomb's keypad.</summary>
public sealed class BombButton : Component
{
    public const int Enter = -1;
    public const int Delete = -2;

    /// <summary>The digit it types, or <see cref="Enter"/> or <see cref="Delete"/>.</summary>
    public required int id { get; init; }
}
