namespace Brevantor.Game.Runtime;

/// <summary>
/// Builds its object's contents the first time that it is shown, so that what stays hidden costs nothing.
/// </summary>
public sealed class BuiltWhenShown(Func<SceneObject, SceneObject> template) : Component
{
    protected override void Awake() => Object.Spawn(template);
}
