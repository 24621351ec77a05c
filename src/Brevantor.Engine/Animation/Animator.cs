namespace Brevantor.Engine.Animation;

/// <summary>
/// Plays clips on its object and those below it, by named states. Showing the object again starts it afresh;
/// disabling it only stops it where it is.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly List<AnimatorLayer> layers = [];
    private readonly Dictionary<string, Action?> handlers = [];
    private readonly ClipMixer mixer;
    private int showing;

    public Animator()
    {
        mixer = new ClipMixer(this);
        layers.Add(new AnimatorLayer(this, null));
    }

    public float Speed { get; set; } = 1;

    /// <summary>Ignores the time scale, and plays while the world is held.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Clips to play in place of others, whichever states they are in.</summary>
    public IReadOnlyDictionary<Clip, Clip>? ClipSet { get; set; }

    /// <summary>The base layer first.</summary>
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <inheritdoc cref="AnimatorLayer.CurrentState"/>
    public string CurrentState => layers[0].CurrentState;

    public bool IsInTransition => layers[0].IsInTransition;

    /// <inheritdoc cref="AnimatorLayer.NormalizedTime"/>
    public float NormalizedTime => layers[0].NormalizedTime;

    public float ClipSeconds => layers[0].ClipSeconds;

    /// <summary>False until its first frame after being switched on: the pose is still someone else's.</summary>
    internal bool IsPosing { get; private set; }

    internal bool IsListed { get; set; }

    /// <inheritdoc cref="AnimatorLayer.State"/>
    public AnimatorState State(string name, Clip clip) => layers[0].State(name, clip);

    /// <inheritdoc cref="AnimatorLayer.Blend"/>
    public AnimatorState Blend(string name, string parameter, params (float At, Clip Clip)[] clips) =>
        layers[0].Blend(name, parameter, clips);

    /// <inheritdoc cref="AnimatorLayer.FromAnyState"/>
    public void FromAnyState(
        string state, When condition, float fade = AnimatorState.DefaultFade, params When[] more) =>
        layers[0].FromAnyState(state, condition, fade, more);

    /// <inheritdoc cref="AnimatorLayer.StartIn"/>
    public void StartIn(string state) => layers[0].StartIn(state);

    /// <summary>Adds a layer over the others, which moves only these bones and those below them, or all.</summary>
    public AnimatorLayer AddLayer(params SceneObject[] maskRoots)
    {
        var mask = maskRoots.SelectMany(root => root.Tree(includeHidden: true)).ToHashSet();
        layers.Add(new AnimatorLayer(this, mask.Count > 0 ? mask : null));
        return layers[^1];
    }

    /// <summary>Says where the clips' value of this name goes. Bind before playing a clip that keys it.</summary>
    public void Bind(string name, Action<float> write) => mixer.Bind(name, write);

    /// <summary>Listens for the clips' event of this name.</summary>
    public void On(string eventName, Action handler) => handlers[eventName] = HandlerOf(eventName) + handler;

    /// <summary>
    /// Cuts to a state, at a fraction of its clip. Given none, a state that is already playing goes on.
    /// </summary>
    public void Play(string state, float? from = null) => CrossFade(state, 0, from);

    /// <summary>
    /// Fades to a state. Given no fraction, one that is playing goes on, and one that has ended starts again.
    /// </summary>
    public void CrossFade(string state, float seconds, float? from = null)
    {
        RestartIfShownAnew();
        foreach (var layer in layers)
        {
            if (layer.Find(state) is { } found)
            {
                var hasEnded = layer.NormalizedTime >= 1 && !found.Motion().First.Loops;
                if (from != null || layer.CurrentState != state || (hasEnded && seconds > 0))
                {
                    layer.Enter(found, seconds, from > 0 && float.IsFinite(from.Value) ? from.Value : 0);
                }

                return;
            }
        }

        Log.Error($"{this} has no state '{state}'.");
    }

    /// <summary>Writes the present pose now, without events, even while hidden: for photographs.</summary>
    public void Pose()
    {
        mixer.BeginPose();
        foreach (var layer in layers)
        {
            layer.Pose(mixer);
        }
    }

    internal Action? HandlerOf(string eventName) => handlers.GetValueOrDefault(eventName);

    internal Clip Swapped(Clip clip) => ClipSet?.GetValueOrDefault(clip) ?? clip;

    internal void Advance()
    {
        var seconds = (InRealTime ? Time.RealDelta : Time.Delta) * (float.IsFinite(Speed) ? Speed : 0);
        foreach (var layer in layers)
        {
            layer.Advance(seconds);
        }

        Pose();
        IsPosing = IsRunning;
        layers.ForEach(static layer => layer.RaiseEvents());
    }

    protected internal override void OnEnable()
    {
        RestartIfShownAnew();
        mixer.Forget();
        World.Current.Animation.Add(this);
    }

    protected internal override void OnDisable() => IsPosing = false;

    // The epoch moves on whenever the object is hidden, even while this component is switched off.
    private void RestartIfShownAnew()
    {
        if (showing != RoutineEpoch && Object.IsLive)
        {
            showing = RoutineEpoch;
            ResetParameters();
            layers.ForEach(static layer => layer.Restart());
        }
    }
}
