/*
 * Reports level starts and ends, with SendStartOrEnd deciding what each of the two carries. Crime
 * and operation levels pass through SendLevelEvent, which adds the game mode and reports to
 * Firebase as well. The pink_guard levels build their own parameters and call SendStartOrEnd
 * directly.
 */
namespace Brevantor.Game.Services.Analytics;

// The events at the start and end of every kind of level.
public static partial class AmplitudeManager
{
    public static void SendLevelEvent(
        bool isStart,
        int levelNumber,
        string levelType,
        string levelId,
        string userRank,
        string result,
        string gameMode)
    {
        var name = isStart ? "LevelStart" : "LevelEnd";
        // Leaves out the level id and the result, because the two receivers differ. Amplitude gets
        // the id, and the result only at the end; Firebase gets no id but always a result, which
        // is "X" at the start.
        var level = Joined(
            new()
            {
                ["level_number"] = levelNumber + 1,
                ["level_type"] = levelType,
                ["user_rank"] = userRank,
                ["game_mode"] = gameMode,
            },
            Equipment());
        SendStartOrEnd(name, isStart, Joined(new() { ["level_id"] = levelId }, level), new() { ["result"] = result });
        FirebaseManager.LogEvent(name, Joined(level, new() { ["result"] = isStart ? "X" : result }));
    }

    public static void SendCrimeLevelEvent(
        bool isStart, int levelNumber, string levelName, string levelId, string userRank, string result) =>
        SendLevelEvent(isStart, levelNumber, levelName, levelId, userRank, result, "csi");

    public static void SendOperationLevelEvent(
        bool isStart, int currentLevelIndex, string levelName, string levelID, string whichOperationName, string result)
    {
        // "Shooter" becomes "swat", and any other name is only lowercased, so "Abc" becomes "abc".
        // The invariant form keeps the result the same in every device language. The name must not
        // be null.
        var gameMode = whichOperationName == "Shooter" ? "swat" : whichOperationName.ToLowerInvariant();
        SendLevelEvent(isStart, currentLevelIndex, levelName, levelID, RankName ?? "-", result, gameMode);
    }

    public static void SendNewEventLevelEvent(
        bool isStart, int levelNumber, string missionName, string userRank, int score, int secondsPlayed, string result)
    {
        // The level id falls back to 0 when there is no LevelManager.
        Dictionary<string, object> level = new()
        {
            ["level_id"] = LevelManager.instance?.LoadedLevelID ?? 0,
            ["level_number"] = levelNumber + 1,
            ["user_rank"] = userRank,
            ["mission_name"] = missionName,
            ["game_mode"] = "pink_guard",
        };
        // The outcome is passed for starts too, but SendStartOrEnd uses it only for ends.
        SendStartOrEnd(isStart ? "EventLevelStart" : "EventLevelEnd", isStart, Joined(level, Equipment()), new()
        {
            ["player_level_score"] = score,
            ["playtime_seconds"] = secondsPlayed,
            ["level_result"] = result,
        });
    }

    private static void SendStartOrEnd(
        string name, bool isStart, Dictionary<string, object> level, Dictionary<string, object> outcome)
    {
        // A start refreshes the user properties before its event is sent, and carries neither
        // outcome nor frame rates.
        if (isStart)
        {
            UpdateLevelUserProperties();
            SendAmplitudeEvent(name, level);
            return;
        }

        // Without an FpsCounter the default pair reports both frame rates as zero.
        var (average, lowest) = FpsCounter.Instance?.GetFpsValues() ?? default;
        SendAmplitudeEvent(name, Joined(level, outcome, new() { ["average_fps"] = average, ["lowest_fps"] = lowest }));
    }
}
