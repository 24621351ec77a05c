using Brevantor.Art.People.Modelling;
using Brevantor.Art.People.Posing;

namespace Brevantor.Art.People;

/// <summary>Gives a person something to hit and a way to go limp. Only levels that need them pay for them.</summary>
public static class PersonPhysics
{
    private static readonly Part[] Parts =
    [
        new(Bone.Hips, BodyZone.Trunk, Middle: 0.02f, Radius: 0.16f, Length: 0.34f, Mass: 14, Swing: 0),
        new(Bone.Chest, BodyZone.Trunk, Middle: 0.05f, Radius: 0.17f, Length: 0.36f, Mass: 16, Swing: 25),
        new(Bone.Head, BodyZone.Head, Skull.Centre.Y, Radius: 0.24f, Length: 0.5f, Mass: 6, Swing: 30),
        .. Side(Skeleton.Right),
        .. Side(Skeleton.Left),
    ];

    // A joint swings equally every way from here, so half-bent knees and elbows cannot fold backwards.
    private static readonly Pose MiddleOfRange = new()
    {
        Hips = new(0, -0.07f, 0),
        Arms = Arm.Swung(20, 50, 60),
        Feet = new(0.16f, 0, 0.03f),
    };

    extension(Person person)
    {
        /// <summary>Triggers that follow the bones, each on an object of its own for a level to tag and wire.</summary>
        public IReadOnlyList<(BodyZone Zone, Collider Collider)> AddHitZones() => Array.ConvertAll(Parts, part =>
            (part.Zone, person[part.Bone].AddChild($"{part.Zone} zone").Add(part.Shape(isTrigger: true))));

        /// <summary>Jointed bodies on the bones. Switch the animator off while they are limp.</summary>
        public Ragdoll AddRagdoll()
        {
            person.Strike(MiddleOfRange);
            var ragdoll = Ragdoll.Build(
                person,
                Parts.Select(part => new Ragdoll.Limb(person[part.Bone], part.Shape(), part.Mass, part.Swing)));
            person.Animator.Pose();
            return ragdoll;
        }
    }

    private static Part[] Side(int side) =>
    [
        new(Bone.RightArm.On(side), BodyZone.Arm, Middle: -0.12f, Radius: 0.07f, Length: 0.3f, Mass: 3, Swing: 80),
        new(Bone.RightForeArm.On(side), BodyZone.Arm, Middle: -0.18f, Radius: 0.06f, Length: 0.42f, Mass: 3, Swing: 50),
        new(Bone.RightUpLeg.On(side), BodyZone.Leg, Middle: -0.17f, Radius: 0.095f, Length: 0.4f, Mass: 7, Swing: 50),
        new(Bone.RightLeg.On(side), BodyZone.Leg, Middle: -0.2f, Radius: 0.085f, Length: 0.46f, Mass: 5, Swing: 52),
    ];

    /// <summary>A capsule along a bone, with its middle measured up from the joint.</summary>
    private sealed record Part(
        Bone Bone, BodyZone Zone, float Middle, float Radius, float Length, float Mass, float Swing)
    {
        public Collider Shape(bool isTrigger = false) =>
            new CapsuleCollider(Radius, Length) { Center = Vector3.Up * Middle, IsTrigger = isTrigger };
    }
}
