namespace Brevantor.Game.Levels.Crime;

/// <summary>A one-off flourish that puts itself away when its animation ends.</summary>
public sealed class CrimeCompleteAnimation : Component
{
    public void OnComplete() => Object.Hide();
}
