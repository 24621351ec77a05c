/*
 * Builds the people of the plate levels from authored data. Run turns one list of PlateDriver
 * entries into a CarPlateLevelController, calling Figure for each driver to make the body, its
 * animation states and its selectable component. Officer does the same for the arresting side and
 * serves both CaptureOfficer, which builds one at once, and SkinTemplates, which only holds
 * functions that build one when called. Drivers and officers both draw their takedown animations
 * from the arrest crew's shared set.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Game.Levels.Scene;
using Brevantor.Game.Progression.Inventory;
using Brevantor.Game.Progression.Inventory.Scene;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Levels.Plates.Scene;

/// <summary>
/// The drivers' figures, their cards' records, and the capture officer with a template for every skin.
/// </summary>
public static class PlateCast
{
    /// <summary>The world x of the roadside spot an arrested driver is turned out toward.</summary>
    private const float ArrestSpot = 6.8f;

    private const float HeadTurnLimit = 70;

    /// <summary>
    /// A driver out of the car faces down the road's left-hand side; the takedowns are authored facing +z.
    /// </summary>
    private static readonly Quaternion OutOfTheCar = Rotations.FromEuler(0, -90, 0);

    public static IReadOnlyList<string> Takedowns { get; } = ArrestCrew.Names;

    /// <summary>
    /// Where the officer stands for each takedown, in the order of ArrestCrew.Takedowns. The
    /// authored spot is turned along with the driver, so a spot in front of the driver stays in
    /// front. OutOfTheCar has to be declared above this, since static initialisers run in textual
    /// order.
    /// </summary>
    public static IReadOnlyList<Vector3> Offsets { get; } =
        [.. ArrestCrew.Takedowns.Select(takedown => OutOfTheCar.Rotate(takedown.Pair.OfficerSpot))];

    /// <summary>One sub-level's list of drivers, with a hidden figure for each.</summary>
    public static CarPlateLevelController Run(
        SceneObject list, SceneObject figures, int index, IReadOnlyList<PlateDriver> drivers,
        CarPlateSearchManager root, Transform looksAt, List<CarPlateSelectableNpc> made)
    {
        // This projection has side effects: it creates figures and adds them to the caller's list.
        // ToList runs it exactly once, here; left lazy, it would build the figures again at each
        // enumeration. Index and place count from zero, so index 0 and place 2 give "Run 1, driver
        // 3".
        var records = drivers.Select((driver, place) =>
        {
            var figure = Figure(figures, driver, $"Run {index + 1}, driver {place + 1}", root, looksAt);
            made.Add(figure);
            // The portrait is happy for a SAFE driver and smug for the others. charData gets only
            // empty slots, one for each text id; the ids themselves travel in
            // PlateLocalizationData.
            var record = new CarPlaceCharData
            {
                carPlateCharDataStatus = driver.Status,
                charFace = Portraits.Snapshot(
                    driver.Look, driver.Status == CarPlateCharDataStatus.SAFE ? Mood.Happy : Mood.Smug),
                licencePlate = driver.Plate,
                charData = new string[driver.Lines.Count],
            };
            return new SelectableLicenceChar(figure.Object, record);
        }).ToList();
        // Records and localization entries are both made in the drivers' order, so the same
        // position in each list means the same driver. A driver's Talk is an offset: 3 becomes
        // text id FirstTalk + 3.
        return list.AddChild($"Run {index + 1}").Add(new CarPlateLevelController
        {
            selectableLicenceChars = records,
            plateLocalizationDatas =
            [
                .. drivers.Select(driver =>
                    new PlateLocalizationData(PlatesText.FirstTalk + driver.Talk, driver.Lines)),
            ],
        });
    }

    /// <summary>
    /// Builds one driver's body and hands its animator, look rig and handcuffs to the
    /// CarPlateSelectableNpc that runs them. The state and trigger names come from that class's
    /// constants, so both sides keep the same spelling.
    /// </summary>
    private static CarPlateSelectableNpc Figure(
        SceneObject figures, PlateDriver driver, string name, CarPlateSearchManager root, Transform looksAt)
    {
        var person = Person.Create(figures, driver.Look);
        person.Name = name;
        var animator = person.Animator;
        animator.State(CarPlateSelectableNpc.IdleState, Moves.Drive);
        animator.Declare(CarPlateSelectableNpc.SadTrigger);
        ArrestStates.Teach(person);
        // Talking has a layer of its own from the neck, apart from the driving state on the base
        // layer. The "Quiet" clip has no length and gives the layer a state without speech.
        var talking = animator.AddLayer(person[Bone.Neck]);
        talking.State("Quiet", new Clip(0));
        var mood = driver.Status == CarPlateCharDataStatus.SAFE ? Mood.Happy : Mood.Worried;
        talking.State(CarPlateSelectableNpc.TalkState, person.Feeling(Moves.Talk, mood));

        var rig = person.AddChild("Look rig");
        // The head's aim constraint sits on a child of the object holding the group, and the group
        // is what the figure receives as its rig.
        var group = rig.Add(new ConstraintGroup());
        rig.AddChild("Head aim").Add(new AimConstraint { Bone = person.Head, MaxDegrees = HeadTurnLimit });
        // Every driver gets the same wantedPersonID, so isWanted alone marks the one it applies
        // to.
        return person.Add(new CarPlateSelectableNpc
        {
            mAnimator = animator,
            mRig = [group],
            lookSources = [looksAt],
            handCuffs = ArrestStates.Handcuffs(person),
            arrestPos = ArrestSpot,
            searchManager = root,
            isWanted = driver.IsWanted,
            wantedPersonID = WantedPersonEnum.Level_ReadPlate_Dorvesk,
        });
    }

    /// <summary>
    /// The capture officer in the first officer's uniform, who stands in for any skin without a model.
    /// </summary>
    public static (Animator Officer, SkinChanger Skin) CaptureOfficer(SceneObject level)
    {
        var person = Officer(level, 0);
        return (person.Animator, OfficerSkins.Wearing(person, 0));
    }

    /// <summary>One template an officer a player can choose.</summary>
    public static IReadOnlyList<Func<SceneObject, SceneObject>> SkinTemplates { get; } =
        [.. Enumerable.Range(0, Officers.Count).Select(index => (Func<SceneObject, SceneObject>)(parent =>
        {
            // The position in the list is the officer's index, and each call builds a new officer
            // under the given parent. Wearing is called here for its effect on the person; its
            // result is needed only by CaptureOfficer.
            var person = Officer(parent, index);
            OfficerSkins.Wearing(person, index);
            return person;
        }))];

    /// <summary>
    /// Makes an officer who knows every takedown but wears no chosen skin yet; callers follow up
    /// with OfficerSkins.Wearing.
    /// </summary>
    private static Person Officer(SceneObject parent, int index)
    {
        var person = Person.Create(parent, Officers.Look(index, Outfit.Color));
        person.Name = $"Capture officer {index + 1}";
        var steps = person.Add(new FightCharAnimEvent());
        var poof = person.Hips.AddParticles("Entrance", Effect.Poof, scale: 1.3f);
        foreach (var (takedown, pair) in ArrestCrew.Takedowns)
        {
            // Each takedown becomes a state under its own name. The poof plays at the start; at
            // the pair's impact the punch and buzz go off and the angry face turns happy.
            person.Animator.State(takedown, person.Feeling(pair.Officer, Mood.Angry)
                .Event(0, poof.Play)
                .Event(pair.Impact, steps.OnStepAnimationEvent)
                .Event(pair.Impact, () => person.Face.Show(Mood.Happy)));
        }

        return person;
    }
}
