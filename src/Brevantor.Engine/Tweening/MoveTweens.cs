namespace Brevantor.Engine.Tweening;

/// <summary>Tweens of where an object is and how large.</summary>
public static class MoveTweens
{
    private const int X = 0;
    private const int Y = 1;
    private const int Z = 2;

    extension(Transform target)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            target.TweenValue(() => target.Position, value => target.Position = value, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            target.TweenValue(() => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

        /// <summary>Moves by an offset, on top of whatever else moves the object meanwhile.</summary>
        public Tween TweenPositionBy(Vector3 offset, float seconds) =>
            InSteps(target, offset, seconds, step => target.Position += step);

        /// <summary>Moves by an offset in the parent's space, on top of whatever else moves the object.</summary>
        public Tween TweenLocalPositionBy(Vector3 offset, float seconds) =>
            InSteps(target, offset, seconds, step => target.LocalPosition += step);

        public Tween TweenX(float to, float seconds) => WorldAxis(target, X, to, seconds);

        public Tween TweenZ(float to, float seconds) => WorldAxis(target, Z, to, seconds);

        public Tween TweenLocalX(float to, float seconds) => LocalAxis(target, X, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => LocalAxis(target, Y, to, seconds);

        public Tween TweenLocalZ(float to, float seconds) => LocalAxis(target, Z, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            target.TweenValue(() => target.LocalScale, value => target.LocalScale = value, to, seconds);

        public Tween TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

        public Tween TweenScaleZ(float to, float seconds) => ScaleAxis(target, Z, to, seconds);

        /// <summary>
        /// Pops it up: starts it at a share of a size and grows it to that size, overshooting a little on the way.
        /// </summary>
        public Tween TweenPopIn(float seconds, float fromShare = 0, float size = 1)
        {
            target.LocalScale = new Vector3(size * fromShare);
            return target.TweenScale(size, seconds).WithEase(Pop.Curve);
        }

        /// <summary>Hops to a point in arcs of the given height, at an even pace unless eased.</summary>
        public Tween TweenJump(Vector3 to, float height, int jumps, float seconds) =>
            Jump(target, () => target.Position, value => target.Position = value, to, height, jumps, seconds);

        public Tween TweenLocalJump(Vector3 to, float height, int jumps, float seconds) =>
            Jump(target, () => target.LocalPosition, value => target.LocalPosition = value, to, height, jumps, seconds);

        /// <summary>Runs from where it stands through the waypoints, along a smooth curve.</summary>
        public PathTween TweenPath(IEnumerable<Vector3> waypoints, float seconds) =>
            new(target, waypoints, seconds);
    }

    private static Tween WorldAxis(Transform target, int axis, float to, float seconds) => target.TweenValue(
        () => target.Position[axis], value => target.Position = target.Position.WithElement(axis, value), to, seconds);

    private static Tween LocalAxis(Transform target, int axis, float to, float seconds) => target.TweenValue(
        () => target.LocalPosition[axis],
        value => target.LocalPosition = target.LocalPosition.WithElement(axis, value),
        to,
        seconds);

    private static Tween ScaleAxis(Transform target, int axis, float to, float seconds) => target.TweenValue(
        () => target.LocalScale[axis],
        value => target.LocalScale = target.LocalScale.WithElement(axis, value),
        to,
        seconds);

    private static Tween InSteps(Transform target, Vector3 offset, float seconds, Action<Vector3> move)
    {
        var moved = Vector3.Zero;
        return target.TweenValue(Vector3.Zero, offset, seconds, value =>
        {
            move(value - moved);
            moved = value;
        });
    }

    private static Tween Jump(
        Transform target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float height, int jumps, float seconds)
    {
        return ValueTweens.Between(target, read, write, ValueTweens.Finite(to), seconds, Arc).WithEase(Ease.Linear);

        Vector3 Arc(Vector3 start, Vector3 end, float progress)
        {
            var hop = Maths.Wrap(progress * Math.Max(jumps, 1), 1);
            return Vector3.Lerp(start, end, progress) + Vector3.Up * (4 * height * hop * (1 - hop));
        }
    }
}
