namespace Brevantor.Game.GuardEvent.Scope;

/// <summary>Lets a shot character fall limp. Its bodies are made at the first shot, since most are never hit.</summary>
public sealed class NewEventCharRagdollController : Component
{
    private const float PushPerStep = 0.6f;

    public required Func<IReadOnlyList<RigidBody>> rigidbodies { get; init; }
    public required Animator mAnimator { get; init; }

    /// <summary>Which way the shot pushes the body.</summary>
    public Vector3 pushDirection { get; set; } = Vector3.Forward;

    public bool IsLimp { get; private set; }

    public void OnShot()
    {
        if (IsLimp)
        {
            return;
        }

        IsLimp = true;
        var bodies = rigidbodies();
        mAnimator.Enabled = false;
        foreach (var body in bodies)
        {
            body.IsKinematic = false;
            body.UsesGravity = true;
            body.Velocity = pushDirection * PushPerStep;
        }
    }
}
