/*
 * Plays a new save from its first start to campaign level 20, checking rewards, ranks and unlocks
 * on the way. FirstHour repeats one round: visit whatever has opened, win one campaign level,
 * press through to home. NewPlayer carries the tour, and its set of met names is what ties the
 * steps together: it keeps a first visit from being repeated and is compared with the full list at
 * the end. Meet is handed to GoHome as a callback, so the calendar, the captain, the tutorials and
 * the station are noticed whenever the player is on the way home.
 */
using Brevantor.Game.IdleStation;
using Brevantor.Game.Progression.Calendar;
using Brevantor.Game.Progression.Race;
using Brevantor.Game.Shell.Results;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The game played as one thing, from a first start with an empty data folder.</summary>
public static class CampaignScenarios
{
    /// <summary>
    /// The loop stops when CurrentLevel reaches this. It has to stay above the last opening below,
    /// the quests at level 11, or the final check would miss names.
    /// </summary>
    private const int FirstHourLevels = 20;

    // The ranks' experience thresholds.
    private static readonly int[] RankThresholds = [0, 40, 100, 180, 260, 400, 540, 720, 920, 1150, 1450, 1800, 2000];

    // Campaign levels, counted from 0, from which each part of the game opens.
    private const int CalendarFrom = 2;
    private const int OperationsFrom = 2;
    /// <summary>
    /// A number of diamonds held, not a campaign level.
    /// </summary>
    private const int CrimeBoardDiamonds = 3;
    private const int RaceAfterWins = 5;
    private const int GuardEventOfferedAt = 5;
    private const int WantedBoardFrom = 9;
    /// <summary>
    /// Compared with a strict greater-than, unlike the From constants, so the quests are first
    /// looked at on level 11.
    /// </summary>
    private const int QuestTutorialAfter = 10;

    // The shipped remote values open the station at level 8, so from campaign level 8 - 2 + 1.
    private const int StationFrom = 7;

    /// <summary>
    /// False both when no manager exists and when one exists but is idle, so it can be polled
    /// before the ceremony has been created.
    /// </summary>
    private static bool InCeremony => RankUpManager.instance is { inRankUp: true };

    private static DailyAttendanceController? Calendar => DailyAttendanceController.instance;

    [Scenario("campaign/first-hour")]
    public static void FirstHour(Playthrough game)
    {
        var tour = new NewPlayer(game);
        game.Start();
        tour.ArriveHome();
        Expect.True(DataModel.CharacterSelectionEnded.Value && DataModel.StreetCopFtueShowed.Value,
            "the first level to have been played through the character selection and the captain");
        Expect.True(tour.HeardCaptain, "the captain to have spoken");
        // WinCampaignLevel insists on a gain of exactly one level, so each round brings the loop
        // one step nearer its end and no level is passed without a visit.
        while (DataModel.CurrentLevel.Value < FirstHourLevels)
        {
            tour.VisitWhatIsOpen();
            tour.WinCampaignLevel();
            tour.ArriveHome();
        }

        tour.ExpectEverythingMet();
    }

    /// <summary>A new player's first hour: one campaign level after another, and a look at each new thing.</summary>
    private sealed class NewPlayer(Playthrough game)
    {
        /// <summary>
        /// The names are plain strings shared by the visits, Meet and the list in
        /// ExpectEverythingMet; a name changed in one place must be changed in all of them.
        /// </summary>
        private readonly HashSet<string> met = [];

        public bool HeardCaptain { get; private set; }

        private static int Level => DataModel.CurrentLevel.Value;

        /// <summary>Presses through what follows a level, meeting the calendar and the ceremonies on the way.</summary>
        public void ArriveHome()
        {
            // Meet answers true when it has dealt with the screen or wants nothing pressed yet,
            // and false to leave the pressing to GoHome.
            game.GoHome(Meet);
            ExpectRankFromExperience();
            ExpectUnlocks();
            game.Shot($"home-{Level}");
        }

