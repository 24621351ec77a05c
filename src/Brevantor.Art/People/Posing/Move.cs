namespace Brevantor.Art.People.Posing;

/// <summary>A movement of the whole body: a pose for every moment of it.</summary>
public sealed class Move(float seconds, bool loops, Func<float, Pose> poseAt)
{
    private const float HeadLag = 0.06f;
    private const float HandLag = 0.045f;
    private const float BreathSeconds = 2.6f;

    public float Seconds => seconds;
    public bool Loops => loops;

    /// <summary>For a gait, the metres a second at which its feet do not slide.</summary>
    public float GroundSpeed { get; init; }

    /// <summary>The move as an animator plays it, shared by everyone: add events to a copy.</summary>
    public Clip Clip => field ??= BoneClips.Bake(
        seconds, loops, poseAt, PoseSolver.Turns, bone => bone.Name, (Bone.Hips, PoseSolver.HipsPosition));

    public static implicit operator Clip(Move move) => move.Clip;

    /// <summary>Plays through the keys and holds the last. The head and the hands trail behind the body.</summary>
    public static Move Once(params PoseKey[] keys) =>
        new(keys[^1].Time + HeadLag, false, time => WithOverlap(at => Between(keys, at), time));

    /// <summary>Plays through the keys, and is back at the first when the time is up.</summary>
    public static Move Loop(float seconds, params PoseKey[] keys)
    {
        PoseKey[] round = [.. keys, keys[0] with { Time = seconds }];
        return new Move(seconds, true, time => WithOverlap(at => Between(round, Maths.Wrap(at, seconds)), time));
    }

    /// <summary>A loop worked out from its phase, which runs from 0 to 1.</summary>
    public static Move Cycle(float seconds, Func<float, Pose> poseAt) =>
        new(seconds, true, time => poseAt(time / seconds));

    /// <summary>Keeps a pose, breathing.</summary>
    public static Move Hold(Pose pose) => Loop(BreathSeconds, (0, pose), (BreathSeconds * 0.45f, pose with
    {
        Hips = pose.Hips + new Vector3(0, -0.004f, 0),
        Spine = pose.Spine + new Vector3(-2.2f, 0, 0),
        Head = pose.Head + new Vector3(1.5f, 0, 0.8f),
    }));

    public Pose At(float time) => poseAt(time);

    /// <summary>This move with every pose changed, such as a walk with something in hand.</summary>
    public Move With(Func<Pose, Pose> change) =>
        new(seconds, loops, time => change(At(time))) { GroundSpeed = GroundSpeed };

    /// <summary>Plays this move for a while, then melts into another, which ends it.</summary>
    public Move Into(Move next, float after, float blend) => new(after + next.Seconds, false, time => Pose.Lerp(
        At(time),
        next.At(MathF.Max(time - after, 0)),
        Ease.InOutSine.At(Maths.InverseLerp(after - blend, after, time))));

    private static Pose WithOverlap(Func<float, Pose> poseAt, float time)
    {
        var (pose, earlier) = (poseAt(time), poseAt(time - HandLag));
        return pose with
        {
            Head = poseAt(time - HeadLag).Head,
            Left = pose.Left with { Hand = earlier.Left.Hand, Grip = earlier.Left.Grip },
            Right = pose.Right with { Hand = earlier.Right.Hand, Grip = earlier.Right.Grip },
        };
    }

    private static Pose Between(PoseKey[] keys, float time)
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
        {
            return keys[next == 0 ? 0 : ^1].Pose;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return Pose.Lerp(from.Pose, to.Pose, to.Ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
    }
}
