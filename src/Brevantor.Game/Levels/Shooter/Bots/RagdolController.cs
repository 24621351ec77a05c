using Brevantor.Game.Levels.Shooter.Hits;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.Shooter.Bots;

/// <summary>Lets a felled bot go limp, pushed away from the shot; stiff and animated again at its next start.</summary>
public sealed class RagdolController : Component
{
    private const float Push = 4;

    public required Ragdoll ragdoll { get; init; }
    public required Animator animator { get; init; }

    /// <summary>Whence the shots come, so the body falls away from them.</summary>
    public SceneObject? shooter { get; set; }

    /// <summary>The limbs' own colliders, not the hit zones; paired by index with <see cref="ragdolRb"/>.</summary>
    public IReadOnlyList<Collider> ragdolColliders { get; private set; } = [];

    public IReadOnlyList<RigidBody> ragdolRb { get; private set; } = [];

    /// <summary>
    /// Collects the limbs: every collider of the body that is not a hit zone, and every rigid body. The limbs lie
    /// with the loose pieces, which land on the floor but which neither the sight nor a bullet meets, so that a
    /// fallen body takes no hit through its bones' zones and stops no bullet meant for a bot behind it.
    /// </summary>
    public void SetRagdolVariables()
    {
        ragdolRb = ragdoll.Bodies;
        ragdolColliders = [.. ragdolRb.SelectMany(body => body.Object.Components.OfType<Collider>())
            .Where(collider => collider.Object.Get<HumanoidCollider>() == null)];
        foreach (var collider in ragdolColliders)
        {
            collider.Object.Layer = GameLayers.Loose;
        }
    }

    public void ActivateRagdol()
    {
        animator.Enabled = false;
        SetColliders(true);
        ragdoll.IsLimp = true;
        var away = shooter is { } from
            ? Vector3.Normalize((Object.Position - from.Position) with { Y = 0 })
            : -Object.Forward;
        foreach (var body in ragdoll.Bodies)
        {
            body.AddImpulse((away * Push + Vector3.Up) * body.Mass);
        }
    }

    public void DeactivateRagdol()
    {
        ragdoll.IsLimp = false;
        SetColliders(false);
        animator.Enabled = true;
    }

    protected override void Awake() => SetRagdolVariables();

    protected override void Start() => DeactivateRagdol();

    private void SetColliders(bool enabled)
    {
        foreach (var collider in ragdolColliders)
        {
            collider.Enabled = enabled;
        }
    }
}
