namespace Brevantor.Engine.Tweening;

/// <summary>
/// A change over time that runs by itself from the moment it is made, and ends silently with its owner. It reads its
/// starting value when its delay is over. A routine may yield it.
/// </summary>
public abstract class Tween : IWaitable
{
    public const int Forever = -1;

    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private bool isPingPong;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private double elapsed;
    private int shownLoop;
    private bool isOver;

    private protected Tween(IDestroyable owner, float seconds)
    {
        Owner = owner;
        Duration = RequireSeconds(seconds);
        World.Current.Tweens.Add(this);
    }

    /// <summary>True once it has completed, been killed or lost its owner.</summary>
    public bool IsDone => isOver || Owner.IsDestroyed || (Parent?.IsDone ?? false);

    /// <summary>The seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    internal IDestroyable Owner { get; }
    internal TweenClock Clock { get; private set; }

    /// <summary>The sequence that drives this tween in place of a clock.</summary>
    internal Sequence? Parent { get; set; }

    internal bool HasBegun { get; private set; }
    internal bool IsAtEnd { get; private set; }

    internal float TotalSeconds => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    public Tween WithEase(Ease shape) => Set(ref ease, shape);

    /// <summary>Eases by a curve, stretched over the tween's duration.</summary>
    public Tween WithEase(Curve shape) => Set(ref curve, shape);

    public Tween WithDelay(float seconds) => Set(ref delay, RequireSeconds(seconds));

    /// <summary>Plays this many times in all, starting over each time.</summary>
    public Tween Looping(int times = Forever) => Set(ref loops, times < 0 ? Forever : Math.Max(times, 1));

    /// <summary>Plays there, back, there and so on, this many legs in all.</summary>
    public Tween PingPong(int legs = Forever) => Set(ref isPingPong, true).Looping(legs);

    public Tween OnStart(Action action) => Set(ref started, started + action);

    public Tween OnUpdate(Action action) => Set(ref updated, updated + action);

    public Tween OnComplete(Action action) => Set(ref completed, completed + action);

    /// <summary>Runs whatever the time scale, and while the world is held.</summary>
    public Tween InRealTime()
    {
        Clock = TweenClock.Real;
        return this;
    }

    /// <summary>Advances in the physics steps, so that contacts follow it exactly.</summary>
    public Tween InPhysicsTime()
    {
        Clock = TweenClock.Physics;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => isOver = true;

    /// <summary>Jumps to the end and calls back. A tween that loops forever has no end, and runs on.</summary>
    public void Complete()
    {
        if (loops != Forever)
        {
            Seek(TotalSeconds);
        }
    }

    internal void Advance(float seconds) => Seek(elapsed += seconds);

    /// <summary>Shows the moment so many seconds in. Going back is silent; only sequences do it.</summary>
    internal void Seek(double seconds)
    {
        if (IsDone)
        {
            return;
        }

        try
        {
            if (seconds + Clocks.Tolerance >= delay)
            {
                Play(Math.Max(seconds - delay, 0));
            }
            else if (HasBegun)
            {
                (IsAtEnd, shownLoop) = (false, 0);
                Rewind();
            }
        }
        catch (Exception exception)
        {
            // A write that failed once would fail in every frame.
            Kill();
            Log.Error(exception);
        }
    }

    private protected static float RequireSeconds(float seconds) =>
        float.IsFinite(seconds) ? MathF.Max(seconds, 0) : throw new ArgumentException("A time must be finite.");

    private protected float Eased(float progress) => curve?.At(progress * curve.Duration) ?? ease.At(progress);

    /// <summary>Reads the starting values.</summary>
    private protected abstract void Begin();

    /// <summary>Writes the moment at a fraction of one loop, before any easing.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void Rewind() => Show(0);

    private void Play(double seconds)
    {
        if (!HasBegun)
        {
            HasBegun = true;
            Guard.Run(started);
            Begin();
        }

        var wasAtEnd = IsAtEnd;
        IsAtEnd = seconds + delay + Clocks.Tolerance >= TotalSeconds;
        if (IsDone || (wasAtEnd && IsAtEnd))
        {
            return;
        }

        ShowLoop(seconds);
        Guard.Run(updated);
        if (IsAtEnd && !IsDone)
        {
            isOver = Parent == null;
            Guard.Run(completed);
        }
    }

    private void ShowLoop(double seconds)
    {
        var (loop, progress) = IsAtEnd || Duration == 0
            ? (Math.Max(loops - 1, 0), 1)
            : ((int)(seconds / Duration), (float)(seconds / Duration % 1));
        if (loop > shownLoop && !isPingPong)
        {
            // The loop just left is played out first, so that nothing near its end is skipped.
            Show(1);
            Rewind();
        }
        else if (loop > shownLoop)
        {
            Show(shownLoop % 2 == 0 ? 1 : 0);
        }

        shownLoop = loop;
        Show(isPingPong && loop % 2 == 1 ? 1 - progress : progress);
    }

    private Tween Set<T>(ref T option, T value)
    {
        option = value;
        return this;
    }
}
