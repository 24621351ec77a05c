using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Game.GuardEvent.Crowd.Scene;
using Brevantor.Game.GuardEvent.Scope;
using Brevantor.Game.GuardEvent.Scope.Scene;

namespace Brevantor.Game.GuardEvent.GlassJump.Scene;

/// <summary>
/// Glass jump: a bridge of eight pairs of glass panels across the guard's view, high over a crash mat, and five
/// contestants waiting on the left-hand tower to cross to the right.
/// </summary>
public static class GlassJumpScene
{
    public const int Game = 4;

    private const int Steps = 8;
    private const int Crossers = 5;
    private const int Shards = 10;
    private const float Countdown = 20;

    // The wait before each jump is drawn anew every frame, so it comes out near the shortest: about 0.8 s, and over
    // 30 s for all five to cross unhindered. The clock runs out with most of them still on the bridge, and a quick
    // shot still finds some there once the cracked panels are gone.
    private static readonly Vector2 JumpWait = new(0.7f, 1.2f);
    private const float Height = 3;
    private const float StepPitch = 1.3f;
    private const float PanelSide = 1.2f;
    private const float PanelApart = 0.85f;
    private const float BridgeZ = -13;
    private const float TowerX = 6.2f;
    private const float TowerWidth = 2;

    // The arrows hang from their place over a panel down to just above it, as the guard looks down on the bridge.
    private const float ArrowDrop = 1.7f;

    // The scope first looks left of the middle, where the contestants wait, and sweeps the whole bridge.
    private const float FirstLook = -3;
    private static readonly Color GlassTint = Color.Hex(0x9fe8ff).WithAlpha(0.55f);
    private static readonly Material GlassLook = Material.Glass with { Color = GlassTint };

    public static void Build(SceneObject root)
    {
        var post = ScopeScene.Build(root, new ScopeSetup(
            "Glass jump",
            Game,
            new Vector3(FirstLook, Height + 0.4f, BridgeZ),
            (FirstLook - TowerX, FirstLook + TowerX),
            (-1.6f, 1.6f),
            Countdown)
        {
            StandHeight = 5.5f,
        });
        var level = post.Level;
        Arena.Build(level, 26, near: 2, far: -22, Palette.Grass, Palette.Yellow);
        Frame(level);
        var panels = new List<BreakableGlassItem>();
        for (var step = 0; step < Steps; step++)
        {
            var x = -(Steps - 1) / 2f * StepPitch + step * StepPitch;
            panels.Add(Panel(level, new Vector3(x, Height, BridgeZ + PanelApart)));
            panels.Add(Panel(level, new Vector3(x, Height, BridgeZ - PanelApart)));
        }

        Shatter(level);
        var holder = level.AddChild("Contestants");
        var game = level.AddChild("Bridge");
        var contestants = new List<GlassJumpCharController>();
        var controller = game.Add(new DalgonaGlassJump
        {
            breakableGlassItems = panels,
            glassJumpCharControllers = contestants,
            randFinishPoints =
            [
                new(TowerX - 0.5f, Height, BridgeZ - 0.6f), new(TowerX, Height, BridgeZ + 0.5f),
                new(TowerX + 0.5f, Height, BridgeZ - 0.2f),
            ],
            charSelectionTimes = JumpWait,
            tutorialArrows = post.Arrows(Steps, ArrowDrop),
            tutorialObj = post.RuleHint(Game),
            camRef = post.CamRef,
        });
        for (var i = 0; i < Crossers; i++)
        {
            // On the tower's inner edge, facing the bridge.
            var at = new Vector3(-TowerX + 0.45f + i % 2 * 0.4f, Height, BridgeZ - 0.9f + i * 0.45f);
            contestants.Add(Crosser(holder, at, i, controller));
        }
    }

    /// <summary>Two towers, the beams that carry the panels, and the crash mat under them.</summary>
    private static void Frame(SceneObject level) => level.AddMesh(
        "Frame", m => PlaygroundKit.GlassBridge(m, Steps * StepPitch + 1, Height, TowerX, TowerWidth),
        new Vector3(0, 0, BridgeZ));

    private static BreakableGlassItem Panel(SceneObject level, Vector3 at)
    {
        var panel = level.AddMesh(
            "Glass", m => PlaygroundKit.GlassPanel(m, PanelSide), at, material: GlassLook);
        var zone = panel.AddChild("Hit zone");
        zone.Layer = GameLayers.Shot;
        var renderer = panel.Get<MeshRenderer>()!;
        renderer.CastsShadow = false;
        var outline = panel.Add(new OutlineHighlight { renderers = [renderer], color = Contestants.RuleBreaker });
        outline.Enabled = false;
        return panel.Add(new BreakableGlassItem
        {
            myType = ShotItemType.Glass,
            outline = outline,
            myCollider = zone.Add(new BoxCollider(new Vector3(PanelSide, 0.25f, PanelSide)) { IsTrigger = true }),
        });
    }

    /// <summary>Shards that scatter where a panel breaks, hidden until then.</summary>
    private static void Shatter(SceneObject level)
    {
        var effect = level.AddChild("Shards", new Vector3(0, -20, 0));
        for (var i = 0; i < Shards; i++)
        {
            var at = new Vector3((i % 4 - 1.5f) * 0.35f, 0.1f * (i % 3), (i / 4 - 1) * 0.4f);
            var spin = new Vector3(i * 37, i * 53, 0);
            var shard = effect.AddMesh("Shard", PlaygroundKit.GlassShard, at, spin, GlassLook);
            shard.Add(new BoxCollider(PlaygroundKit.ShardSize));
            shard.Add(new RigidBody { Mass = 0.2f });
            shard.Hide();
        }

        effect.Add(new GlassJumpBrokenGlassController());
    }

    private static GlassJumpCharController Crosser(SceneObject holder, Vector3 at, int index, DalgonaGlassJump bridge)
    {
        var contestant = Contestants.Build(
            holder, Contestants.Look(1300 + index, Contestants.Tracksuit(index + 1)), at, yaw: 90, isFar: false);
        var person = contestant.Person;
        person.Animator.State(GlassJumpCharController.JumpingState, GameMoves.Leap.Clip).Then(Person.IdleState, 0.15f);
        person.Idling(Moves.Idle, index * 0.5f);
        return person.Add(new GlassJumpCharController
        {
            glassJumpController = bridge,
            _animator = person.Animator,
            ragdoll = contestant.Ragdoll,
            outline = contestant.Outline,
            myCollider = contestant.Hit,
        });
    }
}
