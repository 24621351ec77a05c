namespace Brevantor.Art.Meshes;

/// <summary>Choices from a seeded source, so that a place looks the same at every visit.</summary>
public static class Variety
{
    extension(Random random)
    {
        public float Between(float min, float max) => min + (max - min) * random.NextSingle();

        public bool Chance(float share) => random.NextSingle() < share;

        public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
    }

    /// <summary>The centres of equal shares of a width that is itself centred on 0.</summary>
    public static IEnumerable<float> Spread(int count, float width) =>
        Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * width);
}
