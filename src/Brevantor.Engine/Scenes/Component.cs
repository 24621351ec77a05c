namespace Brevantor.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. Override the moments of its life that matter to it.</summary>
public abstract class Component : IDestroyable
{
    private SceneObject? owner;

    /// <summary>The object this component sits on.</summary>
    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether updates and routines go on while the world is held.</summary>
    protected internal virtual bool RunsWhileHeld => false;

    internal bool IsAwake { get; private set; }
    internal bool HasStarted { get; set; }
    internal bool IsScheduled { get; set; }

    /// <summary>Routines remember the epoch they began in; moving on ends them all without a search.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine up to its first wait. It ends for good when the object is hidden.</summary>
    public Routine StartRoutine(IEnumerator steps) => World.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Removes this component alone at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.DestroyLater(DestroyNow);

    public override string ToString() => $"{GetType().Name} on '{owner}'";

    /// <summary>Once, when the object is first live and its whole scene is wired, even while disabled.</summary>
    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void Start()
    {
    }

    protected internal virtual void PhysicsUpdate()
    {
    }

    protected internal virtual void Update()
    {
    }

    /// <summary>After every update, routine, tween and animation of the frame.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Only for components that awoke.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnFocus(bool focused)
    {
    }

    protected internal virtual void OnPause(bool paused)
    {
    }

    /// <summary>The game is closing; everything is disabled and destroyed next.</summary>
    protected internal virtual void OnQuit()
    {
    }

    internal void AttachTo(SceneObject target) =>
        owner = owner == null ? target : throw new InvalidOperationException($"{this} cannot be added twice.");

    internal void WakeIfLive()
    {
        if (!IsAwake && !IsDestroyed && Object.IsLive)
        {
            IsAwake = true;
            Guard.Run(this, static component => component.Awake());
        }
    }

    internal void RefreshRunning()
    {
        var shouldRun = Enabled && IsAwake && !IsDestroyed && Object.IsLive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Current.Lifecycle.Schedule(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        if (IsAwake)
        {
            Guard.Run(this, static component => component.OnDestroy());
        }

        StopAllRoutines();
        IsDestroyed = true;
        owner?.Remove(this);
    }
}
