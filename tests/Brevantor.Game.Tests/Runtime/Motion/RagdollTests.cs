/*
 * Checks that switching a ragdoll on hands a one-limb rig from IK to physics, and that a recorded
 * fall plays back through an animator. The constructor builds the rig for each test: one body on a
 * bone five units up, IK on that bone, and a controller on the root. Both tests then run simulated
 * time and compare positions.
 */
using Brevantor.Game.Runtime.Authoring;

namespace Brevantor.Game.Tests.Runtime.Motion;

public sealed class RagdollTests : GameTest
{
    private readonly RagdollController ragdoll;
    private readonly RigidBody body;
    private readonly TwoBoneIk rig;

    public RagdollTests()
    {
        var root = Root.AddChild("Rig");
        var bone = root.AddChild("Hips", at: new(0, 5, 0));
        var limbs = Ragdoll.Build(root, new Ragdoll.Limb(bone, new SphereCollider(0.2f), 5));
        body = limbs.Bodies[0];
        rig = bone.Add(new TwoBoneIk { Root = bone, Middle = bone, Tip = bone });
        ragdoll = root.Add(new RagdollController { ragdoll = limbs });
    }

    [Fact]
    public void ABlastThrowsItFromRestAndAResetFreezesItWhereItIs()
    {
        // This sideways speed must be gone after the switch: the direction checked below has no X
        // part, so the blast replaces the velocity instead of adding to it.
        body.Velocity = new(50, 0, 0);
        ragdoll.ChangeRagdoll(true);
        Assert.Equal(0, rig.Weight);
        AssertNear((Vector3.Up + Vector3.Forward).Normalized, body.Velocity.Normalized);

        Run(0.5f);
        var landed = body.Object.Position;
        ragdoll.ResetRagdoll();
        Run(1);
        Assert.True(landed.Z > 0.2f);
        Assert.Equal(1, rig.Weight);
        AssertNear(landed, body.Object.Position);

        ragdoll.Object.Hide();
        ragdoll.ChangeRagdoll(true);
        Assert.True(body.IsKinematic);
    }

    [Fact]
    public void ARecordedFallPlaysBack()
    {
        body.IsKinematic = false;
        var recorder = body.Object.Add(new PhysicsToAnimationRecorder { rb = body, maxRecordTime = 0.5f });
        RunUntil(() => recorder.Recorded != null, 1);
        var end = body.Object.Position;
        body.IsKinematic = true;

        body.Object.Add(new Animator()).State("Fall", recorder.Recorded!);
        Step();
        // One step into playback the body is back near its start. Half a second of falling at
        // about 9.81 covers 0.5 * 9.81 * 0.25, or 1.23 units, which gives the range.
        Assert.InRange(body.Object.Position.Y - end.Y, 1, 1.5f);
        Run(1);
        AssertNear(end, body.Object.Position);
    }
}
