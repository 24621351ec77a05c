/*
 * Takes a race from offer to result on saved values, from which Init can rebuild the widgets.
 * ShowStarterPanel saves a fresh race through StartRace, and ProcessStartRace adds the rivals and
 * marks it joined. From then on IsUndecided holds until CheckFinishers fixes the outcome, because
 * enough levels were passed or because OnCountdownComplete asked for it. GiveReward or
 * OnFailOkBtnClick then calls Conclude, which clears the flags for the next offer.
 */
using Brevantor.Game.Shell.Home;
using static Brevantor.Game.State.RaceEventDataModel;

namespace Brevantor.Game.Progression.Race;

/// <summary>
/// The race: offered on the Play button, run against the clock and made-up rivals, and open until its result is
/// claimed or acknowledged.
/// </summary>
public sealed partial class RaceEventManager : Singleton<RaceEventManager>
{
    private const string GoalMark = "XX";
    private const float NoThanksDelaySeconds = 1;

    /// <summary>The gold for first, second and third place.</summary>
    public static IReadOnlyList<int> GoldRewardAmounts { get; } = [1500, 1000, 500];

    public required RaceCountdown raceCountdown { get; init; }
    public required Widget starterPanel { get; init; }
    public required Widget racePanel { get; init; }
    public required Widget noThanksBtnObj { get; init; }
    public required Widget mainRaceBtnObj { get; init; }
    public required Label starterInfoTxt { get; init; }
    public required Label raceInfoTxt { get; init; }
    public required UFOItem goldUFO { get; init; }

    private static bool IsRacing => RaceEventStarted.Value && IsJoinedRace.Value;
    private static bool IsUndecided => IsRacing && !RaceEventFinished.Value;

    /// <summary>Restores the widgets from the saved race.</summary>
    public void Init()
    {
        ShowResult();
        goldUFO.Object.Hide();
        mainRaceBtnObj.Active = IsRacing;
        if (!RaceEventStarted.Value)
        {
            raceCountdown.StopCountdown();
            return;
        }

        if (RaceEventFinished.Value)
        {
            // Writes the ended text without raising the event, since the outcome is already saved.
            raceCountdown.EndIt(withCallback: false);
        }
        else
        {
            // Measured from the saved start, so time spent away from the game counts as well.
            raceCountdown.CalculateTime(RaceLastEnterTime);
            raceCountdown.StartCountdown();
        }

        SetYou();
        SetRaceSliderValues(fromInit: true);
        SetMedalsAndTxts();
    }

    /// <summary>True when a race is offered; either answer then starts the level.</summary>
    public bool ShowStarterPanel()
    {
        // Holds back the very first race until enough levels are passed. Once a race has been
        // concluded, RaceIndex is above 0 and the count no longer matters. An offer that was
        // turned down and has not lapsed can be made again at once.
        var isTooEarly = !RaceEventStarted.Value && RaceIndex.Value == 0 && CheckCurrentCount.Value < CheckCount.Value;
        if (IsRacing || isTooEarly)
        {
            return false;
        }

        HomeLayoutManager.PopupIsOpen = true;
        PrepareRace();
        WriteInfo();
        // Joining is the answer on offer: the way out comes a moment later.
        noThanksBtnObj.Hide();
        starterPanel.Show();
        starterPanel.Sequence().Pause(NoThanksDelaySeconds).Call(noThanksBtnObj.Show);
        return true;
    }

    public void HideStarterPanel() => starterPanel.Hide();

    public void OnStartBtnClick()
    {
        GameManager.instance?.PlayButtonClick();
        ProcessStartRace();
        MainPageManager.Required.OnPlayAction();
    }

    public void ProcessStartRace()
    {
        // Rivals come first: the joined flag turns IsUndecided on, and LevelsPassed then reads
        // their aims.
        CreateBotValues();
        IsJoinedRace.Value = true;
        mainRaceBtnObj.Show();
    }

    public void OnNoThanksBtnClick()
    {
        GameManager.instance?.PlayButtonClick();
        MainPageManager.Required.OnPlayAction();
    }

    public void OnMainRaceBtnClick()
    {
        GameManager.instance?.PlayButtonClick();
        ShowRacePanel();
        CheckFinishOnButton();
    }

    public void ShowRacePanel()
    {
        HomeLayoutManager.PopupIsOpen = true;
        WriteInfo();
        SetRaceSliderValues(fromInit: true);
        SetMedalsAndTxts();
        // Shown last: MoveBar glides rivals only on an active panel, so on opening a hidden panel
        // the bars stand at their counts right away.
        racePanel.Show();
    }

    public void OnRaceCloseBtnClick()
    {
        GameManager.instance?.PlayButtonClick();
        HideRacePanel();
    }

    public void OnClaimBtnClick() => GiveReward();

    public void GiveReward()
    {
        // Conclude clears the flags behind HasWon, so a second click pays nothing.
        if (!HasWon)
        {
            return;
        }

        var gold = GoldRewardAmounts[YourIndex];
        ResourceManager.SetGoldCount(gold, "race_event_reward");
        // Places count from 0, so first place is reported as "1.".
        AmplitudeManager.RaceEvents("coin", gold, $"{YourIndex + 1}.");
        goldUFO.RewardAmount = gold;
        goldUFO.showPos = claimPanel.Position.XY - Screen.Center;
        goldUFO.Launch();
        Conclude();
    }

    public void OnFailOkBtnClick() => Conclude();

    public void OnUFOEnd() => MainPageManager.Required.RefreshGold();

    /// <summary>An offer lapses. A joined race is decided as it stands, and waits for the player to see it.</summary>
    public void OnCountdownComplete()
    {
        if (IsRacing)
        {
            // Brings the rivals up to this moment first, as the place is taken from their counts.
            // If that already decides the race, the call below returns without effect.
            SetRaceSliderValues(fromInit: true);
            CheckFinishers(fromCountdownEnd: true);
        }
        else
        {
            RaceEventStarted.Value = false;
        }
    }

    private void PrepareRace() => StartRace();

    /// <summary>
    /// The clock starts with the offer, not with the answer, and an offer made again restarts it.
    /// Flags and start time are saved before Init, which reads them.
    /// </summary>
    private void StartRace()
    {
        (PlayedLevelCount.Value, CheckCurrentCount.Value, RacePlace.Value) = (0, 0, NoPlace);
        (IsJoinedRace.Value, RaceEventFinished.Value, IsRewardTaken.Value) = (false, false, false);
        (RaceEventStarted.Value, RaceLastEnterTime.Value) = (true, Device.Now);
        Init();
    }

    private void Conclude()
    {
        // Moves DrawAims on to the next set of paces, and lifts the level count asked for before
        // the first offer.
        RaceIndex.Value++;
        (RaceEventStarted.Value, RaceEventFinished.Value, IsJoinedRace.Value) = (false, false, false);
        HideRacePanel();
        mainRaceBtnObj.Hide();
    }

    public void HideRacePanel()
    {
        racePanel.Hide();
        HomeLayoutManager.PopupIsOpen = false;
    }

    /// <summary>
    /// Puts the goal in place of the XX in both texts, for example 15. It runs at each opening, so
    /// the texts match the current goal.
    /// </summary>
    private void WriteInfo()
    {
        var goal = AimedLevelCount.Value.ToString();
        starterInfoTxt.Text = Localizator.Localize(RaceText.OfferInfo).Replace(GoalMark, goal);
        raceInfoTxt.Text = Localizator.Localize(RaceText.StandingsInfo).Replace(GoalMark, goal);
    }
}
