/*
 * Gives levels and screens small helpers over the saved data: free tool uses, advert state, ticket
 * displays, rank thresholds, sounds with vibration, and social links that pay once. The display
 * helpers walk lists of labels, images and actions, so an entry added after a refresh keeps its
 * old look until the next one. Ticket changes arrive through OnSkipAdTicketsChanged, which
 * announces them on the bus and then redraws the counts and the rewarded buttons.
 */
using Brevantor.Game.Shell.Settings;

namespace Brevantor.Game.Shell.Hub;

// The small services: free tool uses, advert state, ticket displays, feedback and social links.
public sealed partial class GameManager
{
    public const string VID_PEPPER = "pepper";
    public const string VID_TAZER = "tazer";
    public const string VID_DETECTOR = "detector";
    public const string VID_DOG = "dog";
    public const string VID_TANK = "tank";
    public const string VID_HELI = "heli";
    public const string VID_MOTO = "moto";
    public const int SocialLinkGold = 150;

    private const float LeaderTickSeconds = 0.075f;
    private const float LeaderPulseSeconds = 0.3f;

    /// <summary>
    /// Null until the first read, so that the first read reports the state whichever way it falls.
    /// </summary>
    private static bool? _cachedIsAdRemoveActive;

    /// <summary>
    /// Any one of the three flags is enough to count adverts as removed. Reading this also has an
    /// effect: the first read, and each read that finds a changed answer, sends is_no_ads to
    /// analytics.
    /// </summary>
    public static bool IsAdRemoveActive
    {
        get
        {
            var isRemoved = !DataModel.IsAdActive.Value
                            || DataModel.IsAdDeactiveActive.Value
                            || DataModel.IsSubscriptionAdsRemoveActive.Value;
            if (isRemoved != _cachedIsAdRemoveActive)
            {
                _cachedIsAdRemoveActive = isRemoved;
                AmplitudeManager.SetUserProperty("is_no_ads", isRemoved);
            }

            return isRemoved;
        }
    }

    public static bool IsDoubleXPActive =>
        DataModel.DoubleExpPurchased.Value || DataModel.IsSubscriptionDoubleAmount.Value;

    /// <summary>
    /// The limit itself counts: with a limit of 3, the third interstitial shown turns this true,
    /// and a limit of 0 makes it true from the start.
    /// </summary>
    public static bool IsInterstitialCountShowVip =>
        DataModel.ShowedInterstitialAmount.Value >= DataModel.InterstitialToShowVIPAmount.Value;

    /// <summary>
    /// When the count alone decides, IsAdRemoveActive is not read, and so its analytics report is
    /// not sent.
    /// </summary>
    public static bool IsShowVip => IsInterstitialCountShowVip || IsAdRemoveActive;

    public required Sprite GetSkipItSprite { get; init; }
    public required Sprite GetRvSprite { get; init; }
    public required Widget debugConsole { get; init; }
    public required Label dadavuzOutputTextMesh { get; init; }
    public Widget? anzuStatsButton { get; set; }
    public Widget? wantedPosterButton { get; set; }

    /// <summary>Presses the store's remove-ads button.</summary>
    public Action removeAdsiAPButton { get => field.Wired(this); set; }

    /// <summary>Labels that show how many skip-ad tickets the player holds.</summary>
    public List<Label> skipItCountTexts { get; } = [];

    /// <summary>The pictures on rewarded buttons: an advert, or a ticket when one would pay.</summary>
    public List<Image> rvButtonImages { get; } = [];

    /// <summary>The ticket counts on rewarded buttons, hidden while there is none.</summary>
    public List<Label> rvSkipAmountTxts { get; } = [];

    /// <summary>One for each officer in the main scene: puts on the chosen colour.</summary>
    public List<Action> changeableSkins { get; } = [];

    public IReadOnlyList<DailyReward> DailyRewards { get; internal set; } = DailyReward.Week;
    /// <summary>
    /// Built on the first read and then shared by later reads.
    /// </summary>
    public ButtonColors MyButtonColors => field ??= new ButtonColors();
    public bool InRemoteConfig { get; internal set; }

    /// <summary>
    /// Null means the remote values have not come. Once a list is here, a name it lacks gets a
    /// disabled entry named X, so callers can tell waiting from switched off.
    /// </summary>
    internal IReadOnlyList<VideoButtonState>? VideoButtonStates { get; set; }

    /// <summary>Whether the tool has a free use waiting.</summary>
    public bool GetButtonState(DailyReward.RewardType rewardType) =>
        DataModel.VideoButtonFreeStates.Value.ElementAtOrDefault(rewardType - DailyReward.RewardType.Detector);