        public void WinCampaignLevel()
        {
            // Read before the race is joined, so experience or diamonds gained by joining would
            // fail the exact checks at the end.
            var (level, gold, experience, diamonds) = (Level, ResourceManager.GetGoldCount,
                ResourceManager.GetExperienceCount, ResourceManager.GetDiamondCount);
            if (level >= RaceAfterWins && !met.Contains("race"))
            {
                JoinRace();
            }

            game.PlayLevel();
            var panel = game.Find<SuccessPanelManager>();
            Expect.True(panel != null, $"level {level + 1} to be won");
            game.WaitUntil(() => Sight.CanPress("Next"), 20, "the success screen's buttons");
            game.Wait(0.5f);
            game.Shot($"won-{level}");
            // The amounts have to be read while the success screen is up, before Next is pressed;
            // the balances are compared with them afterwards.
            var (shownGold, shownExperience, shownDiamonds) = (Shown(panel!.Gold), Shown(panel.Experience),
                Shown(panel.Diamonds));
            // Both rewards are the same fraction of their full amounts, but each is shown as a
            // whole number. The tolerance is therefore the gold worth one experience point: 7
            // experience accepts gold from 6 to 8 times this ratio.
            var goldPerExperience = Rewards.FullGold / Rewards.FullExperience;
            Expect.True(Math.Abs(shownGold - (goldPerExperience * shownExperience)) <= goldPerExperience,
                $"the gold ({shownGold}) and experience ({shownExperience}) to be the same share of a full reward");
            Expect.True(shownExperience is > 0 and <= 2 * Rewards.FullExperience,
                $"a win to pay experience ({shownExperience})");
            game.Tap("Next");
            // An advert may or may not follow the press; the balances are read only once it is out
            // of the way.
            AdvertBot.Close(game);
            game.Wait(Gestures.ReactionSeconds);
            // A rise to the top of the league adds its prize to the level's gold.
            Expect.True(
                ResourceManager.GetGoldCount >= gold + shownGold, $"the {shownGold} gold the success screen showed");
            Expect.Equal(experience + shownExperience, ResourceManager.GetExperienceCount, "the experience shown");
            Expect.Equal(diamonds + shownDiamonds, ResourceManager.GetDiamondCount, "the diamonds shown");
            Expect.Equal(level + 1, Level, "the campaign to move on by one level");
        }

        /// <summary>Goes into each part of the game the first time it is open, as a curious player would.</summary>
        public void VisitWhatIsOpen()
        {
            // The flag of the current rank stays false until its gifts are given, so a promotion
            // earned by the last level is collected before anything else is visited.
            if (!DataModel.RankGiftVerilenler[DataModel.RankIndex.Value])
            {
                CollectPromotion();
            }

            if (Level >= CalendarFrom && !met.Contains("calendar"))
            {
                // Its mark calls for a look when it has not opened by itself.
                game.Tap("CalendarButton");
                game.GoHome(Meet);
                Expect.True(met.Contains("calendar"), "the calendar to pay its first day");
            }

            // Add returns true only the first time, so it both guards the visit and records it.
            // The calendar and the station are tested with Contains instead, because they are
            // recorded where they are actually seen.
            if (Level >= OperationsFrom && met.Add("bomb"))
            {
                PlayFirstMission("BombMissions");
            }

            // Opens at 3 against the bomb missions' 2, so a tour that passes level 2 plays the two
            // first missions in separate rounds.
            if (Level >= OperationsFrom + 1 && met.Add("swat"))
            {
                PlayFirstMission("SwatMissions");
            }

            // This tab depends on diamonds rather than on the level, so the screen is asked
            // whether it is open.
            if (Sight.CanPress("CrimeBoardTab") && met.Add("crime board"))
            {
                SolveFirstCase();
            }

            if (Sight.CanPress("GuardGames") && met.Add("guard event"))
            {
                PlayFirstGuardGame();
            }

            // Taken only if the station's tutorial has not already led the player in through Meet
            // on an earlier way home.
            if (Level >= StationFrom && !met.Contains("idle station"))
            {
                game.GoHome(Meet);
                IdleBot.Enter(game);
                VisitStation();
                game.GoHome(Meet);
            }

            if (Sight.CanPress("WantedButton") && met.Add("wanted board"))
            {
                LookAtWantedBoard();
            }

            if (Level > QuestTutorialAfter && met.Add("quests"))
            {
                LookAtQuests();
            }
        }

