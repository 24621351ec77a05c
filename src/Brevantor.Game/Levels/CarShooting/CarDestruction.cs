using Brevantor.Game.Levels.Shooter.Hits;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.CarShooting;

/// <summary>
/// The panels bolted to a car, which come off one at a time as it is shot up and are put back on the wreck.
/// </summary>
public sealed class CarDestruction : Component
{
    private const float Lift = 10;
    private const float Twist = 5;

    /// <summary>In the order in which they come off.</summary>
    public required IReadOnlyList<RigidBody> destructableParts { get; init; }

    /// <summary>The car's model, where the panels sit.</summary>
    public required SceneObject parentOfParts { get; init; }

    /// <summary>Where a panel goes once it has come off, so that it no longer drives with the car.</summary>
    public required SceneObject parentOfNull { get; init; }

    /// <summary>Each panel's place on the car.</summary>
    public Dictionary<SceneObject, TransformData> parts { get; } = [];

    public int currentPart { get; private set; }

    private readonly Dictionary<Collider, int> boltedLayers = [];

    public void Init()
    {
        foreach (var part in destructableParts)
        {
            var panel = part.Object;
            parts[panel] = new TransformData(panel.LocalPosition, Rotations.Wrap(panel.LocalAngles), panel.LocalScale);
        }
    }

    public void OpenPart()
    {
        if (currentPart >= destructableParts.Count)
        {
            return;
        }

        var part = destructableParts[currentPart++];
        part.Object.SetParent(parentOfNull);

        // Loose, it tumbles onto the road without stopping the bullets or the sight; bolted on, it must not stop a
        // bullet meant for the car.
        SetLoose(part, isLoose: true);
        part.AddImpulse(Vector3.Up * Lift);
        part.AddAngularImpulse(Vector3.Forward * Twist);
    }

    public void ResetParts()
    {
        currentPart = 0;
        foreach (var part in destructableParts)
        {
            part.Object.SetParent(parentOfParts, keepWorldPose: false);
            SetLoose(part, isLoose: false);
            parts[part.Object].ApplyTo(part.Object);
        }
    }

    protected override void Awake() => Init();

    private void SetLoose(RigidBody part, bool isLoose)
    {
        part.IsKinematic = !isLoose;
        foreach (var collider in part.Object.FindAll<Collider>(includeHidden: true))
        {
            var bolted = boltedLayers.TryGetValue(collider, out var layer)
                ? layer
                : boltedLayers[collider] = collider.Object.Layer;
            collider.Object.Layer = isLoose ? GameLayers.Loose : bolted;
            collider.Enabled = isLoose;
        }
    }
}
