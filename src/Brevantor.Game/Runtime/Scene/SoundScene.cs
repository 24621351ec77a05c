using Brevantor.Art.Sounds;
using static Brevantor.Game.Runtime.Sound.WhichSound;
using KitSound = Brevantor.Art.Sounds.Sound;

namespace Brevantor.Game.Runtime.Scene;

/// <summary>Builds the sound player, with each id wired to the kit's sound of the same name.</summary>
public static class SoundScene
{
    /// <summary>What the game stops. Only these may loop, and each has one copy, or stopping would miss it.</summary>
    private static readonly WhichSound[] Stopped =
    [
        Kanirtma, Grinder, BarFill, Taser, Siren, Brush, Beep, Chase1, Chase2, Chase3, ShooterBackground, AK, MP,
        Pistol, Shotgun,
    ];

    public static SoundManager Build(SceneObject parent)
    {
        List<SoundItem> sounds = [];
        List<SoundItem> variants = [];
        foreach (var id in Enum.GetValues<WhichSound>())
        {
            if (SoundBank.Find(id.ToString()) is { } sound)
            {
                sounds.Add(Item(id, sound, sound.Clips[0]));
                variants.AddRange(sound.Clips.Count > 1 ? sound.Clips.Select(clip => Item(id, sound, clip)) : []);
            }
        }

        return parent.AddChild(nameof(SoundManager)).Add(new SoundManager { Sounds = sounds, Variants = variants });
    }

    private static SoundItem Item(WhichSound id, KitSound sound, AudioClip clip) => new(id, clip)
    {
        soundType = sound.IsMusic ? SoundType.Music : SoundType.Sound,
        soundAmount = Stopped.Contains(id) ? 1 : sound.Copies,
        isLoop = sound.Loops && Stopped.Contains(id),
        volume = sound.Volume,
    };
}
