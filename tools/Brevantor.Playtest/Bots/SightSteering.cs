using Brevantor.Game.Levels.Shooter.Route;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// Turns the shooter's first-person sight onto a point as a player does, with a finger held on the view and dragged:
/// the aim reads a drag, from where the press began, as so many pixels a degree. When the finger has run out of room,
/// it lifts and presses again on the side away from the point, so that the next drag has room.
/// </summary>
/// <param name="Reach">Where the finger may drag, clear of the screen's edges.</param>
/// <param name="LongestDrag">The furthest the finger drags in one step, in pixels, at a quick player's pace.</param>
/// <param name="StepSeconds">How long one step takes.</param>
public sealed record SightSteering(Rect Reach, float LongestDrag, float StepSeconds)
{
    /// <summary>The finger's room on the portrait screen, and a quick player's pace.</summary>
    public static SightSteering Thumb { get; } =
        new(Rect.Between(new Vector2(60, 60), new Vector2(1020, 1860)), LongestDrag: 180, StepSeconds: 0.1f);

    /// <summary>
    /// One step of the held finger toward the point: a drag, or a fresh press when it has run out of room.
    /// </summary>
    public void Toward(Playthrough game, PlayerRotator rotator, Vector3 point)
    {
        var wanted = FingerFor(rotator, point);
        var reachable = Vector2.Clamp(wanted, Reach.Min, Reach.Max);
        if (wanted != reachable && Vector2.Distance(Pointer.Position, reachable) < 1)
        {
            if (Pointer.IsDown)
            {
                game.Up();
            }

            game.Wait(Gestures.ReactionSeconds);
            game.Down(RegripFor(wanted));
            return;
        }

        var drag = reachable - Pointer.Position;
        var step = drag.Length() > LongestDrag ? drag / drag.Length() * LongestDrag : drag;
        game.Move(Pointer.Position + step, StepSeconds);
    }

    /// <summary>
    /// Where the finger must be, from where it pressed, to turn the sight onto a point, within the aim's limits. It may
    /// lie off the screen.
    /// </summary>
    public static Vector2 FingerFor(PlayerRotator rotator, Vector3 point)
    {
        var seen = rotator.Object.ToLocal(point) - rotator.Object.ToLocal(rotator.cameraTransforms[1].Position);
        var yaw = Maths.Atan2(seen.X, seen.Z);
        var pitch = -Maths.Atan2(seen.Y, MathF.Sqrt(seen.X * seen.X + seen.Z * seen.Z));
        var limits = rotator.inputs;
        (yaw, pitch) = (Math.Clamp(yaw, limits.xMin, limits.xMax), Math.Clamp(pitch, limits.yMin, limits.yMax));
        var divider = limits.interpolationDivider;
        var start = rotator.objStartRot;
        var x = rotator.inputStartPos.X + (yaw - start.Y) * divider;
        var y = rotator.inputStartPos.Y - (pitch - start.X) * divider;
        return new Vector2(x, y);
    }

    /// <summary>A fresh press on the far side from where the finger would have to go.</summary>
    private Vector2 RegripFor(Vector2 wanted)
    {
        var (left, right, low, high) = (Reach.Min.X + 80, Reach.Max.X - 80, Reach.Min.Y + 300, Reach.Max.Y - 300);
        return new Vector2(
            wanted.X > Reach.Max.X ? left : wanted.X < Reach.Min.X ? right : Math.Clamp(wanted.X, left, right),
            wanted.Y > Reach.Max.Y ? low : wanted.Y < Reach.Min.Y ? high : Math.Clamp(wanted.Y, low, high));
    }
}
