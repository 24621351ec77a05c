namespace Brevantor.Playtest.Bots;

/// <summary>Plays one kind of level. Any class of this tool that implements it is found by itself.</summary>
public interface ILevelBot
{
    /// <summary>Whether the level on screen is its kind.</summary>
    bool IsPlaying(Playthrough game);

    /// <summary>Plays as well or as badly as it can, until the level has reported its result or handed over.</summary>
    void Play(Playthrough game, bool toWin);
}
