namespace Brevantor.Engine.Animation;

/// <summary>Bends an arm or a leg so that its tip meets a target, or reaches as far towards it as it can.</summary>
public sealed class TwoBoneIk : Constraint
{
    public required Transform Root { get; init; }
    public required Transform Middle { get; init; }
    public required Transform Tip { get; init; }
    public Transform? Target { get; set; }

    /// <summary>Where the elbow or knee should point; with none, the way it is bent already.</summary>
    public Transform? Hint { get; set; }

    private protected override void Solve(float weight)
    {
        if (Target is not { IsDestroyed: false })
        {
            return;
        }

        var (root, middle, tip) = (Root.Position, Middle.Position, Tip.Position);
        var (upper, lower) = (Vector3.Distance(root, middle), Vector3.Distance(middle, tip));
        var line = Vector3.Lerp(tip, Target.Position, weight) - root;
        var reach = Math.Clamp(line.Length(), MathF.Abs(upper - lower), upper + lower);
        if (line.Normalized == Vector3.Zero || reach == 0)
        {
            return;
        }

        var along = line.Normalized;
        var pole = Vector3.Lerp(middle, Hint?.Position ?? middle, weight) - root;
        var outward = (pole - along * Vector3.Dot(pole, along)).Normalized;
        outward = outward == Vector3.Zero ? Rotations.Facing(along).Rotate(Vector3.Down) : outward;

        // The law of cosines places the joint: this far along the line, and that far out from it.
        var forward = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        var joint = along * forward + outward * MathF.Sqrt(MathF.Max(0, upper * upper - forward * forward));
        Turn(Root, Rotations.Between(middle - root, joint));
        Turn(Middle, Rotations.Between(Tip.Position - Middle.Position, root + along * reach - Middle.Position));
    }
}
