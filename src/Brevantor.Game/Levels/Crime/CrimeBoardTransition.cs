namespace Brevantor.Game.Levels.Crime;

/// <summary>
/// The return from a won case. Its animation calls back with 1 and 0 while it covers the screen, 2 last.
/// </summary>
public sealed class CrimeBoardTransition : Component
{
    public required CrimeBoardManager manager { get; init; }

    /// <summary>
    /// The board and the case, counted from 0, of the case just won, while the folder covers the screen: the board
    /// counts the win only after that, so the case on offer is still the one just played.
    /// </summary>
    public (int Board, int Case) ClosedCase => (DataModel.CurrentCrimeLevel.Value, manager.GetCurrentLevelIndex);

    public void OnTransitionEnd(int val) => manager.OnTransitionEnd(val);
}
