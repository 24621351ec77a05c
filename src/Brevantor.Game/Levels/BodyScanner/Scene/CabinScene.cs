/*
 * Builds the body scanner level under the given root: cameras, HUD, passengers, ray, search hands,
 * takedown tools and the components that run them. Build makes the parts first, then the
 * components that take them, and last sets the links that run both ways. The list of figures fixes
 * the order of the animators and handcuffs, so one index means the same passenger in each. Points
 * are written relative to the cabin in the hall, and OnLine turns them into the space of the line,
 * where the scan camera and the passengers live.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Art.Theme;
using Brevantor.Art.Weapons;
using Brevantor.Game.Levels.Takedowns;
using Brevantor.Game.Levels.Takedowns.Scene;

namespace Brevantor.Game.Levels.BodyScanner.Scene;

/// <summary>
/// The body scanner of the airport hall: a line of passengers walking towards the camera into the cabin, the scan
/// ray, the search hands, and the tools for those who resist. The cabin itself belongs to the hall.
/// </summary>
public static class CabinScene
{
    /// <summary>
    /// Seeds is indexed by figure, so it needs at least this many entries.
    /// </summary>
    private const int FigureCount = 9;
    /// <summary>
    /// A zero-based index into the figures. This one takes the wanted person's look in place of a
    /// seeded civilian, so its seed goes unused.
    /// </summary>
    private const int WantedFigure = 7;
    private const float RaySeconds = 2.2f;
    private const float VolumeRadius = 0.1f;
    private const float Deg = MathF.PI / 180;
    private const float HandsDrop = 0.3f;

    // The line comes in from behind the cabin at an angle to the scan camera, so that those waiting stand apart in
    // its view and show through the cabin's glass. Its local +z leads into the cabin.
    private const float LineYaw = 155;
    /// <summary>
    /// Serves twice: it sets how far behind the cabin the line starts, and it is the cabin's centre
    /// given to the men manager. Both must stay the same number for passengers to stop inside the
    /// cabin.
    /// </summary>
    private const float CabinAlongLine = 6.5f;

    /// <summary>
    /// The line's +z axis as a unit vector in the hall, about (0.42, 0, -0.91) for a yaw of 155. It
    /// must stand above LineOrigin, since static fields are set in the order they are written.
    /// </summary>
    private static readonly Vector3 IntoTheCabin = new(MathF.Sin(LineYaw * Deg), 0, MathF.Cos(LineYaw * Deg));
    /// <summary>
    /// Steps back from the cabin against the walking direction, which comes to about (-2.75, 0,
    /// 5.89) from it. The cabin is therefore at (0, 0, 6.5) in the line's space.
    /// </summary>
    private static readonly Vector3 LineOrigin = AirportHall.CabinAt - IntoTheCabin * CabinAlongLine;

    // The scan and resist views face the cabin's open front; the released walk off to the left, the arrested right.
    private static readonly Vector3 ScanView = AirportHall.CabinAt + new Vector3(-0.35f, 1.7f, -4.1f);
    private static readonly Vector3 ResistView = AirportHall.CabinAt + new Vector3(-0.05f, 1.55f, -2.4f);
    private static readonly Vector3 ReleasedGo = AirportHall.CabinAt + new Vector3(-1.9f, 0, -2.3f);
    private static readonly Vector3 ArrestedGo = AirportHall.CabinAt + new Vector3(2.3f, 0, -1.5f);
    private static readonly Vector3 SearchView =
        new(AirportHall.CabinAt.X + 0.05f, 1.25f, AirportHall.CabinAt.Z - 1.9f);
    private static readonly int[] Seeds = [301, 302, 303, 304, 305, 306, 307, 308, 309];

    public static void Build(SceneObject root)
    {
        var level = root.AddChild("Body scanner");
        var searchCamera = level.AddChild("Search camera", SearchView, new(4, 0, 0))
            .Add(new Camera { FieldOfView = 50, Atmosphere = Atmospheres.Indoors });
        // Placed with the same origin and yaw that OnLine undoes; moving or turning this object
        // alone would shift every converted point.
        var line = level.AddChild("Line", LineOrigin, new(0, LineYaw, 0));
        var scanCamera = line.AddChild("Scan camera").Add(new Camera
        {
            FieldOfView = 50,
            Atmosphere = Atmospheres.Indoors,
            Priority = 1,
        });
        var screen = level.Canvas("Cabin HUD", CanvasOrder.LevelHud);
        var hud = new CabinHud(screen);
        var takedowns = new TakedownKit(level, scanCamera, screen, isBorderCheck: false);
        var body = level.AddChild("Cabin spot", AirportHall.CabinAt);
        var catalogue = Catalogue.Build(body);

        var figures = Figures(line, takedowns);
        // Gives each figure a wrapper under the line, its handcuffs and an empty constraint group.
        // The returned handcuffs follow the order of the figures.
        var cuffs = new MenAdder
        {
            referenceObj = parent => parent.AddChild("Wrapper"),
            hitManager = takedowns.Counter,
            KelepceRef = Cuffs,
            menToAdd = figures,
        }.AddMen(line);
        // Must come after AddMen, which makes the constraint groups that the arms are put into. A
        // figure without one would be skipped, and the weight loop in Arms would then fail on it.
        Arms(figures);

        var (hands, search) = Hands(body, hud);
        // The camera is a child of the line, so its views are converted with OnLine, as are the
        // points where passengers walk off. Its angles are local too: a yaw of 360 - 155 = 205
        // added to the line's 155 makes a full turn, so it faces along the hall's +z. The volumes
        // are made in slot order, as many as there are tablet icons.
        var men = line.Add(new XrayKabinMenManager
        {
            eller = hands,
            menAnimators = [.. figures.Select(figure => figure.Animator)],
            camTra = scanCamera.Object,
            camRayPos = OnLine(ScanView),
            camRayRot = LookingDown(8),
            camResistPos = OnLine(ResistView),
            camResistRot = LookingDown(6),
            endGoPos = OnLine(ArrestedGo),
            endGoPosSol = OnLine(ReleasedGo),
            firstLinePos = 3.6f,
            distanceBtwLine = 1.1f,
            kabinCenterPos = CabinAlongLine,
            ray = Ray(body),
            rayTablet = hud.Tablet,
            tabletItemImgs = hud.TabletIcons,
            itemColliders = [.. Enumerable.Range(0, CabinHud.Slots).Select(i => Volume(body, i))],
        });
        // The men manager and the hand search refer to each other, so this link can be set only
        // once both exist. The ray's event component gets its manager here for the same reason.
        search.menManager = men;
        men.ellerSearch = search;
        men.ray.Get<XrayKabinRayEvent>()!.menManager = men;

        var tools = ToolButtons.Build(
            screen,
            hud.Tools,
            CabinHud.ToolButton,
            hud.Tickets,
            takedowns,
            AirportHall.CabinAt,
            new(
                CabinText.Baton,
                CabinText.Taser,
                CabinText.Spray,
                XrayKabinUI.TaserPlacement,
                XrayKabinUI.PepperPlacement));
        // Takes the tools, so they are built first and get their link back to this UI just below.
        var ui = screen.Add(new XrayKabinUI
        {
            cam = scanCamera.Object,
            ilkKararBtns = hud.FirstChoices,
            endGamePanel = hud.Finds,
            suspectTutorial = hud.Resisting,
            takedowns = tools,
            surrenderObj = hud.Surrender,
            kelepces = cuffs,
            foundItemImgs = hud.FoundIcons,
            foundItemBackImgs = hud.FoundBacks,
            foundItemTxts = hud.FoundNames,
            harmfulBackSprite = Icon.Cross,
            harmlessBackSprite = Icon.Tick,
            searchTxt = hud.Search.Caption,
            searchIconImg = hud.Search.Icon,
            searchBackImg = hud.Search,
            activeColor = Color.White,
            passiveColor = Color.White.WithAlpha(0.45f),
        });
        tools.hud = ui;
        foreach (var tool in tools.Tools)
        {
            tool.kabinUI = ui;
        }

        // The controller, the men manager and the UI each need the other two, so the assignment
        // after this closes the circle. Nothing may use those links before it.
        var cabin = level.Add(new XrayKabinController
        {
            itemSet = catalogue,
            stages = Stages.All,
            menManager = men,
            levelCam = searchCamera,
        });
        (men.kabinController, men.kabinUI, ui.kabinController, ui.menManager) = (cabin, ui, cabin, men);
        screen.Add(new ShownWhile(hud.DragHint, () => hands.IsLive && XrayKabinUI.IsSearchHintDue(search.IsDragging)));
    }

    /// <summary>A point of the hall in the line's own space.</summary>
    private static Vector3 OnLine(Vector3 world)
    {
        // Undoes the line's shift and yaw by measuring the offset along the line's own right and
        // forward axes. For the cabin the offset is 6.5 times the forward axis, so x cancels to 0
        // and z is 6.5 × (sin² + cos²) = 6.5. Height passes through unchanged, as the line isn't
        // tilted.
        var (offset, sin, cos) = (world - LineOrigin, IntoTheCabin.X, IntoTheCabin.Z);
        return new(offset.X * cos - offset.Z * sin, offset.Y, offset.X * sin + offset.Z * cos);
    }

    /// <summary>Facing into the hall along +z, pitched down this far, in the line's own space.</summary>
    private static Vector3 LookingDown(float pitch) => new(pitch, 360 - LineYaw, 0);

    /// <summary>
    /// Makes the passengers directly under the line, in index order; MenAdder later moves each one
    /// into its wrapper and copies its name there.
    /// </summary>
    private static List<Person> Figures(SceneObject line, TakedownKit takedowns)
    {
        var figures = new List<Person>();
        for (var i = 0; i < FigureCount; i++)
        {
            var look = i == WantedFigure
                ? WantedPersons.All[(int)WantedPersonEnum.Xray_Quillorbane]
                : Civilians.Anyone(Seeds[i]);
            var person = Person.Create(line, look);
            person.Name = $"Passenger {i}";
            takedowns.Arm(person);
            var animator = person.Animator;
            // Registered under the men manager's own state names, so that it can play them by
            // name. The scared state is the hands-up pose with a worried mood.
            animator.State(XrayKabinMenManager.IdleState, Moves.Idle);
            animator.State(XrayKabinMenManager.WalkState, Moves.Walk);
            animator.State(XrayKabinMenManager.HandsUpState, Moves.HandsUp);
            animator.State(XrayKabinMenManager.ScaredState, person.Feeling(Moves.HandsUp, Mood.Worried));
            animator.State(XrayKabinMenManager.CuffedState, Moves.CuffedWalk);
            if (i == WantedFigure)
            {
                person.Add(new XrayKabinWanted { wantedPerson = WantedPersonEnum.Xray_Quillorbane });
            }

            figures.Add(person);
        }

        return figures;
    }

    /// <summary>Two-bone arms on every figure, from one pattern a side, for the rig that the cabin switches.</summary>
    private static void Arms(IReadOnlyList<Person> figures)
    {
        // Describes one arm, with the elbow hint twice as far out as the hand target and behind
        // the body. For the left, x = -0.15 gives a target at (-0.15, 1.0, 0.25) and a hint at
        // (-0.3, 1.1, -0.3). The side goes into the names because the setter finds existing parts
        // by name.
        RavikRigSetter.RavikBone Side(RavikRigSetter.Side side, float x) => new(side, new(
            $"{side} IK",
            default,
            ($"{side} target", new(new(x, 1.0f, 0.25f), default)),
            ($"{side} hint", new(new(x * 2, 1.1f, -0.3f), default))));

        var setter = new RavikRigSetter
        {
            referenceObj = parent => parent.AddChild("Part"),
            twoBonePatterns = [Side(RavikRigSetter.Side.LeftHand, -0.15f), Side(RavikRigSetter.Side.RightHand, 0.15f)],
            humansToCopy = figures,
        };
        setter.CopyTwoBonePattern();
        foreach (var rig in figures.Select(figure => figure.Find<ConstraintGroup>(includeHidden: true)!))
        {
            // At zero weight the arm constraints leave the animated pose alone until the weight is
            // raised.
            rig.Weight = 0;
        }
    }

    /// <summary>
    /// Called by MenAdder once for each figure, with that figure's wrapper as parent, so the
    /// handcuffs move with the passenger but start hidden.
    /// </summary>
    private static SceneObject Cuffs(SceneObject wrapper)
    {
        var mesh = MeshCache.Get("cabin cuffs", m => HandTools.Handcuffs(m, 0.08f));
        var cuffs = wrapper.AddMesh("Handcuffs", mesh, new(0, 0.88f, -0.24f));
        cuffs.Hide();
        return cuffs;
    }

    private static SceneObject Ray(SceneObject body)
    {
        var mesh = MeshCache.Get("scan ray", m => m.Patch(Palette.Cyan.Glowing(), default, 1.1f, 0.9f));
        var ray = body.AddMesh("Scan ray", mesh, Vector3.Up * 2.1f);
        var events = ray.Add(new XrayKabinRayEvent());
        // Goes from 2.1 down to 0.1 in the first 1.1 seconds and back up by 2.2. The completion
        // event sits at the clip's very end, so a change of RaySeconds moves the sweep and the
        // event together.
        var sweep = new Clip(RaySeconds)
            .Position(
                ray,
                (0, Vector3.Up * 2.1f),
                (RaySeconds * 0.5f, Vector3.Up * 0.1f),
                (RaySeconds, Vector3.Up * 2.1f))
            .Event(RaySeconds, events.OnRayComplete);
        ray.Add(new Animator()).State("Sweep", sweep);
        ray.Hide();
        return ray;
    }

    private static XrayKabinCollider Volume(SceneObject body, int slot)
    {
        var volume = body.AddChild($"Hidden item {slot}");
        // The tag comes from the hand search itself, so the volumes and the code that looks for
        // them can't drift apart.
        volume.Tag = XrayKabinHandSearch.TargetTag;
        volume.Add(new SphereCollider(VolumeRadius) { IsTrigger = true });
        volume.Hide();
        return volume.Add(new XrayKabinCollider());
    }

    private static (SceneObject Hands, XrayKabinHandSearch Search) Hands(SceneObject body, CabinHud hud)
    {
        // Low enough that the hands come in at the chest, not in the passenger's face.
        var hands = body.AddChild("Hands", Vector3.Down * HandsDrop);
        // The drag moves this child, within the limits given below, while the parent holds the
        // resting place and is what gets shown or hidden.
        var grip = hands.AddChild("Grip");
        // The left hand comes first, as the idle clip addresses the pair by index. Both use the
        // same fist, turned 20 degrees to either side of 180.
        SceneObject[] pair =
        [
            grip.AddMesh(
                "Left hand", MeshCache.Get("search hand", HandTools.Fist), new(-0.09f, 0, -0.05f), new(-60, 160, 0)),
            grip.AddMesh(
                "Right hand", MeshCache.Get("search hand", HandTools.Fist), new(0.09f, 0, -0.05f), new(-60, 200, 0)),
        ];
        grip.Add(new SphereCollider(0.08f) { IsTrigger = true });
        grip.Add(new RigidBody { IsKinematic = true });
        var animator = grip.Add(new Animator());
        animator.Declare(HandDragSearch.SearchAnimatorParameter);
        // The hands bob in opposite directions, 0.03 each way, and end where they began, so the
        // loop has no jump.
        animator.State("Idle", new Clip(0.4f, loops: true)
            .Position(
                pair[0],
                (0, new(-0.09f, 0, -0.05f)),
                (0.2f, new(-0.09f, 0.03f, -0.05f)),
                (0.4f, new(-0.09f, 0, -0.05f)))
            .Position(
                pair[1],
                (0, new(0.09f, 0, -0.05f)),
                (0.2f, new(0.09f, -0.03f, -0.05f)),
                (0.4f, new(0.09f, 0, -0.05f))));
        var search = grip.Add(new XrayKabinHandSearch
        {
            handAnimator = animator,
            hands = pair,
            fillSpeed = 1.4f,
            fillBarUI = hud.FillBar,
            dragMovementData = new(grip, -0.6f, 0.25f, -0.95f, 0.3f, 420, 12),
        });
        // Hidden once everything is attached; the drag hint's condition also stays false until the
        // hands are shown.
        hands.Hide();
        return (hands, search);
    }
}
