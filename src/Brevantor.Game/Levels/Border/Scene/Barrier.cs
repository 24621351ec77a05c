/*
 * Builds the barrier and the toll arm as two objects, each with an Animator of its own, joined by
 * a CarComingEvent that holds the lamp and the toll's animator. Only the barrier's animator is
 * returned; its clips call the relay at set times, which is how playing a barrier state also
 * reaches the lamp, the toll arm and the car logic.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.Scenery;

namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>The barrier across the search lane and the toll arm beside it, with their animations.</summary>
public static class Barrier
{
    public const string Waiting = "Waiting";

    private const float SwingSeconds = 0.6f;
    private static readonly Vector3 Down = Vector3.Zero;
    /// <summary>
    /// The arm lies across the lane at zero and stands nearly upright at 82 degrees.
    /// </summary>
    private static readonly Vector3 Up = new(0, 0, -82);

    public static Animator Build(SceneObject parent, Vector3 post)
    {
        var barrier = parent.AddChild("Barrier", post);
        barrier.AddMesh("Post", Checkpoint.BarrierPost);
        var arm = barrier.AddChild("Arm", new Vector3(-0.2f, 1, 0), Up);
        arm.AddMesh("Mesh", m => Checkpoint.BarrierArm(m, Checkpoint.ArmLength));
        var lamp = barrier.AddMesh("Warning lamp", Checkpoint.WarningLamp, new Vector3(0, 1.1f, 0));
        lamp.Hide();

        // Across the other lane, which is closed while the post searches this one.
        var toll = parent.AddChild("Toll arm", post + new Vector3(4.75f, 0, 0));
        toll.AddMesh("Post", Checkpoint.BarrierPost);
        // Turned half round about y, with the hinge offset mirrored to +0.2, so it reaches the
        // opposite way from the barrier's arm.
        var tollArm = toll.AddChild("Arm", new Vector3(0.2f, 1, 0), new(0, 180, -82));
        tollArm.AddMesh("Mesh", m => Checkpoint.BarrierArm(m, Checkpoint.ArmLength * 0.8f));
        var tollAnimator = toll.Add(new Animator());
        tollAnimator.State("Raised", new Clip(1, loops: true).Angles(tollArm, (0, new Vector3(0, 180, -82))));
        tollAnimator.State(CarComingEvent.LowerState, new Clip(SwingSeconds)
            .Angles(tollArm, (0, new Vector3(0, 180, -82)), (SwingSeconds, new Vector3(0, 180, 0))));

        // Needs the lamp and toll animator already made, and must exist before the clips below
        // bind its methods.
        var relay = barrier.Add(new CarComingEvent { warningImg = lamp, giseCubuk = tollAnimator });
        var animator = barrier.Add(new Animator());
        animator.State(Waiting, new Clip(SwingSeconds).Angles(arm, (0, Up)).Event(0, relay.OnCarWarning)
            .Event(0, relay.CubukIndir));
        // The arm is down after 0.6 seconds, and OnCarStop follows at 0.95, still inside the
        // one-second clip.
        animator.State(BorderCarManager.CloseState, new Clip(1)
            .Angles(arm, (0, Up), (SwingSeconds, Down))
            .Event(0, relay.OnCarWarning)
            .Event(0.95f, relay.OnCarStop));
        animator.State(BorderCarManager.OpenState, new Clip(SwingSeconds)
            .Angles(arm, (0, Down), (SwingSeconds, Up))
            .Active(lamp, (0, true), (SwingSeconds, false)));
        return animator;
    }
}
