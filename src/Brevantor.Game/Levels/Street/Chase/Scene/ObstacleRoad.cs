using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;

namespace Brevantor.Game.Levels.Street.Chase.Scene;

/// <summary>Builds the obstacle course of the foot chase, from where the runner stands along +z.</summary>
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

        var side = dodge switch { SwiperDir.left => -1, SwiperDir.right => 1, _ => 0 };
        Signpost.AddTo(obstacle, side * (SideLane + DodgeSteering.LaneWidth));

        var parts = Array.ConvertAll(pieces, piece => Part(obstacle, piece));
        var whack = obstacle.AddParticles("Crash", Effect.Whack, Vector3.Up, scale: 2);
        obstacle.Add(new DodgeItemController { ItemDir = dodge }).Struck += () =>
        {
            whack.Play();
            SoundManager.instance?.Play(WhichSound.Tekme);
            Array.ForEach(parts, Scatter);
        };
        return obstacle;
    }

    private static SceneObject Part(SceneObject obstacle, Obstacles.Piece piece)
    {
        var mesh = MeshCache.Get(piece.Model, piece.Model);
        var part = obstacle.AddMesh("Piece", mesh, new Vector3(piece.X, piece.Y, 0), new Vector3(0, piece.Yaw, 0));
        part.LocalScale = new Vector3(piece.Scale);
        return part;
    }

    private static void Scatter(SceneObject part)
    {
        // Outwards as well as onwards, so that nothing lands in the way of the next obstacle.
        var outwards = part.Position.X >= 0 ? 1 : -1;
        var landing = part.Position.Flat + new Vector3(outwards * Rng.Range(1.4f, 2.4f), 0, Rng.Range(5f, 7.5f));
        part.TweenJump(landing, Rng.Range(0.9f, 2), 1, CrashSeconds);
        part.TweenLocalRotation(new Vector3(360, Rng.Range(-90f, 90), 0), CrashSeconds, unwrapped: true);
    }
}
