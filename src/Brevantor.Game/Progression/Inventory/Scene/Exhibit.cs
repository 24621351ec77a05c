namespace Brevantor.Game.Progression.Inventory.Scene;

/// <summary>A model that is built only when it is first shown, and that pops up each time it is.</summary>
internal sealed class Exhibit(Func<SceneObject, SceneObject> template) : Component
{
    private const float StartScale = 0.7f;
    private const float PopSeconds = 0.35f;

    protected override void Start() => Object.Spawn(template);

    protected override void OnEnable()
    {
        Object.KillTweens();
        Object.TweenPopIn(PopSeconds, StartScale);
    }
}
