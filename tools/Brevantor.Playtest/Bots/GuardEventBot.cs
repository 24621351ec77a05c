using Brevantor.Game.GuardEvent;
using Brevantor.Game.GuardEvent.Scope;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// Finds its way round the guard games: from home to the page, into a level, and through its screens.
/// </summary>
public static class GuardEventBot
{
    private const float LevelPatience = 150;

    public static SqdEventUIController Hub => SqdEventUIController.Instance!;

    public static bool ShowsSuccess => Hub.successPanel.IsLive;
    public static bool ShowsFail => Hub.failPanel.IsLive;

    /// <summary>Starts the game as a player to whom the event has already been offered.</summary>
    public static void Begin(Playthrough game, int mission = 0, Action? prepareSave = null)
    {
        game.Start(() =>
        {
            Saves.Returning(level: 10);
            DataModel.NewEventIsShown.Value = true;
            DataModel.NewEventCanShown.Value = true;
            DataModel.NewEventCurrentMissionIndex.Value = mission;
            prepareSave?.Invoke();
        });
        game.GoHome();
    }

    /// <summary>Opens the page from the home screen's button.</summary>
    public static void OpenPage(Playthrough game)
    {
        if (!Hub.IsPageOpen)
        {
            game.Tap("GuardGames");
        }

        game.WaitUntil(() => Hub.IsPageOpen && Sight.CanPress("GuardPlay"), what: "the event page");
    }

    /// <summary>Presses play on the page and waits for the level, watching the advert if play is not free.</summary>
    public static void Enter(Playthrough game)
    {
        OpenPage(game);
        var isFree = DataModel.NewEventFreePlayOpen.Value;
        game.Tap("GuardPlay");
        if (!isFree && !AdManager.TicketPays)
        {
            AdvertBot.Watch(game);
        }

        game.WaitUntil(() => game.IsInLevel && game.Find<GunEventLevelController>() is
        { Object.IsLive: true } && Transition.instance is { onTransition: false }, what: "an event level");
    }

    /// <summary>Wins the game entered, then goes on from the success screen back to the event's page.</summary>
    public static void WinBackToPage(Playthrough game)
    {
        Play(game, toWin: true);
        game.Tap("Continue");
        game.WaitUntil(() => Hub.IsPageOpen, what: "the page");
    }

    /// <summary>Plays the level on screen until its result shows; the checks run after every shot.</summary>
    public static void Play(Playthrough game, bool toWin, Action? whilePlaying = null, Action? afterEachShot = null)
    {
        GuardBot.Raise(game);
        game.Shot("aiming");
        var pictured = whilePlaying == null;
        game.WaitUntil(() =>
        {
            AdvertBot.Close(game);
            if (!GuardBot.IsOver && GuardBot.Next(toWin) is { } mark)
            {
                GuardBot.Shoot(game, mark);
                afterEachShot?.Invoke();
                if (!pictured && !GuardBot.IsOver)
                {
                    whilePlaying!();
                    pictured = true;
                }
            }

            return ShowsSuccess || ShowsFail;
        }, LevelPatience, "the level's result");
        if (game.Happens(() => AdvertBot.IsShowing(game), 1))
        {
            AdvertBot.Close(game);
        }
    }
}
