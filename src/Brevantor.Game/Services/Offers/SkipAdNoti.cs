namespace Brevantor.Game.Services.Offers;

/// <summary>One toast about a skipped advert.</summary>
public sealed class SkipAdNoti : Component
{
    public const string State = "idle";

    public required Animator animator { get; init; }

    public void OnComplete() => Object.Hide();
}
