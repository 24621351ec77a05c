/*
 * Builds the player's side of a street level: a patrol object carrying the cop's controller,
 * steering and colliders, with a camera on a boom beneath it. Build makes the look target first,
 * because the cop drags it and the camera tracks it; the ChaseBoom comes last, since it joins cop,
 * steering and camera. Officer and PoliceDog are handed over as delegates, so Build itself creates
 * neither body.
 */
using Brevantor.Art.Dogs;
using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Game.Levels.Street.Chase;
using Brevantor.Game.Levels.Scene;
using Brevantor.Game.Levels.Street.Chase.Scene;
using Brevantor.Game.Progression.Ranks.Scene;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>
/// All that travels with the player: the cop, the dog, the camera over their shoulder, and its finder.
/// </summary>
public static class PatrolScene
{
    private const float FinderReach = 12.5f;
    private const float FinderWidth = 0.12f;
    /// <summary>
    /// Serves both directions: Idle gives way to Walk above this Stride, and Walk to Idle below it.
    /// </summary>
    private const float WalkingAbove = 0.05f;
    private const float FadeSeconds = 0.25f;
    private const float HeadTurnLimit = 50;
    /// <summary>
    /// Sets how much of the run is left for the jump: completedCheckAmount is 1 - JumpLength /
    /// UsualRunLength, so a run of 33 would give 0.9. A longer jump lowers that fraction, a longer
    /// road raises it.
    /// </summary>
    private const float JumpLength = 3.3f;

    // The cop sets off from a few metres short of the runner.
    private const float UsualRunLength = ObstacleRoad.Length + 6;

    private static readonly Vector3 CameraPlace = new(0, 3.1f, -4.6f);
    private static readonly Vector3 DogPlace = new(0.72f, 0, 0.55f);
    private static readonly Vector3 LeadHand = new(0.38f, 0.88f, 0.2f);

    // Brings the look target down to a suspect's chest.
    private static readonly Vector3 AimDrop = new(0, -1.6f, 0);

    public static (CharController Cop, CamController Camera) Build(SceneObject level, Widget marker)
    {
        var patrol = level.AddChild("Patrol");
        // Up and down hangs from Sideways, so it inherits the sideways drag and adds only its own
        // height. The drop sits on Aim, which keeps it out of the local positions that are
        // dragged.
        var sideways = patrol.AddChild("Aim", AimDrop).AddChild("Sideways", CharController.LookTargetStart);
        var upAndDown = sideways.AddChild("Up and down");
        // Steering and cop must share this one catcher, or the dodges would steer a different one
        // from the cop's.
        var catcher = patrol.Add(new CharCatherController { isPolice = true });
        var steering = patrol.Add(new DodgeSteering { Catcher = catcher });
        var cop = patrol.Add(new CharController
        {
            PoliceTemplate = Officer,
            DogTemplate = PoliceDog,
            policeMover = patrol.Add(new PoliceMovementRoadController()),
            horizontalDragObject = sideways,
            verticalDragObject = upAndDown,
            horizontalMinMax = (-3.6f, 3.6f),
            verticalMinMax = (-0.6f, 0.8f),
            interpolationDivider = 115,
            interpolationSpeed = 12,
            currentCharCatherController = catcher,
            swipeDetector = patrol.Add(new SwipeDetector { waitTime = 0.25f, throwForce = 150 }),
            myRunCollider = patrol.Add(new CapsuleCollider(0.3f, 1.8f) { Center = new(0, 0.9f, 0), IsTrigger = true }),
            dustEffect = patrol.AddParticles("Dust", Effect.Thud),
            completedCheckAmount = 1 - JumpLength / UsualRunLength,
        });

        var boom = patrol.AddChild("Camera boom");
        var camera = ShoulderCamera(boom, sideways, upAndDown, marker);
        boom.Add(new ChaseBoom { Cop = cop, Steering = steering, Camera = camera.mCamera });
        return (cop, camera);
    }

