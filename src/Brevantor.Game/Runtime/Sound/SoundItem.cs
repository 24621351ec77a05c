namespace Brevantor.Game.Runtime.Sound;

/// <summary>One configured sound, or one take of a variant group.</summary>
public sealed record SoundItem(WhichSound soundName, AudioClip sound)
{
    public string name => sound.Name;
    public SoundType soundType { get; init; }

    /// <summary>How many plays may overlap. Stopping is only sure to reach a sound that has one copy.</summary>
    public int soundAmount { get; init; } = 1;

    public bool isLoop { get; init; }
    public float volume { get; init; } = 1;
}
