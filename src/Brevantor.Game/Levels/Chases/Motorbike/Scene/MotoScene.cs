/*
 * Builds the whole motorbike chase in code: street, path, camera, two bikes, traffic, triggers,
 * HUD and the closing kick. Build creates one MotoLevelManager and hands it to the helpers, whose
 * components share it as their link to the state of the chase. MotoRoute supplies the lanes,
 * distances and speeds, so that path, cars, swerve triggers and finish line agree. The order of
 * the helpers matters, since later ones take objects that earlier ones return. Several places also
 * find objects by child index, so the order in which children are added is part of the contract.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Art.Vehicles;
using Brevantor.Game.Levels.Chases.Scene;
using Brevantor.Game.Levels.Scene;
using Brevantor.Game.Shell.Home.Scene;
using static Brevantor.Game.Levels.Chases.Motorbike.Scene.MotoRoute;
using Bike = Brevantor.Art.Vehicles.Motorbike;

namespace Brevantor.Game.Levels.Chases.Motorbike.Scene;

/// <summary>
/// The motorbike chase: a long town street in three lanes of slow traffic, the rider weaving through it, and the
/// officer the player has chosen on a police motorbike behind.
/// </summary>
public static class MotoScene
{
    public const string Name = "E-MotoRush";

    /// <summary>
    /// The index of the camera target in the list that Poses yields. The cars follow it, so cars[0]
    /// is entry 16 and cars[3] is entry 19.
    /// </summary>
    private const int CameraPose = 15;
    /// <summary>
    /// Must outreach the path, whose last anchor lies at 12 + 21 * 24 + 2 * 24 = 564. Adding passes
    /// to MotoRoute moves that anchor 24 further each time.
    /// </summary>
    private const float StreetLength = 620;
    /// <summary>
    /// The height of the Steered object over the root of the police bike. The bike model is lowered
    /// by the same amount, so its wheels stay level with the root while Steered turns about a
    /// raised point.
    /// </summary>
    private const float SteeredHeight = 0.247f;
    private const float CrashPush = 1400;
    private const float KickForce = 2600;

    // Beside the kerb the camera would ride among the roadside trees' crowns, and lose the kick behind them.
    private const float CameraSideLimit = RoadWidth / 2 - 2.2f;

    // The camera rides at about 5.7 and bobs as the bike leans: the pennants' lowest tips hang 2 above that.
    private const float BuntingHeight = 9.2f;

    private static readonly Vector3 CameraRest = new(0, 1.3f, 0);
    private static readonly Vector3 CameraZoom = new(0.7f, 0.5f, 2.8f);
    private static readonly Vector3 CameraOffset = new(0, 2.3f, 0);
    private static readonly Vector3 CameraAngles = new(15, 0, 0);
    private static readonly Vector3 CopsPlace = new(0, -SteeredHeight, -9);
    private static readonly Vector3 BikeBox = new(0.6f, 1.3f, 1.9f);
    /// <summary>
    /// Much longer than the bike's own box, so that the officer can fill the catch bar while still
    /// some metres behind the suspect.
    /// </summary>
    private static readonly Vector3 CatchBox = new(1.8f, 2, 6.4f);
    private static readonly Vector3 KickRest = new(0.2f, 0.32f, 0.1f);
    private static readonly Vector3 KickHintRest = new(0.3f, 0.8f, 0.55f);

    /// <summary>
    /// Traffic takes these in turn by remainder, so with ten designs cars 0 and 10 look alike. The
    /// list may grow or shrink but must not be empty, or the remainder would divide by zero.
    /// </summary>
    private static readonly VehicleDesign[] TrafficDesigns =
    [
        CivilianVehicles.Saloon, CivilianVehicles.Van, CivilianVehicles.Taxi, CivilianVehicles.Hatchback,
        CivilianVehicles.Lorry, CivilianVehicles.Estate, CivilianVehicles.Bubble, CivilianVehicles.Pickup,
        CivilianVehicles.IceCreamVan, CivilianVehicles.Camper,
    ];

    /// <summary>
    /// The manager comes before the bikes and cars because their components need it. The suspect
    /// comes before the police, who take it as their enemy, and the poses are gathered last, when
    /// the objects they record exist.
    /// </summary>
    public static void Build(SceneObject root)
    {
        var level = root.AddChild("Motorbike chase");
        var screen = level.Canvas("Motorbike HUD", CanvasOrder.LevelHud);
        // The three lanes must match MotoRoute, where RoadWidth is three times LaneWidth and lanes
        // are numbered -1, 0 and 1. The fixed seed gives the same street on each build.
        var plan = new StreetPlan(StreetStyle.Downtown, StreetLength, Seed: 7)
        {
            RoadWidth = RoadWidth,
            Lanes = 3,
            BuntingHeight = BuntingHeight,
        };
        Art.Scenery.Street.Build(level, plan, Vector3.Back * 30);
        level.AddChild("Ground", Vector3.Down * 0.5f).Add(new BoxCollider(new Vector3(60, 1, StreetLength + 200)));
        var path = level.AddChild(new BezierPath("Getaway", Anchors()));

        var eye = level.AddChild("Camera", default, CameraAngles);
        // The far plane is at 120 and the haze of RoadLight ends at 110, so things fade out before
        // they are cut off. The field of view is repeated on the follow camera below; change both
        // together.
        var camera = eye.Add(new Camera
        {
            Priority = 1,
            Atmosphere = ChaseHud.RoadLight,
            Far = ChaseHud.RoadReach,
            FieldOfView = 62,
        });
        // With the camera angled down 15 degrees, its height is 0.247 + 1.3 + 2.3 + 7.2 * sin 15°
        // = 5.71. BuntingHeight depends on this sum, so raising the target, the offset or the
        // distance calls for higher bunting.
        var follow = eye.Add(new FollowCamera
        {
            ShoulderOffset = CameraOffset,
            Distance = 7.2f,
            TurnsWithTarget = false,
            Damping = new(0.25f, 0.1f, 0),
            FieldOfView = 62,
            SideLimit = CameraSideLimit,
        });
        var speedLines = eye.AddParticles("Speed lines", Effect.SpeedLines, new(0, 0.3f, 6));

        var manager = level.Add(new MotoLevelManager
        {
            tutorial = ChaseHud.SteeringHint(screen, ChaseText.WeaveHint),
            waitPlay = ChaseHud.TapToStart(screen),
            accelerationRate = 0.6f,
            speedLines = speedLines,
            levelCamera = camera,
        });

        var suspect = Suspect(level, manager, path);
        var police = Police(level, manager, screen, suspect.Object);
        // Set only now because the camera target is a child of the police bike, which did not
        // exist when the follow camera was made.
        follow.Follow = police.CameraTarget;
        var cars = Traffic(level, manager, path);
        // The start index must stay one past the camera's entry, because Poses writes the cars
        // straight after it and in the order of this list.
        level.Add(new CarResetter { gameManager = manager, cars = cars, indexStart = CameraPose + 1 });
        // The bunting is picked out by object name among the meshes of the level, so this must run
        // after the street is built, and a renamed bunting object would no longer be cleared at
        // the win.
        level.Add(new WinClearance
        {
            manager = manager,
            police = police.Controller.Object,
            cars = cars,
            overhead =
            [
                .. level.FindAll<MeshRenderer>(true)
                    .Select(line => line.Object)
                    .Where(o => o.Name == "Bunting"),
            ],
        });
        Swerves(level, manager, path, suspect.Object.Children[0]);
        Finish(level, manager, screen, path, suspect);
        Win(level, manager, police, suspect, speedLines);

        // The manager was made before the police bike, so its controller and the recorded poses
        // are filled in afterwards. The spread runs the Poses iterator to its end here, which
        // captures the starting poses of the finished scene.
        manager.motoController = police.Controller;
        manager.datas = new TransformDatas([.. Poses(police, suspect.Object, cars)]);
    }

    /// <summary>
    /// Yields the poses in a fixed layout: 0 to 3 for the police bike, 4 to 7 for the suspect, 8 to
    /// 14 spare, 15 for the camera target and 16 onwards for the cars. With 20 passes that makes 36
    /// entries.
    /// </summary>
    private static IEnumerable<ETransform> Poses(
        PoliceBike police, SceneObject suspect, IReadOnlyList<SceneObject> cars)
    {
        // These lookups rely on build order: Steered is added to its root before the patrol car,
        // the bike to Steered before the camera target, and Body to the suspect before Chassis.
        var steered = police.Controller.Object.Children[0];
        var model = steered.Children[0];
        var body = suspect.Children[0];
        SceneObject[] posed =
        [
            police.Controller.Object,
            steered,
            model,
            model.Children[1],
            suspect,
            body,
            body.Children[0],
            body.Children[1],
        ];
        foreach (var each in posed)
        {
            yield return ETransform.Of(each);
        }

        // Fills the gap up to the camera's fixed index: eight objects are posed, so seven spares
        // are added. Posing one more object takes up a spare and leaves the later indices alone,
        // as long as no more than 15 are posed.
        for (var spare = posed.Length; spare < CameraPose; spare++)
        {
            yield return new ETransform(default, default, Vector3.One) { name = "unused" };
        }

        yield return ETransform.Of(police.CameraTarget);
        foreach (var car in cars)
        {
            yield return ETransform.Of(car);
        }
    }

    /// <summary>The one who ran, weaving along the path on a red bike with a marker over it.</summary>
    private static MotoPathFollower Suspect(SceneObject level, MotoLevelManager manager, BezierPath path)
    {
        // Starts at distance 0 of the path, which is 12 ahead of the police bike at the origin.
        var root = level.AddChild("Suspect", path.PointAt(0));
        root.Tag = ChaseTags.EnemyCar;
        // The catch zone touches this layer alone, so the suspect's trigger box has to be on it to
        // be noticed.
        root.Layer = GameLayers.Chase;
        var body = root.AddChild("Body");
        var bike = Bike.Build(body, Bike.Getaway);
        ChaseHud.Marker(body).LocalPosition = Vector3.Up * 2.7f;
        // Uses the fugitive's look when there is one and otherwise falls back on a civilian.
        var rider = Rider(bike, Fugitive.Look ?? Civilians.Anyone(11));
        var collider = root.Add(new BoxCollider(BikeBox) { Center = new(0, 0.75f, 0), IsTrigger = true });
        // Without gravity and frozen on all axes, the body leaves the bike's movement to the path
        // follower until it is released.
        var motor = root.Add(new RigidBody { Mass = 180, UsesGravity = false, Frozen = Frozen.All });
        // On a layer of its own, so that the catch zone counts the bike once.
        root.AddChild("Chassis").Add(new BoxCollider(BikeBox * 0.8f) { Center = new(0, 0.6f, 0) });
        root.Add(new MotoCrash
        {
            motorForce = CrashPush,
            manager = manager,
            rider = rider,
            motor = motor,
            crashCollider = collider,
        });
        var person = (Person)rider.model;
        return root.Add(new MotoPathFollower
        {
            gameManager = manager,
            path = path,
            charModel = person,
            reelParent = bike.Seat,
            playerHips = person.Hips,
            playerHipsPos = person.Hips.LocalPosition,
            playerHipsRot = person.Hips.LocalAngles,
            speed = RiderSpeed,
        });
    }

    /// <summary>
    /// The police bike and what rides with it: the camera's target, the catch zone and a patrol car behind.
    /// </summary>
    private static PoliceBike Police(SceneObject level, MotoLevelManager manager, Widget screen, SceneObject suspect)
    {
        var root = level.AddChild("Police motorbike");
        root.Tag = ChaseTags.Player;
        var steered = root.AddChild("Steered", Vector3.Up * SteeredHeight);
        var bike = Bike.Build(steered, Bike.Police, Vector3.Down * SteeredHeight);
        bike.LightBar?.Enabled = true;
        var rig = bike.AddChild("Kick rig");
        var (kickTarget, kickHint) = (rig.AddChild("Kick target", KickRest), rig.AddChild("Kick hint", KickHintRest));
        var rider = Rider(bike, Outfit.Officer);
        var person = (Person)rider.model;
        // Bends the right leg so that the foot reaches for the kick target, with the hint steering
        // the knee. It is the only constraint in the RigGroup given to the controller, so
        // SetRigDatas sets the weight of the kick and nothing else.
        var kick = person.Add(new TwoBoneIk
        {
            Root = person[Bone.RightUpLeg],
            Middle = person[Bone.RightLeg],
            Tip = person[Bone.RightFoot],
            Target = kickTarget,
            Hint = kickHint,
        });
        person.Add(new ConstraintGroup());

        var cameraTarget = steered.AddChild("Camera target", CameraRest);
        // The centre is lower than the suspect's 0.75 because Steered already sits 0.247 up: 0.5 +
        // 0.247 puts both boxes at almost the same height.
        var collider = steered.Add(new BoxCollider(BikeBox) { Center = new(0, 0.5f, 0), IsTrigger = true });
        var motor = steered.Add(new RigidBody { Mass = 180, UsesGravity = false, Frozen = Frozen.All });
        steered.Add(new BoxCollider(BikeBox * 0.8f) { Center = new(0, 0.4f, 0) });
        var crash = steered.Add(new MotoCrash
        {
            motorForce = CrashPush,
            isPolice = true,
            manager = manager,
            rider = rider,
            motor = motor,
            crashCollider = collider,
        });

        var cops = root.AddChild("Patrol car", CopsPlace);
        var car = Vehicle.Build(cops, Outfit.Car, new(2.2f, 0, 0), detail: VehicleDetail.Traffic);
        car.LightBar?.Enabled = true;
        car.Headlights.Show();

        // The speed range has to straddle the suspect's 14: at 12.8 the officer drops back, at 19
        // the gap closes by 5 a second. The side limits come to 4.55 either way, which keeps the
        // bike 0.7 inside the road's edges.
        var controller = root.Add(new PlayerMotoController
        {
            motoRotationValue = 9,
            motoRotationSpeed = 8,
            accelerationTime = 1.6f,
            copsPos = CopsPlace,
            interpolationDivider = 80,
            interpolationSpeed = 5,
            returnNormalTime = 4,
            rotationInterpolationAmount = 6,
            minSpeed = 12.8f,
            maxSpeed = 19,
            xMin = -RoadWidth / 2 + 0.7f,
            xMax = RoadWidth / 2 - 0.7f,
            gameManager = manager,
            objectToDrag = steered,
            rotationObject = bike.Lean,
            gidon = bike.Handlebar,
            enemy = suspect,
            cops = cops,
            activeModel = person,
            reelParent = bike.Seat,
            rigs = [new RigGroup([], [kick])],
        });

        var zone = steered.AddChild("Catch zone");
        zone.Add(new RigidBody { IsKinematic = true });
        // The centre is half the box's length plus 0.8 ahead, so the zone runs from 0.8 to 7.2 in
        // front of Steered. At the start the suspect's box begins at about 11, out of reach until
        // the officer gains on it.
        zone.Add(new BoxCollider(CatchBox)
        {
            Center = new(0, 0.8f, 0.8f + CatchBox.Z / 2),
            IsTrigger = true,
            Touches = Layers.Only(GameLayers.Chase),
        });
        var (panel, filling, count) = ChaseHud.CatchBar(screen);
        // The catch value of 100 matches the count out of 100 that the bar shows. The marker is
        // looked up by the name ChaseHud.Marker gives it, so Suspect must have run first.
        zone.Add(new MotoChaser
        {
            catchValue = 100,
            catchSpeed = 6,
            manager = manager,
            controller = controller,
            catchUI = panel,
            suspectUI = suspect.Children[0].Child("Suspect marker")!,
            fillBar = filling,
            fillValue = count,
        });
        return new PoliceBike(controller, crash, cameraTarget, kickTarget, kickHint);
    }

    /// <summary>
    /// Seats a person on the bike and bundles it with its animator and ragdoll for MotoCrash. Both
    /// callers cast the model back to Person, so it has to remain one.
    /// </summary>
    private static MotoCrash.Rider Rider(Bike bike, Look look)
    {
        var person = Person.Create(bike.Seat, look);
        person.Idling(Moves.Ride);
        var ragdoll = person.Add(new RagdollController { ragdoll = person.AddRagdoll() });
        return new MotoCrash.Rider(person, person.Animator, ragdoll);
    }

    /// <summary>One car for every pass, started so that the rider meets it in the middle of its stretch.</summary>
    private static List<SceneObject> Traffic(SceneObject level, MotoLevelManager manager, BezierPath path)
    {
        var cars = new List<SceneObject>();
        // The car covers this share of the rider's distance in the same time: 5 / 14, or about
        // 0.36.
        var share = TrafficSpeed / RiderSpeed;
        foreach (var (index, pass) in Passes.Index())
        {
            var meeting = MeetingZ(index);
            // Measured along the path and not by Z, because the weaving makes the rider's way
            // longer than the straight road.
            var travelled = path.ClosestDistance(new Vector3(pass.Rider * LaneWidth, 0, meeting));
            // The with expression copies the design, so the shared entry keeps its own plate while
            // the cars get MX 310, MX 357 and so on.
            var design = TrafficDesigns[index % TrafficDesigns.Length] with { Plate = $"MX {310 + index * 47}" };
            // Sets the car back by what it will drive before the meeting. For the first pass the
            // meeting is at 36 and the rider travels about 24, so the car starts near 36 - 8.6 =
            // 27.4. This holds only while both keep their set speeds.
            var at = new Vector3(pass.Car * LaneWidth, 0, meeting - share * travelled);
            var car = Vehicle.Build(level, design, at, detail: VehicleDetail.Traffic);
            car.Tag = ChaseTags.Car;
            car.Add(new BoxCollider(new Vector3(design.Width, 1.6f, design.Length)) { Center = Vector3.Up * 0.8f });
            car.BrakeLights.Show();
            car.Add(new ConstantForward
            {
                gameManager = manager,
                isLeft = pass.Car >= 0 ? -1 : 1,
                moveSpeed = TrafficSpeed,
                maxRotAngle = 28,
                rotTime = 1,
                rotSpeed = 1.4f,
                fixBackMoveSpeed = 3,
            });
            cars.Add(car);
        }

        return cars;
    }

    /// <summary>Where the rider changes lane, the bike leans into the swerve.</summary>
    private static void Swerves(SceneObject level, MotoLevelManager manager, BezierPath path, SceneObject body)
    {
        // Starts at 1 because each pass is compared with the one before. Pass 2 goes from lane 0
        // to lane 1, so its turn is 1 and it leans right; equal lanes need no trigger.
        for (var pass = 1; pass < Passes.Count; pass++)
        {
            var turn = Passes[pass].Rider - Passes[pass - 1].Rider;
            if (turn == 0)
            {
                continue;
            }

            // Placed where the held stretch of the previous pass ends, which for pass 2 is 60 +
            // 6.5 = 66.5. The box spans the whole road, so it is met in whichever lane the rider
            // is.
            var trigger = level.AddChild("Swerve", new(0, 0, MeetingZ(pass - 1) + Hold));
            trigger.Add(new BoxCollider(new Vector3(RoadWidth, 3, 1)) { Center = Vector3.Up * 1.5f, IsTrigger = true });
            trigger.Add(new EnemyRotator
            {
                isLeft = turn < 0,
                rotateTime = 0.3f,
                fixBackTime = 0.35f,
                rotationAmount = 16,
                speed = 1,
                rotateObject = body,
                manager = manager,
            });
        }
    }

    private static void Finish(
        SceneObject level, MotoLevelManager manager, Widget screen, BezierPath path, MotoPathFollower suspect)
    {
        // The path gives the distance down the road, while X is set to 0 so that the arch stands
        // centred over the road even if the path is off centre there.
        var line = level.AddChild("Finish line", path.PointAt(FinishAt) with { X = 0 }, new(0, 180, 0));
        line.Tag = ChaseTags.Finish;
        line.Add(new BoxCollider(new Vector3(RoadWidth + 4, 4, 1)) { Center = Vector3.Up * 2, IsTrigger = true });
        line.AddMesh("Arch", MeshCache.Get(("finish arch", RoadWidth), m => RoadSigns.FinishArch(m, RoadWidth)));
        suspect.Object.Add(new MotoFinish { manager = manager });
        // The end value is the same path distance that places the finish line, so the getaway bar
        // and the arch agree on where the chase ends.
        level.Add(new MotoFinishUI { fillbar = ChaseHud.GetawayBar(screen), enemy = suspect, endValue = FinishAt });
    }

    private static void Win(
        SceneObject level, MotoLevelManager manager, PoliceBike police, MotoPathFollower suspect,
        ParticleEmitter speedLines)
    {
        var steered = police.Controller.Object.Children[0];
        // The leg targets lie on the positive X side, as the right leg kicks that way, and
        // followOfset carries the matching negative X. Change the side of one and the others, with
        // the offset of the boom effect, must follow.
        level.Add(new MotoWinController
        {
            rLegTargetPos = new(0.75f, 0.75f, 0.15f),
            rLegTargetRot = new(0, 0, 40),
            rLegHintTargetPos = new(0.9f, 0.9f, 0.5f),
            camFollowTargetPos = CameraRest,
            camZoomTargetPos = CameraZoom,
            followOfset = new(-1.15f, SteeredHeight, 0),
            kickMotor = suspect.Object.Get<MotoCrash>()!,
            manager = manager,
            camFollowTarget = police.CameraTarget,
            target = suspect.Object,
            player = steered,
            rotationPlayer = ((Bike)steered.Children[0]).Lean,
            rLegTarget = police.KickTarget,
            rLegHint = police.KickHint,
            speedLines = speedLines,
            boomEffect = suspect.Object.AddParticles("Boom", Effect.Whack, new(-0.3f, 1, 0), scale: 3.4f),
            forcePower = KickForce,
            kickStartTime = 0.9f,
            moveStopTime = 1.5f,
            moveConstantSpeed = 11,
            moveForwardTwwenSpeed = 0.16f,
            getCloseSpeed = 7,
            lerpEndValue = 1,
            kickDuration = 0.3f,
            zoomDuration = 0.55f,
        });
    }

    private sealed record PoliceBike(
        PlayerMotoController Controller, MotoCrash Crash, SceneObject CameraTarget, SceneObject KickTarget,
        SceneObject KickHint);
}
