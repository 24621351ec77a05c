namespace Brevantor.Engine.Tweening;

/// <summary>How a value travels from one key to the next.</summary>
public enum Interpolation
{
    /// <summary>
    /// A cubic through the keys that never overshoots them, and eases out of the first and into the last.
    /// </summary>
    Smooth,
    Linear,

    /// <summary>Eases out of every key and into the next.</summary>
    Eased,

    /// <summary>Holds each key until the next.</summary>
    Stepped,
}
