/*
 * Builds the hidden officers for the three takedowns and hands them to an
 * AirportArrestAnimationController with their delays and particles. Officer creates each one,
 * teaches it the moves its scene will play and records where it stands; the controller later
 * returns it to that pose and shows it.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;

namespace Brevantor.Game.Levels.BreathTest.Scene;

/// <summary>
/// The officers who bring down an arrested passenger. Each waits out of sight at the pose its scene starts from;
/// the takedown moves carry them in from there.
/// </summary>
public static class ArrestScenes
{
    private static readonly Vector3 Behind = new(0, 0, 0.35f);
    /// <summary>
    /// High and to the side of the test place, which gives the third officer room to swoop in along
    /// x and then drop.
    /// </summary>
    private static readonly Vector3 Aloft = new(-2.6f, 3.4f, 0.1f);
    private static readonly Vector3 Chest = new(0, 1.2f, 0);

    // Superman, flat out over the pile.
    private static readonly Pose Diving = new()
    {
        Pelvis = new(80, 0, 0),
        Head = new(-45, 0, 0),
        Arms = Arm.To(new(0.2f, 1.6f, 0.2f), Vector3.Up, Vector3.Forward, Grip.Open),
        Feet = new(0.14f, 0.05f, -0.05f, 40),
    };

    public static AirportArrestAnimationController Build(SceneObject level)
    {
        var crew = level.AddChild("Arrest crew");
        var spot = BreathTestScene.TestPlace;
        // The controller picks officers by index, so their order in each list matters, and each
        // must know the states its scene plays. The third of the triple jump only holds the diving
        // pose, because tweens carry it. With the delays set here that scene is over 2.45 s after
        // the call.
        return crew.Add(new AirportArrestAnimationController
        {
            particleKick = crew.AddParticles("Kick", Effect.Whack, spot + Chest),
            particleKnee = crew.AddParticles("Knee", Effect.Whack, spot + Chest),
            firstCopDelay = 0.2f,
            passengerAnimationDelay = 0.3f,
            secondCopDelay = 0.7f,
            thirdCopDelay = 1.3f,
            firstAnimationData = new(
            [
                Officer(
                    crew, 1, spot + Behind, 180,
                    (AirportArrestAnimationController.JumpRightState, AirportMoves.JumpRight)),
                Officer(
                    crew, 2, spot + Behind, 180,
                    (AirportArrestAnimationController.JumpLeftState, AirportMoves.JumpLeft)),
                Officer(crew, 3, spot + Aloft, 90, (Person.IdleState, Move.Hold(Diving))),
            ]),
            secondAnimationData = new(
                [Officer(crew, 4, spot, 90, (AirportArrestAnimationController.FlyingKickState, AirportMoves.FlyingKick),
                    (AirportArrestAnimationController.RollState, AirportMoves.StandToRoll))]),
            thirdAnimationData = new(
            [
                Officer(
                    crew, 7, spot, -90,
                    (AirportArrestAnimationController.FlyingKneeState, AirportMoves.FlyingKnee)),
            ]),
        });
    }

    private static AnimationPuppetData Officer(
        SceneObject crew, int look, Vector3 at, float yaw, params (string Name, Move Move)[] states)
    {
        var officer = Person.Create(crew, Officers.Look(look), at, yaw);
        foreach (var (name, move) in states)
        {
            // Registered under the controller's own constants, so that its Play and CrossFade
            // calls find the move.
            officer.Animator.State(name, move);
        }

        officer.Face.Show(Mood.Stern);
        officer.Hide();
        // The pose is taken now, before any takedown has moved the officer, since each later
        // rewind returns to exactly this one.
        return new AnimationPuppetData(officer.Animator, officer, PositionRotationHolder.LocalOf(officer));
    }
}
