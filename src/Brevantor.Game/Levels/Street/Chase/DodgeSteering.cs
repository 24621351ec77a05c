namespace Brevantor.Game.Levels.Street.Chase;

/// <summary>
/// Shows a dodge for as long as it counts. A swipe holds good until its obstacle comes, however early it was made, so
/// the body keeps to that side of the road until it is past, and leaps again at a hurdle that it leapt for too soon.
/// </summary>
public sealed class DodgeSteering : Component, ITriggerListener
{
    public const float LaneWidth = 1.15f;

    private const float Agility = 14;
    private const float Settled = 0.001f;

    // Any older, and a leap comes down on the hurdle.
    private const float FreshLeapSeconds = 0.35f;

    private SwiperDir held = SwiperDir.down;
    private float heldSince;

    public required CharCatherController Catcher { get; init; }

    /// <summary>How far the body is to the right of its road.</summary>
    public float Offset { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (held == SwiperDir.up && IsAnswered(other) && Time.Now - heldSince > FreshLeapSeconds)
        {
            Catcher.CharAnimator?.SetTrigger(CharCatherController.upAnim);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsAnswered(other))
        {
            held = SwiperDir.down;
        }
    }

    protected override void Awake() => Catcher.Dodged += dir => (held, heldSince) = (dir, Time.Now);

    protected override void Update()
    {
        var lane = held switch { SwiperDir.left => -LaneWidth, SwiperDir.right => LaneWidth, _ => 0 };
        if (MathF.Abs(lane - Offset) > Settled)
        {
            Offset = Maths.Lerp(Offset, lane, Agility * Time.Delta);
            Catcher.CharAnimator?.Object.SetLocalPosX(Offset);
        }
    }

    private bool IsAnswered(Collider other) => other.Object.Get<DodgeItemController>()?.ItemDir == held;
}
