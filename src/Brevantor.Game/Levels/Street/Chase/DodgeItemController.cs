namespace Brevantor.Game.Levels.Street.Chase;

/// <summary>An obstacle of the foot chase. Its trigger begins a few strides before it.</summary>
public sealed class DodgeItemController : Component
{
    /// <summary>Somebody has run straight into it.</summary>
    public event Action? Struck;

    /// <summary>The swipe that dodges it.</summary>
    public required SwiperDir ItemDir { get; init; }

    public void Strike() => Struck?.Invoke();
}
