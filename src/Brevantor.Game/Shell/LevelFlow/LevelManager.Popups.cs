/*
 * Chooses the offers, tutorials and reminders of the home screen and hands them to the
 * MainPageOrganizator queue. AppOpenPopupCall runs from INIT and picks by the number of opens;
 * CallPopups picks by the campaign level just reached. Saved flags in DataModel keep one-time
 * requests from coming back. VIP and ad removal offers empty the queue before adding themselves,
 * so the order of the calls decides which requests survive.
 */
using Brevantor.Game.Services.Offers;
using Brevantor.Game.Services.Store;
using Brevantor.Game.Shell.Update;

namespace Brevantor.Game.Shell.LevelFlow;

// Which overlays the home screen shows at the start of a run and after each campaign level.
public sealed partial class LevelManager
{
    /// <summary>The diamonds that open the crime board's tab.</summary>
    public const int DiamondsForCrimeBoard = 3;

    private const int OpensPerOfferRound = 4;
    private const int FirstReminderLevel = 3;
    private const int FirstCalendarLevel = 2;
    private const int FirstRecurringOfferLevel = 16;
    private const int LevelsPerOfferRound = 6;
    private const int LevelsPerSkinOfferRound = 8;

    /// <summary>
    /// Set again by INIT. CheckDailyReward therefore compares with the day on which the run
    /// started, not with the moment of the call.
    /// </summary>
    private DateTime _dateTimeNow = Device.Now;

    private static MainPageOrganizator Queue => MainPageOrganizator.Required;

    /// <summary>
    /// Opens are counted only once the first campaign level has been passed. The count then cycles
    /// through four: 1 offers VIP, 2 ad removal, 3 the limited pack, 4 nothing, and 5 offers VIP
    /// again.
    /// </summary>
    public void AppOpenPopupCall()
    {
        if (DataModel.CurrentLevel.Value > 0)
        {
            DataModel.AppOpenCount.Value++;
        }

        switch (DataModel.AppOpenCount.Value % OpensPerOfferRound)
        {
            case 1:
                OfferVip(overrideIsHomePage: true);
                break;
            case 2:
                OfferAdRemoval(overrideIsHomePage: true);
                break;
            case 3:
                OfferLimitedPack();
                break;
        }
    }

    /// <summary>
    /// After a won campaign level. An offer clears the queue, and so drops what was asked for before it.
    /// </summary>
    public void CallPopups()
    {
        var level = DataModel.CurrentLevel.Value;
        // Stands before the return for level 0, so a forced update can also be asked for before
        // the first level is won.
        if (level >= DataModel.LevelToForcedUpdate.Value)
        {
            MandatoryUpdate.Required.CheckIsAppUpdate(
                DataModel.VersionToForcedUpdate.Value, DataModel.LevelToForcedUpdate.Value);
        }

        if (level == 0)
        {
            return;
        }

        CallRoadMapTutorial();
        RequestOnce(PopupType.Tiktok, level >= DataModel.TiktokShowLevel.Value, DataModel.IsTiktokShowLevel);
        RequestOnce(PopupType.Discord, level >= DataModel.DiscordShowLevel.Value, DataModel.IsDiscordShowLevel);
        RequestOnce(PopupType.Instagram, level >= DataModel.InstagramShowLevel.Value, DataModel.IsInstagramShowLevel);
        CallCrimeBoardPopup();
        CallGuardEvent(level);
        RequestOnce(PopupType.NotificationInfo, level >= FirstReminderLevel, DataModel.ShowedNotifPopup);
        // Comes after the requests above and before the skin offer, which is therefore not swept
        // away. On level 5 the ad removal offer clears the queue and the skin offer then joins it.
        CallOffers(level);
        // Nothing else asks for the skin-for-video offer: it comes on the levels whose offer choice finds a dog, a car
        // or an officer to give, and closes itself at once when all of that kind are owned.
        if (level % LevelsPerSkinOfferRound is 3 or 4 or 5)
        {
            Queue.SendPopupRequest(PopupType.UnlockNewCharacter);
        }
    }

    /// <summary>
    /// Checks only whether VIP may be shown at all. A running subscription is checked by OfferVip,
    /// so a direct caller has to look at that itself.
    /// </summary>
    public void CallVIPPopup(bool overrideIsHomePage)
    {
        if (GameManager.IsShowVip)
        {
            Queue.CloseAll();
            Queue.SendPopupRequest(PopupType.VIP, overrideIsHomePage);
        }
    }

    public void CallRemoveAds2Pack(bool overrideIsHomePage)
    {
        Queue.CloseAll();
        Queue.SendPopupRequest(PopupType.RemoveAds2, overrideIsHomePage);
    }

    public void CallCrimeBoardPopup()
    {
        // Needs 3 diamonds, and the saved flag makes the unlocking happen once.
        if (ResourceManager.GetDiamondCount < DiamondsForCrimeBoard || DataModel.CrimeBoardUnlocked.Value)
        {
            return;
        }

        // Only a player who has not advanced on the crime board is a candidate for its tutorial;
        // for others the tab is unlocked without one.
        if (DataModel.CurrentCrimeLevel.Value == 0)
        {
            if (DataModel.CurrentLevel.Value > 0 && !RankUpManager.Required.inRankUp)
            {
                Queue.SendTutorialRequest(TutorialTypes.CrimeBoard);
            }

            HomeLayoutManager.PopupIsOpen = true;
        }

        DataModel.CrimeBoardUnlocked.Value = true;
    }

