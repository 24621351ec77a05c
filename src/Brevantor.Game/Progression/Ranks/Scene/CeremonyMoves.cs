/*
 * Supplies the officer's animator with the states that RankUpManager asks for by name. Teach
 * registers one presenting move and a numbered set of celebrations, then links the start and end
 * triggers to them. The celebrations have no trigger: the ceremony fades into one directly.
 */
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;

namespace Brevantor.Game.Progression.Ranks.Scene;

/// <summary>How an officer takes a promotion.</summary>
internal static class CeremonyMoves
{
    private const string Presenting = "Presenting";

    // The officer stands side on, for the insignia to be seen, and turns back to the camera to celebrate.
    private static readonly Vector3 ToCamera = new(-4, 16, 0);

    private static readonly Arm Flexed =
        Arm.To(new(0.43f, 1.4f, 0.05f), new(-0.6f, 1, 0), Vector3.Left, Grip.Fist, new(1, -0.6f, 0));

    /// <summary>
    /// The last key, at 1.15 s, falls just after the insignia lands at 1.1 s.
    /// </summary>
    private static readonly Move Present = Move.Once(
        (0, Pose.Standing),
        (0.4f, Pose.Standing with { Spine = new(-7, -6, 0), Head = new(-6, 34, 0) }, Ease.OutBack),
        (0.8f, Pose.Standing with { Spine = new(-7, -6, 0), Head = new(-4, 36, 0) }),
        (1.15f, Pose.Standing with { Spine = new(-4, -4, 2), Head = new(14, 50, -6) }));

    /// <summary>
    /// The position in this list is the number in the state's name, Rand0 to Rand4. Adding or
    /// removing one means changing RankUpManager's PoseCount too.
    /// </summary>
    private static readonly Move[] Celebrations =
    [
        Facing(Moves.Salute),
        Facing(Moves.Cheer),
        Facing(Move.Loop(
            0.7f,
            (0, Poses.Proud with { Right = Arm.Hanging, Left = Arm.Raised.Moved(-0.04f, 0, 0).Turned(0, 0, 20) }),
            (0.35f, Poses.Proud with { Right = Arm.Hanging, Left = Arm.Raised.Moved(0.07f, 0, 0).Turned(0, 0, -24) }))),
        Facing(Move.Loop(
            1.2f,
            (0, Poses.Proud with { Left = Flexed }),
            (0.5f, Poses.Proud with { Hips = new(0, -0.05f, 0), Left = Flexed.Moved(-0.08f, -0.03f, 0) }))),
        Facing(Move.Hold(Poses.Proud)),
    ];

    public static void Teach(Person officer)
    {
        var animator = officer.Animator;
        animator.State(Presenting, Present);
        foreach (var (number, move) in Celebrations.Index())
        {
            animator.State(RankUpManager.PoseState + number, move);
        }

        animator.FromAnyState(Presenting, When.Trigger(RankUpManager.StartTrigger));
        animator.FromAnyState(Person.IdleState, When.Trigger(RankUpManager.EndTrigger));
    }

    /// <summary>
    /// Adds the same turn to spine and head in every pose, so a spine at (0, 10, 0) becomes (-4,
    /// 26, 0) and the move itself keeps its shape.
    /// </summary>
    private static Move Facing(Move move) =>
        move.With(pose => pose with { Spine = pose.Spine + ToCamera, Head = pose.Head + ToCamera });
}
