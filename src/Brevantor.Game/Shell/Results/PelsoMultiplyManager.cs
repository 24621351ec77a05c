namespace Brevantor.Game.Shell.Results;

/// <summary>The arrow that sweeps the multiplier bar. Its clip reports each zone it enters.</summary>
public sealed class PelsoMultiplyManager : Component
{
    public required Animator _myAnimator { get; init; }
    public SuccessPanelManager successPanel { get => field.Wired(this); set; }

    /// <summary>The multiplier under the arrow.</summary>
    public int multiplyAmount { get; private set; } = 1;

    public void OnSuccessPanelOpen() => SetAnimationPlaying(true);

    public void SetAnimationPlaying(bool isPlaying) => _myAnimator.SetFloat("Speed", isPlaying ? 1 : 0);

    public void SetMultiplyer(int multiplyer)
    {
        multiplyAmount = multiplyer;
        successPanel.SetMultiplyValues(multiplyer);
    }
}
