/*
 * Puts together the objects behind a level's takedowns and wires them to each other. The
 * constructor makes the red frame and the one knife counter, which is handed to each tool and to
 * each armed person. Each call of Taser, Baton or Spray makes a new hidden object with its
 * manager, hint and models, so a level calls only for the tools it offers. Baton and Spray share
 * the helpers that place the tool before the suspect, build the hand and bound the drag.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.Weapons;

namespace Brevantor.Game.Levels.Takedowns.Scene;

/// <summary>
/// Builds a level's takedowns: one knife counter, the tools that the level offers, and the suspects who may resist.
/// Every tool comes hidden. To start one, show its object and call its <c>Init</c>.
/// </summary>
public sealed class TakedownKit
{
    private const float CloseUpDetail = 2;
    private const float ToolScale = 1.35f;
    private const float CrownHeight = 1.85f;

    // So early that even a click of one frame lands its blow.
    private const float ImpactTime = 0.01f;

    private static readonly ParticleEffect Singed = Effect.Smoke with { Size = (0.1f, 0.16f), Life = (0.6f, 0.9f) };
    private static readonly Vector2 MarkerStart = new(-270, -40);
    private static readonly Rect MarkerBox = new(-330, -300, 660, 700);
    private static readonly Vector2 HandReach = new(0.6f, 0.6f);

    private readonly SceneObject root;
    private readonly Camera camera;
    private readonly Widget hud;

    /// <param name="isBorderCheck">See <see cref="ResisterHitManager.isBorderCheck"/>.</param>
    public TakedownKit(SceneObject parent, Camera camera, Widget hud, bool? isBorderCheck)
    {
        (root, this.camera, this.hud) = (parent.AddChild("Takedowns"), camera, hud.Group("Takedowns"));
        var redFrame = TakedownHud.RedFrame(this.hud);
        Counter = HiddenChild("Knife counter")
            .Add(new ResisterHitManager { hitRedPanel = redFrame, isBorderCheck = isBorderCheck });
    }

    public ResisterHitManager Counter { get; }

    /// <summary>Teaches a person the states of <see cref="Resister"/>, and "scare", which draws the knife.</summary>
    /// <returns>The knife in the person's hand.</returns>
    public SceneObject Arm(Person person) => ResisterStates.Teach(person, Counter);

    public TazerManager Taser(Vector3 suspectAt = default)
    {
        var holder = HiddenChild("Taser");
        // The smoke sits 1.85 above suspectAt. The lightning is its child, half of that lower, at
        // 0.925, and so goes wherever the smoke goes.
        var smoke = holder.AddParticles("Shock", Singed, suspectAt + Vector3.Up * CrownHeight);
        smoke.Object.AddParticles("Lightning", Effect.Shock, Vector3.Down * CrownHeight / 2);
        var taser = holder.Add(new TazerManager
        {
            camTra = camera.Object,
            hitManager = Counter,
            tutorial = TakedownHud.Hint(hud, TakedownText.TaserHint, hand => hand.Dragging(-MarkerStart)),
            aimObj = TakedownHud.Marker(hud, MarkerStart),
            Box = MarkerBox,
            HitEffect = smoke,
        });

        // The gun hangs from the camera and not from the holder, so hiding the holder does not
        // hide it; TaserRig shows and hides it.
        var gun = Gun.Build(camera.Object, HandTools.Taser);
        gun.AddMesh("Hand", HandTools.Fist);
        gun.FindAll<MeshRenderer>().ForEach(part => part.CastsShadow = false);
        gun.Hide();
        // TaserRig takes the first wire's Enabled as the sign that the taser is firing, so there
        // must be at least one wire, and they start disabled.
        LineRenderer[] wires = [Wire(Palette.Cyan), Wire(Palette.Yellow)];
        holder.Add(new TaserRig { Camera = camera, Taser = taser, Gun = gun, Wires = wires });
        return taser;

        LineRenderer Wire(Color colour) =>
            holder.Add(new LineRenderer { Width = 0.01f, EndWidth = 0.03f, Tint = colour, Enabled = false });
    }

    /// <param name="plane">XY for a camera that looks along +z, ZY for one that looks along -x.</param>
    public BatonManager Baton(Vector3 suspectAt, HitCoordinate plane)
    {
        var holder = HiddenChild("Baton");
        // The drag moves this empty object and the swing moves the hand below it, so neither
        // overwrites the other's position.
        var tip = InFrontOf(holder, suspectAt, plane, new Vector3(0, 1.25f, -0.3f));
        var hand = Holding(tip, HandTools.Baton);
        // The bursts belong to the holder and not to the tool, so one stays where the blow landed
        // while the baton is dragged on.
        var manager = holder.Add(new BatonManager
        {
            camTra = camera.Object,
            hitManager = Counter,
            tutorial = TakedownHud.Hint(hud, TakedownText.BatonHint, finger => finger.Tapping()),
            hitCoordinate = plane,
            Box = BoxAround(tip, plane),
            batonAnimator = tip.Add(new Animator()),
            hitEffects = [.. Resister.Struck.Select(_ => holder.AddParticles("Whack", Effect.Whack))],
        });
        TeachSwing(manager.batonAnimator, hand, tip.Add(new Baton { batonManager = manager }));
        return manager;
    }

    /// <inheritdoc cref="Baton"/>
    public PepperGasManager Spray(Vector3 suspectAt, HitCoordinate plane)
    {
        var holder = HiddenChild("Spray");
        var can = InFrontOf(holder, suspectAt, plane, new Vector3(0.2f, 1.15f, -1.2f));
        var hand = Holding(can, HandTools.SprayCan);
        // The jet is a child of the hand, so the hand's tilt and scale also carry the nozzle
        // point.
        hand.LocalAngles = new Vector3(-4, -16, 0);
        return holder.Add(new PepperGasManager
        {
            camTra = camera.Object,
            hitManager = Counter,
            tutorial = TakedownHud.Hint(hud, TakedownText.SprayHint, finger => finger.Holding()),
            hitCoordinate = plane,
            Box = BoxAround(can, plane),
            sprayTra = can,
            sprayEffect = hand.AddParticles("Jet", Effect.PepperJet, HandTools.SprayNozzle),
        });
    }

    private static void TeachSwing(Animator animator, SceneObject hand, Baton relay)
    {
        var (raised, raisedAngles) = (new Vector3(0.36f, -0.2f, -0.6f), new Vector3(-8, -10, -10));
        var (landed, landedAngles) = (new Vector3(0.3f, -0.2f, -0.42f), new Vector3(48, -36, 0));
        animator.State(BatonManager.IdleState, new Clip(1.2f, loops: true)
            .Position(hand, (0, raised), (0.6f, raised + Vector3.Up * 0.03f), (1.2f, raised))
            .Angles(hand, (0, raisedAngles), (0.6f, raisedAngles + new Vector3(-7, 0, 3)), (1.2f, raisedAngles)));
        // The swing has no wind-up: it starts in the landed pose, so that the blow can count at
        // 0.01 s, holds it to 0.1 s and ends in the pose with which the idle clip begins.
        animator.State(BatonManager.HitState, new Clip(0.35f)
            .Position(hand, (0, landed), (0.1f, landed), (0.35f, raised))
            .Angles(hand, (0, landedAngles), (0.1f, landedAngles), (0.35f, raisedAngles))
            .Event(ImpactTime, relay.OnHitPoint));
    }

    private static SceneObject InFrontOf(SceneObject holder, Vector3 suspectAt, HitCoordinate plane, Vector3 offset)
    {
        // Offsets are written for a camera along +z, where a negative z brings the tool nearer to
        // it. For ZY the turn of -90 degrees takes the baton's (0, 1.25, -0.3) to (0.3, 1.25, 0),
        // which is again towards the camera.
        var facing = new Vector3(0, plane == HitCoordinate.XY ? 0 : -90, 0);
        return holder.AddChild("Tool", suspectAt + Rotations.FromEuler(facing).Rotate(offset), facing);
    }

    private static SceneObject Holding(SceneObject parent, Action<MeshBuilder> tool)
    {
        var hand = parent.AddMesh("Hand", MeshBuilder.Build(m =>
        {
            tool(m);
            HandTools.Fist(m);
        }, CloseUpDetail));
        hand.Get<MeshRenderer>()?.CastsShadow = false;
        hand.LocalScale = new Vector3(ToolScale);
        return hand;
    }

    /// <summary>
    /// The tool must be in place already, since the box is laid around where it stands. The first
    /// axis is X or Z by plane, as in HandHeldTool.Spot; otherwise the drag would be held to the
    /// wrong range.
    /// </summary>
    private static Rect BoxAround(SceneObject tool, HitCoordinate plane) => Rect.Around(
        new Vector2(plane == HitCoordinate.XY ? tool.Position.X : tool.Position.Z, tool.Position.Y), HandReach);

    private SceneObject HiddenChild(string name)
    {
        var child = root.AddChild(name);
        child.Hide();
        return child;
    }
}
