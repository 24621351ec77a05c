/*
 * Bakes the moves of a breed into clips that an Animator can play, and caches the set. Of looks in
 * the cache, and on a miss the constructor samples DogMoves over each loop, while DogPose turns
 * every sample into bone rotations. The skeleton must be set before the first Bake, which reads
 * it.
 */
using System.Collections.Concurrent;
using Brevantor.Art.People.Posing;

namespace Brevantor.Art.Dogs;

/// <summary>The clips of a breed. All loop; the gaits keep pace with a person's.</summary>
public sealed class DogClips
{
    private const float RestSeconds = 3;
    private const float SniffSeconds = 2.2f;
    private const float BarkSeconds = 1.1f;

    private static readonly ConcurrentDictionary<Breed, DogClips> Known = new();

    private readonly DogSkeleton skeleton;

    private DogClips(Breed breed)
    {
        skeleton = new DogSkeleton(breed);
        var moves = new DogMoves(breed);
        Idle = Bake(RestSeconds, moves.Idle);
        Sit = Bake(RestSeconds, moves.Sit);
        Walk = Bake(moves.Trot.Seconds, moves.Walk);
        Run = Bake(moves.Gallop.Seconds, moves.Run);
        Sniff = Bake(SniffSeconds, moves.Sniff);
        Bark = Bake(BarkSeconds, moves.Bark);
    }

    public static float WalkSpeed => Moves.Walk.GroundSpeed;
    public static float RunSpeed => Moves.Run.GroundSpeed;

    public Clip Idle { get; }
    public Clip Sit { get; }
    public Clip Walk { get; }
    public Clip Run { get; }
    public Clip Sniff { get; }
    public Clip Bark { get; }

    public static DogClips Of(Breed breed) => Known.GetOrAdd(breed, known => new DogClips(known));

    /// <summary>
    /// Dividing time by the clip's length gives the phase that DogMoves expects. Tracks take the
    /// names that DogSkeleton.Grow gives the bones. Only trunk and head also get positions, each
    /// its rest offset plus the pose's movement; the other bones just turn.
    /// </summary>
    private Clip Bake(float seconds, Func<float, DogPose> poseAt) => BoneClips.Bake(
        seconds,
        loops: true,
        time => poseAt(time / seconds),
        pose => pose.Turns(skeleton),
        bone => $"{bone}",
        (DogBone.Trunk, pose => skeleton.Offset(DogBone.Trunk) + pose.Hips),
        (DogBone.Head, pose => skeleton.Offset(DogBone.Head) + pose.Reach));
}
