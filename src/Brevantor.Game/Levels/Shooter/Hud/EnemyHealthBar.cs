/*
 * Eases an enemy's bar towards each new health share, given from 0 to 1. VitalitySystem calls
 * ResetSystem when a bot is set up, then ChangeFillAmount at each hit, which also reveals the bar.
 */
namespace Brevantor.Game.Levels.Shooter.Hud;

/// <summary>The small bar over an enemy: hidden until the first hit, and still once it is empty.</summary>
public sealed class EnemyHealthBar : Component
{
    private const float FillSeconds = 0.2f;

    public required SceneObject fillImgParent { get; init; }
    public required Image fillImage { get; init; }

    public bool isActive { get; private set; }

    private Tween? fillTween;

    public void ResetSystem()
    {
        isActive = true;
        // A tween left running would go on writing the fill and undo the reset to 1.
        fillTween?.Kill();
        fillImgParent.Hide();
        fillImage.FillAmount = 1;
    }

    public void ChangeFillAmount(float fillAmount)
    {
        // Tests the fill as drawn, not its target, so a bar still sinking towards 0 takes another
        // value.
        if (!isActive || fillImage.FillAmount <= 0)
        {
            return;
        }

        OpenHpBar();
        fillTween?.Kill();
        fillTween = fillImage.TweenValue(() => fillImage.FillAmount, value => fillImage.FillAmount = value,
            fillAmount, FillSeconds);
    }

    public void OpenHpBar()
    {
        isActive = true;
        fillImgParent.Show();
    }

    public void CloseHpBar()
    {
        isActive = false;
        fillImgParent.Hide();
    }
}
