/*
 * Waits for the hold hint, then presses the middle of the screen and keeps the finger there until
 * the input manager reports the outline complete; toWin is not read, so the play is the same
 * either way.
 */
using Brevantor.Game.Levels.Crime.Chalk;

namespace Brevantor.Playtest.Bots;

/// <summary>Holds a finger down until the chalk has gone all the way round the body.</summary>
public sealed class ChalkBot : ILevelBot
{
    private static readonly Vector2 Middle = new(Screen.Width / 2f, Screen.Height / 2f);

    public bool IsPlaying(Playthrough game) => game.Find<Cb_CorpseLevelManager>() != null;

    public void Play(Playthrough game, bool toWin)
    {
        var level = game.Find<Cb_CorpseLevelManager>()!;
        game.WaitUntil(() => level.tutorial.Active, what: "the hold hint");
        game.Shot("chalk-hint");
        game.Wait(Gestures.ReactionSeconds);
        game.Down(Middle);
        game.Wait(3);
        game.Shot("chalk-half");
        // The finger is still down, so this limit of 20 comes on top of the 3 already held.
        game.WaitUntil(() => level._corpseInputManager.IsCompleted, 20, "the outline to close");
        game.Up();
        game.Wait(0.7f);
        game.Shot("chalk-closed");
    }
}
