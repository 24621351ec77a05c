/*
 * Shows experience as a fraction of the next rank's threshold. Refresh reads everything anew from
 * dataManager, so it must be called again whenever experience, rank or paid gifts change.
 */
namespace Brevantor.Game.Progression.Ranks;

/// <summary>The home screen's bar of experience towards the next rank.</summary>
public sealed class RoadmapSliderManager : Component
{
    private const float FillSeconds = 1;

    private Tween? _sliderTwn;

    public required Image iconImg { get; init; }
    public required Image slider { get; init; }
    public required Label sliderTxt { get; init; }
    public required IReadOnlyList<Sprite> icons { get; init; }
    public required RoadmapDataManager dataManager { get; init; }

    /// <summary>Invites the player to the rank page, where a promotion is paid.</summary>
    public required Widget promotionMark { get; init; }

    public void Refresh()
    {
        // A fill still under way would otherwise overwrite the full bar set below.
        _sliderTwn?.Kill();
        promotionMark.Active = dataManager.HasUnpaidRank;
        var (experience, target) = (dataManager.CurrentData, dataManager.TargetData);
        if (experience > target)
        {
            (iconImg.Sprite, slider.FillAmount) = (icons[^1], 1);
            sliderTxt.Text = Localizator.Localize(RankText.Completed);
            return;
        }

        iconImg.Sprite = icons[dataManager.CurrentIndex];
        sliderTxt.Text = $"{experience}/{target}";
        // The cast avoids whole-number division: 150 of 600 fills to 0.25. A target of 0 counts as
        // full instead of being divided by.
        _sliderTwn = slider.TweenFill(target > 0 ? (float)experience / target : 1, FillSeconds);
    }
}
