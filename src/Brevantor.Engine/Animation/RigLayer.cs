namespace Brevantor.Engine.Animation;

/// <summary>One rig of a <see cref="RigBuilder"/>, and whether it runs.</summary>
public sealed class RigLayer(ConstraintGroup rig, bool active = true)
{
    public ConstraintGroup Rig { get; } = rig;
    public bool Active { get; set; } = active;
}
