namespace Brevantor.Engine.Tweening;

/// <summary>
/// How a thing pops up: from a share of its size to the whole, overshooting a little on the way. A widget draws it
/// (<see cref="Ui.Widget.PopIn"/>); a thing in the world is tweened through it (<c>TweenPopIn</c>).
/// </summary>
public readonly record struct Pop(float From = Pop.StartShare, float Seconds = Pop.StandardSeconds)
{
    public const float StartShare = 0.7f;
    public const float StandardSeconds = 0.3f;
    public const Ease Curve = Ease.OutBack;

    /// <summary>The share of its size this many seconds after it began.</summary>
    public float ShareAt(float seconds) => seconds < Seconds ? float.Lerp(From, 1, Curve.At(seconds / Seconds)) : 1;
}
