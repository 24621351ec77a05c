using Brevantor.Art.Meshes;
using Brevantor.Art.Theme;
using Brevantor.Art.Vehicles;
using Brevantor.Art.Weapons;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>
/// Builds the hiding places into a car parked at its stop: each on its own object laid over the car, in the car's
/// space, and shown only when its stage runs.
/// </summary>
public sealed class HidingPlaces(BorderHud hud, Transform camera)
{
    private const float SeamLength = 0.34f;
    private const float HandsScale = 0.15f;
    private const float GearScale = 0.07f;
    private const float LidThickness = 0.03f;

    // Wide enough that the driver, seen from the fixed pose of the decision, stands whole in the picture.
    private const float FieldOfView = 66;

    // Inside the shut cushion, under its lining, and as wide as the gap that the cut opens.
    private static readonly Vector3 SeatHollow = new(0.3f, 0.12f, 0.44f);

    private static readonly Material Lining = Material.Glass with { IsLit = false };

    // Over the dashboard, looking back and down at the seat.
    private static readonly Vector3 SeatEye = new(0, 0.72f, 0.5f);

    // Between the front seats from behind, looking down at the gear stick.
    private static readonly Vector3 GearEye = new(0, 0.62f, -0.72f);

    public HidingPlace Build(SceneObject root, Setup setup, VehicleDesign car) => setup.Mechanic switch
    {
        Mechanic.Seat => Seat(root, setup, car),
        Mechanic.GearStick => GearStick(root, setup, car),
        Mechanic.Grinder => Grinder(root, setup, car),
        _ => PryBar(root, setup, car),
    };

    /// <summary>The camera pose that looks from one point at another.</summary>
    public static Vector3 Aim(Vector3 from, Vector3 to) => Rotations.Wrap(Rotations.Facing(to - from).ToEuler());

    private static CloseUp View(SceneObject root, Vector3 from, Vector3 at, Vector3 collectFrom, Vector3 collectAt)
    {
        var (eye, spot, collectEye, collectSpot) =
            (root.ToWorld(from), root.ToWorld(at), root.ToWorld(collectFrom), root.ToWorld(collectAt));
        return new CloseUp(eye, Aim(eye, spot), collectEye, Aim(collectEye, collectSpot));
    }

    private HidingPlace Seat(SceneObject root, Setup setup, VehicleDesign car)
    {
        var top = car.Seat + new Vector3(0, 0.06f, 0.02f);
        var cushion = root.AddMesh(
            "Cushion", MeshBuilder.Build(m => Cushion(m, 0)).WithShapes(MeshBuilder.Build(m => Cushion(m, 0.3f))),
            top);
        var lining = cushion.AddMesh("Lining", m => m.Box(White, new(0, -0.02f, 0), new(0.3f, 0.01f, 0.44f)),
            material: Lining);
        var goods = Goods.StowInside(cushion, setup.Goods, new Vector3(0, -0.15f, 0), SeatHollow);
        var seam = root.AddChild(new BezierPath(
            "Seam", [top + new Vector3(0, 0.01f, -SeamLength / 2), top + new Vector3(0, 0.01f, SeamLength / 2)]));
        var marks = root.AddChild("Seam");
        var dashes = marks.AddMesh("Marks", m =>
        {
            foreach (var z in Variety.Spread(6, SeamLength))
            {
                m.Box(Red.Glowing(0.5f), top + new Vector3(0, 0.012f, z), new(0.012f, 0.004f, 0.03f));
            }
        });
        var hands = root.AddChild("Hands", top + Vector3.Up * 0.02f);
        hands.LocalScale = new Vector3(HandsScale);
        var (left, right) = (Hand(hands, "Left hand", 1), Hand(hands, "Right hand", -1));
        var grip = hands.Add(new Animator());
        grip.State("Grip", new Clip(0.8f, loops: true)
            .Position(left.Child("Glove")!, (0, Vector3.Zero), (0.4f, Vector3.Down * 0.1f), (0.8f, Vector3.Zero))
            .Position(right.Child("Glove")!, (0, Vector3.Zero), (0.4f, Vector3.Down * 0.1f), (0.8f, Vector3.Zero)));

        var cut = hud.Hint(BorderText.CutHint, hand => hand.Dragging(new Vector2(0, -300)));
        var stage = root.Add(new KoltukKesme
        {
            mallar = goods,
            cam = camera,
            tutorial = cut,
            tutorialHand = cut.Tree(includeHidden: true).OfType<HintHand>().First(),
            acmaTutorial = hud.Hint(BorderText.PullHint, hand => hand.Swiping(-300)),
            pathCreator = seam,
            koltukMesh = cushion.Get<MeshRenderer>()!,
            koltukMeshAnimator = grip,
            koltukAstar = lining.Get<MeshRenderer>()!,
            el3DParent = hands,
            solEl = left,
            sagEl = right,
            kisimim = marks,
            _camToplamaPosition = root.ToWorld(top + SeatEye),
            _camToplamaRotation = Aim(root.ToWorld(top + SeatEye), root.ToWorld(top)),
        });
        marks.Add(new ShownWhile(dashes, () => stage.Section == BorderStage.StageSection.Cikarma));
        root.Add(new CutTrail { Stage = stage, Trail = root.Add(new LineRenderer { Width = 0.014f, Tint = Ink }) });
        var view = View(root, top + SeatEye, top, top + SeatEye, top);
        return new HidingPlace(stage, root.ToWorld(top), view, FieldOfView);
    }

