/*
 * Works out how many levels each lane has passed and moves its bar. CreateBotValues draws the
 * timetables; while the race is undecided, Update periodically has SetRaceSliderValues compare
 * LevelsPassed with the saved BotCurrentIndex and hand changed lanes to MoveBar. A bar set at once
 * leads straight to CheckFinishers, while a gliding one gets there through OnSliderComplete and
 * SetMedalsAndTxts. Counts are stored before a bar moves, because ShareOfGoal reads them.
 */
using static Brevantor.Game.State.RaceEventDataModel;

namespace Brevantor.Game.Progression.Race;

// How far each racer has come.
public sealed partial class RaceEventManager
{
    private const float _duration = 1;
    private const float BarSeconds = 1;
    private const int FastRaceSeconds = 600;
    private const int MediumRaceSeconds = 1800;
    private const float QuickestShare = 0.66f;

    private float _elapsedTime;

    public required IReadOnlyList<Racer> racers { get; init; }

    /// <summary>Counts a passed level: towards the goal in a joined race, else towards the first offer.</summary>
    public void IncreaseCurrentCount()
    {
        if (!IsJoinedRace.Value)
        {
            CheckCurrentCount.Value++;
            return;
        }

        PlayedLevelCount.Value++;
        SetRaceSliderValues(fromInit: false);
    }

    public void OnSliderComplete() => SetMedalsAndTxts();

    protected override void Update()
    {
        if (IsUndecided && (_elapsedTime += Time.PhysicsStep) >= _duration)
        {
            _elapsedTime = 0;
            SetRaceSliderValues(fromInit: false);
        }
    }

    /// <summary>
    /// The cast keeps the fraction: 3 of 15 levels is 0.2, where whole numbers would give 0. Levels
    /// beyond the goal stay at 1.
    /// </summary>
    private static float ShareOfGoal(int lane) => Maths.Clamp01((float)BotCurrentIndex[lane] / AimedLevelCount.Value);

    /// <summary>The levels that a lane has passed by now. The rivals stop once the race is decided.</summary>
    private static int LevelsPassed(int lane)
    {
        // The player's lane follows the levels really played; the aims drawn for it are not looked
        // at here.
        if (lane == YouIndex.Value)
        {
            return PlayedLevelCount;
        }

        var seconds = (long)(Device.Now - RaceLastEnterTime.Value).TotalSeconds;
        var (passed, aims) = (BotCurrentIndex[lane], BotAimValues[lane]);
        var goal = Math.Min(aims.Length, AimedLevelCount.Value);
        // Aims are the seconds since the saved start at which the next level falls due. With aims
        // of 30, 65 and 100 and 70 seconds gone, a lane at 0 moves on to 2. Starting from the
        // saved count means it cannot drop.
        while (IsUndecided && passed < goal && aims[passed] <= seconds)
        {
            passed++;
        }

        return passed;
    }

    private void CreateBotValues()
    {
        BotAimValues.Value = [.. racers.Select(_ => DrawAims())];
        BotCurrentIndex.Value = new int[racers.Count];
        YouIndex.Value = Rng.Range(0, racers.Count);
        foreach (var racer in racers)
        {
            racer.twe?.Kill();
            (racer.slider.FillAmount, racer.medalImg.Sprite) = (0, medalSprites[^1]);
        }

        SetYou();
        // A full interval, so the first Update after joining refreshes the lanes without a wait.
        _elapsedTime = _duration;
    }

    private int[] DrawAims()
    {
        var paces = BotCharacters[RaceIndex.Value % BotCharacters.Value.Length];
        var (aims, sum) = (new int[AimedLevelCount.Value], 0);
        for (var level = 0; level < aims.Length; level++)
        {
            var wholeRace = paces[level % paces.Length] switch
            {
                0 => FastRaceSeconds,
                1 => MediumRaceSeconds,
                _ => raceCountdown.TotalSeconds,
            };
            // For 15 levels the fast pace gives 600 / 15 = 40, so a level takes roughly 26 to 40
            // seconds. The running sum is capped at the race's length, so no aim lies beyond the
            // end of the countdown.
            var nominal = wholeRace / aims.Length;
            sum = Math.Min(sum + (int)Rng.Range(QuickestShare * nominal, nominal), raceCountdown.TotalSeconds);
            aims[level] = sum;
        }

        return aims;
    }

    private void SetYou()
    {
        foreach (var (lane, racer) in racers.Index())
        {
            racer.youObj.Active = lane == YouIndex.Value;
        }
    }

    private void SetRaceSliderValues(bool fromInit)
    {
        var isAnyBarSet = false;
        for (var lane = 0; lane < racers.Count; lane++)
        {
            var passed = LevelsPassed(lane);
            if (fromInit || passed != BotCurrentIndex[lane])
            {
                BotCurrentIndex[lane] = passed;
                // The |= still calls MoveBar once the flag is true; a short-circuiting || would
                // skip the later bars.
                isAnyBarSet |= !MoveBar(lane);
            }
        }

        // Only now that every lane is up to date: the first lanes must not be judged against stale later ones.
        if (isAnyBarSet)
        {
            CheckFinishers(fromCountdownEnd: false);
        }
    }

    /// <summary>True when the bar glides, as a rival's does while the player watches.</summary>
    private bool MoveBar(int lane)
    {
        var racer = racers[lane];
        // An earlier glide must not go on driving the bar against the new value.
        racer.twe?.Kill();
        if (racePanel.Active && lane != YouIndex.Value)
        {
            racer.twe = racer.slider.TweenFill(ShareOfGoal(lane), BarSeconds).OnComplete(OnSliderComplete);
            return true;
        }

        racer.slider.FillAmount = ShareOfGoal(lane);
        return false;
    }

    /// <summary>The widgets of one lane.</summary>
    public sealed record Racer(Image slider, Image medalImg, Label levelTxt, Widget youObj)
    {
        internal Tween? twe { get; set; }
    }
}
