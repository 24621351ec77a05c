/*
 * Takes a find from its place on the suspect to the camera and back. OnLevelInit has to run first,
 * since it records the parent and local pose that OnLevelReset returns the item to. In between,
 * the collider decides whether a search can hit it, ChangeObjectToParent holds it up to the
 * player, and CloseObject puts it away.
 */
namespace Brevantor.Game.Levels.Street;

/// <summary>Something that a search can turn up on a suspect, harmful or not.</summary>
public sealed class ContrabandItemController : Component, ILevelItem
{
    private PositionRotationValues startPosRot = PositionRotationValues.Origin;
    private SceneObject? currentParent;

    public required int itemLocalId { get; init; }
    public required Collider mCollider { get; init; }
    public required IReadOnlyList<MeshRenderer> outlines { get; init; }
    public required Outline Highlight { get; init; }

    /// <summary>Where it is held up once found, in the camera's space.</summary>
    public required PositionRotationValues toCamPosRot { get; init; }

    public float moveToCamDuration { get; init; } = 1.5f;

    public void OnLevelInit()
    {
        SetOutline(false);
        Object.Show();
        (currentParent, startPosRot) = (Object.Parent, new PositionRotationValues(Object, isLocal: true));
        SetContrabandActive(false);
    }

    public void OnLevelReset()
    {
        SetOutline(false);
        // The parent goes first: the recorded pose is local, so applied under the camera it would
        // put the item somewhere else.
        Object.SetParent(currentParent);
        startPosRot.ReSetTransformValues(Object, isLocal: true);
    }

    public void SetOutline(bool isOn)
    {
        foreach (var renderer in outlines)
        {
            renderer.Outline = isOn ? Highlight : null;
        }
    }

    /// <summary>Only a search can find it.</summary>
    public void SetContrabandActive(bool isFindable) => mCollider.Enabled = isFindable;

    public void ChangeObjectToParent(SceneObject camera)
    {
        // Reparented before the tweens start, because their targets are local and must be measured
        // from the camera, not from the suspect.
        Object.SetParent(camera);
        Object.TweenLocalPosition(toCamPosRot.Position, moveToCamDuration);
        Object.TweenLocalRotation(toCamPosRot.Rotation, moveToCamDuration);
    }

    public void CloseObject()
    {
        Object.Hide();
        SetContrabandActive(false);
    }

    public string GetName() => Localizator.Localize(itemLocalId);
}
