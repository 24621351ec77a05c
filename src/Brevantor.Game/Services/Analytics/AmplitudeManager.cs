/*
 * Starts product analytics and is the path by which events and user properties reach it. InitSDK
 * opens the IsInit gate, which SendAmplitudeEvent and SetUserProperty check before they pass
 * anything to the back-end. User properties are built from DataModel: a base set goes out once per
 * install's saved flag, and the level and inventory updates resend current values when called.
 * Inventory items are addressed by list number and position, and the helpers at the end turn those
 * into ids. The other half of the class builds its events on these same methods.
 */
using System.Globalization;

namespace Brevantor.Game.Services.Analytics;

/// <summary>
/// The door to product analytics. It is started once remote configuration has answered, since its key may come from
/// there; whatever is sent before that is dropped.
/// </summary>
public static partial class AmplitudeManager
{
    /// <summary>
    /// These numbers index InventoryItemsBaseMap.MapValue and the first dimension of
    /// InventoryStates, and they match the positions in ListNames. Reordering one without the
    /// others would report items under the wrong name.
    /// </summary>
    private const int SkinList = 0;
    private const int DogList = 1;
    private const int CarList = 2;
    private const int GunList = 3;
    private const int CasesPerCrimeLevel = 5;

    /// <summary>
    /// Property names are made from these texts: "dog" becomes nb_dogs_owned and dogs_owned.
    /// </summary>
    private static readonly string[] ListNames = ["skin", "dog", "car", "gun"];

    public static bool IsInit { get; private set; }

    /// <summary>
    /// Looked up at each use, so the back-end is not created before the first call that needs it.
    /// </summary>
    private static IProductAnalytics amplitude => Backends.ProductAnalytics;

    public static void InitSDK(string sdkKey)
    {
        amplitude.Start(sdkKey, logging: true, sessionEvents: true);
        // The gate must open before the base properties below, which SetUserProperty would
        // otherwise drop.
        IsInit = true;
        if (!DataModel.UpdatedUserPropertySet_2.Value)
        {
            // The account id is stored first because SetUserBaseProperties reads it back and sends
            // it as account_id.
            BubbleWrap.Execute(() => DataModel.AccountID.Value = GameManager.GetTimestamp());
            BubbleWrap.Execute(SetUserBaseProperties);
        }
    }

    /// <summary>True once a day: asking notes the day. Only the day of the month is compared.</summary>
    public static bool isFirstSessionOfDay()
    {
        var today = Device.Now.Day;
        if (DataModel.PreviousDayIndex.Value == today)
        {
            return false;
        }

        // The day is saved before answering, so a second call on the same day gets false; callers
        // that need the answer twice must keep it.
        DataModel.PreviousDayIndex.Value = today;
        return true;
    }

    public static void SendAmplitudeEvent(string name, Dictionary<string, object> eventParameters)
    {
        // Events that arrive before InitSDK are not queued for later.
        if (IsInit)
        {
            amplitude.LogEvent(name, eventParameters);
        }
    }

    public static void SendAmplitudeEvent(string name, string eventName, object eventParemeter) =>
        SendAmplitudeEvent(name, new() { [eventName] = eventParemeter });

    public static void SendSessionEvent(string name, Dictionary<string, object> eventParameters) =>
        SendAmplitudeEvent(name, eventParameters);

    public static void SendAdSpecialEvent(string name, string eventName, object eventParemeter) =>
        SendAmplitudeEvent(name, eventName, eventParemeter);

    /// <summary>The value is an int, a text, a bool, or a list of texts or ints.</summary>
    public static void SetUserProperty(string propertyName, object propertyValue)
    {
        if (IsInit)
        {
            amplitude.SetUserProperty(propertyName, propertyValue);
        }
    }

    public static void SendAppslyerProperties(string propertyName, string propertyValue) =>
        SetUserProperty(propertyName, propertyValue);

    public static void SetBannerCloseProperty() => SetUserProperty("banner_close", true);

    public static void BuyBannerCloseProperty() => SetUserProperty("is_no_ads", true);

    public static void SendRemoteGroupEvent(string groupName) => SetUserProperty("ab_test_group", groupName);

    public static void OnEndSession() => amplitude.UploadEvents();

    /// <summary>A whole percentage, its fraction dropped.</summary>
    public static int CalculateDiscountProportion(decimal localizedPrice, decimal originalPrice) =>
        originalPrice == 0 ? 0 : (int)((1 - localizedPrice / originalPrice) * 100);

