namespace Brevantor.Game.Shell.Startup;

/// <summary>Shows one list of objects and hides another, for a button or an animation event.</summary>
public sealed class SetMainPageObjects : Component
{
    public List<SceneObject> shouldActive { get; } = [];
    public List<SceneObject> shouldPassive { get; } = [];

    public void SetMainPageObjectsMethod()
    {
        shouldActive.ForEach(item => item.Show());
        shouldPassive.ForEach(item => item.Hide());
    }
}
