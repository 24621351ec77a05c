namespace Brevantor.Engine.Tweening;

/// <summary>
/// Tweens, pauses and calls on one timeline, which takes over their clocks. Add the steps first, then the options:
/// <c>owner.Sequence().Append(a).Join(b).Pause(1).Call(Done).Looping()</c>.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Step)> steps = [];
    private float latestStart;
    private float shownSeconds;

    internal Sequence(IDestroyable owner)
        : base(owner, 0) => WithEase(Ease.Linear);

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween step) => Insert(Duration, step);

    /// <summary>Starts together with the step added last.</summary>
    public Sequence Join(Tween step) => Insert(latestStart, step);

    public Sequence Insert(float atSeconds, Tween step)
    {
        if (HasBegun || step.HasBegun || step.Parent != null || step == this || float.IsInfinity(step.TotalSeconds))
        {
            throw new InvalidOperationException("A sequence takes only fresh tweens that end, and before it starts.");
        }

        step.Parent = this;
        latestStart = RequireSeconds(atSeconds);
        steps.Add((latestStart, step));
        Duration = MathF.Max(Duration, latestStart + step.TotalSeconds);
        return this;
    }

    public Sequence Pause(float seconds) => Append(Owner.TweenProgress(seconds, static _ => { }));

    public Sequence Call(Action action) => Append(Owner.TweenProgress(0, static _ => { }).OnComplete(action));

    private protected override void Begin()
    {
    }

    private protected override void Show(float progress)
    {
        var seconds = Eased(progress) * Duration;
        if (seconds < shownSeconds)
        {
            ShowEarlier(seconds);
            return;
        }

        shownSeconds = seconds;
        foreach (var (at, step) in steps)
        {
            if (progress >= 1)
            {
                step.Complete();
            }
            else if (seconds + Clocks.Tolerance >= at)
            {
                step.Seek(seconds - at);
            }
        }
    }

    private protected override void Rewind() => ShowEarlier(float.NegativeInfinity);

    // Last step first, so that where several write one value the earliest has the final word.
    private void ShowEarlier(float seconds)
    {
        shownSeconds = seconds;
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].Step.Seek(seconds - steps[i].At);
        }
    }
}
