/*
 * Assembles the helicopter chase under a given root and wires its components to each other through
 * init properties. Build lays the street and the two paths, then the carrier, camera, car, beam
 * and roadblock, then HelicopterGameManager, and after it the parts that hold a reference to it.
 * The helper methods make one piece at a time and hand back the objects that others need.
 * HeliRoute supplies the lanes and distances, so the car, traffic, triggers and finish agree on
 * one route.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Art.Theme;
using Brevantor.Art.Vehicles;
using Brevantor.Game.Levels.Chases.Scene;
using Brevantor.Game.Shell.Home.Scene;
using static Brevantor.Game.Levels.Chases.Helicopter.Scene.HeliRoute;
using Chopper = Brevantor.Art.Vehicles.Helicopter;

namespace Brevantor.Game.Levels.Chases.Helicopter.Scene;

/// <summary>
/// The helicopter chase: the high street seen from above, a car fleeing down it through the traffic with two patrol
/// cars behind, and the police helicopter that lifts off its pad to hold the car in its searchlight.
/// </summary>
public static class HeliScene
{
    public const string Name = "E-Helicopter";

    private const float StreetLength = 1200;
    private const float StreetStart = -40;
    private const float BeamLength = 46;
    private const float BeamRadius = 2.6f;
    /// <summary>
    /// The Z scale at which the beam is BeamLength long. It must equal HelicopterTakeOff's own
    /// BeamLength, the scale its tween ends on, or the light stops short of the road or runs past
    /// it.
    /// </summary>
    private const float BeamStretch = 350;
    /// <summary>
    /// Tilted 25 degrees down, 46 units of beam drop 46 * sin 25, about 19.4, from a height of
    /// 19.6, so the light ends just above the road some 43 units ahead of the carrier.
    /// </summary>
    private const float BeamPitch = 25;
    private const float CopGap = 12;
    private const float KerbLane = 1.5f * LaneWidth;
    private const float RocketScale = 4.4f;

    private static readonly Vector3 CameraPlace = new(0, 40, -20);
    private static readonly Vector3 CameraAngles = new(45, 0, 0);
    private static readonly Vector3 SwingPlace = new(-1, 17, 21);
    private static readonly Vector3 BeamPlace = new(1.5f, 19.6f, 1.4f);
    /// <summary>
    /// Equal to FlyingPose in HelicopterTakeOff, which climbs towards this point and snaps to that
    /// one; if they differ the helicopter jumps aside at the end.
    /// </summary>
    private static readonly Vector3 Climb = new(1.5f, 20, 0);
    private static readonly Vector3 CarBox = new(2, 1.5f, 4.2f);

    private static readonly VehicleDesign[] TrafficDesigns =
    [
        CivilianVehicles.Van, CivilianVehicles.Saloon, CivilianVehicles.Lorry, CivilianVehicles.Taxi,
        CivilianVehicles.Camper, CivilianVehicles.Hatchback, CivilianVehicles.Pickup, CivilianVehicles.Estate,
    ];

    private static readonly Material BeamMaterial = Material.Unlit with { Blend = Blend.Alpha, IsDoubleSided = true };

    public static void Build(SceneObject root)
    {
        var level = root.AddChild("Helicopter chase");
        var screen = level.Canvas("Helicopter HUD", CanvasOrder.LevelHud);
        // The street covers z from -40 to 1160. HeliRoute's 15 stretches put FinishAt at 40 + 16 *
        // 60 = 1000, so a much longer route needs a longer street as well.
        var plan = new StreetPlan(StreetStyle.Downtown, StreetLength, Seed: 11)
        {
            RoadWidth = RoadWidth,
            Lanes = 4,
            Crossings = [.. Enumerable.Range(1, 7).Select(block => block * 150f)],
        };
        Art.Scenery.Street.Build(level, plan, Vector3.Forward * StreetStart);
        level.AddChild("Ground", new(0, -0.5f, StreetStart + StreetLength / 2))
            .Add(new BoxCollider(new Vector3(80, 1, StreetLength + 200)));
        level.AddMesh("Pad", MeshCache.Get("helipad", Helipad));
        var carPath = level.AddChild(new BezierPath("Getaway", CarAnchors()));
        var flight = level.AddChild(new BezierPath("Flight", [Vector3.Zero, Vector3.Forward * (FinishAt + 200)]));

        // The path follower moves the carrier, and with it the camera point, helicopter and beam.
        // The helicopter's own climb and drag are local to it.
        var carrier = level.AddChild("Helicopter carrier");
        var camFollow = carrier.AddChild("Camera point", CameraPlace);
        var eye = level.AddChild("Camera", CameraPlace, CameraAngles);
        var camera = eye.Add(new Camera { Priority = 1, Atmosphere = Atmospheres.Day, FieldOfView = 60, Far = 420 });
        eye.Add(new FollowCamera { Follow = camFollow, TurnsWithTarget = false, FieldOfView = 60 });
        eye.AddParticles("Speed lines", Effect.SpeedLines, new(0, 0, 10));

        var (car, carBody, aim) = FleeingCar(level, carPath);
        var counter = Counter(screen);
        var helicopter = Chopper.Build(carrier);
        helicopter.Seats(Outfit.Officer);
        // A child of the carrier and not of the helicopter, so the climb and the lean of the
        // take-off do not move it.
        var beam = carrier.AddChild("Beam", BeamPlace, new(BeamPitch, 0, 0));
        // FinishAt is a distance along the car's path, which starts at z 40 and weaves, so the z
        // has to be asked of the path.
        var roadblock = Roadblock(level, carPath.PointAt(FinishAt).Z);
        // Handed to the manager while empty and filled further down, because the patrol cars need
        // the manager to exist first. Both hold the same list, so it has to be added to, not
        // replaced.
        var copCars = new List<Vehicle>();
        var manager = level.Add(new HelicopterGameManager
        {
            tutorial = ChaseHud.SteeringHint(screen, ChaseText.BeamHint),
            bodies = roadblock.Bodies,
            explosion = roadblock.Blast,
            catcherCone = beam,
            fillBar = counter.Panel,
            catchCarRb = carBody,
            expForce = 16000,
            copCars = copCars,
            camFollow = camFollow,
            camFollowTarget = SwingPoint(helicopter),
            target = aim,
            rocket = Rocket(helicopter),
            explosionParticle = car.AddParticles("Hit", Effect.Explosion, Vector3.Up, scale: 1.4f),
            endValue = 1,
            duration = 0.5f,
            levelCam = camera,
        });

        screen.Add(new EdgeArrow
        {
            arrow = screen.Image(Icon.ArrowDown, UiColors.Red).Sized(140).Hidden(),
            view = camera,
            target = car,
            isChasing = () => manager.IsThatState(HelicopterState.None),
        });
        camFollow.Add(new FollowAcross { gameManager = manager, followed = helicopter });
        var follower = car.Add(new CarPathFollower { gameManager = manager, path = carPath, speed = CarSpeed });
        copCars.AddRange(Cops(level, manager, follower));
        var cubes = Lamps(helicopter);
        Beam(beam, manager, counter, cubes);
        // RestoreTransforms pairs trs and transforms by index, so both lists need the same objects
        // in the same order. The poses are taken here, before play moves either one.
        var path = carrier.Add(new HelicopterPathFollower
        {
            gameManager = manager,
            path = flight,
            enemyCar = car,
            trs = [helicopter, beam],
            transforms = [ETransform.Of(helicopter), ETransform.Of(beam)],
        });
        var drag = helicopter.Add(new DragMovement
        {
            gameManager = manager,
            objectToDrag = helicopter,
            catcher = beam,
            catcherFollowX = helicopter,
            xMin = -RoadWidth / 2 - 1,
            xMax = RoadWidth / 2 + 1,
            interpolationDivider = 60,
            interpolationSpeed = 3,
            rotationSpeed = 4,
        });
        // The clamp starts the speed at 60; from there 1500 is reached in (1500 - 60) / 900, or
        // 1.6 seconds.
        var rotor = helicopter.Add(new HelicopterAnimation
        {
            gameManager = manager,
            motor = helicopter.Rotor,
            tailMotor = helicopter.TailRotor,
            maxSpeed = 1500,
            minSpeed = 60,
            speedScaleSpeed = 900,
        });
        // Needs the rotor, path follower and drag made above, since it starts each of them. The
        // climb gains 5 a second up to 9, so full speed takes 1.8 seconds. The counterPanel is the
        // widget the manager hides as fillBar, and the end of the take-off shows it again.
        helicopter.Add(new HelicopterTakeOff
        {
            upMaxSpeed = 9,
            upSpeedAcc = 5,
            targetPos = Climb,
            manager = manager,
            anim = rotor,
            path = path,
            movement = drag,
            particle = level.AddParticles("Downdraught", Effect.DustTrail, default, scale: 3).Object,
            catcher = beam,
            counterPanel = counter.Panel,
        });

        Traffic(level, manager, carPath);
        Finish(level, manager, screen, carPath, follower);
    }

    private static (Vehicle Car, RigidBody Body, SceneObject Aim) FleeingCar(SceneObject level, BezierPath path)
    {
        var design = CivilianVehicles.Coupe with { Plate = "RUN 4U" };
        var car = Vehicle.Build(level, design, path.PointAt(0), detail: VehicleDetail.Traffic);
        car.Tag = ChaseTags.EnemyCar;
        car.Headlights.Show();
        car.Add(new BoxCollider(CarBox) { Center = Vector3.Up * CarBox.Y / 2 });
        var body = car.Add(new RigidBody { Mass = 1200, UsesGravity = false, Frozen = Frozen.All });
        ChaseHud.Marker(car, 3.4f).LocalPosition = Vector3.Up * 4.5f;
        return (car, body, car.AddChild("Aim", Vector3.Up * 0.8f));
    }

    /// <summary>Two patrol cars of the player's own kind, one behind the other on the fleeing car's line.</summary>
    private static IEnumerable<Vehicle> Cops(SceneObject level, HelicopterGameManager manager, CarPathFollower enemy)
    {
        // Being an iterator, this builds the cars as AddRange walks it; walking it twice would
        // build them twice.
        for (var place = 1; place <= 2; place++)
        {
            var behind = Vector3.Back * CopGap * place;
            // Each patrol path is the fleeing car's with one more anchor in front, 12 or 24 units
            // back, so the cars start in file and then take the same turns.
            var line = enemy.path.Anchors.Prepend(enemy.path.Anchors[0] + behind);
            var path = level.AddChild(new BezierPath($"Patrol {place}", line));
            var cop = Vehicle.Build(level, Outfit.Car, path.PointAt(0), detail: VehicleDetail.Traffic);
            cop.LightBar?.Enabled = true;
            cop.Headlights.Show();
            cop.Add(new CarPathFollower
            {
                gameManager = manager,
                path = path,
                enemyCar = enemy,
                speed = CopSpeed,
                isCop = true,
            });
            yield return cop;
        }
    }

    /// <summary>Two lamps by the searchlight, which turn from amber to green while the beam holds the car.</summary>
    private static IReadOnlyList<MeshRenderer> Lamps(Chopper helicopter)
    {
        var lamp = MeshCache.Get(
            "beam lamp", m => m.RoundedBox(Palette.White, default, new(0.22f, 0.16f, 0.16f), 0.04f));
        return [.. new[] { -1, 1 }.Select(side =>
            helicopter.Searchlight.AddMesh("Lamp", lamp, new(side * 0.34f, 0, 0)).Get<MeshRenderer>()!)];
    }

    private static void Beam(
        SceneObject beam, HelicopterGameManager manager, CounterHud counter, IReadOnlyList<MeshRenderer> cubes)
    {
        // 46 / 350 is about 0.131: the cone is modelled this short because the take-off stretches
        // it along Z by 350.
        var length = BeamLength / BeamStretch;
        var mesh = MeshCache.Get(
            "searchlight beam", m => m.Cone(Palette.White, new(0, 0, length), default, BeamRadius, 20));
        var renderer = beam.AddMesh("Light", mesh, material: BeamMaterial).Get<MeshRenderer>()!;
        renderer.CastsShadow = false;
        // Covers the far half of the beam, from 0.5 to 1 of its length, so the car is caught near
        // the road and not under the helicopter. Its width of 3.12 is less than the light's 5.2 at
        // the far end, so the edge of the glow does not count.
        beam.Add(new BoxCollider(new Vector3(1.2f * BeamRadius, 1.2f * BeamRadius, length * 0.5f))
        {
            Center = Vector3.Forward * length * 0.75f,
            IsTrigger = true,
        });
        beam.Add(new HelicopterCatcher
        {
            gameManager = manager,
            rend = renderer,
            cubes = cubes,
            cubesMat = [Lit(UiColors.Yellow), Lit(UiColors.Green)],
            active = BeamMaterial with { Color = UiColors.Green with { A = 0.4f } },
            deactive = BeamMaterial with { Color = UiColors.Yellow with { A = 0.3f } },
            value = counter.Count,
            chaseUI = counter.Chase,
            catchUI = counter.Catch,
            fillbar = counter.Filling,
            maxCounter = 850,
        });

        static Material Lit(Color colour) => Material.Unlit with { Color = colour };
    }

    /// <summary>
    /// Traffic to weave through, kerbside cars that pull out as the chase goes by, and a way out of town.
    /// </summary>
    private static void Traffic(SceneObject level, HelicopterGameManager manager, BezierPath path)
    {
        var share = TrafficSpeed / CarSpeed;
        foreach (var (index, lane) in Lanes.Index())
        {
            var meeting = MeetingZ(index);
            var travelled = path.ClosestDistance(new Vector3(LaneX(lane), 0, meeting));
            // Starts the slower car back by the distance it will drive before the meeting. In the
            // first stretch they meet at z 100 after the fleeing car has gone about 60, so it
            // starts at 100 - 0.32 * 60, near z 81. The sum holds only if both set off together at
            // these speeds.
            var at = new Vector3(LaneX(TrafficLane(lane)), 0, meeting - share * travelled);
            Traveller(level, manager, TrafficDesigns[index % TrafficDesigns.Length], at, index, isStart: true);
        }

        for (var group = 0; group < 6; group++)
        {
            // Six groups from z 120 to 920, on alternate sides. The three cars wait 20, 29 and 38
            // units short of their trigger, so the fleeing car has already passed when they pull
            // out.
            var z = 120 + group * 160;
            var trigger = level.AddChild("Traffic lights", new(0, 0, z));
            trigger.Add(new BoxCollider(new Vector3(RoadWidth, 3, 2)) { Center = Vector3.Up * 1.5f, IsTrigger = true });
            var side = group % 2 == 0 ? -1 : 1;
            trigger.Add(new MovementTrigger
            {
                group = [.. Enumerable.Range(0, 3).Select(car => Traveller(
                    level, manager, TrafficDesigns[(group + car * 3) % TrafficDesigns.Length],
                    new(side * KerbLane, 0, z - 20 - car * 9), 40 + group * 3 + car, isStart: false))],
            });
        }

        var exit = level.AddChild("Edge of town", new(0, 0, FinishAt + 160));
        exit.Add(new BoxCollider(new Vector3(RoadWidth + 6, 4, 4)) { Center = Vector3.Up * 2, IsTrigger = true });
        exit.Add(new AutoCloser());
    }

    private static ConstantMove Traveller(
        SceneObject level, HelicopterGameManager manager, VehicleDesign design, Vector3 at, int number, bool isStart)
    {
        var car = Vehicle.Build(
            level, design with { Plate = $"HT {220 + number * 31}" }, at, detail: VehicleDetail.Traffic);
        // Not EnemyCar, so the beam, the finish and the traffic triggers ignore it.
        car.Tag = ChaseTags.Car;
        car.Add(new BoxCollider(new Vector3(design.Width, 1.6f, design.Length)) { Center = Vector3.Up * 0.8f });
        return car.Add(new ConstantMove { manager = manager, speed = TrafficSpeed, isStart = isStart });
    }

    private static void Finish(
        SceneObject level, HelicopterGameManager manager, Widget screen, BezierPath path, CarPathFollower car)
    {
        // Stands 930 along the path, 70 before the finish; at CarSpeed that leaves 2.5 seconds.
        var lastChance = level.AddChild("Last chance", new(0, 0, path.PointAt(FinishAt - LastChance).Z));
        lastChance.Add(new BoxCollider(new Vector3(RoadWidth, 4, 2)) { Center = Vector3.Up * 2, IsTrigger = true });
        lastChance.Add(new HelicopterFinish2 { manager = manager });
        var finish = level.AddChild("Way out", new(0, 0, path.PointAt(FinishAt).Z));
        finish.Add(new BoxCollider(new Vector3(RoadWidth, 4, 2)) { Center = Vector3.Up * 2, IsTrigger = true });
        finish.Add(new HelicopterFinish { manager = manager });
        // The bar divides the car's travelled distance by FinishAt, the same distance at which the
        // finish stands, so it is full as the car gets there.
        level.Add(new HelicopterUIManager
        {
            fillBar = ChaseHud.GetawayBar(screen),
            pathEndValue = FinishAt,
            enemy = car,
        });
    }

    /// <summary>A police roadblock at the edge of town, which a car that gets that far blows through.</summary>
    private static (IReadOnlyList<RigidBody> Bodies, ParticleEmitter Blast) Roadblock(SceneObject level, float z)
    {
        var block = level.AddChild("Roadblock", new(0, 0, z + 4));
        var crate = MeshCache.Get("roadblock crate", Cargo.Crate);
        var barricade = MeshCache.Get("roadblock barricade", StreetFurniture.Barricade);
        var bodies = new List<RigidBody>();
        for (var i = 0; i < 6; i++)
        {
            var x = (i - 2.5f) * 2;
            var part = block.AddMesh("Barrier", i % 2 == 0 ? barricade : crate, new(x, 0, i % 2 * 0.6f));
            part.Add(new BoxCollider(new Vector3(1.4f, 1.1f, 0.8f)) { Center = Vector3.Up * 0.55f });
            bodies.Add(part.Add(new RigidBody { Mass = 40, UsesGravity = false, Frozen = Frozen.All }));
        }

        // GameFailed uses this emitter's position as the centre of the blast, whose radius of 8
        // takes in the outermost parts, 5 to the side.
        return (bodies, block.AddParticles("Blast", Effect.Explosion, Vector3.Up, scale: 2));
    }

    private static SceneObject Rocket(Chopper helicopter)
    {
        var model = MeshCache.Get("rocket", Art.Weapons.Rocket.Build);
        // Hangs on the helicopter, so FireRocket starts it from wherever the helicopter has been
        // dragged.
        var rocket = helicopter.AddMesh("Rocket", model, new(0.95f, 0.35f, 0.6f));

        // Large enough to follow from above, and streaking smoke behind it all the way to the car.
        rocket.LocalScale = new Vector3(RocketScale);
        rocket.AddParticles("Trail", Effect.RocketTrail, Art.Weapons.Rocket.Nozzle);
        rocket.Hide();
        return rocket;
    }

    private static CounterHud Counter(Widget screen)
    {
        // The panel is shown and hidden as a whole by the manager and the take-off, while the
        // catcher swaps the two halves inside it.
        var panel = screen.Group("Counter").Hidden();
        var chase = panel.Pill(UiColors.Red).At(Anchor.Bottom, 0, 230).Sized(640, 100);
        chase.Label(ChaseText.FindTheCar, TextStyles.Caption).Fill(24, 6, 24, 6);
        var (catching, filling, count) = ChaseHud.CatchBar(panel);
        return new CounterHud(panel, chase, catching, filling, count);
    }

    private static void Helipad(MeshBuilder m)
    {
        using var flat = m.At(new(0, 0.03f, 0), new(-90, 0, 0));
        m.Extrude(Palette.Charcoal, default, Outlines.Circle(4.4f, 24), 0.06f);
        // Each layer sits slightly above the last so that they do not flicker through one another.
        // The smaller dark circle leaves a yellow ring 0.4 wide.
        m.Decal(Palette.Yellow, new(0, 0, 0.04f), Outlines.Circle(4.1f, 24));
        m.Decal(Palette.Charcoal, new(0, 0, 0.045f), Outlines.Circle(3.7f, 24));
        m.Text(Palette.White, new(0, -1.4f, 0.05f), "H", 2.8f);
    }

    /// <summary>
    /// Where the camera swings to for the rocket, set out from the carrier. It rides on the helicopter, so that the
    /// helicopter stays in the frame wherever it has been dragged across the road.
    /// </summary>
    private static SceneObject SwingPoint(SceneObject helicopter)
    {
        // Turns a place measured from the carrier into one local to the helicopter in flight:
        // subtract Climb, which gives (-2.5, -3, 21), then undo the helicopter's pitch. Without
        // the inverse turn the pitch would carry the point away from SwingPlace.
        var flying = Rotations.FromEuler(DragMovement.Pitch, 0, 0);
        return helicopter.AddChild(
            "Camera swing", Vector3.Transform(SwingPlace - Climb, Quaternion.Inverse(flying)));
    }

    private sealed record CounterHud(Widget Panel, Widget Chase, Widget Catch, Image Filling, Label Count);
}
