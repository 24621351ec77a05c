namespace Brevantor.Game.Levels;

/// <summary>Hears the end of an offer's countdown clip and passes it on.</summary>
public sealed class UIRemainingTimerAction : Component
{
    public event Action? OnTimerEndedAction;

    public void OnTimerEnded() => OnTimerEndedAction?.Invoke();
}
