/*
 * Plays the level in two stages, skipping clues already dealt with, so it can take over a
 * half-played level. Play taps each clue not yet found, waits for the input controller to turn the
 * photo stage on, then hands each unphotographed clue to Photograph, which drags the frame by its
 * remaining distance on screen. The toWin flag is not read.
 */
using Brevantor.Game.Levels.Crime.Evidence;

namespace Brevantor.Playtest.Bots;

/// <summary>Taps the three clues, then drags the camera frame onto each and holds it there for the photo.</summary>
public sealed class EvidenceBot : ILevelBot
{
    private const float AimSeconds = 0.5f;
    private const int Corrections = 3;

    public bool IsPlaying(Playthrough game) => game.Find<Cb_ObjectFindLevelController>() != null;

    public void Play(Playthrough game, bool toWin)
    {
        var level = game.Find<Cb_ObjectFindLevelController>()!;
        var clues = level.ItemManager.stageItems[level.currentLevel];
        // Someone else may have found or photographed some of the clues already.
        if (!clues.Any(clue => clue.isFound))
        {
            game.WaitUntil(() => level.UIController.tutorials[0].Active, what: "the search hint");
            game.Wait(1);
            game.Shot("evidence-search");
        }

        foreach (var clue in clues.Where(clue => !clue.isFound))
        {
            game.Tap(OnScreen(clue.Object));
        }

        // With no photo left to take, waiting for the camera frame below could only time out or
        // waste time.
        if (clues.All(clue => clue.photoTaken))
        {
            return;
        }

        game.Wait(1);
        game.Shot("evidence-found");
        game.WaitUntil(() => level.InputController.isPhotoActive, 5, "the camera frame");
        game.Wait(0.6f);
        game.Shot("evidence-frame");
        foreach (var clue in clues.Where(clue => !clue.photoTaken))
        {
            Photograph(game, level, clue);
        }
    }

    private static void Photograph(Playthrough game, Cb_ObjectFindLevelController level, Cb_ObjectFindItem clue)
    {
        var frame = level.photoCamera;
        game.Wait(Gestures.ReactionSeconds);
        game.Down(OnScreen(frame));
        for (var pass = 0; pass < Corrections && !clue.photoTaken; pass++)
        {
            // Measured afresh on each pass, so a pass corrects what the last left over: a clue at
            // (700, 900) and a frame at (540, 960) give (160, -60), added to the finger's position
            // and kept a pixel inside the screen.
            var miss = OnScreen(clue.Object) - OnScreen(frame);
            game.Move(Vector2.Clamp(Pointer.Position + miss, Vector2.One, Screen.Size - Vector2.One), AimSeconds);
            game.Wait(AimSeconds);
        }

        game.Wait(1.2f);
        game.Shot("evidence-counting");
        // The finger lifts only once the photo is taken.
        game.WaitUntil(() => clue.photoTaken, 5, $"a photo of {clue.Object.Name}");
        game.Up();
    }

    private static Vector2 OnScreen(SceneObject thing) =>
        Sight.OnScreen(thing.Position) ?? throw new PlaytestFailure($"{thing.Name} is not on screen.");
}
