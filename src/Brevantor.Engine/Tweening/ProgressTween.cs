namespace Brevantor.Engine.Tweening;

/// <summary>
/// The plain tween: <c>begin</c> reads the starting values and returns the writer of the eased progress.
/// </summary>
internal sealed class ProgressTween(IDestroyable owner, float seconds, Func<Action<float>> begin)
    : Tween(owner, seconds)
{
    private Action<float>? write;

    private protected override void Begin() => write = begin();

    private protected override void Show(float progress) => write?.Invoke(Eased(progress));
}
