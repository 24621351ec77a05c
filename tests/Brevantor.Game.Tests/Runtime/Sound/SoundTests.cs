/*
 * Checks how the sound manager shares out copies of a sound, limits series, obeys the sound
 * setting and stops what it started. The first tests fill a manager by hand with a short clip,
 * while the later ones spawn the game's own sound scene and check its data. One test reads the
 * game's source text to find which sounds are stopped, so it needs the source tree above the test
 * binaries. Results are read from the audio sources that are still playing under the test's root.
 */
using System.Text.RegularExpressions;
using Brevantor.Art.Sounds;
using Brevantor.Game.Levels.Shooter.Scene;
using Brevantor.Game.Levels.Shooter.Weapons;
using Brevantor.Game.Runtime.Scene;

namespace Brevantor.Game.Tests.Runtime.Sound;

public sealed partial class SoundTests : GameTest
{
    private static readonly AudioClip Clip = new("Second", 1, _ => { });

    [Fact]
    public void CopiesTakeTurnsAndStopReachesTheOldest()
    {
        // With three copies the volumes land on copies 1, 2, 3 and then 1 again, where OwnVolume
        // means the sound's own 0.5. The copy next in turn is the second, so Stop silences the 0.2
        // and leaves 0.5 and 0.3. The Ufo request has no entry here and must add nothing.
        var sounds = Add(new SoundManager { Sounds = [new(WhichSound.Cut, Clip) { soundAmount = 3, volume = 0.5f }] });
        foreach (var volume in new[] { 0.1f, 0.2f, 0.3f, SoundManager.OwnVolume })
        {
            sounds.Play(WhichSound.Cut, volume);
        }

        sounds.Stop(WhichSound.Cut);
        sounds.Play(WhichSound.Ufo);
        Assert.Equal([0.5f, 0.3f], Playing().Select(source => source.Volume));
    }

    [Fact]
    public void SeriesDropWhatComesTooSoonAndTheGroupsShareOneLimit()
    {
        var sounds = Add(new SoundManager
        {
            Sounds = [new(WhichSound.Cut, Clip) { soundAmount = 9 }],
            Variants = [new(WhichSound.Talk, Clip), new(WhichSound.Ugh, Clip)],
        });
        // Twenty frames are a third of a second, so no one-second clip ends during the loop. At 60
        // frames a second a gap of 0.15 is 9 frames, which lets Cut through three times, around
        // frames 0, 9 and 18. The random series has a gap of 30 frames, and Talk on frame 0 uses
        // it up for Ugh as well.
        for (var frame = 0; frame < 20; frame++)
        {
            sounds.PlaySeries(WhichSound.Cut, 0.15f);
            sounds.PlayRandomSeries(frame == 0 ? WhichSound.Talk : WhichSound.Ugh, 0.5f);
            Step();
        }

        Assert.Equal(3 + 1, Playing().Count);
        sounds.StopRandom(WhichSound.Talk);
        Assert.Equal(3, Playing().Count);
    }

    [Fact]
    public void SwitchingSoundOffDropsRequestsButStopsNothing()
    {
        var sounds = Add(new SoundManager
        {
            Sounds = [new(WhichSound.Siren, Clip) { isLoop = true }, new(WhichSound.Cut, Clip)],
            Variants = [new(WhichSound.Talk, Clip)],
        });
        sounds.Play(WhichSound.Siren);
        DataModel.IsSoundOpen.Value = false;
        // Two seconds outlast the one-second clip, so a source still playing afterwards can only
        // be the looping siren.
        Run(2);
        sounds.Play(WhichSound.Cut);
        sounds.PlayRandom(WhichSound.Talk);
        Assert.True(Assert.Single(Playing()).Loop);

        // Stop must work while sound is switched off, or a loop started earlier could not be
        // silenced.
        sounds.Stop(WhichSound.Siren);
        Assert.Empty(Playing());
    }

