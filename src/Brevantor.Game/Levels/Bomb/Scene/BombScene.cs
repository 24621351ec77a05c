/*
 * Assembles the whole bomb level under one root: first the street, hostages, camera and board,
 * then the HUD, and last the managers that run the play. Build is the only entry point; the
 * private helpers each make one piece and return what a manager needs to hold. The managers
 * receive their objects through initialisers, so each is created after the things it refers to.
 * Where two refer to each other, the back reference is assigned at the end.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Art.Theme;
using Brevantor.Art.Vehicles;
using Brevantor.Game.Levels.Scene;

namespace Brevantor.Game.Levels.Bomb.Scene;

/// <summary>
/// The bomb squad's call-out: a cordoned street, a hostage with a bomb strapped on, the camera that closes on it,
/// the board and the countdown.
/// </summary>
public static class BombScene
{
    private const float StreetLength = 48;
    /// <summary>
    /// The hostage's place along the street, at half its length. Scenery and camera rig are placed
    /// relative to it, so they move together when it changes.
    /// </summary>
    private const float Spot = 24;

    // The camera only slides: it looks at the chest from afar, then at the board close to.
    private static readonly Vector3 CameraAngles = new(24, 0, 0);
    /// <summary>
    /// From here to CloseUp the camera goes 2 forward and 0.9 down, a slope of about 24 degrees.
    /// That matches CameraAngles, so the slide runs along the line of sight and the view stays on
    /// the same point.
    /// </summary>
    private static readonly Vector3 Overview = new(0, 3.15f, -4.1f);
    private static readonly Vector3 CloseUp = new(0, 2.25f, -2.1f);

    // Whence the board is held in front of the hostage, square to the camera, while the wires are untangled.
    private static readonly Vector3 BoardHome = new(0, 7.55f, 0.45f);
    private static readonly Vector3 BoardFollow = new(0, -0.16f, -0.1f);
    /// <summary>
    /// Shrinks the board, which is modelled with its slots 1 apart, so that they end up 0.12 apart.
    /// </summary>
    private static readonly Vector3 BoardScale = new(0.12f);

    /// <summary>
    /// Each code has four digits, as many as the display's "8888" and "****" have characters, and
    /// uses only digits found on the keypad.
    /// </summary>
    private static readonly string[] Codes =
    [
        "4821", "7305", "1969", "5550", "2718", "3141", "9024", "6673", "8012", "4477",
        "1234", "5809", "3962", "7148", "2590", "6031", "9386", "1705", "8264", "4139",
    ];

    public static void Build(SceneObject root)
    {
        var level = root.AddChild("Bomb defusal");
        var hud = level.Canvas("Bomb HUD", CanvasOrder.LevelHud);
        var street = level.AddChild("Street");
        var plan = new StreetPlan(StreetStyle.Downtown, StreetLength, Seed: 11) { Crossings = [Spot - 8] };
        Art.Scenery.Street.Build(street, plan);
        // Turned to face the camera, so a positive z inside the spot points towards the viewer.
        // The camera rig stands at the same place without the turn, and there the camera's z is
        // negative.
        var spot = level.AddChild("Spot", new(0, 0, Spot), new(0, 180, 0));

        // The road, for a thrown body to land on.
        level.AddChild("Ground", new(0, -0.5f, Spot)).Add(new BoxCollider(new Vector3(40, 1, 40)));
        Cordon(level);
        var hostages = HostageScene.Build(spot);

        var rig = level.AddChild("Camera rig", new(0, 0, Spot));
        var eye = rig.AddChild("Camera", Overview, CameraAngles);
        var camera = eye.Add(new Camera
        {
            FieldOfView = 46,
            Atmosphere = Atmospheres.Day with { ShadowDistance = 16 },
        });

        // One vest serves all four hostages. It therefore starts under the level, while
        // HostageScene gives each person a mount of their own for it.
        var bomb = level.AddMesh("Bomb", MeshCache.Get("bomb vest", BombKit.Vest));
        // A child of the rig and not of the camera, so the slide of the camera doesn't carry it
        // along.
        var home = rig.AddChild("Bomb home", BoardHome);
        var board = new BoardScene(level);
        board.Board.LocalScale = BoardScale;

        var countdown = Countdown(hud);
        var (tutorial, tutorialText) = Tutorial(hud, board.Animator);
        var display = hud.Add(new BombUIManager { timer = countdown });
        var keypad = board.Board.Add(new BombDefuseManager
        {
            bgText = board.Shadow,
            frontText = board.Display,
            frontAnimator = board.ShakeAnimator,
            passwordText = board.Note,
            passwords = Codes,
        });
        // The wrong code is cleared only when the shake has played out, because the event sits at
        // the end of that clip.
        board.ShakeAnimator.On(BoardScene.ShakenEvent, keypad.ResetAfterWrong);
        var flow = level.Add(new RopeGameManager
        {
            camEndPos = CloseUp,
            camStartPos = Overview,
            gameAreaFollowValue = BoardFollow,
            defuseManager = keypad,
            uiManager = display,
            cam = eye,
            bomb = bomb,
            gameArea = board.Board,
            gameAreaAnimator = board.Animator,
            bombOrjParent = home,
            confetti = Confetti(spot),
            bomEffect = Blast(spot),
            tutorial = tutorial,
            chars = hostages,
        });
        // Needs the flow and is itself needed by the editor, which the level manager needs in
        // turn; this fixes the order of these steps. The flow and the keypad get their links back
        // to later objects only after the manager exists.
        var contacts = level.Add(new RopeCollisionCalculator { gameManager = flow });
        var editor = level.Add(new RopeLevelEditor
        {
            ropes = board.Wires,
            plugs = board.Plugs,
            startSlots = board.StartSlots,
            topSlots = [.. board.StartSlots.Select(slot => slot.Object)],
            endSlots = board.EndSlots,
            colliders = board.Colliders,
            ropeColors = BoardScene.Colours,
            topArrange = board.TopRow,
            botArrange = board.BottomRow,
            colCalc = contacts,
            paints = board.Paints,
        });
        level.Add(new RopeInputHandler());
        var manager = level.Add(new RopeLevelManager
        {
            levels = Puzzles.All,
            editor = editor,
            gameManager = flow,
            gameCamera = camera,
            tutorialTxt = tutorialText,
        });
        (flow.levelManager, keypad.ropeGameManager) = (manager, flow);
    }

    private static IReadOnlyList<SceneObject> Confetti(SceneObject spot) =>
    [
        .. ((float[])[-1.2f, 1.2f]).Select(x =>
        {
            // Starts hidden with PlaysWhenShown set, so showing the returned object is what fires
            // the burst. The blast works the same way.
            var burst = spot.AddParticles("Confetti", Effect.Confetti, new(x, 2.6f, 0.6f));
            burst.PlaysWhenShown = true;
            burst.Object.Hide();
            return burst.Object;
        }),
    ];

    private static SceneObject Blast(SceneObject spot)
    {
        var blast = spot.AddParticles("Explosion", Effect.Blast, new(0, 1.2f, 0.2f));
        blast.PlaysWhenShown = true;
        blast.Object.Hide();
        return blast.Object;
    }

    private static Label Countdown(Widget hud)
    {
        var pill = hud.Pill(UiColors.Night.WithAlpha(0.85f)).Named("Countdown").At(Anchor.Top, 0, -130).Sized(420, 130);
        // The text shown at first is the usual 40 seconds, the time Puzzles plans with when a bomb
        // sets none of its own. BombUIManager gets the label as its timer.
        return pill.Label("00:40", TextStyles.Title).Fill(20, 6, 20, 6);
    }

    /// <summary>
    /// The hint over the wires, with a hand that drags a plug; it speaks of the code once the board turns.
    /// </summary>
    private static (Widget Hint, Label Text) Tutorial(Widget hud, Animator board)
    {
        var hint = hud.Hint(RopeLevelManager.TutorialText, height: 1540);
        var hand = hint.HintHand().At(-200, -160).Dragging(new Vector2(260, 0));
        // The hint doesn't hand out its label, so it is taken as the first one in the tree, hidden
        // ones included. A label placed ahead of it would be picked instead.
        var text = hint.Tree(includeHidden: true).OfType<Label>().First();
        board.On(BoardScene.TurnedEvent, () =>
        {
            hand.Hide();
            text.Text = Localizator.Localize(BombText.TypeTheCode);
        });
        return (hint, text);
    }

    /// <summary>Police cars across the road and barriers, so that it reads as a call-out.</summary>
    private static void Cordon(SceneObject level)
    {
        // The cars stand 6 and 7 beyond the hostage as the camera sees it, turned opposite ways.
        // The barriers stand 2.5 on the near side, 3.5 out to either side, which leaves the middle
        // open to view.
        Vehicle.Build(level, PoliceCars.All[0], new(-3.2f, 0, Spot + 6), yaw: 60);
        Vehicle.Build(level, PoliceCars.All[1], new(3.4f, 0, Spot + 7), yaw: -70);
        foreach (var x in (float[])[-3.5f, 3.5f])
        {
            level.AddMesh("Barrier", MeshCache.Get("barricade", StreetFurniture.Barricade), new(x, 0, Spot - 2.5f));
        }
    }
}
