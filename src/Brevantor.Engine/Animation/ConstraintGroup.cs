namespace Brevantor.Engine.Animation;

/// <summary>One weight over all the constraints on its object and below: a character's rig.</summary>
public sealed class ConstraintGroup : Component
{
    public float Weight { get; set; } = 1;

    /// <summary>The layer of a running <see cref="RigBuilder"/> that lists this rig, if any.</summary>
    internal RigLayer? Layer { get; set; }
}