    private static SceneObject Hand(SceneObject hands, string name, int side)
    {
        var hand = hands.AddChild(name, new Vector3(side * 1.055f, 0, 0));
        var glove = hand.AddChild("Glove");
        glove.AddMesh("Mesh", SearchTools.OpenHand, angles: new(20, side * -20, 0)).LocalScale = new(1 / HandsScale);
        return hand;
    }

    /// <summary>Two halves of a seat cushion, the given gap apart, with a seam between them.</summary>
    private static void Cushion(MeshBuilder m, float gap)
    {
        m.Mirrored(() => m.RoundedBox(Brown.Shaded(0.15f), new(0.14f + gap / 2, -0.08f, 0), new(0.28f, 0.16f, 0.5f),
            0.04f));
        m.Mirrored(() => m.Box(Tan, new(0.005f + gap / 2, 0.001f, 0), new(0.01f, 0.002f, 0.46f)));
    }

    private HidingPlace GearStick(SceneObject root, Setup setup, VehicleDesign car)
    {
        var foot = new Vector3(0, car.Seat.Y + 0.02f, car.Seat.Z + 0.3f);
        root.AddMesh("Console", m => m.RoundedBox(Charcoal, foot + new Vector3(0, -0.12f, 0),
            new(0.3f, 0.24f, 0.46f), 0.05f));
        var goods = Goods.Stow(root, setup.Goods, foot + new Vector3(0, -0.02f, 0.02f), 0.2f, scale: 0.5f);
        var gear = root.AddChild("Gear stick", foot);
        gear.LocalScale = new Vector3(GearScale);
        gear.AddMesh("Stick", m => m.Cylinder(Silver.Glossy(), default, new(0, 3.5f, 0), 0.3f));
        var boot = gear.AddChild("Boot");
        boot.AddMesh("Mesh", m => m.Lathe(Ink, default,
            [new(2, 0), new(1.7f, 0.4f), new(1.9f, 0.7f), new(1.2f, 1.1f), new(1.4f, 1.4f), new(0.5f, 2)]));
        var knob = gear.AddChild("Knob", new Vector3(0, VitesAcma.KnobDown, 0));
        knob.AddMesh("Mesh", m =>
        {
            m.Sphere(Ink.Glossy(), new(0, 0.8f, 0), 0.85f);
            m.Cylinder(Silver, new(0, 1.2f, 0), new(0, 1.66f, 0), 0.5f);
            m.Text(White, new(0, 1.7f, 0), "R", 0.4f);
        });
        var bar = gear.AddChild("Bar");
        bar.AddMesh("Mesh", SearchTools.PryBar, angles: new(35, 0, 0)).LocalScale = new Vector3(0.7f / GearScale);

        var eye = foot + GearEye;
        var view = View(root, eye, foot + Vector3.Up * 0.15f, Vector3.Lerp(eye, foot, 0.25f), foot);
        var stage = root.Add(new VitesAcma
        {
            mallar = goods,
            cam = camera,
            vitesTopuzu = knob,
            koruk = boot,
            kanirtmaCubugu = bar,
            vitesStartPoint = new Vector3(0, VitesAcma.KnobDown, 0),
            vitesStartAngle = new Vector3(0, 180, 0),
            korukStartPoint = Vector3.Zero,
            korukStartAngle = Vector3.Zero,
            cubukStartPoint = new Vector3(1.9f, 0.2f, 0),
            cubukStartAngle = new Vector3(270, 90, 0),
            vitesTutorial = hud.Hint(BorderText.UnscrewHint, hand => hand.Swiping(-320)),
            kanirtmaTutorial = hud.Hint(BorderText.RockHint, hand => hand.Holding()),
            ayrilanKisimlar = [knob, boot],
            _camToplamaPosition = view.CollectPosition,
            _camToplamaRotation = view.CollectAngles,
        });
        return new HidingPlace(stage, root.ToWorld(foot), view, FieldOfView);
    }