        public void ExpectEverythingMet()
        {
            string[] all =
            [
                "captain", "calendar", "rank-up", "bomb", "swat", "crime board", "guard event", "idle station",
                "wanted board", "quests", "race", "tutorial Rank", "tutorial IdleStation", "tutorial BombMissions",
                "tutorial SwatMissions",
            ];
            // Intersect drops names that are not listed, such as another tutorial's, so extras do
            // no harm while a missing name fails. Both sides are sorted because the comparison
            // goes by position.
            Expect.Sequence(all.Order(), met.Intersect(all).Order(), "what the first hour showed");
            Expect.True(
                DataModel.RankIndex.Value >= 2, $"at least two promotions in 20 levels ({DataModel.RankIndex.Value})");
        }

        // The steps of the way home that a new player stops at; anything else is pressed through.
        private bool Meet()
        {
            // The pattern needs an active spotlight with a target, and only then does Add run, so
            // each target is stopped at once. A spotlight seen before falls through to the checks
            // below.
            if (TutorialFocuser.instance is { _parentObj: { Active: true, CutOut: { } target } }
                && met.Add($"tutorial {target.Name}"))
            {
                game.Wait(1);
                game.Shot($"tutorial-{target.Name}");
                Expect.True(!Sight.Reads("Bomb squad") && !Sight.Reads("SWAT missions"),
                    $"the spotlight on {target.Name} and its captain's line to be clear of the mission ladders");
                return false;
            }

            if (game.IsCaptainTalking)
            {
                HeardCaptain = true;
                met.Add("captain");
                return false;
            }

            // The station must be recorded as unvisited here, or its welcome would be awaited
            // again on every later way through.
            if (IdleBot.Station(game) != null && !met.Contains("idle station"))
            {
                VisitStation();
                return true;
            }

            if (Calendar is { IsNewDay: true } calendar && Sight.Sees(calendar.panel) && !met.Contains("calendar")
                && Level >= CalendarFrom)
            {
                // The count of days taken is also the index of today's tile: 0 taken means tile 0,
                // the first day.
                var today = DataModel.DailyRewardWillGivenRewardID.Value;
                var (gold, day) = (ResourceManager.GetGoldCount, calendar.dailyAttendanceUIObjects[today]);
                // The calendar is not recorded as met yet, so a later call comes back here and
                // presses the tile once it can be pressed.
                if (!Sight.CanPress(day.contentBgImage))
                {
                    // Still easing in: nothing else is pressed meanwhile.
                    return true;
                }

                game.Wait(0.5f);
                game.Shot("calendar");
                game.Tap(day.contentBgImage);
                game.Wait(1);
                Expect.Equal(today + 1, DataModel.DailyRewardWillGivenRewardID.Value, "the calendar's first day taken");
                Expect.True(ResourceManager.GetGoldCount > gold, "the first day to pay gold");
                met.Add("calendar");
                return true;
            }

            return false;
        }

        private void ExpectRankFromExperience()
        {
            var experience = ResourceManager.GetExperienceCount;
            // The rank is the index of the last threshold reached: 270 experience passes 0, 40,
            // 100, 180 and 260, giving rank 4, and exactly 40 gives rank 1. The table must stay in
            // ascending order.
            var rank = Array.FindLastIndex(RankThresholds, threshold => threshold <= experience);
            Expect.Equal(rank, DataModel.RankIndex.Value, $"the rank for {experience} experience");
        }

