using Brevantor.Game.Levels.Crime;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// Finds its way round the crime board: opens it, starts the case on offer, and sees its card solved.
/// </summary>
public static class CrimeBot
{
    private const float Patience = 60;

    public static CrimeBoardManager Board => CrimeBoardManager.Required;

    /// <summary>A returning player who has been shown the board and has a few diamonds.</summary>
    public static void Save(int level = 6)
    {
        Saves.Returning(level);
        DataModel.CrimeBoardUnlocked.Value = true;
        DataModel.DiamondCount.Value = 10;
    }

    /// <summary>The current crime's play button, wherever it stands.</summary>
    public static Widget PlayButton =>
        Board.playButtons[DataModel.CurrentCrimeLevel.Value % Board.crimeList.Count];

    extension(Playthrough game)
    {
        /// <summary>Whether a case is on screen. A case ends on the board, never on a result screen.</summary>
        public bool IsInCase => CaseBots.Any(bot => bot.IsPlaying(game));

        public void OpenBoard()
        {
            game.GoHome();
            game.Tap("CrimeBoardTab");
            game.WaitUntil(() => Sight.CanPress(PlayButton), what: "the board's play button");
        }

        /// <summary>Presses the case's play button and waits until its level is on screen and settled.</summary>
        public void StartCase()
        {
            game.Tap(PlayButton);
            game.WaitUntil(() => game.IsInLevel && Transition.Required is { onTransition: false }, Patience);
        }

        /// <summary>
        /// Plays the case that is on screen, then waits while the board unloads it, comes home and solves the card.
        /// </summary>
        public void WinCase(Action? whilePlaying = null)
        {
            var bot = CaseBots.Single(bot => bot.IsPlaying(game));
            bot.Play(game, toWin: true);
            whilePlaying?.Invoke();
            game.WaitUntil(() =>
            {
                AdvertBot.Close(game);
                return Board.transition.Active;
            }, Patience, "the case folder to close");
            game.Wait(0.9f);
            game.Shot("case-closed");
            game.WaitUntil(() => !Board.transition.Active && !game.IsInLevel, Patience);
            game.HearCaptain();
            game.WaitUntil(() => IsChainDone(game), Patience, "the next card or the crime-solved panel");
            game.Wait(0.5f);
        }
    }

    /// <summary>The card is solved and either the next case is offered or the crime's gifts are being given.</summary>
    private static bool IsChainDone(Playthrough game) =>
        Sight.CanPress(PlayButton) || Board.crimeBoardFinishedReward.Object.Active
        || Sight.Sees(Board.crimeBoardFinished);

    private static IEnumerable<ILevelBot> CaseBots =>
    [
        new ChalkBot(),
        new EvidenceBot(),
        new WeaponBot(),
        new PrintsBot(),
        new QuestioningBot(),
    ];
}
