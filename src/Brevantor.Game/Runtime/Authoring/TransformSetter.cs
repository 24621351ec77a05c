/*
 * Copies the chosen parts of a pose from mainTransform to each of subTransforms and, if
 * setChildrens is on, down through their bones. SetSelectedOptions starts it, and the three other
 * switches are read at each copy.
 */
namespace Brevantor.Game.Runtime.Authoring;

/// <summary>Copies the local pose of one rig onto others, matching their bones by name.</summary>
public sealed class TransformSetter : Component
{
    public required SceneObject mainTransform { get; init; }
    public required IReadOnlyList<SceneObject> subTransforms { get; init; }
    public bool setChildrens { get; set; }
    public bool setPosition { get; set; }
    public bool setRotation { get; set; }
    public bool setScale { get; set; }

    /// <summary>The first of that name among the parent and its active descendants.</summary>
    public static SceneObject? FindChildren(SceneObject parent, string name) =>
        parent.Tree().FirstOrDefault(node => node.Name == name);

    public void SetSelectedOptions()
    {
        // The roots are paired directly, whatever their names.
        Copy(mainTransform, subTransforms);
        foreach (var child in setChildrens ? mainTransform.Children : [])
        {
            SetChildren(child, subTransforms);
        }
    }

    public void SetChildren(SceneObject mainChild, IEnumerable<SceneObject> subs)
    {
        // A rig without a bone of this name drops out here, for the bones below it too. Deeper
        // bones are sought only under the namesakes found, which keeps equal names in different
        // branches apart.
        var namesakes = subs.Select(sub => FindChildren(sub, mainChild.Name)).OfType<SceneObject>().ToList();
        foreach (var child in mainChild.Children)
        {
            SetChildren(child, namesakes);
        }

        Copy(mainChild, namesakes);
    }

    private void Copy(Transform from, IEnumerable<Transform> targets)
    {
        foreach (var target in targets)
        {
            // With a switch off, the target is given its own value back and so keeps it.
            target.LocalPosition = (setPosition ? from : target).LocalPosition;
            target.LocalRotation = (setRotation ? from : target).LocalRotation;
            target.LocalScale = (setScale ? from : target).LocalScale;
        }
    }
}
