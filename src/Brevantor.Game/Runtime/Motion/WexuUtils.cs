namespace Brevantor.Game.Runtime.Motion;

/// <summary>Timed motion, timed actions, and the small setters and converters that levels lean on.</summary>
public static partial class WexuUtils
{
    public static void SetGlobalPosX(this Transform moved, float x) => moved.Position = moved.Position with { X = x };

    public static void SetGlobalPosY(this Transform moved, float y) => moved.Position = moved.Position with { Y = y };

    public static void SetGlobalPosZ(this Transform moved, float z) => moved.Position = moved.Position with { Z = z };

    public static void SetLocalPosX(this Transform moved, float x) =>
        moved.LocalPosition = moved.LocalPosition with { X = x };

    public static void SetLocalPosY(this Transform moved, float y) =>
        moved.LocalPosition = moved.LocalPosition with { Y = y };

    public static void SetLocalPosZ(this Transform moved, float z) =>
        moved.LocalPosition = moved.LocalPosition with { Z = z };

    /// <summary>Shows or hides the direct children.</summary>
    public static void SetChildrenStatus(this SceneObject parent, bool active)
    {
        foreach (var child in parent.Children.ToArray())
        {
            child.Active = active;
        }
    }

    public static void SetImageAlpha(Image image, float alpha) => SetAlpha(image, alpha);

    public static void SetTextAlpha(Label text, float alpha) => SetAlpha(text, alpha);

    /// <summary>For a text in the world.</summary>
    public static void SetTextMeshProAlpha(Renderer text, float alpha) => SetSpriteRendererAlpha(text, alpha);

    public static void SetSpriteRendererAlpha(Renderer sprite, float alpha) =>
        sprite.Tint = sprite.Tint.WithAlpha(alpha);

    public static Color SetMaterialColorAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    public static void RestartParticle(ParticleEmitter particles)
    {
        particles.Stop();
        particles.Play();
    }

    public static void PlayMultiple(IEnumerable<ParticleEmitter> emitters)
    {
        foreach (var emitter in emitters)
        {
            emitter.Play();
        }
    }

    public static void StopMultiple(IEnumerable<ParticleEmitter> emitters)
    {
        foreach (var emitter in emitters)
        {
            emitter.Stop();
        }
    }

    public static float Remap(float value, float fromMin, float fromMax, float toMin, float toMax, bool clamp = false)
    {
        var result = Helper.Remap(value, fromMin, fromMax, toMin, toMax);
        return clamp ? Limit(result, toMin, toMax) : result;
    }

    /// <summary>One frame's step, whatever the frame time. It takes a negative speed to approach the target.</summary>
    public static float SelfCorrectingRate(float current, float correctionSpeed, float target) =>
        current + (target - current) * (1 - MathF.Pow(2, Time.Delta * correctionSpeed));

    public static Vector3 SumVector2(Vector3 v, Vector2 w) => v + SetToV3(w);

    public static Vector3 SetToV3(Vector2 v) => new(v, 0);

    public static Vector2 xx(Vector3 v) => new(v.X, v.X);

    public static Vector2 xy(Vector3 v) => new(v.X, v.Y);

    public static Vector2 xz(Vector3 v) => new(v.X, v.Z);

    public static Vector2 yy(Vector3 v) => new(v.Y, v.Y);

    public static Vector2 yx(Vector3 v) => new(v.Y, v.X);

    public static Vector2 yz(Vector3 v) => new(v.Y, v.Z);

    public static Vector2 zz(Vector3 v) => new(v.Z, v.Z);

    public static Vector2 zx(Vector3 v) => new(v.Z, v.X);

    public static Vector2 zy(Vector3 v) => new(v.Z, v.Y);

    /// <summary>Reads "1, 2, 3".</summary>
    /// <exception cref="FormatException">A piece is empty or not a number.</exception>
    /// <exception cref="OverflowException">A number is too large.</exception>
    public static int[] GetIntArray(string text) => [.. text.Replace(" ", "").Split(',').Select(Helper.ToInt)];

    public static int[] FindAllIndexof<T>(IEnumerable<T> values, T value) =>
        [.. values.Index().Where(entry => Equals(entry.Item, value)).Select(entry => entry.Index)];

    /// <summary>A copy without that element; whole when the index is outside the array.</summary>
    public static T[] RemoveAtArray<T>(T[] array, int index) => [.. array.Where((_, i) => i != index)];

    /// <summary>In place.</summary>
    public static T[] Shuffle<T>(T[] array)
    {
        Helper.ShuffleArray(array);
        return array;
    }

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, it accepts limits the wrong way round.</summary>
    internal static float Limit(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    private static void SetAlpha(Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);
}
