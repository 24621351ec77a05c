/*
 * Copies remote configuration into DataModel and the feature managers, then finishes the start-up
 * of the analytics services. Apply is the entry point: it passes the private steps in a fixed
 * order to BubbleWrap.Execute, and each step reads its keys through the shared RemoteReader. Most
 * keys go straight into a saved value with Write, while the rest are parsed as records, checked or
 * combined before they are stored. Steps that hand values to a manager do so after storing them,
 * because the manager works from what has been saved. Analytics starts first, and the boot events
 * with their timings close the sequence.
 */
using Brevantor.Game.Progression.Inventory;
using Brevantor.Game.Progression.Race;
using Brevantor.Game.Services.Store;
using Brevantor.Game.Shell.Update;

namespace Brevantor.Game.Shell.Hub;

/// <summary>
/// Writes remote configuration into the saved values, once a run. Nothing else knows the remote keys.
/// </summary>
internal sealed class RemoteValues(GameManager hub, IReadOnlyDictionary<string, RemoteValue>? values)
{
    /// <summary>
    /// Wraps the fetched dictionary, which may be null, so that the steps need not check it.
    /// </summary>
    private readonly RemoteReader remote = new(values);
    /// <summary>
    /// Taken while the object is constructed, so the SDK manager must exist before a RemoteValues
    /// is created.
    /// </summary>
    private readonly ZelkSDKManager services = ZelkSDKManager.Required;

    /// <summary>
    /// Computed anew at each read, so two reads in Apply give two different times.
    /// </summary>
    private float SecondsSinceStart => (float)(Device.Now - services.startTime).TotalSeconds;

    /// <summary>
    /// Runs the steps in the listed order, then sends boot events 2 and 3 around the attribution
    /// start. Event 1 has already gone out from StartAnalytics, so that step has to stay ahead of
    /// these sends.
    /// </summary>
    public void Apply()
    {
        // Each step stands alone: one bad value must not cost the player the rest.
        Array.ForEach<Action>(
            [
                StartAnalytics, ApplyEconomy, ApplyGuardEvent, ApplyForcedUpdate, ApplySocialLinks, ApplyStore,
                ApplyTools, ApplyCaptainPlaces, ApplyFeatures, ApplyAdverts, ApplyLevelOrder, ApplyBuildSwitches,
            ],
            BubbleWrap.Execute);

        // Kept in a local because event 3 reports only the time since this point. If 2.5 seconds
        // have passed here and 3.1 at the end, event 2 carries 2.5 and event 3 carries 0.6.
        var untilAttribution = SecondsSinceStart;
        AmplitudeManager.SendBoostrapEvent(2, "intiliaze_sdk", untilAttribution);
        BubbleWrap.Execute(() =>
        {
            // Both calls share one wrapper, so an exception from the first also skips the second.
            services.OnFirebaseTokenGet();
            services.InitAppFlyer();
        });
        Note("InitAppFlyer ");
        remote.Write("remote_tos", DataModel.RemoteTermOfUse);
        remote.Write("remote_privacy", DataModel.RemotePrivacyPolicy);
        GameManager.HideRoadmapFromNewPlayer();
        AmplitudeManager.SendBoostrapEvent(3, "pass_to_menu", SecondsSinceStart - untilAttribution);
    }

    /// <summary>
    /// InitSDK comes before the user property and the events, and the remote key has to be in place
    /// before InitSDK reads it.
    /// </summary>
    private void StartAnalytics()
    {
        hub.debugConsole.Active = remote.GetRemoteValue(false, "is_debug_console_open");
        // The present key doubles as the fallback, so a missing remote key leaves it unchanged.
        services.amplitude_PRODUCTIONID = remote.GetRemoteValue(services.amplitude_PRODUCTIONID, "amplitude_key");
        AmplitudeManager.InitSDK(services.amplitude_PRODUCTIONID);
        AmplitudeManager.SetUserProperty("app_version", Device.AppVersion);
        AmplitudeManager.SendBoostrapEvent(1, "get_sdk_config", 0);
        AmplitudeManager.SendSessionEvent(
            "SessionStart",
            new() { ["first_daily_session"] = services.isFirstSession, ["session_id"] = services.sessionID });
        // Only ever switches the flag on here. A build that is not listed keeps the value it had,
        // unlike the switches in ApplyBuildSwitches, which are assigned either way.
        if (remote.ListsThisBuild("is_production", StringSplitOptions.TrimEntries))
        {
            DataModel.IsProductionBuild.Value = true;
        }

        // A missing or empty group sends no event.
        if (remote.Text("ABTestGroup") is { Length: > 0 } group)
        {
            AmplitudeManager.SendRemoteGroupEvent(group);
        }
    }

