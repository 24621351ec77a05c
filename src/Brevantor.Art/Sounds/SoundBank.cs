namespace Brevantor.Art.Sounds;

/// <summary>Every sound and tune of the game. Listing them costs nothing: clips are made when first needed.</summary>
public static class SoundBank
{
    public static IReadOnlyList<Sound> All { get; } = [];

    public static Sound? Find(string name) => All.FirstOrDefault(sound => sound.Name == name);
}
