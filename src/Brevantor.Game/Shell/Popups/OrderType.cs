namespace Brevantor.Game.Shell.Popups;

/// <summary>The kinds of request in the home queue.</summary>
public enum OrderType
{
    Tutorial,
    Rankup,
    Popup,
    Island,
    DailyReward,
}
