namespace Brevantor.Game.Levels.Shooter.Hud;

/// <summary>
/// A floating damage number: yellow, or red for a head shot, popping up at the hit and rising a short way for half a
/// second, so that it reads beside the one it hurt.
/// </summary>
public sealed class WorldDamageText : Component
{
    public const float RiseSeconds = 0.5f;
    public const float FirstRise = 10;
    public const float LastRise = 110;
    private static readonly Color Body = new(1, 235 / 255f, 4 / 255f, 1);
    private static readonly Color Head = new(1, 0, 0, 1);

    public required Label damageText { get; init; }

    private Action<WorldDamageText>? returnToPoolEvent;
    private Action? finished;
    private Action<float>? rise;
    private Vector2 from;

    public void Init(Action<WorldDamageText> returnEvent)
    {
        returnToPoolEvent = returnEvent;
        finished = () => returnToPoolEvent?.Invoke(this);
        rise = height => damageText.AnchoredPosition = from + new Vector2(0, height);
    }

    public void OpenText(WorldTextData data)
    {
        Object.Show();
        from = new Vector2(data.startPos.X, data.startPos.Y);
        damageText.AnchoredPosition = from + new Vector2(0, FirstRise);
        damageText.Text = $"{data.Damage}";
        damageText.Color = data.isHeadShot ? Head : Body;
        damageText.KillTweens();

        damageText.TweenValue(FirstRise, LastRise, RiseSeconds, rise!).WithEase(Ease.OutQuart).InPhysicsTime()
            .OnComplete(finished!);
    }
}
