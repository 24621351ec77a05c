namespace Brevantor.Engine.Scenes;

/// <summary>A named tree of objects that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = SceneObject.RootOf(this);
    }

    public string Name { get; }

    /// <summary>The parent of the scene's top-level objects.</summary>
    public SceneObject Root { get; }

    /// <summary>The top-level objects, in the order they were built.</summary>
    public IReadOnlyList<SceneObject> Roots => Root.Children;
}
