using static Brevantor.Game.State.RaceEventDataModel;

namespace Brevantor.Game.Progression.Race;

// Who stands where, and the moment at which that becomes final.
public sealed partial class RaceEventManager
{
    /// <summary>One for each place in the standings; the last is no medal.</summary>
    public required IReadOnlyList<Sprite> medalSprites { get; init; }

    public required IReadOnlyList<Sprite> chestSprites { get; init; }
    public required Image rewardChestImg { get; init; }
    public required Image rewardMedalImg { get; init; }
    public required Widget claimPanel { get; init; }
    public required Widget failPanel { get; init; }

    /// <summary>The mark on the race button that says a result is waiting.</summary>
    public required Widget unlem { get; init; }

    public int YourIndex => RacePlace;

    private static int PaidPlaces => GoldRewardAmounts.Count;
    private static bool IsDecided => IsRacing && RaceEventFinished.Value;
    private bool HasWon => IsDecided && YourIndex >= 0 && YourIndex < PaidPlaces;

    private static bool IsAtGoal(int lane) => BotCurrentIndex[lane] >= AimedLevelCount.Value;

    /// <summary>The lanes, best first; equals keep their order. Later levels do not move a decided place.</summary>
    private List<int> Standings()
    {
        var order = Enumerable.Range(0, racers.Count).OrderByDescending(ShareOfGoal).ToList();
        if (IsDecided)
        {
            var place = HasWon ? YourIndex : Math.Max(order.IndexOf(YouIndex), PaidPlaces);
            order.Remove(YouIndex);
            order.Insert(place, YouIndex);
        }

        return order;
    }

    private void SetMedalsAndTxts()
    {
        foreach (var (place, lane) in Standings().Index())
        {
            racers[lane].medalImg.Sprite = medalSprites[place];
            racers[lane].levelTxt.Text = $"{BotCurrentIndex[lane]}\n{Localizator.Localize(RaceText.Done)}";
        }

        CheckFinishers(fromCountdownEnd: false);
    }

    private void CheckFinishers(bool fromCountdownEnd)
    {
        if (!IsUndecided)
        {
            return;
        }

        var order = Standings();
        var hasPlace = fromCountdownEnd || IsAtGoal(YouIndex);
        if (hasPlace || order.Count(IsAtGoal) >= PaidPlaces)
        {
            RacePlace.Value = hasPlace ? order.IndexOf(YouIndex) : NoPlace;
            RaceEventFinished.Value = true;
            raceCountdown.EndIt(withCallback: false);
        }

        ShowResult();
    }

    /// <summary>
    /// The finish test run when the standings are opened from the race button. A race already decided keeps the
    /// place saved when it was decided, and shows its claim or fail panel again.
    /// </summary>
    private void CheckFinishOnButton()
    {
        if (IsUndecided)
        {
            CheckFinishers(fromCountdownEnd: false);
        }
        else
        {
            ShowResult();
        }
    }

    private void ShowResult()
    {
        (unlem.Active, claimPanel.Active, failPanel.Active) = (IsDecided, HasWon, IsDecided && !HasWon);
        if (HasWon)
        {
            claimPanel.Position = claimPanel.Position with { Y = racers[YouIndex].slider.Position.Y };
            (rewardChestImg.Sprite, rewardMedalImg.Sprite) = (chestSprites[YourIndex], medalSprites[YourIndex]);
        }
    }
}
