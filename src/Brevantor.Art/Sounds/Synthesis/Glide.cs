namespace Brevantor.Art.Sounds.Synthesis;

/// <summary>A frequency over the life of a layer: a steady number, (from, to) or (from, by way of, to).</summary>
internal readonly record struct Glide(float From, float Middle, float To)
{
    public static implicit operator Glide(float steady) => new(steady, steady, steady);

    public static implicit operator Glide((float From, float To) ends) =>
        new(ends.From, MathF.Sqrt(ends.From * ends.To), ends.To);

    public static implicit operator Glide((float From, float Middle, float To) path) =>
        new(path.From, path.Middle, path.To);

    public static Glide operator *(Glide glide, float ratio) =>
        new(glide.From * ratio, glide.Middle * ratio, glide.To * ratio);

    /// <summary>Moves by equal musical steps, as the ear expects.</summary>
    public float At(float progress) => progress < 0.5f
        ? From * MathF.Pow(Middle / From, progress * 2)
        : Middle * MathF.Pow(To / Middle, progress * 2 - 1);
}