    public void CallRankupPopup()
    {
        var (rank, thresholds) = (DataModel.RankIndex.Value, DataModel.RankXPs.Value);
        // The entry at the present rank is the experience needed to leave it. With 3 thresholds,
        // rank 1 may rise when entry 1 is reached, while rank 2 is the last and asks for nothing.
        if (rank + 1 < thresholds.Length && ResourceManager.GetExperienceCount >= thresholds[rank])
        {
            Queue.SendRankUpRequest();
        }
    }

    /// <summary>Only the days of the month are compared.</summary>
    public void CheckDailyReward()
    {
        var isNewDay = DataModel.DailyRewardTimer.Value.Day != _dateTimeNow.Day;
        if (DataModel.CurrentLevel.Value >= FirstCalendarLevel && isNewDay)
        {
            Queue.SendDailyRewardOpenRequest();
        }
    }

    private static void RequestOnce(PopupType popup, bool isDue, ZelkBool wasShown)
    {
        if (isDue && !wasShown.Value)
        {
            // Saved when the popup is requested, not when it is seen, so a second call finds the
            // flag set and sends nothing.
            wasShown.Value = true;
            Queue.SendPopupRequest(popup);
        }
    }

    /// <summary>
    /// Runs once per saved game, on the first call of CallPopups past level 0.
    /// </summary>
    private static void CallRoadMapTutorial()
    {
        if (!DataModel.RoadMapTutorialShowed.Value)
        {
            AmplitudeManager.SendFTUEEvent(5, "Main Menu", 1, "mainmenu_rank_tutorial", tutorialEnd: true);
            Queue.SendTutorialRequest(TutorialTypes.RoadMap);
            HomeLayoutManager.PopupIsOpen = true;
            DataModel.RoadMapTutorialShowed.Value = true;
        }
    }

    private static void OfferLimitedPack()
    {
        if (!GameManager.IsAdRemoveActive)
        {
            // The ad manager decides from the player's spending which pack is shown, if any.
            UserSpecializedAdManager.Required.CheckSpendValuesOnMainPage();
        }
    }

    private static void OfferSkinPack(PopupType popup)
    {
        if (!PopupManager.IsSkinPackOwned(popup))
        {
            Queue.SendPopupRequest(popup);
        }
    }

    private void CallGuardEvent(int level)
    {
        var isOn = DataModel.NewEventCanShown.Value && !DataModel.NewEventEnded.Value;
        // A level listed twice offers the event once: a second offer behind the first found nothing to open, and
        // held the home queue until its safety timer let go.
        if (isOn && DataModel.NewEventShowLevel.Value.Contains(level))
        {
            Queue.SendPopupRequest(PopupType.PinkGuard);
            DataModel.PinkGuardTutorialShowed.Value = true;
        }
    }

    private void CallOffers(int level)
    {
        switch (level)
        {
            case 5 or 14:
                OfferAdRemoval();
                break;
            case 6:
                OfferVip();
                break;
            case 7:
                // Prices are set before either pack is requested. Neither request clears the
                // queue, so both can wait in it.
                IAPManager.Required.SetBadmanRobotPackagePrices();
                OfferSkinPack(PopupType.Badman);
                OfferSkinPack(PopupType.Robot);
                break;
            case 8:
                OfferLimitedPack();
                break;
            // With unlimited skips already bought, no other case matches level 12 and nothing is
            // offered.
            case 12 when !DataModel.IsPurchasedUnlimitedSkipIt.Value:
                Queue.SendPopupRequest(PopupType.InfiniteSkip);
                break;
            // From level 16 on, only even levels carry an offer. The round position runs 0, 2, 4
            // for levels 16, 18 and 20, and starts over at 22.
            case >= FirstRecurringOfferLevel when level % 2 == 0:
                CallRecurringOffers((level - FirstRecurringOfferLevel) % LevelsPerOfferRound);
                break;
        }
    }

    private void CallRecurringOffers(int levelInRound)
    {
        // VIP is asked for first, so on positions 0 and 4 an ad removal offer replaces it in the
        // queue. VIP remains there when adverts are already removed, and on position 2.
        OfferVip();
        if (levelInRound is 0 or 4)
        {
            OfferAdRemoval();
        }

        if (levelInRound == 0)
        {
            // Follows the ad removal offer, whose clearing of the queue would otherwise drop it.
            OfferLimitedPack();
        }
    }

    private void OfferVip(bool overrideIsHomePage = false)
    {
        if (!DataModel.IsVipSubscriptionActive.Value)
        {
            CallVIPPopup(overrideIsHomePage);
        }
    }

    private void OfferAdRemoval(bool overrideIsHomePage = false)
    {
        if (!GameManager.IsAdRemoveActive)
        {
            CallRemoveAds2Pack(overrideIsHomePage);
        }
    }
}
