/*
 * Records a component's callbacks so that tests can check their order: each override passes its
 * moment to Note, which writes it to the diary behind the probe's prefix and then runs the
 * matching action.
 */
namespace Brevantor.Engine.Tests.Scenes;

/// <summary>Notes each moment of its life in a shared diary, and can act at any of them.</summary>
public sealed class Probe(string name, List<string> diary) : Component
{
    /// <summary>
    /// Keyed by the moment without the prefix, such as "update" or "focus-False".
    /// </summary>
    public Dictionary<string, Action> At { get; } = [];

    protected override void Awake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void PhysicsUpdate() => Note("physics");

    protected override void Update() => Note("update");

    protected override void LateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocus(bool focused) => Note($"focus-{focused}");

    protected override void OnPause(bool paused) => Note($"pause-{paused}");

    protected override void OnQuit() => Note("quit");

    private void Note(string moment)
    {
        // Written before the action runs, so the entry stays even if the action throws.
        diary.Add(name + moment);
        At.GetValueOrDefault(moment)?.Invoke();
    }
}
