namespace Brevantor.Engine.Animation;

/// <summary>Turns bones after the animators have posed them, by as much as its weight.</summary>
public abstract class Constraint : Component
{
    private const float RoundingError = 1e-6f;

    private readonly List<(Transform Bone, Quaternion Free, Quaternion Turned)> turns = [];
    private ConstraintGroup? group;

    /// <summary>0 leaves the animated pose; 1 meets the constraint fully.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>
    /// Puts back the bones that nobody has posed since, or a part weight would add up frame by frame.
    /// </summary>
    internal void Release()
    {
        for (var i = turns.Count - 1; i >= 0; i--)
        {
            if ((turns[i].Bone.LocalRotation - turns[i].Turned).Length() < RoundingError)
            {
                turns[i].Bone.LocalRotation = turns[i].Free;
            }
        }

        turns.Clear();
    }

    internal void Apply()
    {
        var weight = Weight * (group == null ? 1 : group.Enabled && group.Layer?.Active != false ? group.Weight : 0);
        if (weight > 0)
        {
            Solve(MathF.Min(weight, 1));
        }
    }

    protected internal override void OnEnable()
    {
        group = Object.FindInParents<ConstraintGroup>();
        World.Current.Animation.Constraints.Add(this);
    }

    protected internal override void OnDisable()
    {
        Release();
        World.Current.Animation.Constraints.Remove(this);
    }

    private protected abstract void Solve(float weight);

    private protected void Turn(Transform bone, Quaternion worldTurn)
    {
        // A limp limb belongs to the physics, which would take each turn for a jump.
        if ((bone as SceneObject)?.Get<RigidBody>() is { IsKinematic: false })
        {
            return;
        }

        var free = bone.LocalRotation;
        bone.Rotation = worldTurn * bone.Rotation;
        turns.Add((bone, free, bone.LocalRotation));
    }
}
