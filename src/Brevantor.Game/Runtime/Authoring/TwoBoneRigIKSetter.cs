namespace Brevantor.Game.Runtime.Authoring;

/// <summary>Notes which limbs of a rig are to have reach targets. It does nothing itself.</summary>
public sealed class TwoBoneRigIKSetter : Component
{
    public bool Head { get; set; }
    public bool leftHand { get; set; }
    public bool rightHand { get; set; }
    public bool leftLeg { get; set; }
    public bool rightLeg { get; set; }
    public Transform? rigTransform { get; set; }
    public List<Transform> rigTransforms { get; } = [];
}
