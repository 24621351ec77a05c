namespace Brevantor.Game.GuardEvent;

/// <summary>
/// What the guard event remembers of the player's first steps on its page: the first opening, from which home keeps
/// the event's button and its days count, and the first press that plays a level or closes the page.
/// </summary>
public static class GuardVisits
{
    /// <summary>The page opens: the first time, the event is the player's from now on.</summary>
    public static void Open()
    {
        if (DataModel.NewEventIsShown.Value)
        {
            return;
        }

        AmplitudeManager.SendFTUEEvent(8, "Main Menu", 1, "event_pinkguard_unlock");
        DataModel.NewEventIsShown.Value = true;
    }

    /// <summary>The player plays a level from the page or closes it: the page's tutorial ends the first time.</summary>
    public static void PlayOrClose()
    {
        if (DataModel.FtuePinkGuard.Value)
        {
            return;
        }

        DataModel.FtuePinkGuard.Value = true;
        AmplitudeManager.SendFTUEEvent(8, "Main Menu", 2, "event_pinkguard_play_or_close", tutorialEnd: true);
    }

    /// <summary>The event's time is up: home offers it no more.</summary>
    public static void Withdraw() => DataModel.NewEventCanShown.Value = false;
}
