using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using Brevantor.Art.Theme;
using Brevantor.Art.Vehicles;
using Brevantor.Art.Weapons;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>
/// Builds the hiding places into a car parked at its stop: each on its own object laid over the car, in the car's
/// space, and shown only when its stage runs. The driver waits for the decision at a spot in the level's space.
/// </summary>
public sealed class HidingPlaces(BorderHud hud, Transform camera, Vector3 driverWaits)
{
    private const float SeamLength = 0.34f;
    private const float HandsScale = 0.15f;
    private const float GearScale = 0.07f;
    private const float GearBar = 0.35f;

    // Turned a little towards the camera of the decision.
    private const float StowawayYaw = 100;

    // Small bottles packed upright behind a hub cap, caps out, three abreast.
    private const float HubGoods = 0.7f;
    private const float HubPack = 0.22f;

    // With the lid's default maximum of -10, a levered lid bends up by about 10 degrees, a little at a time, and then
    // comes away to its target: a larger limit keeps the player rocking the bar for a long while.
    private const float LidLimit = 20;

    // Of the close-ups; the decision has its own.
    private const float FieldOfView = 66;

    // Inside the shut cushion, under its lining, and as wide as the gap that the cut opens.
    private static readonly Vector3 SeatHollow = new(0.3f, 0.12f, 0.44f);

    // Once collected, a stowaway waits behind the driver's shoulder, in the picture of the decision.
    private static readonly Vector3 BehindTheDriver = new(-0.9f, 0, -0.45f);

    private static readonly Material Lining = Material.Glass with { IsLit = false };

    // Over the dashboard, looking back and down at the seat.
    private static readonly Vector3 SeatEye = new(0, 0.72f, 0.5f);

    // Between the front seats from behind, looking down at the gear stick.
    private static readonly Vector3 GearEye = new(0, 0.62f, -0.72f);

