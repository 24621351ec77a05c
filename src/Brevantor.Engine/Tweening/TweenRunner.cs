namespace Brevantor.Engine.Tweening;

/// <summary>Advances the tweens in the order they were made, so that of two on one value the newer wins.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void AdvancePhysicsStep() => Advance(TweenClock.Physics, Time.Delta, tweens.Count);

    public void AdvanceFrame(bool isHeld)
    {
        // Counted first: what a callback starts waits for the next frame.
        var count = tweens.Count;
        Advance(TweenClock.Scaled, Time.Delta, isHeld ? 0 : count);
        Advance(TweenClock.Real, Time.RealDelta, count);
        tweens.RemoveAll(static tween => tween.IsDone || tween.Parent != null);
    }

    /// <summary>A snapshot, since whoever asks may start more.</summary>
    public IReadOnlyList<Tween> Of(IDestroyable owner)
    {
        List<Tween>? found = null;
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner && tween is { IsDone: false, Parent: null })
            {
                (found ??= []).Add(tween);
            }
        }

        return found ?? (IReadOnlyList<Tween>)[];
    }

    private void Advance(TweenClock clock, float seconds, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (tweens[i] is { Parent: null } tween && tween.Clock == clock)
            {
                tween.Advance(seconds);
            }
        }
    }
}
