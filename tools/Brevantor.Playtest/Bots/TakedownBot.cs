/*
 * Waits for a TakedownTool that is fighting, then repeats the gesture that suits it until
 * IsFighting turns false, or makes no move at all when told to lose.
 */
using Brevantor.Game.Levels.Takedowns;

namespace Brevantor.Playtest.Bots;

/// <summary>Subdues a resisting suspect with whichever tool is out.</summary>
public sealed class TakedownBot : ILevelBot
{
    private const float Patience = 20;

    private static readonly Vector2 Thumb = new(400, 700);
    private static readonly Vector2 OntoTheSuspect = new(260, 25);

    public bool IsPlaying(Playthrough game) => game.Find<TakedownTool>() is { IsFighting: true };

    public void Play(Playthrough game, bool toWin)
    {
        game.WaitUntil(() => IsPlaying(game), what: "a takedown to begin");
        var tool = game.Find<TakedownTool>()!;
        if (!toWin)
        {
            // Losing takes no touch: the bot only waits for the fight to stop.
            game.WaitUntil(() => !tool.IsFighting, Patience, "the fifth stab");
            return;
        }

        game.WaitUntil(() =>
        {
            if (tool is BatonManager)
            {
                game.Tap(Thumb);
            }
            else
            {
                // Slides from (400, 700) to (660, 725), in 0.4 seconds for a TazerManager and 1
                // for other tools.
                game.Drag(Thumb, Thumb + OntoTheSuspect, tool is TazerManager ? 0.4f : 1);
            }

            return !tool.IsFighting;
        }, Patience, "the suspect to give up");
    }
}
