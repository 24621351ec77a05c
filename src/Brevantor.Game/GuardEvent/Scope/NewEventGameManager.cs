namespace Brevantor.Game.GuardEvent.Scope;

/// <summary>
/// Drives a level's games from the keyboard while they are being made: P plays, F finishes, C continues. No scene
/// that ships carries it.
/// </summary>
public sealed class NewEventGameManager : Singleton<NewEventGameManager>
{
    protected override void Update()
    {
        if (Keyboard.Pressed(Key.P))
        {
            ZelkLogger.Log("PlayGame");
            ZelkBus.Publish(NewEvents.LEVEL_STARTED);
            ZelkBus.Publish(NewEvents.START_TIMER);
            ZelkBus.Publish(NewEvents.LEVEL_CONTINUE_GAME);
        }

        if (Keyboard.Pressed(Key.F))
        {
            ZelkLogger.Log("FinishGame");
            ZelkBus.Publish(NewEvents.LEVEL_COMPLETED);
        }

        if (Keyboard.Pressed(Key.C))
        {
            ZelkLogger.Log("ContinueGame");
            ZelkBus.Publish(NewEvents.LEVEL_CONTINUE_GAME);
        }
    }
}
