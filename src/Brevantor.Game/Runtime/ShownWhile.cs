namespace Brevantor.Game.Runtime;

/// <summary>
/// Shows an object for as long as a condition holds. Put it on a parent: a hidden object does not update.
/// </summary>
public sealed class ShownWhile(SceneObject target, Func<bool> condition) : Component
{
    protected override void LateUpdate() => target.Active = condition();
}
