namespace Brevantor.Engine.Animation;

/// <summary>A named clip, or a blend of several, and the ways out of it.</summary>
public sealed class AnimatorState
{
    public const float DefaultFade = 0.15f;

    private readonly Animator animator;
    private readonly (float At, Clip Clip)[] clips;
    private readonly string? blendParameter;
    private string? speedParameter;

    internal AnimatorState(Animator animator, string name, string? blendParameter, (float At, Clip Clip)[] clips)
    {
        this.animator = animator;
        this.blendParameter = blendParameter;
        this.clips = [.. clips.OrderBy(entry => entry.At)];
        Name = name;
    }

    public string Name { get; }

    public float Speed
    {
        get;
        set => field = float.IsFinite(value) ? value : throw new ArgumentException("A speed must be finite.");
    } = 1;

    internal List<StateTransition> Transitions { get; } = [];
    internal Action? Exited { get; private set; }
    internal float Rate => Speed * (speedParameter == null ? 1 : animator.GetFloat(speedParameter));

    public AnimatorState AtSpeed(float speed)
    {
        Speed = speed;
        return this;
    }

    /// <summary>Multiplies its speed by a parameter, which starts at 1.</summary>
    public AnimatorState SpeedFrom(string parameter)
    {
        animator.Declare(speedParameter = parameter, 1);
        return this;
    }

    /// <summary>Leaves as soon as the conditions hold.</summary>
    public AnimatorState To(string state, When condition, float fade = DefaultFade, params When[] more) =>
        Add(new StateTransition(state, fade, null, [condition, .. more]));

    /// <summary>Leaves once the clip has ended, or played a fraction, if any conditions hold.</summary>
    public AnimatorState Then(string state, float fade = DefaultFade, float after = 1, params When[] conditions) =>
        Add(new StateTransition(state, fade, after, conditions));

    /// <summary>Called when the state has been left and has faded out; not when the object is hidden.</summary>
    public AnimatorState OnExit(Action hook)
    {
        Exited += hook;
        return this;
    }

    /// <summary>The two clips now playing, and how much of the second.</summary>
    internal (Clip First, Clip Second, float Blend) Motion()
    {
        var value = blendParameter == null ? 0 : animator.GetFloat(blendParameter);
        var upper = 0;
        while (upper < clips.Length - 1 && clips[upper].At < value)
        {
            upper++;
        }

        var (first, second) = (clips[Math.Max(upper - 1, 0)], clips[upper]);
        var blend = Maths.InverseLerp(first.At, second.At, value);
        return (animator.Swapped(first.Clip), animator.Swapped(second.Clip), blend);
    }

    private AnimatorState Add(StateTransition transition)
    {
        animator.Declare(transition.Conditions);
        Transitions.Add(transition);
        return this;
    }
}
