namespace Brevantor.Game.GuardEvent;

/// <summary>
/// The guard event's two clocks: the play day with its six free plays, and the event's whole length. Both count on
/// the wall clock from saved moments, so they run on while the game is closed.
/// </summary>
public sealed class GuardEventClock(IReadOnlyList<int> dayDrops, Action onDayEnded, Action onEventEnded)
{
    public const int FreePlaysADay = 6;

    private const int DayHours = 24;

    /// <summary>The play day's countdown, made once free play has closed.</summary>
    public TimeCounter? Day { get; private set; }

    /// <summary>The event's countdown, made once the event runs.</summary>
    public TimeCounter? Event { get; private set; }

    /// <summary>
    /// A play day is over at the first look on another day of the month, or when it began after now: a clock set
    /// back would otherwise hold free play shut until the clock caught up with it again.
    /// </summary>
    public static bool IsAnotherDay(DateTime dayStart, DateTime now) => dayStart.Day != now.Day || dayStart > now;

    /// <summary>A new play day from now: six free plays again, and the player slips down the board.</summary>
    public void EndDay(DateTime now)
    {
        DataModel.NewEventFreePlayOpen.Value = true;
        DataModel.NewEventPlayedDailyMissionCount.Value = 0;
        DataModel.NewEventLastPageOpen.Value = now;
        Day = new TimeCounter(DayHours, 0, 0, now, onDayEnded);
        Day.Refresh();
        DataModel.NewEventDayCounter.Value++;
        DataModel.NewEventPlayerPosition.Value = GuardStanding.PlaceAfterDay(
            DataModel.NewEventPlayerPosition.Value,
            DataModel.NewEventPlayerStartPosition.Value,
            DataModel.NewEventDayCounter.Value,
            dayDrops);
    }

    /// <summary>One more level played on the road; true once the day's free plays are used up.</summary>
    public bool UpEventLevel(DateTime now)
    {
        DataModel.NewEventCurrentMissionIndex.Value++;
        DataModel.NewEventPlayedDailyMissionCount.Value++;
        if (DataModel.NewEventPlayedDailyMissionCount.Value < FreePlaysADay)
        {
            return false;
        }

        if (DataModel.NewEventFreePlayOpen.Value)
        {
            DataModel.NewEventLastPageOpen.Value = now;
            DataModel.NewEventFreePlayOpen.Value = false;
            RestartDay();
        }

        return true;
    }

    /// <summary>A watched advert gives a full set of free plays and starts the play day again.</summary>
    public static void ReopenFreePlay(DateTime now)
    {
        DataModel.NewEventPlayedDailyMissionCount.Value = 0;
        DataModel.NewEventFreePlayOpen.Value = true;
        DataModel.NewEventLastPageOpen.Value = now;
    }

    /// <summary>Counts the play day from its saved start; it may end at once.</summary>
    public void RestartDay()
    {
        Day ??= new TimeCounter(DayHours, 0, 0, DataModel.NewEventLastPageOpen.Value, onDayEnded);
        Day.Restart(DataModel.NewEventLastPageOpen.Value);
    }

    /// <summary>Counts the event from its saved start and length; it may end at once.</summary>
    public void PointEvent()
    {
        Event ??= new TimeCounter(
            DataModel.NewEventStayTime.Value, 0, 0, DataModel.NewEventStartDate.Value, onEventEnded);
        Event.Restart(DataModel.NewEventStartDate.Value, DataModel.NewEventStayTime.Value);
    }
}
