namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>
/// The road, before a car is stopped: which car the pull-over and the spike strip may take, the strip's free daily
/// use or its advert, and the interstitial that the stop's second pull-over press waits for.
/// </summary>
public sealed class PullOverStageOne : Component
{
    /// <summary>The toast when no car can be pulled over or spiked now.</summary>
    public const int NoCarText = 747;

    private readonly InLevelInterstitial pullOverAdverts = new();

    /// <summary>Read by the traffic, which stands still while it is set. Nothing sets it: the cars' flags do.</summary>
    public bool isSpikeAdsOn { get; private set; }

    /// <summary>Pull-over presses in this stop, those that found no car included.</summary>
    public int inLevelAdCounter => pullOverAdverts.Count;

    /// <summary>Whether today's free spike strip is still to be used.</summary>
    public static bool IsSpikeFree => GameManager.Required.GetButtonState(DailyReward.RewardType.Spike);

    private static PullOverManager Stop => PullOverManager.Required;

    /// <summary>
    /// A strip may be thrown at a car whose speed shows, or at the VIP car while it is on the road, whose speed never
    /// shows. The pull-over takes only the first.
    /// </summary>
    public static bool CanSpike(PullOverCar? car, PullOverCarController traffic) =>
        car != null && (car.CanBePulled() || (car == traffic.vipCar && traffic.isVipOn));

    public void Restart()
    {
        isSpikeAdsOn = false;
        pullOverAdverts.Restart();
    }

    public void PullOver() => pullOverAdverts.Decide(PullOverIfYouCan);

    /// <summary>Today's free strip goes first; after it, each strip takes an advert, while the traffic waits.</summary>
    public void ThrowSpike()
    {
        var traffic = Stop.carController;
        if (!CanSpike(Stop.selectedDriver, traffic))
        {
            NoCar();
            return;
        }

        Stop.UIController.HideTutorialHand();
        if (IsSpikeFree)
        {
            ConsumeSpike();
            GameManager.Required.SetButtonState(DailyReward.RewardType.Spike, false);
            return;
        }

        traffic.StopActiveCars();
        RewardedAdvert.Show(
            AdPlacement.Item("pull_over_spike", "spike"),
            this,
            onGranted: () =>
            {
                ConsumeSpike();
                traffic.ActivateCars();
            },
            onFailed: () =>
            {
                isSpikeAdsOn = false;
                traffic.ActivateCars();
            });
    }

    private static void NoCar() => InGameNotiManager.Required.ShowMessage(Localizator.Localize(NoCarText));

    private void ConsumeSpike()
    {
        QuestSystem.LogQuest(QuestEnum.QuestID_4);
        Stop.SpikeButtonPressed();
        isSpikeAdsOn = false;
    }

    private static void PullOverIfYouCan()
    {
        if (Stop.selectedDriver is { } car && car.CanBePulled())
        {
            Stop.OnPullOverButtonPressed();
        }
        else
        {
            NoCar();
        }
    }
}
