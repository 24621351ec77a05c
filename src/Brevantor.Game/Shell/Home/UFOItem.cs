namespace Brevantor.Game.Shell.Home;

/// <summary>A reward that flies into its counter each time its widget is shown.</summary>
public sealed class UFOItem : Component
{
    private const float HoverSeconds = 0.25f;
    private const float PopSeconds = 0.5f;
    private const float SquashedScale = 0.8f;

    private Tween? _itemTwn;
    private Tween? _endPointTwn;

    public event Action? onEndAction;

    public required Widget rectTra { get; init; }
    public required Widget content { get; init; }
    public required Vector2 showPos { get; set; }
    public required Label rewardTxt { get; init; }

    /// <summary>At the end of the flight; shown on arrival.</summary>
    public required SceneObject endPointParticle { get; init; }

    public required Transform endPointScaleObj { get; init; }
    public Animator? hedefAnimator { get; init; }

    /// <summary>The seconds that the flight takes.</summary>
    public float speed { get; init; } = 1;

    public int RewardAmount { get; set; }

    /// <summary>Starts a flight, also while an earlier one is still landing.</summary>
    public void Launch()
    {
        Object.Hide();
        Object.Show();
    }

    protected override void OnEnable()
    {
        rectTra.AnchoredPosition = showPos;
        rewardTxt.Text = $"+{RewardAmount}";
        content.Show();
        _itemTwn?.Kill();
        _endPointTwn?.Kill();
        _itemTwn = rectTra.TweenPosition(endPointParticle.Position, speed).WithDelay(HoverSeconds).WithEase(Ease.InBack)
            .OnComplete(Land);
    }

    private void Land()
    {
        content.Hide();
        endPointParticle.Show();
        Guard.Run(onEndAction);
        hedefAnimator?.Enabled = false;
        endPointScaleObj.LocalScale = new Vector3(SquashedScale);
        SoundManager.instance?.Play(WhichSound.IslandGiveDia);
        _endPointTwn = endPointScaleObj.TweenScale(1, PopSeconds).WithEase(Ease.OutElastic).OnComplete(() =>
        {
            hedefAnimator?.Enabled = true;
            endPointParticle.Hide();
            Object.Hide();
        });
    }
}
