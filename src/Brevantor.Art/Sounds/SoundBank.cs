using Brevantor.Art.Sounds.Music;

namespace Brevantor.Art.Sounds;

/// <summary>Every sound and tune of the game. These are recipes: clips are made later, in the background.</summary>
public static class SoundBank
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        .. InterfaceSounds.All, .. ToolSounds.All, .. VehicleSounds.All, .. FightSounds.All, .. VoiceSounds.All,
        .. Tunes.All,
    ];

    public static Sound Named(string name) =>
        All.FirstOrDefault(sound => sound.Name == name) ?? throw new KeyNotFoundException($"No sound is named {name}.");
}
