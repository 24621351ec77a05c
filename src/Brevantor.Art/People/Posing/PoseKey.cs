namespace Brevantor.Art.People.Posing;

/// <summary>A pose at a time, and how the body arrives at it. Written as (time, pose) or (time, pose, ease).</summary>
public readonly record struct PoseKey(float Time, Pose Pose, Ease Ease)
{
    public static implicit operator PoseKey((float Time, Pose Pose) key) => new(key.Time, key.Pose, Ease.InOutSine);

    public static implicit operator PoseKey((float Time, Pose Pose, Ease Ease) key) =>
        new(key.Time, key.Pose, key.Ease);
}
