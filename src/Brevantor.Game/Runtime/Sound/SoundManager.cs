namespace Brevantor.Game.Runtime.Sound;

/// <summary>
/// Plays every sound and tune by its id. While the sound setting is off requests are dropped, but what is already
/// playing goes on.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    /// <summary>As a volume: the item's own.</summary>
    public const float OwnVolume = -1;

    private readonly Dictionary<WhichSound, SoundItemGroup> _soundDict = [];
    private readonly Dictionary<WhichSound, Copy[]> _variants = [];
    private readonly HashSet<WhichSound> _restingSeries = [];
    private bool _isReadyForNext = true;

    /// <summary>At most one item for each id.</summary>
    public required IReadOnlyList<SoundItem> Sounds { get; init; }

    /// <summary>The takes of the variant groups; those that share an id form its group.</summary>
    public IReadOnlyList<SoundItem> Variants { get; init; } = [];

    private IEnumerable<Copy> PooledCopies => _soundDict.Values.SelectMany(pool => pool.soundItems);

    /// <summary>Starts the id's next copy, which is the one started longest ago.</summary>
    public void Play(WhichSound whichSound, float volume = OwnVolume)
    {
        if (DataModel.IsSoundOpen && _soundDict.TryGetValue(whichSound, out var pool))
        {
            pool.soundItems[pool.sira].Play(volume);
            pool.sira = (pool.sira + 1) % pool.soundItems.Length;
        }
    }

    /// <summary>At most one play of the id in the duration; with 0, one a frame. Other requests are dropped.</summary>
    public void PlaySeries(WhichSound whichSound, float duration, float volume = OwnVolume)
    {
        if (DataModel.IsSoundOpen && _soundDict.ContainsKey(whichSound) && _restingSeries.Add(whichSound))
        {
            Play(whichSound, volume);
            StartRoutine(Timer.RunAfter(duration, id => _restingSeries.Remove(id), whichSound));
        }
    }

    /// <summary>Stops the copy that the next play would use.</summary>
    public void Stop(WhichSound whichSound)
    {
        if (_soundDict.TryGetValue(whichSound, out var pool))
        {
            pool.soundItems[pool.sira].soundSrc.Stop();
        }
    }

    public void PlayRandom(WhichSound sound)
    {
        if (DataModel.IsSoundOpen && _variants.TryGetValue(sound, out var takes))
        {
            Rng.Pick(takes).Play(OwnVolume);
        }
    }

    /// <summary>At most one play in the duration across all groups, so that voices do not overlap.</summary>
    public void PlayRandomSeries(WhichSound sound, float duration)
    {
        if (DataModel.IsSoundOpen && _isReadyForNext && _variants.ContainsKey(sound))
        {
            _isReadyForNext = false;
            PlayRandom(sound);
            StartRoutine(Timer.RunAfter(duration, () => _isReadyForNext = true));
        }
    }

    public void StopRandom(WhichSound whichSound)
    {
        foreach (var take in _variants.GetValueOrDefault(whichSound, []))
        {
            take.soundSrc.Stop();
        }
    }

    /// <summary>Leaves the variant groups as they are.</summary>
    public void MuteAll() => SetMuted(true);

    public void UnMuteAll() => SetMuted(false);

    /// <summary>Puts every tune back to its own volume.</summary>
    public void ChangeMusicVolume()
    {
        foreach (var copy in PooledCopies.Where(copy => copy.Item.soundType == SoundType.Music))
        {
            copy.soundSrc.Volume = copy.Item.volume;
        }
    }

    // Does not register: the first caller finds it.
    protected override void Awake()
    {
        foreach (var item in Sounds)
        {
            _soundDict.Add(item.soundName, new([.. Enumerable.Repeat(item, item.soundAmount).Select(AddCopy)]));
        }

        foreach (var takes in Variants.GroupBy(take => take.soundName))
        {
            _variants.Add(takes.Key, [.. takes.Select(AddCopy)]);
        }
    }

    protected override void OnEnable() => UiSystem.Current.ButtonClicked += PlayClick;

    protected override void OnDisable() => UiSystem.Current.ButtonClicked -= PlayClick;

    // As a series, so that a handler that clicks as well is not heard twice.
    private void PlayClick(Button button) => PlaySeries(WhichSound.Button, 0);

    private Copy AddCopy(SoundItem item) =>
        new(item, Object.Add(new AudioSource { Clip = item.sound, Loop = item.isLoop, Volume = item.volume }));

    private void SetMuted(bool muted)
    {
        foreach (var copy in PooledCopies)
        {
            copy.soundSrc.Mute = muted;
        }
    }

    private sealed record Copy(SoundItem Item, AudioSource soundSrc)
    {
        public void Play(float volume)
        {
            soundSrc.Volume = volume == OwnVolume ? Item.volume : volume;
            soundSrc.Play();
        }
    }

    private sealed record SoundItemGroup(Copy[] soundItems)
    {
        /// <summary>The copy that the next play uses.</summary>
        public int sira { get; set; }
    }
}
