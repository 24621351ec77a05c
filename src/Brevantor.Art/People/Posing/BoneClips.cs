/*
 * Samples a movement at even steps from start to end, then writes each bone's rotations, and the
 * positions of the bones listed in the last argument, as linear keys of one clip.
 */
namespace Brevantor.Art.People.Posing;

/// <summary>Turns a movement that is worked out moment by moment into a clip of keyed bones.</summary>
internal static class BoneClips
{
    private const int KeysPerSecond = 30;
    private const int FewestKeys = 24;

    public static Clip Bake<TPose, TBone>(
        float seconds,
        bool loops,
        Func<float, TPose> poseAt,
        Func<TPose, Dictionary<TBone, Quaternion>> turnsOf,
        Func<TBone, string> nameOf,
        params (TBone Bone, Func<TPose, Vector3> Position)[] moving)
        where TBone : notnull
    {
        // A move of 0.5 s gets 24 steps rather than 15, and so 25 keys, with the last one at its
        // end.
        var steps = Math.Max(FewestKeys, (int)(seconds * KeysPerSecond));
        float[] times = [.. Enumerable.Range(0, steps + 1).Select(step => seconds * step / steps)];
        var poses = Array.ConvertAll(times, time => poseAt(time));
        var turns = Array.ConvertAll(poses, pose => turnsOf(pose));

        var clip = new Clip(seconds, loops).Interpolated(Interpolation.Linear);
        // The bones are taken from the first sample, so the later ones must hold them too or the
        // lookup throws.
        foreach (var (bone, first) in turns[0])
        {
            var isStill = Array.TrueForAll(turns, turn => turn[bone] == first);
            clip.Rotation(nameOf(bone), isStill ? [(0, first)] : times.Zip(turns, (time, turn) => (time, turn[bone])));
        }

        foreach (var (bone, position) in moving)
        {
            clip.Position(nameOf(bone), times.Zip(poses.Select(position)));
        }

        return clip;
    }
}
