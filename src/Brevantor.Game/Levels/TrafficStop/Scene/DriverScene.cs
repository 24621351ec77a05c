/*
 * Turns each DriverPart into a posed, hidden person and returns the Driver role that sits on the
 * same object, keyed by its part. Role has Character build the body first, then chooses the role's
 * class from the part's secrets. Character works in a fixed order: the driving pose, the rig
 * measured from that pose, the constraints, the belonging, and last the PullOverCharacter that
 * takes the rig and the secrets. State and target names are plain strings shared with the stop's
 * rules, so they must change on both sides together.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Scene;
using static Brevantor.Game.Levels.TrafficStop.PullOverCharacter;

namespace Brevantor.Game.Levels.TrafficStop.Scene;

/// <summary>
/// Makes a driver: a person with targets for the head and hands, the face's states, the thing they carry, and the role
/// that the draw picks.
/// </summary>
public static class DriverScene
{
    private const float HeadTurnLimit = 85;
    private const float ItemScale = 0.9f;

    /// <summary>
    /// The targets' space, in the person's: about the shoulders, turned to face them. The poses that the rules set
    /// are in this space.
    /// </summary>
    private static readonly Vector3 RigOrigin = new(0.385f, 1.15f, 0);

    /// <summary>
    /// Used twice, once on the rig and once on the head target inside it, so the two half turns add
    /// up to 360 degrees and the head target faces the way the person does.
    /// </summary>
    private static readonly Vector3 RigTurn = new(0, 180, 0);
    private static readonly Vector3 ItemReach = new(0.22f, 0.3f, 0.22f);

    /// <summary>On the front of a thigh, where a search that starts at the chest soon gets to.</summary>
    private static readonly Vector3 Pocket = new(0.02f, -0.16f, 0.11f);

    /// <summary>The role and body of each driver, by their part.</summary>
    public static Dictionary<DriverPart, Driver> Build(SceneObject level, IEnumerable<DriverPart> parts)
    {
        var holder = level.AddChild("Drivers", TrafficScene.DriversHolder);
        // ToDictionary builds every driver before it returns. DriverPart is a record and compares
        // by value, so the same part given twice throws for a duplicate key.
        return parts.ToDictionary(part => part, part => Role(holder, part));
    }

    /// <summary>
    /// The first matching arm wins, so a runner, a muscle man or anyone with a dangerous item
    /// becomes an AggressiveDriver whatever their sobriety. A sober driver with pills is aggressive
    /// with isRuner false; a drunk one with a doughnut falls through to DrunkDriver.
    /// </summary>
    private static Driver Role(SceneObject holder, DriverPart part)
    {
        var character = Character(holder, part);
        var host = character.Object;
        // The order carries the meaning: the slowest speed at index 0, SpeedAbove at index 1.
        IReadOnlyList<int> speeds = [part.SlowestSpeed, part.SpeedAbove];
        return part switch
        {
            { IsRunner: true } or { IsMuscleMan: true } or { IsCarrying: true } => host.Add(new AggressiveDriver
            {
                inspectorName = part.Name,
                isRuner = part.IsRunner,
                character = character,
                weight = part.Weight,
                speeds = speeds,
                GetDialogID = part.Line,
            }),
            { Sobriety: Sobriety.Drunk } => host.Add(new DrunkDriver
            {
                inspectorName = part.Name,
                character = character,
                weight = part.Weight,
                speeds = speeds,
                GetDialogID = part.Line,
            }),
            { Sobriety: Sobriety.Drugged } => host.Add(new DrugedDriver
            {
                inspectorName = part.Name,
                character = character,
                weight = part.Weight,
                speeds = speeds,
                GetDialogID = part.Line,
            }),
            _ => host.Add(new NormalDriver
            {
                inspectorName = part.Name,
                character = character,
                weight = part.Weight,
                speeds = speeds,
                GetDialogID = part.Line,
            }),
        };
    }

    /// <summary>
    /// Builds the body that Role puts its driver on. The part's secrets are copied into the
    /// PullOverCharacter here, and PullOverVerdict later judges the officer by them: drunkness for
    /// the breath test and shouldSearched for the search.
    /// </summary>
    private static PullOverCharacter Character(SceneObject holder, DriverPart part)
    {
        var person = Person.Create(holder, part.Look);
        person.Name = part.Name;
        if (part.IsRunner)
        {
            // Fugitive gets the very Look this person was made from, and only for a part marked as
            // a runner.
            Fugitive.CastAs(part.Look);
        }

        person.Animator.State("Sitting", Moves.Drive);
        person.Animator.State("IdleStand", Moves.Idle);
        person.Animator.StartIn("Sitting");
        TeachFace(person.Face);

        // The pose has to be struck before the head is measured below, or the head target would
        // rest where the head is in another pose.
        person.Strike(Poses.Driving);
        var rig = person.AddChild("Rig", RigOrigin, RigTurn);
        var headRest = rig.ToLocal(person.Head.Position);
        var head = rig.AddChild("Head rig").AddChild(HeadTargetName, headRest, RigTurn);
        // The gaze sits one unit in front of the head target, so turning that target swings the
        // gaze round and the aim constraint turns the head bone after it, up to HeadTurnLimit.
        var gaze = head.AddChild("Gaze", Vector3.Forward);
        var (right, rightHint) = Arm(rig, RightHandTargetName);
        var (left, leftHint) = Arm(rig, LeftHandTargetName);

        person.Add(new ConstraintGroup());
        var aim = person.Add(new AimConstraint { Bone = person.Head, Target = gaze, MaxDegrees = HeadTurnLimit });
        // Both arms start at weight 0, which leaves them to the animation; the targets have no
        // pull until the weight is raised.
        var rightArm = person.Add(new TwoBoneIk
        {
            Root = person[Bone.RightArm],
            Middle = person[Bone.RightForeArm],
            Tip = person.RightHand,
            Target = right,
            Hint = rightHint,
            Weight = 0,
        });
        var leftArm = person.Add(new TwoBoneIk
        {
            Root = person[Bone.LeftArm],
            Middle = person[Bone.LeftForeArm],
            Tip = person.LeftHand,
            Target = left,
            Hint = leftHint,
            Weight = 0,
        });

        Carry(person, part.Item);
        // A driver who is not wanted still gets the enum's default as wantedPersonID, so that id
        // means something only when isWanted is true. In handRigs the right arm comes first.
        var character = person.Add(new PullOverCharacter
        {
            drunkness = part.Drunkness,
            IsWeedUser = part.IsWeedUser,
            shouldSearched = part.IsCarrying,
            isWanted = part.WantedAs != null,
            wantedPersonID = part.WantedAs ?? default,
            isMuscleMan = part.IsMuscleMan,
            _faceAnimState = part.Face,
            headRig = aim,
            handRigs = [rightArm, leftArm],
            hintTransformRight = rightHint,
            hintTransformLeft = leftHint,
        });
        // Called only now because the rigs and hints it has to work from are set in the
        // initializer above.
        character.SetBaseIKVariables();
        character.SetWeapon();
        person.Hide();
        return character;
    }

    /// <summary>
    /// Derives the sibling names from the target's: "X_target" gives a parent "X rig" holding
    /// "X_target" and "X_hint". The name must contain "_target", or Replace changes nothing and all
    /// three objects share one name.
    /// </summary>
    private static (SceneObject Target, SceneObject Hint) Arm(SceneObject rig, string name)
    {
        var arm = rig.AddChild(name.Replace("_target", " rig"));
        return (arm.AddChild(name), arm.AddChild(name.Replace("_target", "_hint")));
    }

    /// <summary>The face's states by the names the rules play, and its drunken look by their parameter.</summary>
    private static void TeachFace(Face face)
    {
        (string State, Mood Mood)[] states =
        [
            ("Idle", Mood.Calm), ("Nervous", Mood.Worried), ("Angry", Mood.Angry), ("Shock", Mood.Shocked),
            ("Exale", Mood.Blowing),
        ];
        // These strings are what callers play: PullOverVerdict asks for "Shock" at a fine and
        // "Idle" once the slip has gone. A mood can be swapped freely, but a state name cannot
        // change here alone.
        foreach (var (state, mood) in states)
        {
            face.Animator.State(state, Face.ClipOf(mood));
        }

        // A drunk face for drink, half of one for anything stronger.
        face.Follow(face.Animator, DrunkessParameter, drunkness =>
            face.Drunkenness = drunkness switch { 0 => 0, 1 => 1, _ => 0.5f });
    }

    /// <summary>
    /// What the driver has on them, out of sight in a trouser pocket, where the search's hands find it.
    /// </summary>
    private static void Carry(Person person, Belonging item)
    {
        var thigh = person[Bone.RightUpLeg];
        // The cache key is the belonging's name id, so each id must stand for one model; two
        // belongings with the same id would share a mesh.
        var model = thigh.AddMesh("Belonging", MeshCache.Get(("belonging", item.Name), item.Model), Pocket);
        model.LocalScale = new Vector3(ItemScale);
        model.Tag = HandDragSearch.TargetTag;
        // The box is scaled along with the model, so dividing by ItemScale cancels that: 0.22 /
        // 0.9 is about 0.244, which the 0.9 scale brings back to 0.22.
        model.Add(new BoxCollider(ItemReach / ItemScale) { IsTrigger = true });
        model.Add(new SearchObject
        {
            itemOutline = model.FindAll<MeshRenderer>(),
            Highlight = new Outline(UiColors.Yellow),
            ItemName = item.Name.ToString(System.Globalization.CultureInfo.InvariantCulture),
            isDangerous = item.IsDangerous,
            isConcealed = true,
            ItemID = item.Name,
        });
    }
}
