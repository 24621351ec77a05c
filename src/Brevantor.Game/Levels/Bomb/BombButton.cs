namespace Brevantor.Game.Levels.Bomb;

/// <summary>A key of the bomb's keypad.</summary>
public sealed class BombButton : Component
{
    public const int Enter = -1;
    public const int Delete = -2;

    /// <summary>The digit it types, or <see cref="Enter"/> or <see cref="Delete"/>.</summary>
    public required int id { get; init; }

    /// <summary>
    /// The key's size at rest. A press squeezes the key and lets it spring back to this, so a second tap during the
    /// animation does not take the half-squeezed size as the size to return to.
    /// </summary>
    public Vector3 RestScale { get; private set; } = Vector3.One;

    protected override void Awake() => RestScale = Object.LocalScale;
}
