/*
 * Moves one contestant over the bridge when the bridge's controller calls SelectNextJumpGlass, and
 * ends it when the glass underneath breaks. The contestant and its panel point at each other: the
 * panel is marked filled while _lastJumpedGlass holds it, and both sides are released together on
 * a jump, a crossing or a death. A broken panel can still be jumped at, and the delayed check and
 * the landing check then bring the fall.
 */
using Brevantor.Game.GuardEvent.Scope;

namespace Brevantor.Game.GuardEvent.GlassJump;

/// <summary>A contestant crossing the glass bridge, one jump a turn.</summary>
public sealed class GlassJumpCharController : NewEventBaseCharController, ILevelItem
{
    public const string JumpingState = "Jumping";

    private const float JumpPower = 0.5f;
    private const float JumpSeconds = 0.5f;
    private const float SinkingCheck = 0.45f;
    private bool isSubscribed;
    private DelayTask? _task1;

    public required DalgonaGlassJump glassJumpController { get; init; }
    public bool isJumpChar { get; init; } = true;
    public required Animator _animator { get; init; }
    public required NewEventCharRagdollController ragdoll { get; init; }

    public bool isPassed { get; private set; }
    public int _currentStepIndex { get; private set; }
    public BreakableGlassItem? _lastJumpedGlass { get; private set; }

    public void OnLevelInit()
    {
        // Start calls this too, so the flag keeps a second call from subscribing twice.
        if (!isSubscribed)
        {
            isSubscribed = true;
            ZelkBus.Subscribe<BreakableGlassItem>(GlassJumpZelkEvents.ONGLASSBROKEN, OnStandingGlassBroken);
        }
    }

    public void OnLevelReset()
    {
    }

    /// <summary>Jumps to the next pair, or off the bridge to the far side. False when no panel jump was made.</summary>
    public bool SelectNextJumpGlass()
    {
        if (!isJumpChar || isPassed || _amIDie)
        {
            return false;
        }

        var (first, second) = glassJumpController.GetNextGlassItems(_currentStepIndex);
        // No panel is left past the last step: with eight pairs, step 8 asks for panels 16 and 17
        // and gets null for both.
        if (first == null)
        {
            Cross();
            return false;
        }

        if (first.IsDead && (second == null || second.IsDead))
        {
            JumpGlass(second != null && Rng.Range(0, 2) == 1 ? second : first);
            return true;
        }

        // If the first is broken, the second exists and is whole, or the branch above would have
        // returned.
        var panel = first.IsDead ? second!
            : second == null || second.IsDead ? first
            : Rng.Range(0, 2) == 0 ? first
            : second;
        // The step stays as it is, so the contestant tries this pair again on a later turn.
        if (panel.isFilled)
        {
            return false;
        }

        JumpGlass(panel);
        return true;
    }

    /// <summary>Marks the contestant for the guard, or not, and shows it.</summary>
    public void SetTarget(bool isTarget)
    {
        _isTarget = isTarget;
        OnSelection();
        OnDeSelection();
    }

    public void OnStandingGlassBroken(BreakableGlassItem panel)
    {
        if (panel == _lastJumpedGlass && !_amIDie)
        {
            OnDead();
        }
    }

    public override void OnDead()
    {
        base.OnDead();
        // Released before the panel publishes its own break, so that message no longer matches
        // this contestant and can't end it twice.
        _lastJumpedGlass?.SetSelectedGlassFilled(false, null);
        _lastJumpedGlass = null;
        myCollider.Enabled = false;
        OnDeSelection();
        ragdoll.OnShot();
    }

    protected override void Start() => OnLevelInit();

    protected override void OnDestroy()
    {
        if (isSubscribed)
        {
            ZelkBus.Unsubscribe<BreakableGlassItem>(GlassJumpZelkEvents.ONGLASSBROKEN, OnStandingGlassBroken);
        }

        _task1?.Dispose();
        base.OnDestroy();
    }

    private void Cross()
    {
        isPassed = true;
        // Frees the last panel for those still waiting behind.
        _lastJumpedGlass?.SetSelectedGlassFilled(false, null);
        _lastJumpedGlass = null;
        _animator.Play(JumpingState);
        Object.TweenLocalJump(glassJumpController.RandomFinishPoint(), JumpPower, 1, JumpSeconds);
    }

    private void JumpGlass(BreakableGlassItem panel)
    {
        panel.SetSelectedGlassFilled(true, this);
        _lastJumpedGlass?.SetSelectedGlassFilled(false, null);
        _lastJumpedGlass = panel;
        _currentStepIndex++;
        // Keeps the contestant's own height, so it looks and lands level.
        var landing = panel.Object.Position with { Y = Object.Position.Y };
        Object.LookAt(landing);
        _animator.Play(JumpingState);
        if (panel.IsDead)
        {
            _task1?.Dispose();
            // Fires at 0.45 s, just before the 0.5 s jump ends, so the contestant drops without
            // first standing on the gap. OnDead clears _lastJumpedGlass, which makes the landing
            // check below do nothing.
            _task1 = TimerUtils.Delay(SinkingCheck).OnComplete(() => OnStandingGlassBroken(panel));
        }

        Object.TweenLocalJump(landing, JumpPower, 1, JumpSeconds).OnComplete(() =>
        {
            if (_lastJumpedGlass is { IsDead: true } under && !_amIDie)
            {
                OnStandingGlassBroken(under);
            }
        });
    }
}
