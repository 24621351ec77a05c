namespace Brevantor.Playtest.Bots;

/// <summary>What a player would hear now.</summary>
public static class Hearing
{
    /// <summary>Whether the sound, or any take of it, is playing.</summary>
    public static bool Hears(WhichSound sound)
    {
        var takes = SoundManager.Required.Sounds.Concat(SoundManager.Required.Variants)
            .Where(item => item.soundName == sound).Select(item => item.sound).ToHashSet();
        return SoundManager.Required.Object.FindAll<AudioSource>().Any(
            source => source is { IsPlaying: true, Clip: { } clip } && takes.Contains(clip));
    }
}
