namespace Brevantor.Game.Levels.Takedowns;

/// <summary>Tells the knife counter when a suspect's lunge reaches the officer.</summary>
public sealed class MenEvent : Component
{
    public required ResisterHitManager hitManager { get; init; }

    public void Hit() => hitManager.Hit();
}
