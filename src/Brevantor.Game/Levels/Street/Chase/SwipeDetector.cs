namespace Brevantor.Game.Levels.Street.Chase;

/// <summary>Recognises the player's swipes.</summary>
public sealed class SwipeDetector : Component
{
    public bool isActive { get; set; }

    public void OnInit(CharController cop) => isActive = false;
}
