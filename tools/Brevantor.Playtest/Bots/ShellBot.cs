using Brevantor.Game.GuardEvent;
using Brevantor.Game.Shell.Captain;
using Brevantor.Game.Shell.Captain.Scene;
using Brevantor.Game.Shell.Selection;

namespace Brevantor.Playtest.Bots;

/// <summary>Finds its way between levels: home, into a level, and through it to a result screen.</summary>
public static class ShellBot
{
    private const float RestSeconds = 1.5f;
    private const float Patience = 400;

    // What dismisses an overlay without buying or watching anything, in order of preference.
    private static readonly string[] WaysOn =
        ["Deny", "Cancel", "Next", "Claim", "OK", "Continue", "NoThanks", "Close", "Done", "Man"];

    private static readonly ILevelBot[] LevelBots =
    [
        .. typeof(ShellBot).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(ILevelBot)))
            .Select(type => (ILevelBot)Activator.CreateInstance(type)!),
    ];

    private static bool IsCurtainOpen => Transition.instance is { onTransition: false };

    extension(Playthrough game)
    {
        public bool IsInLevel => LevelManager.instance?.IsLevelPlaying() == true;

        public bool ShowsResult => game.Find<SuccessPanelManager>() != null || game.Find<FailPanelManager>() != null;

        public bool IsCaptainTalking => CaptainController.instance is { captainInUse: true };

        /// <summary>Closes each advert that comes until a result screen shows.</summary>
        public void AwaitResult(float seconds, string what) => game.WaitUntil(() =>
        {
            AdvertBot.Close(game);
            return game.ShowsResult;
        }, seconds, what);

        /// <summary>
        /// Presses through whatever is open until the main page rests. A level on the way is played to win.
        /// </summary>
        public void GoHome() => game.GoHome(() => false);

        /// <summary>
        /// The same, but <paramref name="meet"/> has the first look at every step: it does what a curious player
        /// would with what is on screen, and says whether it did anything.
        /// </summary>
        public void GoHome(Func<bool> meet) => PressOn(game, "the home screen to rest", () =>
            IsHomeAtRest(game) && !game.Happens(() => !IsHomeAtRest(game), RestSeconds), playsLevels: true, meet);

        /// <summary>
        /// Presses Play, or whatever else leads there, until a level is on screen with nothing over it.
        /// </summary>
        public void StartLevel() => PressOn(game, "a level to start", () =>
        {
            if (IsHomeAtRest(game) && !game.IsInLevel)
            {
                game.TryTap(Sight.Pressable("Play")!);
            }

            return game.IsInLevel && IsCurtainOpen && !game.IsCaptainTalking;
        }, playsLevels: false);

        /// <summary>Starts a level if none is running, and plays it until a result screen shows.</summary>
        /// <param name="leaves">Whether a bot is to sit on its hands, as a player who lets a runner go.</param>
        public void PlayLevel(bool win = true, Func<ILevelBot, bool>? leaves = null)
        {
            game.StartLevel();
            game.WaitUntil(() =>
            {
                AdvertBot.Close(game);
                // Operations and cases are played with the context left at home.
                if (LevelManager.Required.game_context is not (GameContext.Won or GameContext.Lost) && IsCurtainOpen
                    && LevelBots.FirstOrDefault(bot => bot.IsPlaying(game)) is { } bot && leaves?.Invoke(bot) != true)
                {
                    bot.Play(game, win);
                }

                // The guard games end on their own page.
                return game.ShowsResult || SqdEventUIController.Instance is { } guard
                    && (guard.successPanel.IsLive || guard.failPanel.IsLive);
            }, Patience, "a result screen");
        }

        /// <summary>Reads each of the captain's lines to its end, and taps it away.</summary>
        public void HearCaptain()
        {
            while (game.IsCaptainTalking)
            {
                game.Happens(() => CaptainController.Required.IsTyping, 1);
                game.WaitUntil(() => !CaptainController.Required.IsTyping);
                game.Shot("captain");
                game.Tap(CaptainScene.BoxName);
                game.Wait(0.5f);
            }
        }
    }

    // The guard games' page has a Play of its own.
    private static bool IsHomeAtRest(Playthrough game) => IsCurtainOpen && !game.IsCaptainTalking
        && MainPageOrganizator.instance is { mainpageInUse: false } && Sight.CanPress("Play")
        && SqdEventUIController.Instance is not { IsPageOpen: true };

    private static void PressOn(
        Playthrough game, string goal, Func<bool> isThere, bool playsLevels, Func<bool>? meet = null) =>
        game.WaitUntil(() => IsThereOrStepOn(game, isThere, playsLevels, meet), Patience, goal);

    private static bool IsThereOrStepOn(Playthrough game, Func<bool> isThere, bool playsLevels, Func<bool>? meet)
    {
        if (meet?.Invoke() == true)
        {
            return false;
        }

        if (isThere())
        {
            return true;
        }

        if (IdleBot.Station(game) != null)
        {
            // The station has no result: the way home is its close button.
            IdleBot.Leave(game);
        }
        else if (playsLevels && game.IsInLevel)
        {
            game.PlayLevel();
        }
        else
        {
            PressWayOn(game, meet);
        }

        return false;
    }

    private static void PressWayOn(Playthrough game, Func<bool>? meet)
    {
        game.Wait(Gestures.ReactionSeconds);
        AdvertBot.Close(game);
        if (!IsCurtainOpen || meet?.Invoke() == true)
        {
            return;
        }

        if (TutorialFocuser.instance is { _parentObj: { Active: true, CutOut: { } target } })
        {
            game.TryTap(target);
        }
        else if (game.IsCaptainTalking)
        {
            game.HearCaptain();
        }
        else if (!game.IsInLevel && WayOn(game) is { } way)
        {
            game.TryTap(way);
        }
    }

    private static Widget? WayOn(Playthrough game)
    {
        var pressables = UiSystem.Current.Pressables().FindAll(Sight.Sees);
        var isOnAnotherPage = game.Find<CharacterSelection>() == null
                              && HomeLayoutManager.instance is { SelectedButtonIndex: not HomeLayoutManager.MainPage };
        return (isOnAnotherPage ? WaysOn.Append("MainTab") : WaysOn)
            .Select(name => pressables.FindLast(widget => widget.Name == name))
            .FirstOrDefault(widget => widget != null);
    }
}
