namespace Brevantor.Game.IdleStation;

/// <summary>
/// A bundle of notes: lies on a money area, hops to the player when collected, or flies into a purchase.
/// </summary>
public sealed class Money : Component
{
    private const float GrowSeconds = 0.2f;
    private const float HopSeconds = 0.5f;
    private const float ShrinkSeconds = 0.5f;
    private const float ThrowSeconds = 0.4f;
    private const float PulseTick = 0.3f;
    private const float SoundTick = 0.15f;
    private const float Stillness = 0.00001f;

    private Tween? _tween1;
    private Tween? _tween2;
    private Tween? _scaleTween;

    /// <summary>Credited the moment the player collects it.</summary>
    public float _moneyValue { get; init; } = 1;

    public float _jumpPower { get; init; } = 2;
    public float _jumpRandomness { get; init; } = 1;

    /// <summary>A random way along the floor, or none at all in the rare case that the draw is too short.</summary>
    public static Vector3 RandomFlatDirection()
    {
        var direction = new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f));
        return direction.Length() <= Stillness ? Vector3.Zero : Vector3.Normalize(direction);
    }

    public void GoPlayer()
    {
        Feedback();
        ZelkBus.Publish(IdleEvents.SET_CURRENCY, _moneyValue);
        var landing = Object.Position + RandomFlatDirection() * _jumpRandomness;
        _tween1 = Object.TweenJump(landing, _jumpPower, 1, HopSeconds)
            .OnComplete(() => _tween1 = Object.TweenScale(0, ShrinkSeconds).OnComplete(ReturnToPool));
    }

    public void GoTarget(Transform target)
    {
        Feedback();
        _tween2 = Object.TweenJump(target.Position, _jumpPower, 1, ThrowSeconds).OnComplete(ReturnToPool);
    }

    protected override void OnEnable() => _scaleTween = Object.TweenScale(1, GrowSeconds);

    protected override void OnDisable()
    {
        _tween1?.Kill();
        _tween2?.Kill();
        _scaleTween?.Kill();
    }

    private static void Feedback()
    {
        Helper.VibrateSeries(VibrationType.Light, PulseTick);
        SoundManager.instance?.PlaySeries(WhichSound.IslandGiveDia, SoundTick);
    }

    private void ReturnToPool() =>
        ZelkBus.Publish<(PoolType, SceneObject)>(IdleEvents.RESEND_MONEY_IN_POOL, (PoolType.Money, Object));
}
