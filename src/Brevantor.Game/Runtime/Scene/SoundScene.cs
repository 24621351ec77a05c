/*
 * Turns the sound bank into two lists for the manager: one item per id, holding the sound's first
 * clip, and one item per clip for sounds that have several.
 */
using Brevantor.Art.Sounds;
using KitSound = Brevantor.Art.Sounds.Sound;

namespace Brevantor.Game.Runtime.Scene;

/// <summary>Builds the sound player, with each id wired to the kit's sound of the same name.</summary>
public static class SoundScene
{
    public static SoundManager Build(SceneObject parent)
    {
        List<SoundItem> sounds = [];
        List<SoundItem> variants = [];
        foreach (var id in Enum.GetValues<WhichSound>())
        {
            var sound = SoundBank.Named(id.ToString());
            sounds.Add(Item(id, sound, sound.Clips[0]));
            // The first clip is listed here again, so three clips give three variants; a single
            // clip gives none, and PlayRandom then stays silent.
            variants.AddRange(sound.Clips.Count > 1 ? sound.Clips.Select(clip => Item(id, sound, clip)) : []);
        }

        return parent.AddChild(nameof(SoundManager)).Add(new SoundManager { Sounds = sounds, Variants = variants });
    }

    private static SoundItem Item(WhichSound id, KitSound sound, AudioClip clip) => new(id, clip)
    {
        soundType = sound.IsMusic ? SoundType.Music : SoundType.Sound,
        soundAmount = sound.Copies,
        isLoop = sound.Loops,
        volume = sound.Volume,
    };
}
