namespace Brevantor.Game.Levels.Takedowns;

/// <summary>Puts the red screen frame away once it has faded.</summary>
public sealed class RedFrameEvent : Component
{
    public void HideIt() => Object.Hide();
}
