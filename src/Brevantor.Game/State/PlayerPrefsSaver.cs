namespace Brevantor.Game.State;

/// <summary>Flushes changed values every few seconds, and at once on a pause, a loss of focus or the end.</summary>
public sealed class PlayerPrefsSaver : Component
{
    private static readonly InstanceSlot<PlayerPrefsSaver> _instance = new();

    protected override bool RunsWhileHeld => true;

    public static void AutoCreate() =>
        _instance.Value ??= SceneStack.Current.KeptRoot.AddChild("[PlayerPrefsSaver]").Add(new PlayerPrefsSaver());

    // The world's notices come after every component's own, so whatever those write is included.
    protected override void Awake()
    {
        World.Current.PauseChanged += paused => FlushIf(paused);
        World.Current.FocusChanged += focused => FlushIf(!focused);
        World.Current.Ended += DataManipulation.FlushSave;
    }

    protected override void Update() => DataManipulation.TryPeriodicSave();

    private static void FlushIf(bool isLeaving)
    {
        if (isLeaving)
        {
            DataManipulation.FlushSave();
        }
    }
}
