/*
 * Builds the people of the scene under the level. Passengers makes one figure per index, teaches
 * it its clips, gives it an arm rig, a head aim and a controller, and hands them to the manager as
 * lists that share that index. Officer gives the officer one takedown clip per entry of
 * BandController.Takedowns. Poses works out from one figure's hand how each bag is held.
 * Passengers and officer start hidden.
 */
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;

namespace Brevantor.Game.Levels.Baggage.Scene;

/// <summary>The passengers who bring their bags to the belt, and the officer who waits at its end.</summary>
public static class BaggageCast
{
    public static readonly Vector3 LineEnd = new(9.6f, 0, -12);

    private const float LookLimit = 40;
    /// <summary>
    /// One seed for each civilian figure, 0 to 7. Figure 8 is the wanted passenger and takes its
    /// look from WantedPersons, so eight seeds serve nine figures.
    /// </summary>
    private static readonly int[] Seeds = [201, 202, 203, 204, 205, 206, 207, 208];

    public static XrayBaggageCharacterManager Passengers(SceneObject level, Transform camera)
    {
        var holder = level.AddChild("Passengers");
        var figures = new List<Person>();
        var controllers = new List<BaggageCharacterController>();
        var rigs = new List<ConstraintGroup>();
        var looks = new List<Constraint>();
        for (var i = 0; i < LineUps.FigureCount; i++)
        {
            var look = i == LineUps.WantedFigure
                ? WantedPersons.All[(int)WantedPersonEnum.Level_Xray_HapMan]
                : Civilians.Anyone(Seeds[i]);
            var person = Person.Create(holder, look);
            Teach(person);
            // The target is created from the hand's present position. The controller below
            // receives it as the thing to move, and the arm follows it through the TwoBoneIk.
            var target = person.AddChild("Right hand target", person.RightHand.Position);
            // The IK component goes on the rig's own object, because BaggageScene looks for it
            // there when it pairs the two in a RigGroup.
            var rig = person.AddChild("Rig").Add(new ConstraintGroup());
            rig.Object.Add(new TwoBoneIk
            {
                Root = person[Bone.RightArm],
                Middle = person[Bone.RightForeArm],
                Tip = person.RightHand,
                Target = target,
            });
            var lookAt = person.Add(new AimConstraint
            {
                Bone = person.Head,
                Target = camera,
                MaxDegrees = LookLimit,
                Weight = 0.6f,
            });
            controllers.Add(person.Add(new BaggageCharacterController
            {
                rightHandTarget = target,
                rightHand = person.RightHand,
            }));
            rigs.Add(rig);
            looks.Add(lookAt);
            figures.Add(person);
            person.Hide();
        }

        return holder.Add(new XrayBaggageCharacterManager
        {
            characters = figures,
            controllers = controllers,
            animators = [.. figures.Select(figure => figure.Animator)],
            rigs = rigs,
            lookAts = looks,
            heads = [.. figures.Select(figure => figure.Face.Animator)],
        });
    }

    /// <summary>The officer, who knows each takedown from the spot it starts at.</summary>
    public static (Person Officer, ConstraintGroup Rig, Constraint Look) Officer(SceneObject level, Transform lineEnd)
    {
        var officer = Person.Create(level, Officers.Look(0));
        foreach (var (at, yaw, state, _) in BandController.Takedowns)
        {
            // The way from the takedown spot to the line's end, with height dropped, is turned
            // back by yaw so that it reads in the frame of a figure turned by yaw. With a yaw of
            // 90 the offset is rotated by -90 about the vertical axis.
            var away = Rotations.FromEuler(0, -yaw, 0).Rotate(LineEnd - at with { Y = 0 });
            // Uppercut is the fallback, so a takedown state other than the three named here gets
            // the uppercut clip under its own name.
            officer.Animator.State(state, state switch
            {
                BandController.BrutalState => AirportMoves.Brutal(away),
                BandController.HellState => AirportMoves.Hell(away),
                BandController.ShackleState => AirportMoves.Shackle(away),
                _ => AirportMoves.Uppercut(away),
            });
        }

        officer.Face.Show(Mood.Stern);
        var rig = officer.AddChild("Rig").Add(new ConstraintGroup { Weight = 0 });
        var look = officer.Add(new AimConstraint { Bone = officer.Head, Target = lineEnd, MaxDegrees = LookLimit });
        officer.Hide();
        return (officer, rig, look);
    }

    /// <summary>The bag poses, measured on a figure as it stands: a bag hangs from the hand, side on.</summary>
    public static IReadOnlyList<BaggagePosses> Poses(Person figure, IReadOnlyList<float> handleHeights)
    {
        var hand = figure.RightHand;
        var hanging = new RigPosses("hanging", hand.Position, default);
        var lifted = new RigPosses("on the belt", new(0.55f, 1.3f, 0.15f), default);
        return [.. handleHeights.Select((height, i) =>
        {
            // A point that lies height below the hand in world axes, and 0.02 along x, is put into
            // the hand's local space because the bag will be the hand's child.
            var at = hand.ToLocal(hand.Position + new Vector3(0.02f, -height, 0));
            // A child's rotation is applied on top of the hand's, so the conjugate cancels the
            // hand's turn and leaves the bag at a world yaw of 90 while the hand is held as
            // measured.
            var turn = (Quaternion.Conjugate(hand.Rotation) * Rotations.FromEuler(0, 90, 0)).ToEuler();
            return new BaggagePosses($"Bag {i}", [hanging, lifted], at, turn, new Vector3(0, 180, 0));
        })];
    }

    private static void Teach(Person person)
    {
        var body = person.Animator;
        body.State("Walk", Moves.Walk);
        body.State("Happy Idle", AirportMoves.HappyIdle);
        body.State("Sad Idle", AirportMoves.SadIdle);
        body.State(BandController.BrutalState, AirportMoves.BrutalSuspect);
        body.State(BandController.HellState, AirportMoves.HellSuspect);
        body.State(BandController.ShackleState, AirportMoves.ShackleSuspect);
        body.State(BandController.UppercutState, AirportMoves.UppercutSuspect);
        person.Face.Animator.State("Natural", Face.ClipOf(Mood.Calm));
        person.Face.Animator.State("Smile", Face.ClipOf(Mood.Happy));
    }
}
