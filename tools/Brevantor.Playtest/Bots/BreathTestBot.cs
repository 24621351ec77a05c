using Brevantor.Game.Levels;
using Brevantor.Game.Levels.BreathTest;

namespace Brevantor.Playtest.Bots;

/// <summary>Plays the breath test: calls the queue, reads the analyser, and arrests or lets go.</summary>
public sealed class BreathTestBot : ILevelBot
{
    private const float Patience = 20;

    private static readonly Vector2 AnywhereOnTheHall = new(540, 1000);

    private static AirPortManager Level => AirPortManager.Instance;

    /// <summary>Whether decisions remain: the third decision or the second wrong one ends the level.</summary>
    private static bool IsUndecided => Level.failRate < 2 && Level.failRate + Level.succcessRate < 3;

    public bool IsPlaying(Playthrough game) => game.Find<AirPortManager>() != null && IsUndecided;

    public void Play(Playthrough game, bool toWin)
    {
        CallTheQueue(game);
        while (IsUndecided)
        {
            var drunk = AwaitResult(game);
            Decide(game, arrest: drunk == toWin);
        }
    }

    /// <summary>A returning player at the breath test, on a given day.</summary>
    public static void Begin(Playthrough game, int day, Action? prepareSave = null)
    {
        game.Start(() =>
        {
            Saves.Returning(level: 2);
            DataModel.AirportDizzyMeter.Value = day;
            prepareSave?.Invoke();
        });
        game.StartLevel();
    }

    public static void CallTheQueue(Playthrough game)
    {
        if (!Level.isGameOn)
        {
            game.HearCaptain();
            game.Tap(AnywhereOnTheHall);
        }
    }

    /// <summary>Waits for the choice, and reads the analyser: whether it says the passenger is drunk.</summary>
    public static bool AwaitResult(Playthrough game)
    {
        game.WaitUntil(
            () =>
            {
                AdvertBot.Close(game);
                return Sight.CanPress("Arrest") && Sight.CanPress("Let go");
            },
            Patience,
            "the analyser's result");
        // The result is written on the analyser, in the hall rather than on the screen's panels.
        var reading = Level.dizzyMeter.dizzMeterText;
        Expect.True(
            reading.IsLive && Sight.OnScreen(Level.dizzyMeter.dizzyMeterTransform.Position) != null,
            "the analyser's result in view");
        var drunk = reading.Text == BreathReading.Of(isDrunk: true);
        Expect.True(drunk || reading.Text == BreathReading.Of(isDrunk: false), "a result");
        return drunk;
    }

    public static void Decide(Playthrough game, bool arrest)
    {
        game.Tap(arrest ? "Arrest" : "Let go");
        game.WaitUntil(() => !Sight.CanPress("Arrest"), what: "the choices to close");
    }
}
