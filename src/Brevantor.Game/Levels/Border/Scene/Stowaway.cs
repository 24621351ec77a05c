namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>
/// Someone found in a hiding place. She is collected like any goods, through a stand-in that carries her collider, so
/// that she does not vanish with it: once collected she stands beside the car, hands still up. Put it on a parent of
/// her that stays shown.
/// </summary>
public sealed class Stowaway : Component
{
    public required BorderStage Stage { get; init; }
    public required SceneObject Person { get; init; }
    public required SceneObject StandIn { get; init; }

    /// <summary>Where she waits once collected, in the space of her parent.</summary>
    public required Vector3 Outside { get; init; }

    public required float OutsideYaw { get; init; }

    private Vector3 inside;
    private Vector3 insideAngles;

    protected override void Awake() => (inside, insideAngles) = (Person.LocalPosition, Person.LocalAngles);

    protected override void LateUpdate()
    {
        var isOut = Stage.Section == BorderStage.StageSection.Toplama && !StandIn.Active;
        Person.Active = StandIn.Active || isOut;
        (Person.LocalPosition, Person.LocalAngles) = isOut
            ? (Outside, new Vector3(0, OutsideYaw, 0))
            : (inside, insideAngles);
    }
}
