using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;

namespace Brevantor.Game.Levels.Street.Chase.Scene;

/// <summary>Builds the obstacle course of the foot chase. It begins where the runner stands, and runs along +z.</summary>
public static class ObstacleRoad
{
    /// <summary>From the runner's spot to the end of the chase.</summary>
    public const float Length = FirstSlot + SlotCount * SlotGap;

    private const int SlotCount = 6;
    private const float FirstSlot = 17;
    private const float SlotGap = 15;
    private const float SideLane = 0.9f;

    // A dodge is judged a stride and a half into the trigger: just as the cop gets to the obstacle.
    private const float TriggerLead = 2.6f;
    private const float TriggerTail = 0.6f;

    private const float CrashSeconds = 0.7f;

    private static readonly Vector2[] UpArrow =
        [new(0, 0.55f), new(-0.55f, 0), new(-0.22f, 0), new(-0.22f, -0.5f), new(0.22f, -0.5f), new(0.22f, 0), new(0.55f, 0)];

    private static readonly Vector2[] Chevron =
        [new(0, 0.9f), new(-0.55f, 0), new(-0.55f, -0.6f), new(0, 0.3f), new(0.55f, -0.6f), new(0.55f, 0)];

    /// <summary>The manager's object is the one to move to the runner.</summary>
    public static RandomizedRunRoadManager Build(SceneObject parent)
    {
        var road = parent.AddChild("Obstacle road");
        for (var i = 0; i < SlotCount; i++)
        {
            var slot = road.AddChild($"Slot {i}", Vector3.Forward * (FirstSlot + i * SlotGap));
            slot.AddChild("Left lane", Vector3.Left * SideLane);
            slot.AddChild("Middle lane");
            slot.AddChild("Right lane", Vector3.Right * SideLane);
        }

        var pools = parent.AddChild("Obstacles");
        return road.Add(new RandomizedRunRoadManager
        {
            leftItems = [.. Obstacles.OnTheLeft.Select(pile => Obstacle(pools, pile, SwiperDir.right))],
            midItems = [.. Obstacles.Across.Select(row => Obstacle(pools, row, SwiperDir.up))],
            rightItems = [.. Obstacles.OnTheRight.Select(pile => Obstacle(pools, pile, SwiperDir.left))],
        });
    }

    private static SceneObject Obstacle(SceneObject pools, Obstacles.Piece[] pieces, SwiperDir dodge)
    {
        var obstacle = pools.AddChild($"Obstacle ({dodge})");
        obstacle.Hide();
        obstacle.Add(new BoxCollider(new Vector3(8, 3, TriggerLead + TriggerTail))
        {
            Center = new Vector3(0, 1.5f, (TriggerTail - TriggerLead) / 2),
            IsTrigger = true,
        });

        var parts = Array.ConvertAll(pieces, piece =>
        {
            var part = obstacle.AddMesh("Piece", MeshCache.Get(piece.Model, piece.Model), new(piece.X, piece.Y, 0), new(0, piece.Yaw, 0));
            part.LocalScale = new Vector3(piece.Scale);
            return part;
        });
        var sign = Signpost(obstacle, dodge);
        var whack = obstacle.AddParticles("Crash", Effect.Whack with { Children = [.. Effect.Whack.Children, Effect.Dust] }, Vector3.Up, scale: 2);
        obstacle.Add(new DodgeItemController { ItemDir = dodge }).Struck += () =>
        {
            sign.Hide();
            whack.Play();
            SoundManager.instance?.Play(WhichSound.Tekme);
            Array.ForEach(parts, Scatter);
        };
        return obstacle;
    }

    /// <summary>An arrow over the obstacle and chevrons on the road, both pointing the way past it.</summary>
    private static SceneObject Signpost(SceneObject obstacle, SwiperDir dodge)
    {
        var side = dodge switch { SwiperDir.left => -1, SwiperDir.right => 1, _ => 0 };
        var chevrons = obstacle.AddMesh("Chevrons", MeshCache.Get(nameof(Chevron), m =>
        {
            foreach (var z in Variety.Spread(3, 3.6f))
            {
                m.Decal(Palette.Lime.Glowing(0.6f), new(0, 0.03f, z), Chevron, new(-90, 180, 0));
            }
        }), new Vector3(side * (SideLane + DodgeSteering.LaneWidth), 0, side == 0 ? -3 : -1.2f));
        chevrons.Get<MeshRenderer>()?.CastsShadow = false;

        var sign = obstacle.AddChild("Sign", new Vector3(side * 0.35f, side == 0 ? 1.55f : 2.3f, 0), new Vector3(0, 0, -90 * side));
        var arrow = sign.AddMesh("Arrow", MeshCache.Get(nameof(UpArrow), m => m.Extrude(Palette.Lime.Glowing(0.7f), default, UpArrow, 0.16f, 0.04f)));
        arrow.Get<MeshRenderer>()?.Outline = new Outline(Palette.Ink, 5);
        arrow.Add(new Animator()).State("Nudge", new Clip(0.5f, loops: true)
            .Position("", (0, Vector3.Zero), (0.25f, Vector3.Up * 0.25f), (0.5f, Vector3.Zero)));
        return sign;
    }

    private static void Scatter(SceneObject part)
    {
        // Outwards as well as onwards, so that nothing lands in the way of the next obstacle.
        var outwards = part.Position.X >= 0 ? 1 : -1;
        var landing = part.Position.Flat + new Vector3(outwards * Rng.Range(1.2f, 2.4f), 0, Rng.Range(6.5f, 9));
        part.TweenJump(landing, Rng.Range(0.9f, 2), 1, CrashSeconds);
        part.TweenLocalRotation(new Vector3(360, Rng.Range(-90f, 90), 0), CrashSeconds, unwrapped: true);
    }
}