    [Fact]
    public void WhatTheGameStopsFallsSilentAndNothingElseLoops()
    {
        WhichSound[] stopped =
        [
            WhichSound.Kanirtma, WhichSound.Grinder, WhichSound.BarFill, WhichSound.Taser, WhichSound.Siren,
            WhichSound.Brush, WhichSound.Beep, WhichSound.Chase1, WhichSound.Chase2, WhichSound.Chase3,
            WhichSound.ShooterBackground, WhichSound.AK, WhichSound.MP, WhichSound.Pistol, WhichSound.Shotgun,
            WhichSound.AK2, WhichSound.AK3, WhichSound.MP2, WhichSound.MP3, WhichSound.Pistol2, WhichSound.Pistol3,
            WhichSound.Shotgun2, WhichSound.Shotgun3, WhichSound.Minigun, WhichSound.ShooterBot_Rifle,
        ];
        var sounds = Root.Spawn(SoundScene.Build);
        foreach (var id in stopped)
        {
            sounds.Play(id);
            sounds.Stop(id);
        }

        Assert.Empty(Playing().Select(source => source.Clip));
        // Each looping sound in the scene has to be in the list above, since a loop does not end
        // by itself. A new loop therefore needs a place in the list, and a call in the game that
        // stops it.
        Assert.Empty(sounds.Sounds.Where(item => item.isLoop).Select(item => item.soundName).Except(stopped));
        // Several takes may share one name, so names are counted here, not clips.
        Assert.Equal(13, sounds.Variants.DistinctBy(take => take.soundName).Count());
    }

    /// <summary>
    /// Stop silences the copy that the next play would use, which is the one playing only when there is one copy:
    /// whatever the game stops, found in its code, must be a single sound.
    /// </summary>
    [Fact]
    public void EverySoundTheGameStopsHasOneCopy()
    {
        // What the calls that pass a variable can stop.
        var indirect = new Dictionary<string, IEnumerable<WhichSound>>
        {
            ["tune"] = [WhichSound.Chase1, WhichSound.Chase2, WhichSound.Chase3],
            ["weaponData.shootSound"] = WeaponRecords.All.Select(gun => gun.shootSound)
                .Concat(Enum.GetValues<WeaponType>().Select(type => new WeaponData(type, 0, 0, 0, 0, 0).shootSound)),
        };
        // Climbs from the folder of the test binaries to the one that holds the solution file. At
        // the top of the drive Parent is null, and the search fails with a clear message instead
        // of looping.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Brevantor.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The sources are not beside the tests.");
        }

        var calls = Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => StopCall().Matches(File.ReadAllText(file)))
            .Select(call => call.Groups[1].Value)
            .ToList();
        // An argument that is not a plain enum member cannot be resolved from text, so it must
        // have an entry in the table above. A new variable passed to Stop fails here until its
        // possible sounds are listed.
        Assert.Empty(calls.Where(argument => !argument.StartsWith("WhichSound.", StringComparison.Ordinal))
            .Except(indirect.Keys));

        var stopped = calls.Where(argument => argument.StartsWith("WhichSound.", StringComparison.Ordinal))
            .Select(argument => Enum.Parse<WhichSound>(argument["WhichSound.".Length..]))
            .Concat(indirect.Values.SelectMany(ids => ids))
            .ToHashSet();
        // Guards the scan itself: if the pattern matched nothing, the check for copies would have
        // almost nothing to test and could pass for the wrong reason.
        Assert.Contains(WhichSound.Siren, stopped);
        var copies = Root.Spawn(SoundScene.Build).Sounds.ToDictionary(item => item.soundName, item => item.soundAmount);
        // A sound with no entry in Sounds counts as one copy, so only entries with another amount
        // fail.
        Assert.DoesNotContain(stopped, id => copies.GetValueOrDefault(id, 1) != 1);
    }

    [Fact]
    public void EveryClipOfTheKitCanBePlayedByItsId()
    {
        var sounds = Root.Spawn(SoundScene.Build);
        foreach (var id in Enum.GetValues<WhichSound>())
        {
            sounds.Play(id);
            // PlayRandom picks one take per call, so many draws are needed to hear them all. With
            // three equally likely takes, the chance that 40 draws miss a given one is (2/3)^40,
            // about one in ten million. No frame runs in between, so clips started early have not
            // ended when they are counted.
            for (var draw = 0; draw < 40; draw++)
            {
                sounds.PlayRandom(id);
            }
        }

        Assert.Empty(SoundBank.All.SelectMany(sound => sound.Clips).Except(Playing().Select(source => source.Clip)));
    }

    /// <summary>
    /// Finds calls by how the receiver is spelled: the manager's instance or Required property, or
    /// a name ending in "sounds" or "Sounds". Group 1 is the argument exactly as written in the
    /// source.
    /// </summary>
    [GeneratedRegex(@"(?:SoundManager\.instance\?|SoundManager\.Required|[Ss]ounds\??)\.Stop\(([^)]*)\)")]
    private static partial Regex StopCall();

    private List<AudioSource> Playing() => Root.FindAll<AudioSource>().FindAll(source => source.IsPlaying);
}