    /// <param name="root">Laid over the car at its stop, shown while the stage runs.</param>
    /// <param name="body">The car itself: a welded box rides on it, so that it comes and goes with the car.</param>
    public HidingPlace Build(SceneObject root, SceneObject body, Setup setup, VehicleDesign car) =>
        setup.Mechanic switch
        {
            Mechanic.Seat => Seat(root, setup, car),
            Mechanic.GearStick => GearStick(root, setup, car),
            Mechanic.Grinder => Grinder(root, body, setup, car),
            _ => PryBar(root, body, setup, car),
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
        var shut = MeshBuilder.Build(m => Hideaways.Cushion(m, 0));
        var cushion = root.AddMesh("Cushion", shut.WithShapes(MeshBuilder.Build(m => Hideaways.Cushion(m, 0.3f))), top);
        var lining = cushion.AddMesh("Lining", Hideaways.CushionLining, material: Lining);
        var goods = Goods.StowInside(cushion, setup.Goods, new Vector3(0, -0.15f, 0), SeatHollow);
        var seam = root.AddChild(new BezierPath(
            "Seam", [top + new Vector3(0, 0.01f, -SeamLength / 2), top + new Vector3(0, 0.01f, SeamLength / 2)]));
        var marks = root.AddChild("Seam");
        var dashes = marks.AddMesh("Marks", m => Hideaways.SeamMarks(m, top, SeamLength));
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

    private HidingPlace GearStick(SceneObject root, Setup setup, VehicleDesign car)
    {
        var foot = new Vector3(0, car.Seat.Y + 0.02f, car.Seat.Z + 0.3f);
        root.AddMesh("Console", m => Hideaways.Console(m, foot));
        var goods = Goods.Stow(root, setup.Goods, foot + new Vector3(0, -0.02f, 0.02f), 0.2f, scale: 0.5f);
        var gear = root.AddChild("Gear stick", foot);
        gear.LocalScale = new Vector3(GearScale);
        gear.AddMesh("Stick", Hideaways.GearShaft);
        var boot = gear.AddChild("Boot");
        boot.AddMesh("Mesh", Hideaways.GearBoot);
        var knob = gear.AddChild("Knob", new Vector3(0, VitesAcma.KnobDown, 0));
        knob.AddMesh("Mesh", Hideaways.GearKnob);
        var bar = gear.AddChild("Bar");
        // Short enough to stay in the picture as it leans out from the boot.
        bar.AddMesh("Mesh", SearchTools.PryBar, angles: new(35, 0, 0)).LocalScale = new Vector3(GearBar / GearScale);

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

    private HidingPlace Grinder(SceneObject root, SceneObject body, Setup setup, VehicleDesign car)
    {
        var box = Compartment.On(setup.Place, car);
        var mount = box.Mount(body);
        var (size, height) = (box.Size, box.Height);
        var walls = Walls(mount, size, height);
        var frame = mount.AddChild("Cover", Vector3.Up * height);
        var cover = frame.AddChild("Plate");
        var isVent = setup.Place == BorderCheckController.HidePoint.ArkaHavalandirma;
        cover.AddMesh("Mesh", m => Hideaways.CoverPlate(m, size, isVent));
        var cut = mount.AddChild(new BezierPath("Cut", Rim(Vector3.Up * (height + 0.02f), size), true));
        var isTall = setup.Goods == BorderCheckController.FoundItemType.Multeci;
        var stowaway = isTall ? Goods.Stowaway(root, box.Floor, box.Yaw) : default;
        var goods = isTall ? [stowaway.StandIn] : Goods.Stow(mount, setup.Goods, Vector3.Up * 0.02f, size.X - 0.1f);

        // A stowaway stands in her box: the camera keeps its distance and looks at the opening rather than the floor,
        // so that her head stays in the picture.
        var opening = Vector3.Up * height;
        var view = View(mount, box.Eye, opening, Vector3.Lerp(box.Eye, Vector3.Zero, isTall ? 0 : 0.15f),
            isTall ? opening : Vector3.Zero);
        var stage = root.Add(new CanavarManager
        {
            mallar = goods,
            cam = camera,
            kapak = cover,
            kapakPos = Vector3.Zero,
            kapakPosToGo = new Vector3(size.X + 0.3f, 0.35f, 0),
            tutorial = hud.Hint(BorderText.GrindHint, hand => hand.Holding()),
            kisimim = walls,
            pathCreator = cut,
            ayrilanKisimlar = [cover],
            _camToplamaPosition = view.CollectPosition,
            _camToplamaRotation = view.CollectAngles,
        });
        OnlyOnTheSuspect(body, mount, stage);
        if (isTall)
        {
            root.Add(new Stowaway
            {
                Stage = stage,
                Person = stowaway.Person,
                StandIn = stowaway.StandIn.Object,
                Outside = root.ToLocal(root.Parent!.ToWorld(driverWaits + BehindTheDriver)),
                OutsideYaw = StowawayYaw,
            });
        }

        return new HidingPlace(stage, mount.ToWorld(opening), view, FieldOfView);
    }

    private HidingPlace PryBar(SceneObject root, SceneObject body, Setup setup, VehicleDesign car)
    {
        var box = Compartment.On(setup.Place, car);
        var mount = box.Mount(body);
        var (size, height) = (box.Size, box.Height);
        var isHub = setup.Place == BorderCheckController.HidePoint.Lastik;
        var walls = isHub ? Drum(mount, size.X / 2, height) : Walls(mount, size, height);
        var frame = mount.AddChild("Lid frame", new Vector3(0, height, size.Y / 2));
        var lid = frame.AddChild("Lid");
        lid.AddMesh("Mesh", m =>
        {
            if (isHub)
            {
                Hideaways.HubCap(m, size.X / 2);
            }
            else
            {
                Hideaways.Lid(m, size);
            }
        });
        var goods = isHub
            ? Goods.Stow(mount, setup.Goods, Vector3.Up * 0.02f, HubPack, HubGoods)
            : Goods.Stow(mount, setup.Goods, Vector3.Up * 0.02f, size.X - 0.1f);
        var view = View(mount, box.Eye, Vector3.Up * height, Vector3.Lerp(box.Eye, Vector3.Zero, 0.15f), Vector3.Zero);

        // The claw goes under the edge across from the hinge.
        var claw = mount.ToWorld(new Vector3(isHub ? 0 : 0.1f, height + 0.01f, -size.Y / 2 - 0.02f));
        var stage = root.Add(new KanirtmaManager
        {
            mallar = goods,
            cam = camera,
            kapak = lid,
            cubukStartPoint = claw,
            cubukStartAngle = new Vector3(box.Bar.Origin, box.Bar.Yaw, 0),
            kapakStartPoint = Vector3.Zero,
            kapakStartAngle = Vector3.Zero,
            kapakPosToGo = box.LidGoesTo,
            tutorial = hud.Hint(BorderText.PryHint, hand => hand.Holding()),
            kisimim = walls,
            ayrilanKisimlar = [lid],
            _rotateDirection = KanirtmaTool.RotateDirection.x,
            _kanirtmaOriginAngle = box.Bar.Origin,
            _kanirtmaMiktari = box.Bar.Swing,
            _maxAngleEk = LidLimit,
            isRandomAngleInit = false,
            _camToplamaPosition = view.CollectPosition,
            _camToplamaRotation = view.CollectAngles,
        });
        OnlyOnTheSuspect(body, mount, stage);
        return new HidingPlace(stage, mount.ToWorld(Vector3.Up * height), view, FieldOfView);
    }

    /// <summary>
    /// A car of one kind comes in several set-ups: it carries a box only in the play whose suspect it is.
    /// </summary>
    private static void OnlyOnTheSuspect(SceneObject body, SceneObject mount, BorderStage stage) =>
        body.Add(new ShownWhile(mount, () => BorderCheckController.instance?.carManager.SelectedStage?.stage == stage));

    private static SceneObject Walls(SceneObject mount, Vector2 size, float height) =>
        mount.AddMesh("Compartment", m => Hideaways.Compartment(m, size, height));

    private static SceneObject Drum(SceneObject mount, float radius, float depth) =>
        mount.AddMesh("Compartment", m => Hideaways.FalseHub(m, radius, depth));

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
