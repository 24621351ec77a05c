namespace Brevantor.Engine.Tweening;

/// <summary>The clock that drives a tween.</summary>
internal enum TweenClock
{
    Scaled,
    Real,
    Physics,
}
