/*
 * Builds the whole car chase level in code from one call to Build and wires its components
 * together. The camera and HUD come first because the RushGameManager takes them, and that manager
 * is then handed to the police car, the enemy and the traffic. Places, lanes and speeds come from
 * RushTraffic. What the parts learn of each other at play goes by tags, layers and animator state
 * names, so those set here must match the ones that the components use. Police returns a small
 * record that keeps what AddChaser needs, since the catch zone is added last.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Art.Theme;
using Brevantor.Art.Vehicles;
using Brevantor.Game.Levels.Chases.Scene;
using Brevantor.Game.Shell.Home.Scene;
using static Brevantor.Game.Levels.Chases.Car.Scene.RushTraffic;

namespace Brevantor.Game.Levels.Chases.Car.Scene;

/// <summary>
/// The car chase: an endless road of six town blocks, relaid ahead as they are passed, the fleeing car up ahead in
/// the traffic, and the player's own police car with its lassos.
/// </summary>
public static class RushScene
{
    public const string Name = "E-NewRushLevel";

    /// <summary>
    /// Must equal the number of entries in Styles: the blocks are built from Styles, but the
    /// distance at which relaying starts is worked out from this number.
    /// </summary>
    private const int Segments = 6;
    private const float ChaseTime = 2.2f;
    private const float Brake = 14;

    private static readonly StreetStyle[] Styles =
    [
        StreetStyle.Downtown,
        StreetStyle.Downtown,
        StreetStyle.Suburb,
        StreetStyle.Suburb,
        StreetStyle.Downtown,
        StreetStyle.ParkSide,
    ];

    /// <summary>
    /// In the police car's own space. With CameraLook added, the point looked at is (0.5, -0.16,
    /// 17.41): about road level, some 17 units ahead of the car.
    /// </summary>
    private static readonly Vector3 CameraTarget = new(0, 11, -9);
    private static readonly Vector3 CameraAngles = new(19, 0, 0);

    // The camera faces a point on the road ahead of the car, so it turns after the car as it swerves. It stays on the
    // line from its pivot (the target and the shoulder offset) through that point: 20 units along it, 19 degrees down.
    private static readonly Vector3 CameraLook = new(0.5f, -4.65f - 6.51f, 7.5f + 18.91f);
    /// <summary>
    /// Width, height and depth of the zone in front of the police car. AddChaser pushes it forward
    /// by half its depth, so it begins at the front bumper and reaches 3.2 units ahead.
    /// </summary>
    private static readonly Vector3 CatchBox = new(2, 2, 3.2f);

    private static readonly VehicleDesign[] TrafficDesigns =
    [
        CivilianVehicles.Van, CivilianVehicles.Taxi, CivilianVehicles.Saloon, CivilianVehicles.Lorry,
        CivilianVehicles.Hatchback, CivilianVehicles.Camper, CivilianVehicles.Estate, CivilianVehicles.Bubble,
        CivilianVehicles.IceCreamVan, CivilianVehicles.Pickup,
    ];

    public static void Build(SceneObject root)
    {
        var level = root.AddChild("Car chase");
        var screen = level.Canvas("Car chase HUD", CanvasOrder.LevelHud);
        Backdrop.AddSky(level);

        var eye = level.AddChild("Camera", new(0.5f, 4, -14), CameraAngles);
        var camera = eye.Add(new Camera
        {
            Priority = 1,
            Atmosphere = ChaseHud.RoadLight,
            Far = ChaseHud.RoadReach,
            FieldOfView = 60,
        });
        var framer = eye.Add(new FollowCamera
        {
            TurnsWithTarget = false,
            FieldOfView = 60,
            Damping = new(0.2f, 0.1f, 0),
            LookOffset = CameraLook,
        });
        var speedLines = eye.AddParticles("Speed lines", Effect.SpeedLines, new(0, 0.3f, 7));
        speedLines.Object.Hide();

        // Made before the cars because each of them takes it. Its crash handler in turn needs the
        // manager and the police car, so Police assigns that one afterwards.
        var manager = level.Add(new RushGameManager
        {
            tutorial = ChaseHud.SteeringHint(screen, ChaseText.DriveHint, isHeld: true),
            waitPlay = ChaseHud.TapToStart(screen),
            framer = framer,
            speedLines = speedLines,
            maxSpeed = MaxSpeed,
            aiSpeed = AiSpeed,
            levelCamera = camera,
        });

        var police = Police(level, screen, manager, framer);
        // The road is given the root that holds the controller, not the steered child that carries
        // the sideways movement.
        Road(level, police.Controller.Object);
        var enemy = Enemy(level, manager);
        Traffic(level, manager);
        Events(level);
        // At Z 150 + 900 = 1050. The box is 16 wide against a road of 12, so it overhangs each
        // side by 2 and covers every lane.
        var finish = level.AddChild("Finish line", new(0, 0, EnemyStart + Getaway));
        finish.Tag = ChaseTags.Finish;
        finish.Add(new BoxCollider(new Vector3(RoadWidth + 4, 4, 1)) { Center = Vector3.Up * 2, IsTrigger = true });
        var arch = MeshCache.Get(("finish arch", RoadWidth), m => RoadSigns.FinishArch(m, RoadWidth));
        finish.AddMesh("Arch", arch, angles: new(0, 180, 0));
        // Added after the enemy and the finish line have been placed, since it measures the bar's
        // span from their positions when it wakes.
        level.Add(new UIManager
        {
            finishBar = ChaseHud.GetawayBar(screen),
            enemyCar = enemy.Object,
            finishPoint = finish,
        });
        police.AddChaser();
    }

    private static void Road(SceneObject level, SceneObject player)
    {
        // Blocks keep the order of Styles and get seeds 20 to 25, so two blocks of the same style
        // are still given different seeds. ToArray builds them once, here; a lazy sequence would
        // build the streets again each time it was read.
        var roads = Styles.Index().Select(style =>
        {
            var plan = new StreetPlan(style.Item, RoadManager.SegmentLength, Seed: 20 + style.Index)
            {
                RoadWidth = RoadWidth,
                Lanes = 4,
                HasEnds = false,

                // Strung across the road, bunting would flicker over the car at every block.
                BuntingHeight = null,
            };
            return (SceneObject)Art.Scenery.Street.Build(level, plan);
        }).ToArray();
        // The start value lies six whole segments beyond -15, so a change to the segment length or
        // the number of blocks carries through to it.
        level.Add(new RoadManager
        {
            roads = roads,
            player = player,
            zStart = -15 + RoadManager.SegmentLength * Segments,
        });
    }

    private static PoliceCar Police(SceneObject level, Widget screen, RushGameManager manager, FollowCamera framer)
    {
        // Three nested objects keep the movements apart: the controller sits on the root, steering
        // drags the Steered child, and the crash animator writes the angles of the car inside it.
        // The wheel bounce moves just the car's body. Two of them writing to the same transform
        // would overwrite each other.
        var root = level.AddChild("Police car");
        var steered = root.AddChild("Steered");
        steered.Tag = ChaseTags.Player;
        var car = Vehicle.Build(steered, Outfit.Car);
        car.LightBar?.Enabled = true;
        car.Headlights.Show();
        var officer = Person.Create(car.DriverSeat, Outfit.Officer);
        officer.SitOn(car.DriverSeat);
        officer.Idling(Moves.Drive);
        var bounce = car.Add(new Animator());
        // Idle holds the body at zero, so leaving the bounce part way does not leave the car
        // raised.
        bounce.State("Idle", new Clip(0).Position(car.Body, (0, Vector3.Zero)));
        bounce.State("WheelAnimation", new Clip(0.5f, loops: true)
            .Position(car.Body, (0, Vector3.Zero), (0.25f, Vector3.Up * 0.03f), (0.5f, Vector3.Zero)));
        var target = car.AddChild("Camera target", CameraTarget);
        // Fitted to the car's width and length, with its centre at half its height so that it
        // stands on the road. It sits on the tagged Steered object and so follows the steering.
        var collider = steered.Add(new BoxCollider(new Vector3(car.Design.Width, 1.4f, car.Design.Length))
        {
            Center = Vector3.Up * 0.7f,
            IsTrigger = true,
        });
        // The limits keep the car's middle 1.3 inside each road edge, from -4.7 to 4.7. The
        // enemy's lane, at 4.5, is still within reach; a margin above 1.5 would put it out of
        // line.
        var controller = root.Add(new PlayerCarController
        {
            interpolationDivider = 70,
            interpolationSpeed = 5,
            returnNormalTime = 4,
            rotationInterpolationAmount = 7,
            xMax = RoadWidth / 2 - 1.3f,
            xMin = -RoadWidth / 2 + 1.3f,
            accelerationSpeed = 0.9f,
            resetTrans = [new(Vector3.Zero, default), new(Vector3.Zero, default), new(Vector3.Zero, default)],
            camFollowTarget = target,
            car = car,
            cam = framer,
            gameManager = manager,
            objectToDrag = steered,
            carAnimator = bounce,
        });

        var shaker = steered.Add(new Animator());
        shaker.Declare("Crash");
        shaker.Declare("Reset");
        shaker.State("Steady", new Clip(0).Angles(car, (0, Vector3.Zero)));
        var hit = steered.AddParticles("Hit", Effect.Whack, new(0, 1.2f, car.Design.Front), scale: 1.6f);
        // The with expression makes a copy, so the shared sparkle effect keeps its own colours
        // elsewhere.
        var payBurst = Effect.SparkleBurst with { Colors = [UiColors.Yellow, Palette.Gold] };
        var coins = steered.AddParticles("Lost pay", payBurst, new(0, 1.6f, 0), scale: 1.4f);
        // Closes the circle between manager and crash handler: the handler takes the manager as it
        // is made, and the manager is given the handler here.
        manager.crash = steered.Add(new Crash
        {
            controller = controller,
            manager = manager,
            chrash = shaker,
            colliders = [collider],
            hitAnim = hit.Object,
            hitGoldAnim = coins.Object,
        });
        return new PoliceCar(controller, level, screen, manager, car);
    }

    /// <summary>Every car that can flee, each with its brake smoke and two hitches for the lassos.</summary>
    private static AiCar Enemy(SceneObject level, RushGameManager manager)
    {
        // Lane 3 gives X (3 - 1.5) * 3 = 4.5. The catch box and the marker hang on this root and
        // not on one design, so all the cars built under it share them.
        var root = level.AddChild("Enemy", new(LaneX(EnemyLane), 0, EnemyStart));
        var box = root.AddChild("Catch box");
        // The police car's catch zone touches this layer alone, so without it the enemy could not
        // be caught.
        box.Layer = GameLayers.Chase;
        box.Add(new BoxCollider(new Vector3(2, 1.5f, 4.4f)) { Center = Vector3.Up * 0.75f, IsTrigger = true });
        box.Add(new FinishTrigger { gameManager = manager });
        var marker = ChaseHud.Marker(root, 3.2f);
        marker.LocalPosition = Vector3.Up * 4.2f;
        var datas = FleeingCars.All.Select(design =>
        {
            var car = Vehicle.Build(root, design, detail: VehicleDetail.Traffic);
            car.BrakeLights.Show();
            // Just inside the tail, 0.2 forward of it, taking the car to reach as far behind its
            // origin as in front.
            var back = -design.Front + 0.2f;
            // Left, then right, as for the hitches and the lassos. Both sequences are lazy and
            // create objects when read, so they are read just once, by the spreads into
            // AICarDatas.
            var smoke = new[] { -1, 1 }.Select(side =>
                car.AddParticles("Brake smoke", Effect.DustTrail, new(side * (design.Side - 0.3f), 0.2f, back)).Object);
            var hitches = new[] { -1, 1 }.Select(side =>
                car.AddChild("Hitch", new(side * (design.Side - 0.25f), design.Heights.Tail, back)));
            return new AICarDatas([.. smoke], [.. hitches], car);
        }).ToArray();
        return root.Add(new AiCar
        {
            deaccelerationSpeed = Brake,
            gameManager = manager,
            chaseUI = marker,
            carDatas = datas,
        });
    }

    private static void Traffic(SceneObject level, RushGameManager manager)
    {
        // Counts cars across all rows, not within one, so designs and plates run on from row to
        // row. The first row gives a van with RT 140 and a taxi with RT 169; car number 10 is a
        // van again, with RT 430.
        var number = 0;
        foreach (var (z, lanes) in Rows)
        {
            foreach (var lane in lanes)
            {
                var design = TrafficDesigns[number % TrafficDesigns.Length] with { Plate = $"RT {140 + number * 29}" };
                var holder = level.AddChild("Traffic", new(LaneX(lane), 0, z));
                var car = Vehicle.Build(holder, design, detail: VehicleDetail.Traffic);
                // The tag goes on the object that has the collider, while the holder above it has
                // the movement and the animator.
                car.Tag = ChaseTags.Car;
                car.BrakeLights.Show();
                var bumper = new Vector3(design.Width, 1.5f, design.Length);
                car.Add(new BoxCollider(bumper) { Center = Vector3.Up * 0.75f, IsTrigger = true });
                // Cars in the two left lanes are flung left and the others right, away from the
                // middle. A car in lane 1, at X -1.5, ends 2.6 further out at -4.1. The clip moves
                // the car within its holder, so the holder can drive on meanwhile.
                var side = lane < 2 ? -1 : 1;
                var crash = holder.Add(new Animator());
                crash.State("Drive", new Clip(0).Position(car, (0, Vector3.Zero)));
                crash.State(MovingCars.CrashState, new Clip(0.9f)
                    .Position(car, (0, Vector3.Zero), (0.3f, new(side * 1.6f, 0.7f, 3)), (0.9f, new(side * 2.6f, 0, 5)))
                    .Angles(
                        car,
                        (0, Vector3.Zero),
                        (0.3f, new(0, side * 40, side * -25)),
                        (0.9f, new(0, side * 70, 0))));
                // The body is frozen and weightless, so physics neither pushes the holder nor
                // drops it.
                holder.Add(new MovingCars
                {
                    gameManager = manager,
                    animator = crash,
                    rb = holder.Add(new RigidBody { Frozen = Frozen.All, UsesGravity = false }),
                });
                number++;
            }
        }

        foreach (var (index, (z, line)) in Traps.Index())
        {
            var trap = level.AddChild("Trap", new(line * LaneWidth, 0, z));
            var pile = trap.AddMesh("Pile", MeshCache.Get(("trap", index % 2), m => Pile(m, index % 2 == 0)));
            pile.Tag = ChaseTags.Car;
            pile.Add(new BoxCollider(new Vector3(0.7f, 1, 1.2f)) { Center = Vector3.Up * 0.5f, IsTrigger = true });
            var scatter = trap.Add(new Animator());
            scatter.State("Standing", new Clip(0).Position(pile, (0, Vector3.Zero)));
            // TrapCrash fades to this state by name. The pile flies up and forward, to the right
            // from the middle line or beyond it and otherwise to the left, and ends slightly below
            // the road.
            scatter.State("Crash", new Clip(0.8f)
                .Position(pile, (0, Vector3.Zero), (0.35f, new(0, 2.2f, 5)), (0.8f, new(line >= 0 ? 3 : -3, -0.2f, 9)))
                .Angles(pile, (0, Vector3.Zero), (0.8f, new(300, 90, 40))));
            trap.Add(new TrapCrash { animator = scatter });
        }
    }

    private static void Pile(MeshBuilder m, bool isCones)
    {
        // Either pile is centred on the trap and low enough to suit the one collider they share;
        // keep that in mind when adding a third kind.
        if (isCones)
        {
            m.Put(StreetFurniture.TrafficCone, new(0, 0, -0.4f));
            m.Put(StreetFurniture.TrafficCone, new(0, 0, 0.4f));
            return;
        }

        m.Put(Cargo.Crate, new(0, 0, 0), 10, 0.55f);
        m.Put(Cargo.Crate, new(0, 0.5f, 0), -15, 0.45f);
    }

    /// <summary>Two things by the road that happen as the police car goes by.</summary>
    private static void Events(SceneObject level)
    {
        // Beside the right edge of the road, 15 units past its trigger, so the cheer is under way
        // as the police car arrives. The road works get 20 units.
        var fan = level.AddChild("Fan", new(RoadWidth / 2 + 1.4f, Roads.KerbHeight, 240), new(0, -100, 0));
        var person = Person.Create(fan, Civilians.Anyone(5));
        person.Idling(Moves.Idle);
        person.Animator.State("Cheer", Moves.Cheer.Clip);
        person.Animator.FromAnyState("Cheer", When.Trigger("Play"));
        Trigger(level, 225).Add(new ChaseEventTrigger { animator = person.Animator });

        var works = level.AddChild("Road works", new(-RoadWidth / 2 - 1.2f, Roads.KerbHeight, 420));
        var barricade = MeshCache.Get("road works", StreetFurniture.Barricade);
        var arm = works.AddMesh("Barrier", barricade, angles: new(0, 90, 0));
        var lift = works.Add(new Animator());
        // Clips write all three angles, so the barrier's turn of 90 is repeated in each key. Up
        // starts from the Down pose and lifts without a jump.
        lift.State("Down", new Clip(0).Angles(arm, (0, new(0, 90, 0))));
        lift.State("Up", new Clip(0.6f).Angles(arm, (0, new(0, 90, 0)), (0.6f, new(0, 90, -80))));
        lift.FromAnyState("Up", When.Trigger("Play"));
        Trigger(level, 400).Add(new ChaseEventTrigger { animator = lift });
    }

    private static SceneObject Trigger(SceneObject level, float z)
    {
        // Spans all four lanes, so the police car crosses it wherever it is steered. The caller
        // adds the component that reacts.
        var trigger = level.AddChild("Event trigger", new(0, 0, z));
        trigger.Add(new BoxCollider(new Vector3(RoadWidth, 3, 1)) { Center = Vector3.Up * 1.5f, IsTrigger = true });
        return trigger;
    }

    /// <summary>The police car, and the catch zone that it gets once the enemy exists.</summary>
    private sealed record PoliceCar(
        PlayerCarController Controller, SceneObject Level, Widget Screen, RushGameManager Manager, Vehicle Car)
    {
        public void AddChaser()
        {
            // A child of the steered object, so the zone swings across the road with the car.
            var zone = Controller.objectToDrag.AddChild("Catch zone");
            zone.Add(new BoxCollider(CatchBox)
            {
                Center = new(0, 1, Car.Design.Front + CatchBox.Z / 2),
                IsTrigger = true,
                Touches = Layers.Only(GameLayers.Chase),
            });
            var (panel, filling, count) = ChaseHud.CatchBar(Screen);
            // The Chaser is given the bar and its panel but not the count, so the count is left
            // blank.
            count.Text = "";
            // Each rope starts with two points, one for either end. The ropes belong to the level
            // and not to the police car, so they do not inherit its movement.
            var lassos = new[] { -1, 1 }.Select(side => Level.AddChild("Lasso").Add(new LineRenderer
            {
                Points = { default, default },
                Width = 0.06f,
                Tint = Palette.Yellow,
            })).ToArray();
            zone.Add(new Chaser
            {
                chaseTime = ChaseTime,
                controller = Controller,
                manager = Manager,
                chaseBar = filling,
                chasePanel = panel,
                ropeTarget = Controller.objectToDrag.AddChild("Lasso", new(0, 1.4f, Car.Design.Front)),
                renderers = lassos,
            });
        }
    }
}