    /// <summary>
    /// Stores rewards, rank thresholds and skin prices from one record, then passes them on. The
    /// two calls at the end stand outside the condition, so the managers are set up from the saved
    /// values even when no record came.
    /// </summary>
    private void ApplyEconomy()
    {
        const int OfficerRow = 0;
        if (remote.TryRecord("game_economy_new", out GameEconomy? economy) && economy != null)
        {
            DataModel.SuccessGoldReward.Value = economy.successGoldReward;
            DataModel.SuccessDiamondReward.Value = economy.successDiamondReward;
            DataModel.SuccessXPReward.Value = economy.successXPReward;
            if (economy.rankXPTargets is { Length: > 0 } targets)
            {
                // Remote targets replace the thresholds from the front, and the ranks beyond them
                // keep their built-in ones. With 3 targets and 5 ranks, the last two entries come
                // from xpToActivate.
                var ranksLeftOut = RankManager.Required.rankData.Skip(targets.Length);
                DataModel.RankXPs.Value = [.. targets, .. ranksLeftOut.Select(rank => rank.xpToActivate)];
            }

            // Only the first row of prices is used; a missing or empty table gives no prices and
            // changes nothing.
            var prices = economy.skinPrices?.FirstOrDefault() ?? [];
            // Cut to the length of the officer row, so a longer remote list cannot index past its
            // end. A shorter list leaves the remaining items as they were.
            foreach (var (item, price) in prices.Take(DataModel.InventoryAmounts[OfficerRow].Length).Index())
            {
                // The selected officer's entry is left alone, so a price never overwrites the
                // amount held for the skin in use.
                if (item != DataModel.CharacterSelectionIndex.Value)
                {
                    DataModel.InventoryAmounts[OfficerRow, item] = price;
                }
            }
        }

        hub.SetRankXPs(DataModel.RankXPs.Value);
        InventoryManager.Required.SetSkinPrices();
    }

    private void ApplyGuardEvent()
    {
        remote.Write("new_event_player_start_position", DataModel.NewEventPlayerStartPosition);
        remote.Write("new_event_show_time", DataModel.NewEventStayTime);
        remote.Write("new_event_can_show", DataModel.NewEventCanShown);
        remote.Write("new_event_player_win_points", DataModel.NewEventWinnerPoints);
        remote.Write("pink_guard_show_levels", DataModel.NewEventShowLevel);
    }

    private void ApplyForcedUpdate()
    {
        // A missing version is stored as an empty text, which replaces the one saved in an earlier
        // run. Both values must be stored before the check below reads them.
        DataModel.VersionToForcedUpdate.Value = remote.Text("mandatory_update_build_number") ?? "";
        remote.Write("mandatory_update_level_to_show", DataModel.LevelToForcedUpdate);
        MandatoryUpdate.Required.CheckIsAppUpdate(
            DataModel.VersionToForcedUpdate.Value, DataModel.LevelToForcedUpdate.Value);
    }

    private void ApplySocialLinks()
    {
        remote.Write("tiktok_to_show_level", DataModel.TiktokShowLevel);
        remote.Write("discord_to_show_level", DataModel.DiscordShowLevel);
        remote.Write("instagram_to_show_level", DataModel.InstagramShowLevel);
        remote.Write("link_discord", DataModel.DiscordLink);
        remote.Write("link_instagram", DataModel.InstagramLink);
        remote.Write("link_tiktok", DataModel.TiktokLink);
    }

    private void ApplyStore()
    {
        remote.Write("limitedOfferReShowDay", DataModel.DaysPassedSinceLastOffer);
        remote.Write("vip_trial_day", DataModel.IsVipSubscriptionFreeTrialDayAmount);
        // Derived from the day count written just above, so the order matters: 3 days turn the
        // trial on, 0 days turn it off.
        DataModel.IsVipSubscriptionHasFreeTrial.Value = DataModel.IsVipSubscriptionFreeTrialDayAmount.Value > 0;
        if (remote.TryRecord("iap_economy", out IAPPackageData? packages))
        {
            IAPManager.Required.SetPackageDatas(packages);
        }

        if (remote.TryRecord("vip_iap_package", out VIPIAPPackageData[]? plans))
        {
            IAPManager.Required.SetVipPackageDatas(plans);
        }
    }

    private void ApplyTools()
    {
        const string CalendarKey = "daily_reward_new";
        remote.TryRecord("lockvidBtn_enabled", out VideoButtonState?[]? states);
        // A null list becomes an empty one, and null entries inside it are dropped. The states
        // must be set before SetVideoButton refreshes the chase choice.
        hub.VideoButtonStates = [.. (states ?? []).OfType<VideoButtonState>()];
        hub.endGameSelection.SetVideoButton();
        if (!remote.TryRecord(CalendarKey, out DailyReward[]? days) || days == null)
        {
            return;
        }

        // Days that fail the check are reported and the hub keeps its present calendar.
        if (DailyReward.IsUsable(days))
        {
            hub.DailyRewards = days;
        }
        else
        {
            RemoteReader.ReportUnreadable(CalendarKey, "No calendar can be made of these days.");
        }
    }

