namespace Brevantor.Engine.Tweening;

/// <summary>The part of a pose that a punch or shake disturbs.</summary>
internal enum SwingChannel
{
    Position,
    Rotation,
    Scale,
}