    /// <summary>Grants a free use with true, spends it with false.</summary>
    public void SetButtonState(DailyReward.RewardType rewardType, bool itemState)
    {
        // Slots are counted from Detector, which is slot 0, so the order of the reward types after
        // it must match the saved array. GetButtonState uses the same offset and answers false for
        // a slot outside the array.
        DataModel.VideoButtonFreeStates[rewardType - DailyReward.RewardType.Detector] = itemState;
        AmplitudeManager.SendDailyRewardEvent(itemState, rewardType);
    }

    /// <summary>None until the remote values have come.</summary>
    public VideoButtonState? GetVideoButtonState(string btnName) => VideoButtonStates == null
        ? null
        : VideoButtonStates.FirstOrDefault(state => state.btnName == btnName) ?? new("X", btnLevelEnabled: false);

    /// <summary>
    /// Runs on each ticket change, and once from Start to fill the displays.
    /// </summary>
    public void OnSkipAdTicketsChanged()
    {
        ZelkBus.Publish(ShellEvents.ON_SKIP_AD_UPDATED);
        skipItCountTexts.ForEach(label => label.Text = PaidMark.TicketsHeld);
        UpdateSkipIUIShowers();
    }

    public void UpdateSkipIUIShowers() => ShowWhatPays(rvButtonImages, rvSkipAmountTxts);

    /// <summary>Puts an advert on rewarded buttons or, when one would pay, a ticket and how many are left.</summary>
    public void ShowWhatPays(IEnumerable<Image> icons, IEnumerable<Label> counts) =>
        PaidMark.Show(icons, counts, GetSkipItSprite, GetRvSprite);

    public void SetRankXPs(int[] xpDatas)
    {
        // Pairs by position and stops at the shorter list: three thresholds for five ranks change
        // the first three and leave the last two. The values must therefore be in the same order
        // as rankData.
        foreach (var (rank, xp) in RankManager.Required.rankData.Zip(xpDatas))
        {
            rank.xpToActivate = xp;
        }
    }

    /// <summary>
    /// The limit is inclusive: with a limit of 5, the button appears at level 5 and is hidden at
    /// level 4.
    /// </summary>
    public void SetWantedPosterButton() =>
        wantedPosterButton?.Active = DataModel.CurrentLevel.Value >= DataModel.ShowWantedButtonLevelIndex.Value;

    public void ChangeSkins() => changeableSkins.ForEach(change => change());

    public void OnRemoveAdsClick() => removeAdsiAPButton();

    public void AddDadavuzItemLog(string itemText, string colorName) =>
        dadavuzOutputTextMesh.Text += $"<color={colorName}>{itemText}</color>\n";

    public void PlayButtonClick() => Tick(WhichSound.Button);

    public void PlayUfoAppearSound() => Tick(WhichSound.Ufo);

    public void PlaySuccessSound()
    {
        // With no sound manager the sound is skipped, but the vibration still runs.
        SoundManager.instance?.Play(WhichSound.Success);
        Helper.Vibrate(VibrationType.Light);
    }

    public void PlayLeaderSound()
    {
        SoundManager.instance?.PlaySeries(WhichSound.Leaderboard, LeaderTickSeconds);
        Helper.VibrateSeries(VibrationType.Light, LeaderPulseSeconds);
    }

    public void Button_Discord()
    {
        Visit(DataModel.DiscordLink, DataModel.DiscordLinkClicked);
        // Passes an amount of 0 on each press and keeps no claim flag, unlike the other two links,
        // which go through PayOnce.
        ResourceManager.SetGoldCount(0, "discord");
    }

    public void Button_Instagram()
    {
        Visit(DataModel.InstagramLink, DataModel.InstagramLinkClicked);
        PayOnce(DataModel.InstagramRewardClaim, "instagram");
    }

    public void Button_Tiktok()
    {
        Visit(DataModel.TiktokLink, DataModel.TiktokLinkClicked);
        PayOnce(DataModel.TiktokRewardClaim, "tiktok");
    }

    private static void Tick(WhichSound sound)
    {
        SoundManager.instance?.PlaySeries(sound, 0);
        Helper.Vibrate(VibrationType.Light);
    }

    private static void Visit(ZelkString link, ZelkBool wasClicked)
    {
        Device.OpenAddress(link.Value);
        wasClicked.Value = true;
    }

    /// <summary>
    /// The first press pays SocialLinkGold, and later ones only open the link. The flag is set
    /// before the screens refresh, so they redraw with the reward already claimed.
    /// </summary>
    private static void PayOnce(ZelkBool wasPaid, string context)
    {
        if (!wasPaid.Value)
        {
            ResourceManager.SetGoldCount(SocialLinkGold, context);
            wasPaid.Value = true;
            MainPageManager.Required.RefreshMoney();
            SettingManager.instance?.RefreshRewards();
        }
    }
}
