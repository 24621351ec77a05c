/*
 * Sends the analytics events of the street level and its swipe lesson, and keeps no state of its
 * own. The level start and the first lesson are each guarded by a DataModel flag and go out once,
 * while the other reports go out on every call. CharCatherController makes the calls for the level
 * start, the lesson, its outcome and the rescue.
 */
namespace Brevantor.Game.Levels.Street.Chase;

/// <summary>What the street and its swipe tutorial report about a new player.</summary>
internal static class SwipeAnalytics
{
    public static void LevelStarted()
    {
        if (DataModel.CurrentLevel.Value == 0 && !DataModel.StreetCopLevelInitFtue.Value)
        {
            // The flag is set before sending, so a second body that initialises in the same level
            // reports nothing.
            DataModel.StreetCopLevelInitFtue.Value = true;
            AmplitudeManager.SendFTUEEvent(2, "Duzezu Viz Level Start", 1, "level_streetcop_start", false);
        }
    }

    /// <summary>
    /// Teach calls this before it slows time and switches the detector on, so the event holds the
    /// state that the lesson found, not the one it sets.
    /// </summary>
    public static void LessonStarted(bool isDetectorActive, SwiperDir expected, int hitAmount)
    {
        if (DataModel.StreetCopFtueShowedSwipe.Value)
        {
            return;
        }

        DataModel.StreetCopFtueShowedSwipe.Value = true;
        AmplitudeManager.SendFTUEEvent(3, "Duzezu Viz Gameplay", 1, "tutorial_swipe_to_play_streetcop", false);
        AmplitudeManager.SendSessionEvent("ftue_swipe_diag_start", new()
        {
            ["swipe_detector_active"] = isDetectorActive,
            ["time_scale"] = Time.Scale,
            ["expected_dir"] = expected.ToString(),
            ["hit_amount"] = hitAmount,
        });
    }

    /// <summary>
    /// A speed exactly at the threshold is reported as not accepted.
    /// </summary>
    public static void Attempted(float speed, float threshold, SwiperDir direction) =>
        AmplitudeManager.SendSessionEvent("ftue_swipe_diag_attempt", new()
        {
            ["swipe_force"] = speed,
            ["throw_force_threshold"] = threshold,
            ["accepted"] = speed > threshold,
            ["direction"] = direction.ToString(),
            ["time_scale"] = Time.Scale,
        });

    public static void Resolved(int hitAmount) =>
        AmplitudeManager.SendSessionEvent("ftue_swipe_diag_resolved", new() { ["hit_amount"] = hitAmount });

    /// <summary>
    /// A rescue is followed by a Resolved event, because the timeout then answers the obstacle
    /// through SetAnim.
    /// </summary>
    public static void Rescued(SwiperDir expected, int hitAmount) =>
        AmplitudeManager.SendSessionEvent("ftue_swipe_diag_softlock_recovered", new()
        {
            ["expected_dir"] = expected.ToString(),
            ["hit_amount"] = hitAmount,
        });
}