    /// <summary>A place that the record does not switch on counts as already shown, and stays so.</summary>
    private void ApplyCaptainPlaces()
    {
        const string Key = "captain_showplace";
        if (!remote.TryRecord(Key, out CaptainSave? places))
        {
            return;
        }

        // A record that reads as null counts as one with the default places.
        places ??= new CaptainSave();
        // The level list is used as a divisor below, so an empty one is turned away first. The
        // road map and crime board flags are then left alone too.
        if (places.levels.Length == 0)
        {
            RemoteReader.ReportUnreadable(Key, "The list of levels is empty.");
            return;
        }

        // The flags are combined with or, so a place once marked as shown stays marked even if a
        // later record switches it on.
        DataModel.IsCaptainShowedRoadMap.Value |= !places.roadMap;
        DataModel.IsCaptainShowedCrimeboard.Value |= !places.crimeboard;
        var levels = DataModel.IsCaptainShowedLevels;
        // A list shorter than the saved one repeats. With the record [true, false], level 3 reads
        // entry 3 % 2 = 1, which is false, so that level is marked as shown.
        levels.Value = [.. levels.Value.Select((shown, i) => shown || !places.levels[i % places.levels.Length])];
    }

    private void ApplyFeatures()
    {
        remote.Write("wanted_show_level", DataModel.ShowWantedButtonLevelIndex);
        remote.Write("race_showlevel", RaceEventDataModel.CheckCount);
        remote.Write("is_bomb_free", BombUIDataModel.BombMissionIsFree);
        remote.Write("is_shooter_free", ShooterUIDataModel.ShootMissionIsFree);
        remote.Write("is_christmas_theme_active", DataModel.IsChristmasThemeActive);
        remote.Write("bomb_show_level", BombUIDataModel.BombMissionShowLevelIndex);
        remote.Write("swat_show_level", ShooterUIDataModel.ShootMissionShowLevelIndex);
        remote.Write("idle_arcade_open_level", DataModel.IdleArcadeOpenLevel);
        remote.Write("idle_arcade_button_is_open", DataModel.IdleArcadeButtonIsOpen);
        remote.Write("noti_target_hour", DataModel.NotiTargetHour);
        remote.Write("noti_check_every_hour", DataModel.NotiCheckEveryHour);
        remote.Write("rateme_show_level", DataModel.RateMeShowLevel);
        // Without a remote text the lock is not touched.
        if (remote.Text("cheat_password") is { } password)
        {
            CheatLock.SetPassword(password);
        }

        // Set when the feature values are in place; adverts, level order and build switches are
        // still applied after it.
        hub.InRemoteConfig = true;
    }

    private void ApplyAdverts()
    {
        remote.Write("new_ads_time", DataModel.AdsTime);
        remote.Write("mission_ads_time", DataModel.MissionAdsTime);
        remote.Write("ad_starts_from", DataModel.AdsStartsFrom);
        remote.Write("new_show_ads_inlevel", DataModel.InLevelAds);
        remote.Write("pink_guard_ads_time", DataModel.PinkGuardAdsTime);
        remote.Write("show_interstital_on_button_new", DataModel.ShowEndGameInterstitialOnButton);
        remote.Write("section1_ads_time", DataModel.Section1AdsTime);
        remote.Write("section2_ads_time", DataModel.Section2AdsTime);
        remote.Write("section1_level_count", DataModel.Section1LevelCount);
        remote.Write("showad_after_endgame", DataModel.IsAfterEndGameAdActive);
        remote.Write("showbanner_atbeginning", DataModel.ShowBannerAtBeggining);
        // The remote value is a number, so the saved flag is turned into 1 or 0 to serve as the
        // fallback. Only 1 gives true; 2 would give false.
        DataModel.IsAdvertyPriority.Value =
            remote.GetRemoteValue(DataModel.IsAdvertyPriority.Value ? 1 : 0, "is_advertyprior") == 1;
        remote.Write("show_vip_interstitial_counter", DataModel.InterstitialToShowVIPAmount);
        // Published after the counter's limit is written, so that listeners compare the number of
        // shown interstitials with the new limit.
        ZelkBus.Publish(ShellEvents.SHOW_INTERSTITIAL_FOR_VIP, DataModel.ShowedInterstitialAmount.Value);
    }

    private void ApplyLevelOrder()
    {
        // A missing or unusable text keeps the saved order. The road map is set up afterwards
        // because it depends on that order.
        LevelManager.Required.LoadLevelsFromFirebase(remote.Text("roadmap_level_arrange"));
        GameManager.SetUpRoadmap();
    }

    private void ApplyBuildSwitches()
    {
        // Assigned in both directions, so a build taken off the remote list loses the switch
        // again.
        DataModel.IsAdDeactiveActive.Value =
            remote.ListsThisBuild("ad_deactive_builds_android", StringSplitOptions.None);
        DataModel.CheatPanel.Value = remote.ListsThisBuild("cheat_deactive_builds_android", StringSplitOptions.None);
        remote.Write("is_anzu_only", DataModel.IsAnzuOnly);
        remote.Write("is_anzu_closed", DataModel.IsAnzuClosed);
        Note("IsAnzuOnly " + DataModel.IsAnzuOnly.Value);
        Note("IsAnzuClosed " + DataModel.IsAnzuClosed.Value);
        // Does nothing when the hub has no such button.
        hub.anzuStatsButton?.Active = DataModel.IsAnzuOnly.Value;
        Note("Set anzu button ");
    }

    private void Note(string line) => hub.AddDadavuzItemLog(line, "green");
}
