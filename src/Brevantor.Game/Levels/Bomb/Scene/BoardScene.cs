/*
 * Builds the two-sided bomb board in one constructor pass and exposes the pieces that the level's
 * managers drive. Board carries the animator, a fixed tilt hangs under it, and the turntable under
 * that holds all that turns: the wiring on top, the keypad, display and note below. The static
 * helpers add one part each to a parent and return what the constructor keeps. Wires, plugs and
 * slots are made once, enough for the largest puzzle, and BombScene hands them to RopeLevelEditor.
 * Two clips raise events, one at the end of the turn and one at the end of the display's shake,
 * and BombScene subscribes to both.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Levels.Bomb.Scene;

/// <summary>
/// The bomb's wiring board: sockets, wires and plugs on top, the keypad and its display underneath. The board's
/// animator turns it over to show the keypad.
/// </summary>
public sealed class BoardScene
{
    private const float TurnSeconds = 0.8f;
    /// <summary>
    /// Measured down from the turntable's origin, 0.02 beyond the board's thickness, so that the
    /// parts clear the underside. On this side a lower y is nearer the viewer once the board has
    /// turned.
    /// </summary>
    private const float KeyDepth = -BombKit.BoardThickness - 0.02f;
    private const float PlugGrip = 0.6f;

    // Once the board is over, the keypad is right of the middle and the note with the code on the left.
    private const float KeypadX = 0.55f;

    /// <summary>Raised by the board's animator when it has turned over to show the keypad.</summary>
    public const string TurnedEvent = "Turned";

    /// <summary>Raised by the display's animator when a wrong code has been shaken off.</summary>
    public const string ShakenEvent = "ResetAfterWrong";

    // Text on the underside, the right way round once the board has turned over.
    private static readonly Vector3 PrintedUnderneath = new(-90, 0, 0);

    // By RopeColor.
    private static readonly Color[] WireColours =
    [
        Color.Hex(0xf0353b), Color.Hex(0xff8a1e), Color.Hex(0xffd21f), Color.Hex(0x35c24a), Color.Hex(0x6ff0c2),
        Color.Hex(0x27c8f0), Color.Hex(0x2f6dff), Color.Hex(0x5a4bd6), Color.Hex(0xb35cf0), Color.Hex(0xff6fb5),
        Color.Hex(0x9a5a2e),
    ];

    public BoardScene(SceneObject level)
    {
        Board = level.AddChild("Board");

        // The board is held tilted back; this tips its face towards the camera, and its near edge to the player.
        var tilt = Board.AddChild("Tilt", angles: new(46, 0, 0));
        // Turns inside the fixed tilt, so the half turn is about the board's own z axis, and
        // Board's own position and scale stay free for others to set.
        var turntable = tilt.AddChild("Turntable");
        Animator = Board.Add(new Animator());
        Animator.State("CoverDefault", new Clip(1).Angles(turntable, (0, Vector3.Zero)));
        // Half a turn about z flips x and y but keeps z, so the near edge stays near while the
        // underside comes up. The event sits on the last key, at 0.8 s, so listeners run only when
        // the turn is complete.
        Animator.State("Rotate", new Clip(TurnSeconds)
            .Angles(turntable, (0, Vector3.Zero), (TurnSeconds, new(0, 0, 180))).Event(TurnSeconds, TurnedEvent));
        turntable.AddMesh("Tray", MeshCache.Get("bomb board", BombKit.Board));

        // The wiring's near edge, where the plugs are, faces the player.
        var wiring = turntable.AddChild("Wiring", new(0, -Wiring.Surface, 0), new(0, 180, 0));
        // The box is 0.2 high and centred 0.1 below Wiring.Surface, so its top lies exactly at the
        // height the ropes take as their floor. Change one and the other must follow.
        var surface = wiring.AddChild("Surface", new(0, Wiring.Surface - 0.1f, 0));
        surface.Add(new BoxCollider(new Vector3(BombKit.BoardWidth, 0.2f, BombKit.BoardDepth)));
        surface.Hide();
        Colliders = [surface];

        var top = wiring.AddChild("Sockets", new(0, Wiring.SocketHeight, Wiring.FarZ));
        TopRow = top.Add(new ObjectLayoutManager());
        // The slotID equals the place in the row, which is also the startSlotID that Puzzles gives
        // to wire i.
        StartSlots =
        [
            .. Enumerable.Range(0, Wiring.MostWires).Select(i => Socket(top, i).Add(new SlotData { slotID = i })),
        ];
        var bottom = wiring.AddChild("Plug row", new(0, Wiring.SocketHeight, Wiring.NearZ));
        BottomRow = bottom.Add(new ObjectLayoutManager { isPlugEnter = true });
        // One more slot than wires, because a plug can only be moved to a free slot. For five
        // wires the six slots stand at x from -2.5 to 2.5.
        EndSlots = [.. Enumerable.Range(0, Wiring.MostWires + 1).Select(i => PlugSocket(bottom, i))];

        var wires = new List<Rope>();
        var paints = new List<(RopeRenderer, Renderer)>();
        var plugs = new List<RopeMovementController>();
        // Index i means the same wire in Wires, Plugs and Paints, so the three lists must be
        // filled together. Each pair starts inactive, since a puzzle may use as few as two of the
        // five.
        for (var i = 0; i < Wiring.MostWires; i++)
        {
            var wire = wiring.AddChild($"Wire {i}");
            wire.Layer = GameLayers.Wire;
            var rope = wire.Add(new Rope
            {
                LinkCount = Wiring.Links,
                Radius = Wiring.Radius,
                Slack = Wiring.Slack,
                Floor = Wiring.Surface,
            });
            var tube = wire.Add(new RopeRenderer(rope));
            var plugAt = new Vector3(Wiring.SlotX(i, Wiring.MostWires + 1), Wiring.PlugHeight, Wiring.NearZ);
            var plug = wiring.AddChild($"Plug {i}", plugAt);
            plug.Tag = "Plug";
            // Larger than the visible plug, to be easier to grab: 0.56 * 1.6 gives a width of
            // 0.896. Slots are 1 apart, so neighbouring boxes still leave about 0.1 between them;
            // a PlugGrip above 0.78 would make them overlap.
            plug.Add(new BoxCollider(new Vector3(0.56f, 0.46f, 0.6f) * (1 + PlugGrip)));
            var body = plug.AddMesh("Body", MeshCache.Get("bomb plug", BombKit.Plug));
            plugs.Add(plug.Add(new RopeMovementController { myRope = rope }));
            wires.Add(rope);
            paints.Add((tube, body.Get<MeshRenderer>()!));
            (wire.Active, plug.Active) = (false, false);
        }

        Wires = wires;
        Plugs = plugs;
        Paints = paints;
        Keys = Keypad(turntable);
        (Display, Shadow, ShakeAnimator) = AddDisplay(turntable);
        Note = AddNote(turntable);
    }

    public SceneObject Board { get; }
    public Animator Animator { get; }
    public ObjectLayoutManager TopRow { get; }
    public ObjectLayoutManager BottomRow { get; }
    public IReadOnlyList<SlotData> StartSlots { get; }
    public IReadOnlyList<SceneObject> EndSlots { get; }
    public IReadOnlyList<SceneObject> Colliders { get; }
    public IReadOnlyList<Rope> Wires { get; }
    public IReadOnlyList<RopeMovementController> Plugs { get; }
    public IReadOnlyList<(RopeRenderer Wire, Renderer Plug)> Paints { get; }
    public IReadOnlyList<BombButton> Keys { get; }
    public Label Display { get; }
    public Label Shadow { get; }
    public Animator ShakeAnimator { get; }
    public Label Note { get; }

    /// <summary>
    /// Needs an entry for each RopeColor that a puzzle uses. Puzzles takes its colours modulo 11,
    /// the length of this list.
    /// </summary>
    public static IReadOnlyList<Color> Colours => WireColours;

    private static SceneObject Socket(SceneObject row, int i)
    {
        var socket = row.AddChild($"Socket {i}", new(Wiring.SlotX(i, Wiring.MostWires), 0, 0));
        socket.AddMesh("Body", MeshCache.Get("bomb socket", BombKit.Socket));
        return socket;
    }

    private static SceneObject PlugSocket(SceneObject row, int i)
    {
        var socket = row.AddChild($"Slot {i}", new(Wiring.SlotX(i, Wiring.MostWires + 1), 0, 0));
        socket.AddMesh("Body", MeshCache.Get("bomb socket", BombKit.Socket));
        socket.Tag = "PlugEnter";
        // Stands on the socket from y 0 to 0.1. The width of 0.9 leaves a gap of 0.1 to the next
        // slot, so the boxes in a row don't overlap.
        socket.Add(new BoxCollider(new Vector3(0.9f, 0.1f, 0.7f)) { Center = new Vector3(0, 0.05f, 0) });
        return socket;
    }

    /// <summary>Twelve keys under the board: three digits a row, and delete, 0 and enter at the foot.</summary>
    private static List<BombButton> Keypad(SceneObject turntable)
    {
        var pad = turntable.AddChild("Keypad", new(KeypadX, KeyDepth, 0.55f));
        // Listed by place, not by id: place 10 holds the id 0, and gets column 1 and row 3, the
        // middle of the foot row.
        int[] order = [1, 2, 3, 4, 5, 6, 7, 8, 9, BombButton.Delete, 0, BombButton.Enter];
        var keys = new List<BombButton>();
        foreach (var (place, id) in order.Index())
        {
            var (column, row) = (place % 3, place / 3);
            var colour = id switch
            {
                BombButton.Enter => UiColors.Green,
                BombButton.Delete => UiColors.Red,
                _ => Palette.Cream,
            };
            // Centres the grid of three by four on the pad: columns run from -1 to 1 and rows from
            // -1.5 to 1.5 key pitches.
            var keyAt = new Vector3((column - 1) * BombKit.KeyPitch, 0, (row - 1.5f) * BombKit.KeyPitch);
            var key = pad.AddChild($"Key {id}", keyAt);
            key.Tag = "Button";
            // The colour is part of the cache key, so keys of one colour share a mesh and the
            // green and red caps stay apart from the cream ones.
            key.AddMesh("Cap", MeshCache.Get(("bomb key", colour), m => BombKit.Key(m, colour)));
            key.Add(new BoxCollider(new Vector3(0.8f, 0.2f, 0.8f)) { Center = new Vector3(0, -0.1f, 0) });
            var caption = id switch { BombButton.Enter => "OK", BombButton.Delete => "<", _ => $"{id}" };
            Face(key, caption, TextStyles.Strong with { Size = 80, Color = UiColors.Ink }, new(0, -0.19f, 0), 0.42f);
            keys.Add(key.Add(new BombButton { id = id }));
        }

        return keys;
    }

    private static (Label Display, Label Shadow, Animator Shake) AddDisplay(SceneObject turntable)
    {
        var holder = turntable.AddChild("Display", new(KeypadX, KeyDepth - 0.05f, -1.6f));
        var shadow = Face(holder, "8888", TextStyles.Huge with { Color = Color.Hex(0x3a1010) }, Vector3.Zero, 0.62f);
        // Lies 0.01 lower than the shadow, which puts it in front of the shadow once the board has
        // turned.
        var display = Face(holder, "****", TextStyles.Huge with { Color = Color.White }, new(0, -0.01f, 0), 0.62f);
        var shake = holder.Add(new Animator());
        shake.State("Idle", new Clip(1).Position(holder, (0, holder.LocalPosition)));
        // Swings to each side by less and less, 0.12 down to 0.05, and ends where it began. The
        // offsets are taken from the holder's position at build time, so moving the holder later
        // would make both clips pull it back.
        shake.State(BombDefuseManager.ShakeState, new Clip(0.5f).Position(
            holder,
            (0, holder.LocalPosition),
            (0.1f, holder.LocalPosition + new Vector3(0.12f, 0, 0)),
            (0.2f, holder.LocalPosition - new Vector3(0.12f, 0, 0)),
            (0.3f, holder.LocalPosition + new Vector3(0.08f, 0, 0)),
            (0.4f, holder.LocalPosition - new Vector3(0.05f, 0, 0)),
            (0.5f, holder.LocalPosition)).Event(0.5f, ShakenEvent)).Then("Idle", 0.05f);
        return (display, shadow, shake);
    }

    /// <summary>The code, scribbled on a note stuck beside the keypad.</summary>
    private static Label AddNote(SceneObject turntable)
    {
        var note = turntable.AddChild("Note", new(-2.05f, KeyDepth, 0.9f));
        note.AddMesh("Paper", MeshCache.Get("bomb note", BombKit.Note));
        var ink = TextStyles.Strong with { Size = 64, Color = Color.Hex(0x1c3a9a) };
        // Starts empty; BombScene passes this label to BombDefuseManager as its passwordText.
        return Face(note, "", ink, new(0, -0.03f, 0), 0.5f);
    }

    /// <summary>
    /// Text printed flat on a surface that faces down, so that it reads once the board is turned over.
    /// </summary>
    private static Label Face(SceneObject on, string text, TextStyle style, Vector3 at, float metresHigh)
    {
        var holder = on.AddChild("Print", at, PrintedUnderneath);
        // Canvas units per metre, chosen so that the font size comes out metresHigh tall: size 80
        // at 0.42 gives about 190 units per metre. These are metres in the board's own space,
        // before BombScene scales it down.
        var canvas = holder.WorldCanvas("Print", default, style.Size / metresHigh);
        // The text has to turn with the board instead of swinging round to the camera.
        canvas.Renderer.FacesCamera = false;
        return canvas.Label(text, style).Sized(style.Size * 5, style.Size * 1.4f);
    }
}
