namespace Brevantor.Game.Levels.Street.Chase;

/// <summary>Dodges the obstacles of a foot chase.</summary>
public sealed class CharCatherController : Component
{
    public bool isPolice { get; init; }
    public Animator? CharAnimator { get; set; }

    public void OnCharCatcherINIT() { }

    public void OnCharCatcherStart() { }

    public void SetJump() { }

    public void SetPoliceSwipe(SwiperDir dir, float runFor) { }
}
