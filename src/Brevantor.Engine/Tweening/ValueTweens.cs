/*
 * Builds tweens on an owner's values and acts on those already running. The value overloads refuse
 * a goal that is not finite, then Between puts reader, writer and mixing function into a
 * ProgressTween, whose delegate reads the start and returns the writer for each step. The camera
 * and renderer helpers take the same path.
 */
namespace Brevantor.Engine.Tweening;

/// <summary>Tweens of any value, and what can be done to all the tweens of one owner.</summary>
public static class ValueTweens
{
    extension(IDestroyable owner)
    {
        // Of leaves out finished tweens and those with a parent, so a tween inside another counts
        // only through that parent.
        public bool IsTweening => World.Current.Tweens.Of(owner).Count > 0;

        public Sequence Sequence() => new(owner);

        /// <summary>Hands over the eased progress, from 0 to 1.</summary>
        public Tween TweenProgress(float seconds, Action<float> write) =>
            new ProgressTween(owner, seconds, () => write);

        public Tween TweenValue(float from, float to, float seconds, Action<float> write) =>
            owner.TweenValue(() => from, write, to, seconds);

        public Tween TweenValue(Vector3 from, Vector3 to, float seconds, Action<Vector3> write) =>
            owner.TweenValue(() => from, write, to, seconds);

        public Tween TweenValue(Func<float> read, Action<float> write, float to, float seconds) =>
            Between(owner, read, write, Finite(to, to), seconds, float.Lerp);

        public Tween TweenValue(Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
            Between(owner, read, write, Finite(to, to.X + to.Y), seconds, Vector2.Lerp);

        public Tween TweenValue(Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
            Between(owner, read, write, Finite(to), seconds, Vector3.Lerp);

        public Tween TweenValue(Func<Color> read, Action<Color> write, Color to, float seconds) =>
            Between(owner, read, write, Finite(to, to.R + to.G + to.B + to.A), seconds, Color.Lerp);

        /// <summary>Stops every tween of this owner where it is.</summary>
        public void KillTweens()
        {
            foreach (var tween in World.Current.Tweens.Of(owner))
            {
                tween.Kill();
            }
        }

        /// <summary>Takes every tween of this owner to its end, callbacks and all.</summary>
        public void CompleteTweens()
        {
            // Of returns a separate list, so a tween that a callback starts during this loop is
            // not completed by it.
            foreach (var tween in World.Current.Tweens.Of(owner))
            {
                tween.Complete();
            }
        }
    }

    public static Tween TweenFieldOfView(this Camera camera, float degrees, float seconds) =>
        camera.TweenValue(() => camera.FieldOfView, value => camera.FieldOfView = value, degrees, seconds);

    /// <summary>
    /// Each write reads the tint afresh, so changes made to its colour during the tween are kept.
    /// </summary>
    public static Tween TweenAlpha(this Renderer renderer, float alpha, float seconds) => renderer.TweenValue(
        () => renderer.Tint.A, value => renderer.Tint = renderer.Tint.WithAlpha(value), alpha, seconds);

    internal static Vector3 Finite(Vector3 goal) => Finite(goal, goal.X + goal.Y + goal.Z);

    internal static Tween Between<T>(
        IDestroyable owner, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> mix) =>
        new ProgressTween(owner, seconds, () =>
        {
            // Read whenever the delegate runs, so the start is the value at that moment.
            var from = read();
            // At exactly 1 the goal itself is written, so the end does not depend on rounding in
            // mix.
            return progress => write(progress == 1 ? to : mix(from, to, progress));
        });

    /// <summary>
    /// One sum tests all the parts, since an infinity or NaN in any of them leaves it infinite or
    /// NaN.
    /// </summary>
    private static T Finite<T>(T goal, float sum) =>
        float.IsFinite(sum) ? goal : throw new ArgumentException("The goal of a tween must be finite.");
}
