namespace Brevantor.Game.Levels.Takedowns;

/// <summary>The taser takedown.</summary>
public sealed class TazerManager : Component
{
    public void Init(Animator suspect) { }
}
