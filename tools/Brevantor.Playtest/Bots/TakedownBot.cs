using Brevantor.Game.Levels.Takedowns;

namespace Brevantor.Playtest.Bots;

/// <summary>Subdues a resisting suspect with whichever tool is out.</summary>
public static class TakedownBot
{
    private const float Patience = 20;

    private static readonly Vector2 Thumb = new(400, 700);
    private static readonly Vector2 OntoTheSuspect = new(170, 40);

    public static void Subdue(Playthrough game)
    {
        game.WaitUntil(() => game.Find<TakedownTool>() is { IsFighting: true }, what: "a takedown to begin");
        var tool = game.Find<TakedownTool>()!;
        game.WaitUntil(() =>
        {
            if (tool is BatonManager)
            {
                game.Tap(Thumb);
            }
            else
            {
                game.Drag(Thumb, Thumb + OntoTheSuspect, tool is TazerManager ? 0.4f : 1);
            }

            return !tool.IsFighting;
        }, Patience, "the suspect to give up");
    }
}
