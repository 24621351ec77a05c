using System.Runtime.InteropServices;

namespace Brevantor.Engine.Animation;

/// <summary>One state machine of an animator. Its first state is its default.</summary>
public sealed class AnimatorLayer
{
    private const float FaintestShare = 0.01f;

    private readonly Animator animator;
    private readonly IReadOnlySet<SceneObject>? mask;
    private readonly List<AnimatorState> states = [];
    private readonly List<StateTransition> fromAnyState = [];
    private readonly List<(string? Name, Action? Action)> due = [];
    private readonly List<Leaving> leaving = [];
    private Playback current;
    private bool fadesFromStill;
    private float fadeSeconds;
    private float fade = 1;
    private float shownFade = 1;

    internal AnimatorLayer(Animator animator, IReadOnlySet<SceneObject>? mask) =>
        (this.animator, this.mask) = (animator, mask);

    /// <summary>How far it overrides the layers beneath, 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>During a cross-fade, the state being faded to.</summary>
    public string CurrentState => states.Count > 0 ? current.State.Name : "";

    public bool IsInTransition => fade < 1;

    /// <summary>Lengths of the clip played so far; it goes on past 1.</summary>
    public float NormalizedTime => (float)current.Time;

    public float ClipSeconds => states.Count > 0 ? current.Seconds : 0;

    /// <summary>Adds a state. One of the same name is replaced.</summary>
    public AnimatorState State(string name, Clip clip) => Add(new AnimatorState(animator, name, null, [(0, clip)]));

    /// <summary>Adds a state that mixes clips, in step, by where a parameter lies among their marks.</summary>
    public AnimatorState Blend(string name, string parameter, params (float At, Clip Clip)[] clips)
    {
        animator.Declare(parameter);
        return Add(new AnimatorState(animator, name, parameter, clips));
    }

    /// <summary>A way into a state from every other; with a trigger, from itself too.</summary>
    public void FromAnyState(string state, When condition, float fade = AnimatorState.DefaultFade, params When[] more)
    {
        fromAnyState.Add(new StateTransition(state, fade, null, [condition, .. more]));
        animator.Declare(fromAnyState[^1].Conditions);
    }

    /// <summary>Makes a state the default in place of the first, and cuts to it.</summary>
    public void StartIn(string state)
    {
        var found = Require(state);
        states.Remove(found);
        states.Insert(0, found);
        Restart();
    }

    internal AnimatorState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    internal void Restart()
    {
        (fade, shownFade) = (1, 1);
        leaving.Clear();
        due.Clear();
        current = states.Count > 0 ? new Playback(states[0], 0) : default;
    }

    /// <param name="playsOut">The state left has not been cut short, so its last events are still owed.</param>
    internal void Enter(AnimatorState state, float seconds, float from, bool playsOut = false)
    {
        // With no pose of its own on show, there is no clip to leave: the fade starts from the pose as it stands.
        fadesFromStill = !animator.IsPosing || (fadesFromStill && IsInTransition);
        for (var i = 0; i < leaving.Count; i++)
        {
            leaving[i] = leaving[i] with { Share = leaving[i].Share * (1 - fade) };
        }

        leaving.Add(new Leaving(current, fade, playsOut && !current.Clip.Loops));
        FinishLeaving(FaintestShare);
        current = new Playback(state, from);
        (fadeSeconds, fade, shownFade) = seconds > 0 ? (seconds, 0f, 0f) : (0f, 1f, 1f);
    }

    internal void Advance(float seconds)
    {
        if (states.Count == 0)
        {
            return;
        }

        if (!TryLeave(fromAnyState) && !IsInTransition)
        {
            TryLeave(current.State.Transitions);
        }

        current.Advance(seconds, due);
        fade = IsInTransition ? Maths.MoveTowards(fade, 1, MathF.Abs(seconds) / fadeSeconds) : 1;
        foreach (ref var left in CollectionsMarshal.AsSpan(leaving))
        {
            left.Playback.Advance(seconds, left.PlaysOut ? due : null);
        }

        if (!IsInTransition)
        {
            FinishLeaving(float.PositiveInfinity);
        }
    }

    internal void Pose(ClipMixer mixer)
    {
        if (states.Count == 0 || Weight <= 0)
        {
            return;
        }

        for (var i = 0; i < leaving.Count && !fadesFromStill; i++)
        {
            leaving[i].Playback.Mix(mixer, leaving[i].Share * (1 - fade));
        }

        // From a still pose, each frame closes its share of what is left.
        current.Mix(mixer, IsInTransition && fadesFromStill ? (fade - shownFade) / (1 - shownFade) : fade);
        shownFade = fade;
        mixer.Write(Maths.Clamp01(Weight), mask);
    }

    internal void RaiseEvents()
    {
        for (var i = 0; i < due.Count; i++)
        {
            Guard.Run(due[i].Name is { } name ? animator.HandlerOf(name) : due[i].Action);
        }

        due.Clear();
    }

    private AnimatorState Require(string state) =>
        Find(state) ?? throw new InvalidOperationException($"{animator} has no state '{state}'.");

    private AnimatorState Add(AnimatorState state)
    {
        var index = states.FindIndex(other => other.Name == state.Name);
        if (index < 0)
        {
            states.Add(state);
        }
        else
        {
            states[index] = state;
        }

        current = states.Count == 1 || CurrentState == state.Name ? new Playback(state, 0) : current;
        return state;
    }

    private void FinishLeaving(float belowShare)
    {
        for (var i = 0; i < leaving.Count; i++)
        {
            if (leaving[i].Share < belowShare)
            {
                due.Add((null, leaving[i].Playback.State.Exited));
                leaving.RemoveAt(i--);
            }
        }
    }

    private bool TryLeave(List<StateTransition> ways)
    {
        foreach (var way in ways)
        {
            var isRepeat = ways == fromAnyState && way.To == CurrentState
                           && !Array.Exists(way.Conditions, static when => when.IsTrigger);
            if (!isRepeat && current.Time >= (way.After ?? 0) && animator.TryUse(way.Conditions))
            {
                Enter(Require(way.To), way.FadeSeconds, from: 0, playsOut: way.After != null);
                return true;
            }
        }

        return false;
    }

    /// <summary>A state that is fading out, and its share among those that are.</summary>
    private record struct Leaving(Playback Playback, float Share, bool PlaysOut)
    {
        public Playback Playback = Playback;
    }
}
