namespace Brevantor.Game.Levels.Chases.Car;

/// <summary>
/// Counts the police car's crashes, each of which costs a share of the score, and slows time down when the chase is
/// lost, until the result has gone to the hub.
/// </summary>
public sealed class Crash : Component, ITriggerListener, IResetable
{
    private const float SlowMotionEnd = 0.6f;
    private const float SlowingRate = 5;

    private bool isInited;

    public required PlayerCarController controller { get; init; }
    public required RushGameManager manager { get; init; }

    /// <summary>Has the bools "Crash" and "Reset".</summary>
    public required Animator chrash { get; init; }

    public required IReadOnlyList<Collider> colliders { get; init; }
    public required SceneObject hitAnim { get; init; }
    public required SceneObject hitGoldAnim { get; init; }

    public float startFixedDeltaTime { get; private set; }
    public float crashTimer { get; private set; }
    public int crashCounter { get; private set; }

    public void Reseting()
    {
        if (!isInited)
        {
            isInited = true;
            startFixedDeltaTime = Time.PhysicsStep;
            manager.startDeltaTime = startFixedDeltaTime;
        }

        (Time.Scale, Time.PhysicsStep) = (1, startFixedDeltaTime);
        crashTimer = 0;
        chrash.SetBool("Crash", false);
        chrash.SetBool("Reset", true);
        foreach (var collider in colliders)
        {
            collider.Enabled = true;
        }

        crashCounter = 0;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (manager.IsThatState(RushLevelEnum.Play) && other.Tag == ChaseTags.Car)
        {
            Chrash(other.Object);
        }
    }

    /// <summary>A car or a trap hit: it is knocked aside, and the hit is counted, unless the enemy is caught.</summary>
    public void Chrash(SceneObject hit)
    {
        if (controller.chaseEnded)
        {
            return;
        }

        hit.FindInParents<MovingCars>()?.ChrashForce();
        hit.FindInParents<TrapCrash>()?.Crash();
        crashCounter++;
        hitAnim.Show();
        hitGoldAnim.Show();
        hitAnim.Get<ParticleEmitter>()?.Play();
        hitGoldAnim.Get<ParticleEmitter>()?.Play();
    }

    protected override void PhysicsUpdate()
    {
        if (!manager.IsThatState(RushLevelEnum.Failed))
        {
            return;
        }

        if (crashTimer <= SlowMotionEnd)
        {
            crashTimer += SlowingRate * startFixedDeltaTime;
        }

        Time.Scale = 1 - crashTimer;
        Time.PhysicsStep = startFixedDeltaTime * Time.Scale;
    }
}
