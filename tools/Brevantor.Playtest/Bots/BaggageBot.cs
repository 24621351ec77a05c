using Brevantor.Game.Levels.Baggage;
using Brevantor.Game.Shell.LevelFlow.Scene;

namespace Brevantor.Playtest.Bots;

/// <summary>Plays the baggage x-ray: watches each bag's picture and the screen's colour, and decides.</summary>
public sealed class BaggageBot : ILevelBot
{
    private const int Steps = 3;
    private const float Patience = 25;

    private static XrayBaggageGameManager Level => XrayBaggageGameManager.Instance;

    public bool IsPlaying(Playthrough game) =>
        game.Find<XrayBaggageGameManager>() != null && Level.levelManager.currentStep < Steps;

    public void Play(Playthrough game, bool toWin)
    {
        while (Level.levelManager.currentStep < Steps)
        {
            var step = Level.levelManager.currentStep;
            var isGuilty = AwaitScan(game);
            Decide(game, arrest: isGuilty == toWin);
            game.WaitUntil(() => Level.levelManager.currentStep > step, Patience, "the next passenger");
        }
    }

    /// <summary>A returning player at the baggage belt, on a given line-up; every campaign level is this one.</summary>
    public static void Begin(Playthrough game, int lineUp, Action? prepareSave = null)
    {
        game.Start(() =>
        {
            Saves.Returning(level: 1);
            DataModel.LevelOrder.Value = [Duties.Of(LevelTables.Baggage)];
            DataModel.XrayBaggageLevelNumber.Value = lineUp;
            prepareSave?.Invoke();
        });
        game.StartLevel();
    }

    /// <summary>Waits for the scan's result, and reads the screen's colour: whether the bag is trouble.</summary>
    public static bool AwaitScan(Playthrough game)
    {
        game.WaitUntil(
            () =>
            {
                AdvertBot.Close(game);
                return Sight.CanPress("Arrest") && Sight.CanPress("Let go");
            },
            Patience,
            "the scan's result");
        var hud = Level.uiManager;
        Expect.True(Sight.Sees(hud.screenImage), "the scanner's screen in view");
        return hud.screenImage.Color == hud.redColor;
    }

    public static void Decide(Playthrough game, bool arrest) => game.Tap(arrest ? "Arrest" : "Let go");
}
