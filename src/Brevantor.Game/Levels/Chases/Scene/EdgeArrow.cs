namespace Brevantor.Game.Levels.Chases.Scene;

/// <summary>
/// Points from the edge of the screen at whoever is chased while they are out of sight, or hidden under the bars at
/// the top, so that a player who has just taken off knows at once which way to look.
/// </summary>
public sealed class EdgeArrow : Component
{
    private const float Inset = 80;

    /// <summary>The arrow: drawn pointing down, turned towards the target.</summary>
    public required Widget arrow { get; init; }

    public required Camera view { get; init; }

    public required SceneObject target { get; init; }

    /// <summary>Whether the arrow may show at all: only while the chase is on.</summary>
    public required Func<bool> isChasing { get; init; }

    /// <summary>The part of the screen in which the target counts as seen: clear of the bars and hints.</summary>
    public Rect seen { get; init; } = new(90, 330, Screen.Width - 180, Screen.Height - 330 - 320);

    protected override void LateUpdate()
    {
        var place = view.WorldToScreen(target.Position);
        var point = place.XY;
        var isInSight = place.Z > 0 && seen.Contains(point);
        if (!isChasing() || isInSight)
        {
            arrow.Hide();
            return;
        }

        // A point behind the camera projects mirrored; turn it round so that the arrow still points the right way.
        var centre = seen.Center;
        var towards = place.Z > 0 ? point - centre : centre - point;
        if (towards.LengthSquared() < 1)
        {
            towards = Vector2.UnitY;
        }

        arrow.Show();
        arrow.Position = new Vector3(EdgePoint(centre, towards), 0);
        arrow.LocalAngles = new Vector3(0, 0, MathF.Atan2(towards.Y, towards.X) * 180 / MathF.PI + 90);
    }

    /// <summary>Where a line from the middle of the seen part, heading one way, leaves it.</summary>
    private Vector2 EdgePoint(Vector2 centre, Vector2 towards)
    {
        var half = seen.Size / 2;
        var reach = MathF.Min(
            towards.X == 0 ? float.MaxValue : half.X / MathF.Abs(towards.X),
            towards.Y == 0 ? float.MaxValue : half.Y / MathF.Abs(towards.Y));
        // Drawn a little inside the edge, so that the whole arrow is clear of the bars.
        return centre + towards * reach - Vector2.Normalize(towards) * Inset;
    }
}
