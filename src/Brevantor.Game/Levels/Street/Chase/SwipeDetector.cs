namespace Brevantor.Game.Levels.Street.Chase;

/// <summary>Turns quick drags into the cop's dodges. It measures in game time, so slow motion forgives.</summary>
public sealed class SwipeDetector : Component
{
    // A flick can begin and end between two readings of the clock.
    private const float BriefestSwipe = 0.0001f;

    private CharController? myCharController;
    private Vector2 startPos;
    private float touchTimeStart;
    private bool isDown;

    /// <summary>The slowest swipe that counts, in pixels a second.</summary>
    public float throwForce { get; init; } = 5;

    /// <summary>A press that lasts this long is judged without waiting for its release.</summary>
    public required float waitTime { get; init; }

    public bool isActive { get; set; }
    public SwiperDir swiperDir { get; private set; } = SwiperDir.down;

    private float timeInterval => Time.Now - touchTimeStart;

    public static SwiperDir DirectionOf(Vector2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y)
        ? direction.X > 0 ? SwiperDir.right : SwiperDir.left
        : direction.Y > 0 ? SwiperDir.up : SwiperDir.down;

    public void OnInit(CharController charController) =>
        (myCharController, isActive, swiperDir) = (charController, false, SwiperDir.down);

    public void OnInputDown() => (touchTimeStart, startPos) = (Time.Now, Pointer.Position);

    public void OnInputUp()
    {
        isDown = false;
        var direction = Pointer.Position - startPos;
        var speed = direction.Length() / MathF.Max(timeInterval, BriefestSwipe);
        if (speed > throwForce)
        {
            swiperDir = DirectionOf(direction);
            myCharController?.PlayDodgeAnim(swiperDir);
        }

        if (!DataModel.StreetCopTutorialData.Value)
        {
            SwipeAnalytics.Attempted(speed, throwForce, swiperDir);
        }
    }

    protected override void Update()
    {
        if (!isActive)
        {
            return;
        }

        if (Pointer.Pressed)
        {
            OnInputDown();
            isDown = true;
        }

        if (isDown && (Pointer.Released || timeInterval >= waitTime))
        {
            OnInputUp();
        }
    }
}