    private static CamController ShoulderCamera(
        SceneObject boom, Transform sideways, Transform upAndDown, Widget marker)
    {
        var eye = boom.AddChild("Camera", CameraPlace);
        // Needs the look target to be in place already, as the direction is worked out from its
        // position at this moment.
        eye.LookAt(sideways.Position);
        // A joint of its own lets the finder turn without turning the camera.
        var swivel = eye.AddChild("Finder swivel");
        // Lengths used in the search are divided by SearchScale because a suspect's camera mount
        // is scaled by it: 0.85 / 0.2 = 4.25 units on the mount, which is 0.85 in the world.
        return eye.Add(new CamController
        {
            mCamera = eye.Add(new Camera { Priority = 1 }),
            trackedObject = sideways,
            verticalTrackedObject = upAndDown,
            trackSpeed = 5,
            upPositioner = 0,
            markerRtra = marker,
            characterFindCollider = Finder(swivel),
            characterFindTransform = swivel,
            focusUpOffset = 0.98f,
            distanceOffset = 3.05f,
            handCloseupDistance = 1.5f,
            minY = 0.85f / SuspectScene.SearchScale,
            searchXOffset = 0.26f / SuspectScene.SearchScale,
            searchHandsAnimator = HandSearchScene.Hands(eye),
        });
    }

    private static CharFindCollider Finder(SceneObject swivel)
    {
        // Pushed forward by half its length, 6.25, so that the box starts at the swivel and ends
        // 12.5 ahead of it.
        var beam = swivel.AddChild("Finder", Vector3.Forward * FinderReach / 2);
        // Suspects and pocket items are put on this same layer, and the collider touches nothing
        // else.
        beam.Layer = GameLayers.Finder;
        var size = new Vector3(FinderWidth, FinderWidth, FinderReach);
        return beam.Add(new CharFindCollider
        {
            myCollider = beam.Add(new BoxCollider(size) { IsTrigger = true, Touches = Layers.Only(GameLayers.Finder) }),
        });
    }

    private static Animator Officer(SceneObject patrol)
    {
        const string Stride = CharController.StrideParameter;
        var officer = Person.Create(patrol, Outfit.Officer);
        officer.WearRank();
        var animator = officer.Animator;
        animator.Declare(Stride);
        animator.State(Person.IdleState, Moves.Idle).To("Walk", When.Above(Stride, WalkingAbove), FadeSeconds);
        // Playback follows Stride: if that is StridePerSpeed times the walking speed, the clip
        // runs at speed / GroundSpeed, and the feet do not slide.
        animator.State("Walk", Moves.Walk)
            .SpeedFrom(Stride).AtSpeed(1 / (CharController.StridePerSpeed * Moves.Walk.GroundSpeed))
            .To(Person.IdleState, When.Below(Stride, WalkingAbove), FadeSeconds);
        ChaseStates.TeachCop(officer);

        officer.Add(new ConstraintGroup());
        officer.Add(new AimConstraint { Bone = officer.Head, MaxDegrees = HeadTurnLimit });
        // The target is a child of the officer, so the right hand keeps its place at the body
        // while the clips move the rest.
        officer.Add(new TwoBoneIk
        {
            Root = officer[Bone.RightArm],
            Middle = officer[Bone.RightForeArm],
            Tip = officer.RightHand,
            Target = officer.AddChild("Lead hand", LeadHand),
        });
        return animator;
    }

    private static Animator PoliceDog(SceneObject patrol)
    {
        // DogPlace and LeadHand both have a positive X, which keeps the dog on the side of the
        // hand that holds the lead.
        var dog = Dog.Create(patrol, Outfit.Dog, DogPlace);
        dog.Add(new DogAtHeel
        {
            Dog = dog,
            Walk = dog.Animator.State("Walk", dog.Clips.Walk),
            Lead = dog.Add(new LineRenderer { Points = { default, default }, Width = 0.025f, Tint = Palette.Red }),
        });
        return dog.Animator;
    }
}