        private void ExpectUnlocks()
        {
            Expect.Equal(
                Level >= WantedBoardFrom, Sight.CanPress("WantedButton"), $"the wanted board at level {Level}");
            Expect.Equal(DataModel.CrimeBoardUnlocked.Value, Sight.CanPress("CrimeBoardTab"), "the crime board's tab");
            // Checked in one direction only: three diamonds must have opened the board, but an
            // open board with fewer diamonds held is accepted.
            if (ResourceManager.GetDiamondCount >= CrimeBoardDiamonds)
            {
                Expect.True(DataModel.CrimeBoardUnlocked.Value, "the crime board once three diamonds are held");
            }

            // Level 10 must still be without the tutorial and level 11 must have shown it, the
            // same boundary at which VisitWhatIsOpen looks at the quests.
            Expect.Equal(
                Level > QuestTutorialAfter, DataModel.QuestTutorialShowed.Value, $"the quests' tutorial at {Level}");
            if (Level < CalendarFrom)
            {
                Expect.True(!met.Contains("calendar"), "no calendar before level 3");
            }

            if (Level >= GuardEventOfferedAt)
            {
                Expect.True(Sight.CanPress("GuardGames"), "the guard games, offered at level 6");
            }
        }

        /// <summary>
        /// The amount is taken from LessText while its section is active, otherwise from MainText.
        /// The text must be a bare whole number, as int.Parse throws on a unit or a thousands
        /// separator.
        /// </summary>
        private static int Shown(RewardLine line) =>
            int.Parse(line.LessSection.Active ? line.LessText.Text : line.MainText.Text);

        // The rank bar's mark: the promotion's gifts wait on the rank page.
        private void CollectPromotion()
        {
            var rank = DataModel.RankIndex.Value;
            game.Tap("Rank");
            game.WaitUntil(() => InCeremony, 3, "the promotion's ceremony");
            game.WaitUntil(() => Sight.CanPress("Reward"), 10, "the celebration's offer");
            game.Wait(0.7f);
            game.Shot($"rank-up-{rank}");
            // The offered Reward is only waited for and left alone; the gifts have to be given
            // after a plain Continue.
            game.Tap("Continue");
            game.WaitUntil(() => !InCeremony, 5, "the ceremony to end");
            Expect.True(DataModel.RankGiftVerilenler[rank], $"the gifts of rank {rank} to be given");
            met.Add("rank-up");
            game.GoHome(Meet);
        }

        private void JoinRace()
        {
            // With the race on offer, Play brings up the offer first. The level itself is played
            // by the caller's PlayLevel after joining.
            game.Tap("Play");
            game.WaitUntil(() => Sight.CanPress("JoinRace"), 5, "the race to be offered");
            game.Wait(0.5f);
            game.Shot("race-offer");
            game.Tap("JoinRace");
            Expect.True(RaceEventDataModel.IsJoinedRace.Value, "the race to be joined");
            met.Add("race");
        }

        private void PlayFirstMission(string button)
        {
            game.GoHome(Meet);
            game.OpenLadder(button);
            game.Tap(Ladders.PlayMission);
            // Being in the level is not enough: the bot starts only when the transition has
            // finished as well.
            game.WaitUntil(() => game.IsInLevel && Transition.Required is { onTransition: false }, 20, "the mission");
            game.Shot($"{button}-mission");

            // An operation is not a campaign level: its bot is called by name rather than by the level on screen.
            ILevelBot bot = button == "BombMissions" ? new BombBot() : new RescueBot();
            bot.Play(game, toWin: true);
            game.AwaitResult(40, "the mission's result");
            game.Wait(1);
            game.Shot($"{button}-result");
            // A mission is left by way of its ladder, and only from there does the player go home,
            // with Meet watching for anything new.
            game.BackToLadder();
            game.GoHome(Meet);
        }

