/*
 * Puts glowing chevrons on the ground before an obstacle and a floating arrow above it, both
 * showing which way to dodge. AddTo builds them once, when ObstacleRoad makes the obstacle, and
 * takes the direction from the sign of the gap. After that LateUpdate sizes the arrow each frame
 * by the cop's distance, while the chevrons stay as they are.
 */
using Brevantor.Art.Meshes;

namespace Brevantor.Game.Levels.Street.Chase.Scene;

/// <summary>Points the way past an obstacle. Only the next obstacle shows its arrow, so that none misleads.</summary>
internal sealed class Signpost : Component
{
    /// <summary>
    /// The arrow shows over 17 - 3 = 14 metres, less than the 15 between ObstacleRoad's slots, so
    /// two are never up together. Widen this range or close up the slots and they overlap.
    /// </summary>
    private const float ShownFrom = 17;
    private const float ShownUntil = 3;
    private const float PopMetres = 1.5f;
    private const float NudgeDegreesPerSecond = 720;
    private const float Nudge = 0.14f;

    private static readonly Vector2[] UpArrow =
    [
        new(0, 0.66f), new(-0.66f, 0), new(-0.26f, 0), new(-0.26f, -0.6f),
        new(0.26f, -0.6f), new(0.26f, 0), new(0.66f, 0),
    ];

    private static readonly Vector2[] Chevron =
        [new(0, 0.9f), new(-0.55f, 0), new(-0.55f, -0.6f), new(0, 0.3f), new(0.55f, -0.6f), new(0.55f, 0)];

    private readonly SceneObject arrow;

    private Signpost(SceneObject arrow) => this.arrow = arrow;

    /// <param name="gap">How far to the right of the obstacle the way past it lies; 0 to leap it.</param>
    public static void AddTo(SceneObject obstacle, float gap)
    {
        var side = MathF.Sign(gap);
        var paint = obstacle.AddMesh("Chevrons", MeshCache.Get(Chevron, Chevrons), new(gap, 0, side == 0 ? -3 : -1.2f));
        paint.Get<MeshRenderer>()?.CastsShadow = false;

        // The arrow mesh points up, and the post turns it: a gap of 2.05 gives side 1 and -90
        // degrees, so it points right. A gap of 0 leaves it upright and lower.
        var post = obstacle.AddChild("Signpost", new(side * 0.4f, side == 0 ? 1.9f : 2.5f, 0), new(0, 0, -90 * side));
        var arrow = post.AddMesh("Arrow", MeshCache.Get(UpArrow, Arrow));
        arrow.Get<MeshRenderer>()?.Outline = new Outline(Palette.Ink, 7);
        // The component sits on the post, so hiding the arrow does not switch off the code that
        // must show it again.
        post.Add(new Signpost(arrow));
    }

    protected override void LateUpdate()
    {
        var cop = CharController.Instance;
        var ahead = Object.Position.Z - cop.Object.Position.Z;
        // Size grows from 0 at 17 metres to 1 at 15.5, holds until 4.5 and is back to 0 at 3. Past
        // the obstacle it clamps to 0.
        var size = Maths.Clamp01(MathF.Min(ShownFrom - ahead, ahead - ShownUntil) / PopMetres);
        arrow.Active = cop.onRun && size > 0;
        arrow.LocalScale = new Vector3(Ease.OutBack.At(size));
        // The offset is local to the turned post, so the arrow nudges along the direction it
        // points in.
        arrow.LocalPosition = Vector3.Up * Nudge * Maths.Sin(Time.Now * NudgeDegreesPerSecond);
    }

    private static void Arrow(MeshBuilder m) => m.Extrude(Palette.Yellow.Glowing(0.8f), default, UpArrow, 0.16f, 0.04f);

    private static void Chevrons(MeshBuilder m)
    {
        foreach (var z in Variety.Spread(3, 3.6f))
        {
            m.Decal(Palette.Yellow.Glowing(0.6f), new(0, 0.03f, z), Chevron, new(-90, 180, 0));
        }
    }
}
