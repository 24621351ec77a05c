using System.Collections.Concurrent;

namespace Brevantor.Engine;

/// <summary>
/// One run of the engine: its scenes, clocks and systems, and the order in which they take their turn in a frame.
/// Only one world runs at a time; the static facades (<see cref="Time"/>, <see cref="Device"/>, ...) speak for it.
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private bool hasFocus = true;
    private bool isPaused;

    public World(IHost host)
    {
        Host = host;
        current = this;
    }

    public event Action<bool>? FocusChanged;
    public event Action<bool>? PauseChanged;
    public event Action? MemoryRanLow;

    /// <summary>Raised last of all, when every object is gone: the moment for final flushes.</summary>
    public event Action? Ended;

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public IHost Host { get; }
    public SceneStack Scenes { get; } = new();
    public InputQueue Input { get; } = new();
    public RenderScene Rendering { get; } = new();
    public Mixer Audio { get; } = new();
    public FrameTasks Tasks { get; } = new();
    public UiSystem Ui { get; } = new();
    public bool QuitRequested { get; private set; }

    /// <summary>
    /// While held (a full-screen advert), scaled time, physics and component updates stand still. Posted results,
    /// real-time waits, the interface and components that run while held go on.
    /// </summary>
    public bool IsHeld { get; set; }

    /// <summary>Minimised or under a full-screen advert: either way the game stands still.</summary>
    private bool StandsStill => IsHeld || isPaused;

    internal Clocks Clocks { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal AnimationSystem Animation { get; } = new();
    internal PhysicsSystem Physics { get; } = new();
    internal PoseInterpolator Interpolator { get; } = new();

    /// <summary>Runs the action on the main thread at the start of a later frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Advances the game by one sixtieth of a second, filling the draw list when one is given.</summary>
    public void Step(DrawList? draw = null)
    {
        var still = StandsStill;
        Clocks.BeginFrame(still);
        Input.BeginFrame();
        Ui.Router.Update();
        Audio.IsSilenced = still;
        RunPosted();
        Scenes.FinishLoads();
        Lifecycle.RunStarts();

        while (Clocks.BeginPhysicsStep())
        {
            Interpolator.BeginStep();
            Lifecycle.RunPhysicsUpdates();
            Tweens.AdvancePhysicsStep();
            Physics.Step();
            Input.EndPhysicsStep();
            PoseInterpolator.EndStep();
            Clocks.EndPhysicsStep();
        }

        Lifecycle.RunUpdates(still);
        Routines.Resume(still);
        Tasks.Advance();
        Tweens.AdvanceFrame(still);
        Animation.Advance(still);
        Lifecycle.RunLateUpdates(still);
        Lifecycle.RunDestruction();
        Scenes.FinishUnloads();
        Ui.Tick();

        if (draw != null)
        {
            Draw(draw);
        }

        Routines.ResumeEndOfFrame();
    }

    /// <summary>Describes the present frame without advancing it.</summary>
    public void Draw(DrawList draw)
    {
        draw.Clear();
        Interpolator.Show(Clocks.PhysicsFraction);
        Rendering.Collect(draw);
        Interpolator.Restore();
        Ui.Draw(draw);
    }

    public void SetFocus(bool focused)
    {
        if (focused != hasFocus)
        {
            hasFocus = focused;
            Scenes.Notify(component => component.OnFocus(focused));
            Guard.Run(() => FocusChanged?.Invoke(focused));
        }
    }

    public void SetPaused(bool paused)
    {
        if (paused != isPaused)
        {
            isPaused = paused;
            Audio.IsSilenced = StandsStill;
            Scenes.Notify(component => component.OnPause(paused));
            Guard.Run(() => PauseChanged?.Invoke(paused));
        }
    }

    public void NotifyLowMemory() => Guard.Run(MemoryRanLow);

    /// <summary>Asks whoever runs the frames to stop and dispose the world.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Quits: tells every component, then disables and destroys everything.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        Scenes.Notify(component => component.OnQuit());
        Scenes.DestroyAll();
        Physics.Dispose();
        Guard.Run(Ended);
        current = null;
    }

    private void RunPosted()
    {
        // Counted first, so that what an action posts waits for the next frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            Guard.Run(action);
        }
    }
}
