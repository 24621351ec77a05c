namespace Brevantor.Engine.Particles;

/// <summary>A value that each particle draws for itself, written as (low, high) or as one number.</summary>
public readonly record struct Between(float Low, float High)
{
    public static implicit operator Between(float only) => new(only, only);

    public static implicit operator Between((float Low, float High) range) => new(range.Low, range.High);

    internal float Draw(Random random) => Maths.Lerp(Low, High, random.NextSingle());
}
