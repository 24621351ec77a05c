/*
 * Runs the target range each time it is enabled: OnLevelStart stands the dummies up, clears the
 * count and times a hint. Each falling dummy calls OnPuppetDown, and the third call reports the
 * win to the level manager.
 */
namespace Brevantor.Game.Levels.Shooter;

/// <summary>The target range: three dummies, a hint to hold and shoot, and the third one down wins.</summary>
public sealed class RescueTutorial : Component
{
    private const float HintDelay = 3;
    private const int DummiesToWin = 3;

    public required IReadOnlyList<RescueDummy> dummies { get; init; }

    /// <summary>The hint.</summary>
    public required SceneObject canvasObject { get; init; }

    public required RescueLevelManager lvManager { get; init; }

    public int downPuppetCount { get; private set; }

    private DelayTask? hint;

    public void OnLevelStart()
    {
        downPuppetCount = 0;
        foreach (var dummy in dummies)
        {
            dummy.ResetDummy();
        }

        // Drops a hint still pending from an earlier start, which would otherwise fire early in
        // the new run.
        hint?.Dispose();
        hint = TimerUtils.Delay(HintDelay).OnComplete(() =>
        {
            if (!DataModel.FtueRescueCopTutorial.Value)
            {
                AmplitudeManager.SendFTUEEvent(11, "Swat Level 1", 3, "swat_level_1_hold_shoot_tutorial");
                DataModel.FtueRescueCopTutorial.Value = true;
            }

            // A hint that comes due after the first fall is not shown, though the event above may
            // still be sent.
            if (downPuppetCount == 0)
            {
                canvasObject.Show();
            }
        });
    }

    /// <summary>The second dummy down only hides the hint; the third wins.</summary>
    public void OnPuppetDown()
    {
        downPuppetCount++;
        canvasObject.Hide();
        if (downPuppetCount >= DummiesToWin)
        {
            LevelCompleted();
        }
    }

    public void LevelCompleted() => lvManager.LevelCompleted(true);

    protected override void OnEnable() => OnLevelStart();

    /// <summary>
    /// Keeps the hint from appearing after the range is switched off.
    /// </summary>
    protected override void OnDisable() => hint?.Dispose();
}
