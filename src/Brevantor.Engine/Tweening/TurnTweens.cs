namespace Brevantor.Engine.Tweening;

/// <summary>Tweens of which way an object faces.</summary>
public static class TurnTweens
{
    extension(Transform target)
    {
        /// <summary>Turns to Euler angles, each the shortest way round; unwrapped, 720 means two whole turns.</summary>
        public Tween TweenRotation(Vector3 angles, float seconds, bool unwrapped = false) =>
            ToAngles(target, () => target.Angles, value => target.Angles = value, angles, seconds, unwrapped);

        /// <summary>Turns to local Euler angles, each the shortest way round unless unwrapped.</summary>
        public Tween TweenLocalRotation(Vector3 angles, float seconds, bool unwrapped = false) =>
            ToAngles(target, () => target.LocalAngles, value => target.LocalAngles = value, angles, seconds, unwrapped);

        public Tween TweenRotation(Quaternion to, float seconds) => ValueTweens.Between(
            target, () => target.Rotation, value => target.Rotation = value, to, seconds, Quaternion.Slerp);

        public Tween TweenLocalRotation(Quaternion to, float seconds) => ValueTweens.Between(
            target, () => target.LocalRotation, value => target.LocalRotation = value, to, seconds, Quaternion.Slerp);

        /// <summary>Turns by angles of any size about the object's own axes.</summary>
        public Tween TweenLocalRotationBy(Vector3 angles, float seconds) => new ProgressTween(target, seconds, () =>
        {
            var from = target.LocalRotation;
            return progress => target.LocalRotation = from * Rotations.FromEuler(angles * progress);
        });

        /// <summary>Turns to face a point, as seen from where it stands when it starts.</summary>
        public Tween TweenLookAt(Vector3 point, float seconds, bool yawOnly = false) =>
            new ProgressTween(target, seconds, () =>
            {
                var from = target.Rotation;
                var sight = yawOnly ? (point - target.Position).Flat : point - target.Position;
                var to = sight.Normalized == Vector3.Zero ? from : Rotations.Facing(sight);
                return progress => target.Rotation = Quaternion.Slerp(from, to, progress);
            });
    }

    private static Tween ToAngles(
        Transform target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds, bool unwrapped) =>
        target.TweenValue(unwrapped ? read : () => NearestForm(read(), to), write, to, seconds);

    // Every rotation has two Euler forms; starting from the far one would tumble the object on all three axes.
    private static Vector3 NearestForm(Vector3 angles, Vector3 goal)
    {
        var direct = Turn(goal, angles);
        var flipped = Turn(goal, new Vector3(180 - angles.X, angles.Y + 180, angles.Z + 180));
        return goal + (Vector3.Sum(Vector3.Abs(flipped)) < Vector3.Sum(Vector3.Abs(direct)) ? flipped : direct);
    }

    private static Vector3 Turn(Vector3 from, Vector3 to) => new(
        Maths.AngleBetween(from.X, to.X), Maths.AngleBetween(from.Y, to.Y), Maths.AngleBetween(from.Z, to.Z));
}
