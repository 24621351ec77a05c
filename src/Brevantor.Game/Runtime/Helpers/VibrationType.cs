namespace Brevantor.Game.Runtime.Helpers;

/// <summary>The kinds of haptic feedback that the game asks for.</summary>
public enum VibrationType
{
    Light,
    Medium,
    Success,
    Fail,
    Click,
    Hard,
    MenuButton,
}
