/*
 * Ties one day's reward to the widgets that show it, so that the calendar's controller can fill,
 * light and mark each cell by its index.
 */
namespace Brevantor.Game.Progression.Calendar;

/// <summary>One day's cell of the login calendar.</summary>
public sealed class DailyAttendanceUIObject
{
    public DailyReward.RewardType containedItem { get; set; }
    public int amount { get; set; }

    /// <summary>
    /// Kept only as the overlay's visibility: showing the overlay is what marks the cell as
    /// collected.
    /// </summary>
    public bool isCollected
    {
        get => collectedStatePanel.Active;
        set => collectedStatePanel.Active = value;
    }

    public required Widget glowAnimation { get; init; }
    public required Widget collectedStatePanel { get; init; }

    /// <summary>The pointing hand.</summary>
    public required Widget tutorial { get; init; }

    public required Label amountText { get; init; }
    public required Label dayText { get; init; }
    public required Image contentBgImage { get; init; }
    public required Image itemImage { get; init; }
}