    private HidingPlace Grinder(SceneObject root, Setup setup, VehicleDesign car)
    {
        var (middle, size, height) = Compartment(setup, car);
        var box = Walls(root, middle, size, height);
        var frame = root.AddChild("Cover", middle + Vector3.Up * height);
        var cover = frame.AddChild("Plate");
        cover.AddMesh("Mesh", m =>
        {
            m.RoundedBox(Silver.Glossy(), default, new(size.X, LidThickness, size.Y), 0.01f);
            foreach (var corner in (Vector2[])[new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)])
            {
                m.Sphere(Slate, new(corner.X * (size.X / 2 - 0.05f), 0.02f, corner.Y * (size.Y / 2 - 0.05f)), 0.02f);
            }
        });
        var cut = root.AddChild(new BezierPath("Cut", Rim(middle + Vector3.Up * (height + 0.02f), size), true));
        var goods = Goods.Stow(root, setup.Goods, middle + Vector3.Up * 0.02f, size.X - 0.1f);
        var eye = middle + Eye(setup.Place, height, towardsNose: true);
        var view = View(root, eye, middle + Vector3.Up * height, Vector3.Lerp(eye, middle, 0.15f), middle);
        var stage = root.Add(new CanavarManager
        {
            mallar = goods,
            cam = camera,
            kapak = cover,
            kapakPos = Vector3.Zero,
            kapakPosToGo = new Vector3(size.X + 0.3f, 0.35f, 0),
            tutorial = hud.Hint(BorderText.GrindHint, hand => hand.Holding()),
            kisimim = box,
            pathCreator = cut,
            ayrilanKisimlar = [cover],
            _camToplamaPosition = view.CollectPosition,
            _camToplamaRotation = view.CollectAngles,
        });
        return new HidingPlace(stage, root.ToWorld(middle), view, FieldOfView);
    }

    private HidingPlace PryBar(SceneObject root, Setup setup, VehicleDesign car)
    {
        var (middle, size, height) = Compartment(setup, car);
        var box = Walls(root, middle, size, height);
        var hinge = middle + new Vector3(0, height, size.Y / 2);
        var frame = root.AddChild("Lid frame", hinge);
        var lid = frame.AddChild("Lid");
        lid.AddMesh("Mesh", m =>
        {
            m.RoundedBox(Olive.Glossy(), new(0, 0, -size.Y / 2), new(size.X, LidThickness, size.Y), 0.01f);
            m.Box(Yellow, new(0, 0.016f, -size.Y + 0.04f), new(size.X * 0.6f, 0.004f, 0.03f));
        });
        var goods = Goods.Stow(root, setup.Goods, middle + Vector3.Up * 0.02f, size.X - 0.1f);
        var eye = middle + Eye(setup.Place, height, towardsNose: false);
        var view = View(root, eye, middle + Vector3.Up * height, Vector3.Lerp(eye, middle, 0.15f), middle);
        var claw = root.ToWorld(middle + new Vector3(0.1f, height + 0.01f, -size.Y / 2 - 0.02f));
        var stage = root.Add(new KanirtmaManager
        {
            mallar = goods,
            cam = camera,
            kapak = lid,
            cubukStartPoint = claw,
            cubukStartAngle = new Vector3(270, 0, 0),
            kapakStartPoint = Vector3.Zero,
            kapakStartAngle = Vector3.Zero,
            kapakPosToGo = new Vector3(-size.X - 0.3f, 0.3f, 0.1f),
            tutorial = hud.Hint(BorderText.PryHint, hand => hand.Holding()),
            kisimim = box,
            ayrilanKisimlar = [lid],
            _rotateDirection = KanirtmaTool.RotateDirection.x,
            _maxAngleEk = 20,
            _kapakMaxAngleMiktari = -10,
            isRandomAngleInit = setup.Goods == BorderCheckController.FoundItemType.BottleWater,
            _camToplamaPosition = view.CollectPosition,
            _camToplamaRotation = view.CollectAngles,
        });
        return new HidingPlace(stage, root.ToWorld(middle), view, FieldOfView);
    }

    /// <summary>Where on a car a welded box of goods sits: its middle on the body, its size and its height.</summary>
    private static (Vector3 Middle, Vector2 Size, float Height) Compartment(Setup setup, VehicleDesign car) =>
        setup.Place switch
        {
            BorderCheckController.HidePoint.Kaput => (
                new Vector3(0, car.Heights.Nose + 0.04f, (car.Front + car.Cabin.Front) / 2 + 0.1f), new(0.95f, 0.5f),
                0.16f),
            BorderCheckController.HidePoint.ArkaHavalandirma => (car.RoofTop + Vector3.Back * 0.3f, new(0.95f, 0.5f), 1.1f),
            BorderCheckController.HidePoint.Gogus => (
                new Vector3(0.25f, car.Heights.Belt + 0.02f, car.Cabin.Front - car.Rake.Front + 0.05f),
                new(0.55f, 0.36f), 0.14f),
            _ => (car.RoofTop + Vector3.Back * 0.4f, new(0.8f, 0.55f), 0.3f),
        };

    /// <summary>
    /// Where the camera looks at a box from: inside the car for the dashboard, elsewhere from above, ahead of a cut
    /// and beside a lid, whose hinge runs across the car.
    /// </summary>
    private static Vector3 Eye(BorderCheckController.HidePoint place, float height, bool towardsNose) =>
        place == BorderCheckController.HidePoint.Gogus
            ? new Vector3(-0.2f, height + 0.62f, -0.8f)
            : towardsNose ? new Vector3(0.35f, height + 1.5f, 1.5f) : new Vector3(1.45f, height + 1.35f, -0.45f);

    private static SceneObject Walls(SceneObject root, Vector3 middle, Vector2 size, float height) =>
        root.AddMesh("Compartment", m =>
        {
            var (x, z) = (size.X / 2, size.Y / 2);
            m.Box(Charcoal, middle + Vector3.Up * 0.01f, new(size.X, 0.02f, size.Y));
            m.Mirrored(() => m.Box(Slate, middle + new Vector3(x, height / 2, 0), new(0.03f, height, size.Y)));
            m.Box(Slate, middle + new Vector3(0, height / 2, z), new(size.X, height, 0.03f));
            m.Box(Slate, middle + new Vector3(0, height / 2, -z), new(size.X, height, 0.03f));
            m.Box(Orange.Glowing(0.3f), middle + new Vector3(0, height, z + 0.01f), new(size.X, 0.02f, 0.01f));
        });

    /// <summary>Round the edge of a lid, a point every few centimetres so that the corners stay square.</summary>
    private static IEnumerable<Vector3> Rim(Vector3 middle, Vector2 size)
    {
        const float Step = 0.05f;
        Vector3[] corners =
        [
            new(-size.X / 2, 0, size.Y / 2), new(size.X / 2, 0, size.Y / 2), new(size.X / 2, 0, -size.Y / 2),
            new(-size.X / 2, 0, -size.Y / 2),
        ];
        for (var side = 0; side < corners.Length; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
            var steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / Step);
            for (var i = 0; i < steps; i++)
            {
                yield return middle + Vector3.Lerp(from, to, (float)i / steps);
            }
        }
    }
}
