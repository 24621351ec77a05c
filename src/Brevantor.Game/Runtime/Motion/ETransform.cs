/*
 * Captures an object's local position, angles and scale as a value that can later be written onto
 * a transform.
 */
namespace Brevantor.Game.Runtime.Motion;

/// <summary>An authored local pose, with its rotation in Euler angles.</summary>
public sealed record ETransform(Vector3 pos, Vector3 rot, Vector3 sca)
{
    public string name { get; init; } = "";
    public bool isLocal { get; init; } = true;
    public int listIndex { get; init; }

    public static ETransform Of(SceneObject posed) =>
        new(posed.LocalPosition, posed.LocalAngles, posed.LocalScale) { name = posed.Name };

    /// <summary>
    /// The values are relative to whatever parent the transform has at this moment.
    /// </summary>
    public void ApplyTo(Transform posed) =>
        (posed.LocalPosition, posed.LocalAngles, posed.LocalScale) = (pos, rot, sca);
}
