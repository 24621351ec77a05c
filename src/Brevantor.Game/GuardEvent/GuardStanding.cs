namespace Brevantor.Game.GuardEvent;

/// <summary>The player's own place and points on the guard event's board.</summary>
public static class GuardStanding
{
    /// <summary>Places gained by a scored level, and again by a watched multiply advert.</summary>
    public const int PlaceMove = 3;

    // A level's point and the multiply advert's are reported alike.
    private const string PointContext = "pink_guard_success_multiply";

    /// <summary>The place as the board shows it, 0 for first.</summary>
    public static int Place => Math.Clamp(DataModel.NewEventPlayerPosition.Value, 0, GuardRivals.EventPlayerCount - 1);

    /// <summary>
    /// Puts the player at the start place with no points, once an event. True when it began now, and the board needs
    /// fresh competitors to go with it.
    /// </summary>
    public static bool BeginPlayersEvent()
    {
        if (DataModel.NewEventPlayerPositionSet.Value)
        {
            return false;
        }

        DataModel.NewEventPlayerPosition.Value = DataModel.NewEventPlayerStartPosition.Value;
        DataModel.NewEventPlayerPoints.Value = 0;
        DataModel.NewEventPlayerPositionSet.Value = true;
        return true;
    }

    /// <summary>
    /// The level's point: any positive score earns one, and so does every level once one is held. Returns 1 for a
    /// positive score, else 0.
    /// </summary>
    public static int ScoreLevel(int collectedScore)
    {
        var scored = collectedScore > 0 ? 1 : 0;
        if (scored + ResourceManager.GetCookieCount > 0)
        {
            ResourceManager.SetCookieCount(1, PointContext);
        }

        return scored;
    }

    /// <summary>The success screen of a level that scored moves the player up; any other leaves the place.</summary>
    public static void AfterLevel(int levelScore)
    {
        if (levelScore > 0)
        {
            MoveUp();
        }
    }

    /// <summary>A watched multiply advert: one more point, and up the board again.</summary>
    public static void ClaimMultiply()
    {
        ResourceManager.SetCookieCount(1, PointContext);
        MoveUp();
    }

    public static void MoveUp() =>
        DataModel.NewEventPlayerPosition.Value = Math.Max(DataModel.NewEventPlayerPosition.Value - PlaceMove, 0);

    /// <summary>
    /// The place after a play day's end. The day just ended sets the drop, which never takes the player below where
    /// they began, nor off the board.
    /// </summary>
    public static int PlaceAfterDay(int place, int startPlace, int daysEnded, IReadOnlyList<int> drops)
    {
        var last = GuardRivals.EventPlayerCount - 1;
        if (drops.Count == 0)
        {
            return Math.Clamp(place, 0, last);
        }

        var drop = Math.Max(drops[Math.Clamp(daysEnded - 1, 0, drops.Count - 1)], 0);
        var floor = Math.Max(place, startPlace);
        return Math.Clamp(Math.Min(place + drop, floor), 0, last);
    }
}
