/*
 * Shows the text and icon given to Init, then hides itself on a timer that starts whenever it is
 * enabled.
 */
namespace Brevantor.Game.Progression.League;

/// <summary>Announces a league's reward for a moment.</summary>
public sealed class RewardPopup : Component
{
    private const float ShownSeconds = 2;

    public event Action? onClose;

    public required Image rankImg { get; init; }
    public required Label rankTxt { get; init; }
    public required Label goldTxt { get; init; }

    public void Init(int gold, int localID, Sprite icon) =>
        (goldTxt.Text, rankTxt.Text, rankImg.Sprite) = (gold.ToString(), Localizator.Localize(localID), icon);

    protected override void OnEnable() => StartRoutine(Timer.RunAfter(ShownSeconds, Close));

    private void Close()
    {
        // Hidden first, so listeners find it closed. Hiding it from outside, as
        // LeadManager.SetLeaguePage does, skips onClose.
        Object.Hide();
        onClose?.Invoke();
    }
}
