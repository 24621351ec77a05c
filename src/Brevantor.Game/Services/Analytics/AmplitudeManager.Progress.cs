/*
 * Names the events sent from the screens between levels and shapes their parameters, leaving
 * delivery to the other half of the class. Calls end in SendAmplitudeEvent, which drops an event
 * while IsInit is false. Rewards pass through SendReward, which puts the common type and amount
 * next to the event's own details, and SendMirrored gives the same event to Firebase as well.
 * Parameter keys and event names are plain texts that reach the service as written, so changing
 * one starts a new series there. SendFTUEEvent is the one that also writes saved state.
 */
namespace Brevantor.Game.Services.Analytics;

// The events of the screens between levels: first steps, currencies, rewards, the profile, the idle station.
public static partial class AmplitudeManager
{
    /// <summary>
    /// Compared with tutorial_nb in SendFTUEEvent, so it has to follow the number of the final
    /// tutorial if tutorials are added.
    /// </summary>
    private const int LastTutorial = 16;

    public static void SendBoostrapEvent(int stepNumber, string stepName, float duration) => SendAmplitudeEvent(
        "Bootstrap",
        new() { ["bootstrap_step_nb"] = stepNumber, ["bootstrap_step_name"] = stepName, ["duration"] = duration });

    /// <summary>
    /// A step of the first-time funnel. The last tutorial ends the funnel, whatever the caller marks.
    /// </summary>
    public static void SendFTUEEvent(
        int tutorial_nb,
        string tutorial_name,
        int tutorial_step_nb,
        string tutorial_step_name,
        bool tutorialEnd = false)
    {
        // Once the saved flag is set the funnel is closed for later launches too, and neither the
        // property nor the event is sent again.
        if (DataModel.IsLastFtueShowed.Value)
        {
            return;
        }

        // One expression stores the flag and keeps it for the two sends below. Tutorial 15 leaves
        // it false and sends "FALSE"; the first event of tutorial 16 sets it, sends "TRUE", and
        // makes the check above stop whatever follows.
        var isComplete = DataModel.IsLastFtueShowed.Value = tutorial_nb == LastTutorial;
        SetUserProperty("ftue_status", isComplete);
        SendAmplitudeEvent("FTUE", new()
        {
            ["tutorial_nb"] = tutorial_nb,
            ["tutorial_name"] = tutorial_name,
            ["tutorial_step_nb"] = tutorial_step_nb,
            ["tutorial_step_name"] = tutorial_step_name,
            ["tutorial_end"] = isComplete ? "TRUE" : "FALSE",
        });
    }

    public static void SendResourceChangeEvent(string resourceName, int changeAmount, int balance, string context) =>
        SendMirrored("ResourceChange", new()
        {
            ["resource_name"] = resourceName,
            ["change_amount"] = changeAmount,
            ["balance"] = balance,
            ["context"] = context,
        });

    public static void SendDailyRewardEvent(bool itemState, DailyReward.RewardType rewardType) => SendMirrored(
        "DAILYREWARD", new() { ["item_type"] = rewardType.ToString(), ["status"] = itemState ? "claimed" : "used" });

    public static void DailyLoginEvents(string rewardType, int rewardAmount, string rewardSource) =>
        SendReward("LoginRewards", rewardType, rewardAmount, new() { ["reward_source"] = rewardSource });

    public static void DailyQuestEvents(string rewardType, int rewardAmount, string rewardSource) =>
        SendReward("DailyQuest", rewardType, rewardAmount, new() { ["reward_source"] = rewardSource });

    public static void WantedPosterEvent(
        string rewardType, int rewardAmount, string suspectName, int suspectNumber, bool listComplete) => SendReward(
        "WantedPoster",
        rewardType,
        rewardAmount,
        new() { ["suspect_name"] = suspectName, ["suspect_nb"] = suspectNumber, ["list_complete"] = listComplete });

    public static void RaceEvents(string rewardType, int rewardAmount, string ranking) =>
        SendReward("Race", rewardType, rewardAmount, new() { ["ranking"] = ranking });

    public static void RankUpEvent(string rank) => SendAmplitudeEvent("RankUp", "Rank", rank);

    public static void AvatarChangeEvents(int avatar_name, int frame_name) =>
        SendAmplitudeEvent("AvatarChange", new() { ["avatar_name"] = avatar_name, ["frame_name"] = frame_name });

    public static void NameChange(string old_name, string new_name) =>
        SendAmplitudeEvent("NameChange", new() { ["old_name"] = old_name, ["new_name"] = new_name });

    /// <summary>
    /// The arguments are positions in the inventory lists, turned into ids by ItemId; a position
    /// outside its list is sent as an empty text.
    /// </summary>
    public static void InventoryChangeEvents(int character, int dog, int car, int gun)
    {
        SendAmplitudeEvent("Inventory", new()
        {
            ["character"] = ItemId(SkinList, character),
            ["dog"] = ItemId(DogList, dog),
            ["car"] = ItemId(CarList, car),
            ["gun"] = ItemId(GunList, gun),
        });
        // This reads the selection and ownership from DataModel, not the arguments above, so a
        // caller must store the new choice first for the equipped_ properties to agree with the
        // event.
        UpdateInventoryDatas();
    }

    /// <summary>
    /// The caller supplies the money held on entering, while exit_money is the balance at the
    /// moment of sending, cut to a whole number.
    /// </summary>
    public static void IdleSceneEvents(bool isOpened, int enterMoney, int secondsSpent) => SendAmplitudeEvent(
        "IdleScene",
        new()
        {
            ["is_opened"] = isOpened,
            ["enter_money"] = enterMoney,
            ["time_spend"] = secondsSpent,
            ["exit_money"] = (int)DataModel.IdleCurrency.Value,
        });

    public static void IdleSceneActionEvents(
        string workbenchName, int openAmount, int profitAmount) => SendAmplitudeEvent(
        "IdleAction",
        new()
        {
            ["workbench_name"] = workbenchName,
            ["open_amount"] = openAmount,
            ["profit_amount"] = profitAmount,
            ["remaining_money"] = (int)DataModel.IdleCurrency.Value,
        });

    /// <summary>
    /// The details must not repeat reward_type or reward_amount, because Joined throws on a
    /// duplicate key.
    /// </summary>
    private static void SendReward(string name, string type, int amount, Dictionary<string, object> details) =>
        SendAmplitudeEvent(name, Joined(new() { ["reward_type"] = type, ["reward_amount"] = amount }, details));

    /// <summary>
    /// Both services receive the same dictionary object. The IsInit gate lies inside
    /// SendAmplitudeEvent, so it does not hold back the Firebase call.
    /// </summary>
    private static void SendMirrored(string name, Dictionary<string, object> parameters)
    {
        SendAmplitudeEvent(name, parameters);
        FirebaseManager.LogEvent(name, parameters);
    }
}
