namespace Brevantor.Game.Levels;

/// <summary>
/// The printed fine: the printer pops up, prints the slip, and the slip is torn off and handed over. A level that
/// waits for it hears when it has gone; elsewhere it just closes.
/// </summary>
public sealed class PullOverSlipController : Component
{
    public const string SlipAnimationState = "SlipAnimation";

    private const float PrinterSeconds = 0.6f;
    private const float PrinterDelay = 0.3f;
    private const float PrintDelay = 1.3f;
    private const float HandOverDelay = 1.5f;
    private const float HandOverSeconds = 0.5f;
    private static readonly Vector3 HandOver = new(-0.4f, 0, 0);

    private Vector3 printerScale = Vector3.One;

    /// <summary>The paper slip.</summary>
    public required SceneObject slipChild { get; init; }

    /// <summary>Set by a level that waits for the slip, once its root is built.</summary>
    public IFineSlipListener? _manager { get; set; }

    /// <summary>The ticket printer.</summary>
    public required SceneObject postMachine { get; init; }

    /// <summary>Prints the slip out of the printer: its state <see cref="SlipAnimationState"/>.</summary>
    public required Animator slipAnimator { get; init; }

    public void ResetSlip()
    {
        slipChild.KillTweens();
        slipChild.LocalPosition = Vector3.Zero;
        slipAnimator.Object.Hide();
        postMachine.Hide();
    }

    public void ActivateSlip()
    {
        postMachine.KillTweens();
        postMachine.LocalScale = Vector3.Zero;
        postMachine.Show();
        postMachine.TweenScale(printerScale, PrinterSeconds).WithEase(Ease.OutBounce).WithDelay(PrinterDelay)
            .OnComplete(slipAnimator.Object.Show);
        if (Object.IsLive)
        {
            StartRoutine(Timer.RunAfter(PrintDelay, () =>
            {
                SoundManager.instance?.Play(WhichSound.Pos);
                SlipAnimation();
            }));
        }
    }

    public void SlipAnimation()
    {
        slipAnimator.Play(SlipAnimationState);
        slipChild.TweenPositionBy(HandOver, HandOverSeconds).WithDelay(HandOverDelay).OnComplete(CloseSlip);
    }

    public void CloseSlip()
    {
        ResetSlip();
        _manager?.CloseFineTicker();
    }

    protected override void Awake() => printerScale = postMachine.LocalScale;
}
