using Brevantor.Art.Sounds.Synthesis;

namespace Brevantor.Art.Sounds;

/// <summary>A named sound: one clip, or several takes to choose from.</summary>
public sealed record Sound(string Name, IReadOnlyList<AudioClip> Clips)
{
    public bool Loops { get; init; }
    public bool IsMusic { get; init; }

    /// <summary>Its place in the mix. The clips themselves are all equally loud.</summary>
    public required float Volume { get; init; }

    /// <summary>How many plays may overlap. A sound that the game stops has one, or the stop could miss it.</summary>
    public int Copies { get; init; } = 1;

    /// <param name="room">How much it echoes, from 0 to about 1.</param>
    internal static Sound Effect(string name, Patch patch, float volume = 0.8f, float room = 0, int copies = 1) =>
        new(name, [Recording.Once(name, patch, room)]) { Volume = volume, Copies = copies };

    internal static Sound Takes(string name, Patch[] takes, float volume = 0.8f) =>
        new(name, [.. takes.Select((take, index) => Recording.Once($"{name} {index + 1}", take, room: 0))])
        {
            Volume = volume,
        };

    /// <summary>A drone that runs until it is stopped. Give its tones and pulses whole numbers of cycles.</summary>
    /// <param name="drone">Makes the patch, given the length that its layers must have.</param>
    internal static Sound Drone(string name, float seconds, Func<float, Patch> drone, float volume) =>
        new(name, [Recording.Loop(name, seconds, () => drone(seconds + Layer.EdgeSeconds).Held(), room: 0)])
        {
            Loops = true,
            Volume = volume,
        };
}
