/*
 * A press outside the interface records the starting angles and pointer position; while it is
 * held, Update eases the object towards a yaw measured from that start.
 */
namespace Brevantor.Game.Shell.Home;

/// <summary>Lets the player turn its object with a swipe that starts outside the interface.</summary>
public sealed class PoliceStationRotate : Component
{
    private const float DegreesPerSwipe = 40;
    private const float FollowPerFrame = 0.4f;

    private bool isDown;
    private Vector3 startRot;
    private Vector2 startMousePos;

    public float swipeWidth { get; init; } = 500;

    protected override void Update()
    {
        if (Pointer.Pressed && !Pointer.IsOverInterface)
        {
            (isDown, startRot, startMousePos) = (true, Object.Angles, Pointer.Position);
        }

        isDown &= Pointer.IsDown;
        if (isDown)
        {
            // At the default width, dragging 500 units left adds 40 degrees; dragging right
            // subtracts.
            var yaw = startRot.Y + (startMousePos.X - Pointer.Position.X) * DegreesPerSwipe / swipeWidth;
            // Covers 0.4 of the remaining turn each frame, and stops on release even if short of
            // it.
            Object.Rotation =
                Quaternion.Lerp(Object.Rotation, Rotations.FromEuler(startRot with { Y = yaw }), FollowPerFrame);
        }
    }
}
