namespace Brevantor.Game.Levels.Chases.Motorbike;

/// <summary>
/// A motorbike that can be wrecked: touching a car in the chase throws the rider off limp and the bike over. The
/// police bike's crash loses the chase; the suspect's is how the kick ends it.
/// </summary>
public sealed class MotoCrash : Component, ITriggerListener, IResetable
{
    private const float CarCrashForce = 1000;
    private const float PushFromBehind = 2;
    private const float PushRadius = 3;

    public required float motorForce { get; init; }
    public bool isPolice { get; init; }
    public required MotoLevelManager manager { get; init; }

    /// <summary>Whoever rides it: for the police, the officer the player has chosen.</summary>
    public required Rider rider { get; init; }

    public required RigidBody motor { get; init; }
    public required BoxCollider crashCollider { get; init; }

    public void Reseting()
    {
        crashCollider.Enabled = true;
        rider.animator.Enabled = true;
        rider.ragdoll.ResetRagdoll();
        rider.ragdoll.ChangeRagdoll(false);
        motor.UsesGravity = false;
        motor.Frozen = Frozen.All;
        (motor.Velocity, motor.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    public void OnTriggerEnter(Collider other)
    {
        // Once the chase has its result the level rides on behind the result screen,
        // and a car touched then is no crash.
        if (other.Tag == ChaseTags.Car && manager.IsThatState(MotoState.Play) && crashCollider.Enabled
            && !manager.isResultGiven)
        {
            manager.GameFailed();
            Crash(CarCrashForce);
        }
    }

    public void Crash(float expForce)
    {
        crashCollider.Enabled = false;
        if (isPolice)
        {
            SoundManager.instance?.Play(WhichSound.CarCrash);
        }

        rider.animator.Enabled = false;
        rider.model.SetParent(manager.Object);
        rider.ragdoll.ChangeRagdoll(true, expForce);
        motor.UsesGravity = true;
        motor.Frozen = Frozen.None;
        motor.AddExplosion(motorForce, Object.Position + Vector3.Back * PushFromBehind, PushRadius);
    }

    /// <summary>A rider and what throws it off.</summary>
    public sealed record Rider(SceneObject model, Animator animator, RagdollController ragdoll);
}