    public static void SetUserBaseProperties()
    {
        // Set before the sends, so InitSDK does not repeat this base set at the next start, even
        // if a later line here fails.
        DataModel.UpdatedUserPropertySet_2.Value = true;
        // Zero stands for no level yet, since UpdateLevelUserProperties reports the first level as
        // 1.
        SetLevelProperties(campaign: 0, swat: 0, bomb: 0, crime: 0, guard: 0);
        SetUserProperty("install_date", Device.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        SetUserProperty("nb_active_days", DataModel.NumberOfActiveDays.Value);
        SetUserProperty("total_sessions", DataModel.TotalSessionCount.Value);
        // Wrapped on its own, apart from the properties before and after it.
        BubbleWrap.Execute(UpdateInventoryDatas);
        // RankName is null while there is no RankManager instance, and the first rank's name is
        // sent in its place.
        SetUserProperty("user_rank", RankName ?? "Officer I");
        SetUserProperty("player_name", DataModel.Nickname.Value is { Length: > 0 } nickname ? nickname : "YOU");
        SetUserProperty("player_avatar", DataModel.AvatarIndex.Value);
        SetUserProperty("player_frame", DataModel.FrameIndex.Value);
        SetUserProperty("ftue_status", DataModel.IsLastFtueShowed.Value);
        SetUserProperty("league_name", "VILLAGE LEAGUE");
        SetUserProperty("is_paying_user", false);
        SetUserProperty("vip", false);
        SetUserProperty("first_app_version", Device.AppVersion);
        SetUserProperty("account_id", DataModel.AccountID.Value);
    }

    /// <summary>
    /// Stored indexes count from zero and are reported from one. Crime cases are flattened into a
    /// single number: crime level 2 with case 3 gives 2 * 5 + 3 + 1 = 14.
    /// </summary>
    public static void UpdateLevelUserProperties() => SetLevelProperties(
        campaign: DataModel.CurrentLevel.Value + 1,
        swat: ShooterUIDataModel.ShootCurrentMissionIndex.Value + 1,
        bomb: BombUIDataModel.BombCurrentMissionIndex.Value + 1,
        crime: DataModel.CurrentCrimeLevel.Value * CasesPerCrimeLevel + DataModel.CurrentCaseLevel.Value + 1,
        guard: DataModel.NewEventCurrentMissionIndex.Value + 1);

    /// <summary>The ids of the owned items of one inventory list.</summary>
    public static string[] GetInventoryDataArr(int list) =>
        [.. InventoryItemsBaseMap.MapValue[list].Where((_, item) => DataModel.InventoryStates[list, item])];

    /// <summary>
    /// Sends the owned counts, then the equipped ids, then the owned ids themselves. Everything is
    /// read afresh from DataModel, so call it after a change to ownership or selection has been
    /// stored.
    /// </summary>
    public static void UpdateInventoryDatas()
    {
        foreach (var (list, name) in ListNames.Index())
        {
            SetUserProperty($"nb_{name}s_owned", GetInventoryDataArr(list).Length);
        }

        foreach (var (name, id) in Equipment())
        {
            SetUserProperty(name, id);
        }

        foreach (var (list, name) in ListNames.Index())
        {
            SetUserProperty($"{name}s_owned", GetInventoryDataArr(list));
        }
    }

    /// <summary>The screen the player is on. Sessions and purchases name the two result screens differently.</summary>
    internal static string NameOfGameContext(string success, string fail) => LevelManager.instance?.game_context switch
    {
        GameContext.Home => "main_menu",
        GameContext.InLevel => "in_level",
        GameContext.Won => success,
        GameContext.Lost => fail,
        _ => "",
    };

    /// <summary>
    /// Null when no RankManager exists; SetUserBaseProperties supplies the fallback.
    /// </summary>
    private static string? RankName => RankManager.instance?.CurrentRank.name;

    /// <summary>
    /// A negative position, or one past the end of the list, gives an empty text instead of an
    /// exception.
    /// </summary>
    private static string ItemId(int list, int item) =>
        InventoryItemsBaseMap.MapValue[list].ElementAtOrDefault(item) ?? "";

    private static Dictionary<string, object> Equipment() => new()
    {
        ["equipped_skin"] = ItemId(SkinList, DataModel.SelectedCharacter.Value),
        ["equipped_dog"] = ItemId(DogList, DataModel.SelectedDog.Value),
        ["equipped_car"] = ItemId(CarList, DataModel.SelectedCar.Value),
        ["equipped_gun"] = ItemId(GunList, DataModel.SelectedGun.Value),
    };

    /// <summary>
    /// Keeps the property names in one place, so that the base set and the later updates write to
    /// the same five properties.
    /// </summary>
    private static void SetLevelProperties(int campaign, int swat, int bomb, int crime, int guard)
    {
        SetUserProperty("current_level_number", campaign);
        SetUserProperty("current_swat_level", swat);
        SetUserProperty("current_bomb_level", bomb);
        SetUserProperty("current_csi_level", crime);
        SetUserProperty("current_pinkguard_level", guard);
    }

    /// <summary>
    /// Merges the parts into a new dictionary and leaves them unchanged. A key found in two parts
    /// makes ToDictionary throw, so the parts must not overlap.
    /// </summary>
    private static Dictionary<string, object> Joined(params Dictionary<string, object>[] parts) =>
        parts.SelectMany(part => part).ToDictionary();
}