        private void SolveFirstCase()
        {
            game.GoHome(Meet);
            game.OpenBoard();
            game.Shot("crime-board");
            game.StartCase();
            game.WinCase();
            Expect.Equal(1, DataModel.CurrentCaseLevel.Value, "the first case solved");
            game.Tap("MainTab");
            game.GoHome(Meet);
        }

        private void PlayFirstGuardGame()
        {
            game.GoHome(Meet);
            GuardEventBot.Enter(game);
            GuardEventBot.Play(game, toWin: true);
            game.Wait(1);
            game.Shot("guard-game-won");
            Expect.Equal(1, DataModel.NewEventCurrentMissionIndex.Value, "the first guard game won");
            game.GoHome(Meet);
        }

        // The station's tutorial at home leads straight in.
        private void VisitStation()
        {
            // Both Meet and VisitWhatIsOpen lead here, and this record keeps either from starting
            // the visit again.
            met.Add("idle station");
            game.WaitUntil(() => IdleBot.Station(game) is { } station && Sight.Sees((Widget)station.TutorialPanel),
                5, "the station's welcome");
            game.Wait(1);
            game.Shot("station");
            game.Tap("Start building");
            var starter = IdleBot.MoneyAreas(game).First(area => area.WorkbenchType == WorkBenchType.FirstMoneyArea);
            // The starter area's money is collected before the desk is bought, and the purchase is
            // confirmed by the next purchasable area moving to 1.
            IdleBot.Collect(game, starter);
            IdleBot.Buy(game);
            Expect.Equal(1, DataModel.NextPurchasableArea.Value, "the first desk bought");
            game.Shot("station-desk");
            IdleBot.Leave(game);
        }

        // Everyone caught on the way here has a reward waiting.
        private void LookAtWantedBoard()
        {
            game.Tap("WantedButton");
            game.Wait(1);
            game.Shot("wanted-board");
            // State 1 is a capture whose reward waits and state 2 one that has been claimed. With
            // two waiting, exactly two must stand at 2 afterwards, which also means none was
            // claimed earlier.
            var caught = DataModel.WantedPersonCaptured.Value.Count(state => state == 1);
            Expect.True(caught > 0, "someone to have been caught on the way to the wanted board");
            ClaimAll(WantedPosterSystem.Required.wantedUIElems.Select(poster => poster.claimReferance));
            Expect.Equal(
                caught, DataModel.WantedPersonCaptured.Value.Count(state => state == 2), "every capture claimed");
            game.Shot("wanted-claimed");
            game.Tap("Close");
            game.GoHome(Meet);
        }

        private void LookAtQuests()
        {
            game.Tap("QuestButton");
            game.Wait(0.6f);
            game.Shot("quests");
            Expect.True(DataModel.QuestIsInitialized.Value, "the quests to be drawn");
            var page = QuestSystem.Instance.newQuestPanel;
            ClaimAll(["Daily 0", "Daily 1", "Daily 2", "Weekly"], name => page.Descendant(name)?.Descendant("Claim"));
            game.Tap("Close");
            game.GoHome(Meet);
        }

        /// <summary>
        /// OfType drops a row whose claim was not found, so a missing row is passed over rather
        /// than failing.
        /// </summary>
        private void ClaimAll(IEnumerable<string> rows, Func<string, SceneObject?> claimOf) =>
            ClaimAll(rows.Select(claimOf).OfType<Widget>());

        // Every claim that shows is pressed, and each pays something.
        private void ClaimAll(IEnumerable<Widget> claims)
        {
            // ToList settles which claims can be pressed before the first tap, since each tap may
            // change the screen. When none can be pressed, nothing is checked.
            foreach (var claim in claims.Where(Sight.CanPress).ToList())
            {
                var (gold, diamonds) = (ResourceManager.GetGoldCount, ResourceManager.GetDiamondCount);
                game.Tap(claim);
                game.Wait(1);
                Expect.True(ResourceManager.GetGoldCount > gold || ResourceManager.GetDiamondCount > diamonds,
                    $"the claim of {claim.Name} to pay");
            }
        }
    }
}
