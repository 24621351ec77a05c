namespace Brevantor.Art.Sounds;

/// <summary>A named sound: one clip, or several takes to choose from.</summary>
public sealed record Sound(string Name, IReadOnlyList<AudioClip> Clips)
{
    public bool Loops { get; init; }
    public bool IsMusic { get; init; }

    /// <summary>Its place in the mix. The clips themselves are all equally loud.</summary>
    public float Volume { get; init; } = 0.8f;

    /// <summary>How many plays may overlap.</summary>
    public int Copies { get; init; } = 1;
}
