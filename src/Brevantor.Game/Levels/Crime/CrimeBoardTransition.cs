namespace Brevantor.Game.Levels.Crime;

/// <summary>The return from a won case. Its animation calls back with 1 and 0 while it covers the screen, 2 last.</summary>
public sealed class CrimeBoardTransition : Component
{
    public required CrimeBoardManager manager { get; init; }

    public void OnTransitionEnd(int val) => manager.OnTransitionEnd(val);
}
