namespace Brevantor.Game.Runtime.Bus;

/// <summary>Bus topics of the guard event's games.</summary>
public static class NewEvents
{
    public const string LEVEL_STARTED = "NewEvents.level_started";
    public const string START_TIMER = "NewEvents.start_timer";
    public const string PAUSE_TIMER = "NewEvents.pause_timer";
    public const string LEVEL_CONTINUE_GAME = "NewEvents.level_continue_game";
    public const string LEVEL_WIN_INGAME = "NewEvents.level_win_ingame";
    public const string LEVEL_STOP_GAME = "NewEvents.level_stop_game";
    public const string TIME_FINISHED = "NewEvents.time_finished";
    public const string LEVEL_END = "NewEvents.level_end";
    public const string LEVEL_CLEAR = "NewEvents.level_clear";
    public const string LEVEL_COMPLETED = "NewEvents.level_completed";
    public const string TAKE_SCORE = "NewEvents.take_score";
    public const string LEVEL_FAIL_CLOSE = "NewEvents.level_fail_close";
    public const string LEVEL_TUTORIAL_FINISHED = "NewEvents.level_tutorial_finished";
    public const string LOCK_LEVEL_EVENTS = "NewEvents.lock_level_events";

    /// <summary>Carries a bool: the character who was shot was a target.</summary>
    public const string ON_SHOOT_ITEM = "NewEvents.on_shoot_item";

    /// <summary>Carries (whether the shot hit, the kind of character it hit).</summary>
    public const string ON_SHOOT_EVENT = "NewEvents.on_shoot_event";

    /// <summary>Carries (whether the character died, whether it was a target).</summary>
    public const string DEAD_CHAR_COUNTER = "NewEvents.dead_char_counter";
}
