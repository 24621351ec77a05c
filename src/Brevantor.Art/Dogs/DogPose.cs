namespace Brevantor.Art.Dogs;

/// <summary>A dog at one moment. Angles are degrees.</summary>
internal sealed record DogPose
{
    /// <summary>How far the hips have moved from where they stand.</summary>
    public Vector3 Hips { get; init; }

    /// <summary>The trunk about the hips; x lowers the shoulders.</summary>
    public Vector3 Trunk { get; init; }

    /// <summary>The head against the ground, whatever the trunk does.</summary>
    public Vector3 Head { get; init; }

    /// <summary>How far the neck stretches.</summary>
    public Vector3 Reach { get; init; }

    public float Jaw { get; init; }
    public float EarFlap { get; init; }
    public float Wag { get; init; }

    /// <summary>How far each paw has moved from where it stands, in the order of the skeleton's legs.</summary>
    public Func<int, Vector3> Paw { get; init; } = _ => Vector3.Zero;

    public Dictionary<DogBone, Quaternion> Turns(DogSkeleton skeleton)
    {
        var trunk = Rotations.FromEuler(Trunk);
        var intoTrunk = Quaternion.Conjugate(trunk);
        var turns = new Dictionary<DogBone, Quaternion>
        {
            [DogBone.Trunk] = trunk,
            [DogBone.Head] = intoTrunk * Rotations.FromEuler(Head),
            [DogBone.Jaw] = Rotations.FromEuler(Jaw, 0, 0),
            [DogBone.Tail] = Rotations.FromEuler(-Trunk.X, Wag / 2, -Wag),
            [DogBone.RightEar] = Rotations.FromEuler(-EarFlap / 2, 0, EarFlap),
            [DogBone.LeftEar] = Rotations.FromEuler(-EarFlap / 2, 0, -EarFlap),
        };
        foreach (var (index, leg) in DogSkeleton.Legs.Index())
        {
            var limb = skeleton.Limb(leg);
            var paw = skeleton.RestPosition(leg + 2) + Paw(index) - skeleton.Offset(DogBone.Trunk) - Hips;
            var reach = intoTrunk.Rotate(paw) - skeleton.Offset(leg);
            (turns[leg], turns[leg + 1]) = limb.Reach(reach, Vector3.Cross(reach, Vector3.Right) * limb.Hinge);

            // A lifted paw hangs from the wrist.
            var droop = Rotations.FromEuler(MathF.Min(60, Paw(index).Y * 600), 0, 0);
            turns[leg + 2] = Quaternion.Conjugate(trunk * turns[leg] * turns[leg + 1]) * droop;
        }

        return turns;
    }
}
