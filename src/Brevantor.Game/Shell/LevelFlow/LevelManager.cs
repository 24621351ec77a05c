/*
 * Runs the life of a level, from choosing its scene to the return of the home screen. Campaign,
 * replay and event levels start through Enter; chases, operations and crime cases prepare the
 * screen themselves, but all of these end in SceneLoader. SceneLoader records the level in shared
 * fields and passes SetUpLevel and Reveal as callbacks, which read those fields. Reports also read
 * the loaded level, so a start is reported after SceneLoader and an end before the next load.
 * UnloadLevel ends the level and shows the home screen again.
 */
using Brevantor.Game.Levels.Crime;
using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.Shell.LevelFlow;

/// <summary>
/// Decides which level is played, starts it beside the main scene, and brings the home screen back after it.
/// </summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    public const string BombSceneName = "E-BombDefuse";
    public const string SwatSceneName = "RescueCop";

    private const float NormalPhysicsStep = 0.02f;
    private const int CasesPerCrime = 5;
    /// <summary>
    /// Lower bound for the random id that LoadLevel gives to an attempt.
    /// </summary>
    private const int LowestAttemptId = 1000;

    /// <summary>
    /// Keeps its value after unloading, which is what lets ReplayLevel start the same scene again.
    /// Before the first load the name is empty and the id 0.
    /// </summary>
    private LevelEntry loaded = new("", 0);
    private string _loadedGameType = "normal";
    private ILevel? _currentILevel;
    /// <summary>
    /// Waits here until SetUpLevel runs it once. A load without an action of its own keeps the one
    /// already waiting.
    /// </summary>
    private Action? _singleExtraAction;

    /// <summary>The campaign scene whose introduction the captain gives; none in any other kind of level.</summary>
    private int? _currentLevelIndex;

    public enum OperationLevelType
    {
        None,
        Bomb,
        Swat,
    }

    public required IReadOnlyList<LevelEntry> Campaign { get; init; }

    /// <summary>Car, motorbike, helicopter.</summary>
    public required IReadOnlyList<LevelEntry> Chases { get; init; }

    /// <summary>Bomb, SWAT.</summary>
    public required IReadOnlyList<LevelEntry> Operations { get; init; }

    public required IReadOnlyList<LevelEntry> EventLevels { get; init; }
    public required IReadOnlyList<int> caseLevelIds { get; init; }
    public required string idleScene { get; init; }
    public required Widget radioPanel { get; init; }

    /// <summary>The home screen's objects, hidden while a level runs.</summary>
    public List<SceneObject> mainPageObjs { get; } = [];

    /// <summary>Hidden at start-up.</summary>
    public List<SceneObject> openToCloseLevelItems { get; } = [];

    public SceneObject? mainPageRemoveAdsObj { get; set; }

    public GameContext game_context { get; set; }
    public string level_id { get; private set; } = "";
    public int catchIndex { get; private set; }
    public bool incremaent { get; private set; }

    /// <summary>The operation just left, whose ladder the home queue reopens.</summary>
    public OperationLevelType opLevelType { get; set; }

    public DateTime NewEventEnteredTime { get; private set; }
    public int LoadedLevelID => loaded.Id;

    private static string RankName => RankManager.Required.CurrentRank.name;
    /// <summary>
    /// Numbers the cases across all crimes: case 3 of crime 2 gives 3 + 2 * 5 = 13.
    /// </summary>
    private static int CaseNumber =>
        DataModel.CurrentCaseLevel.Value + DataModel.CurrentCrimeLevel.Value * CasesPerCrime;

    /// <summary>
    /// The open-to-close items must be registered before this call, or they are not hidden.
    /// </summary>
    public void INIT()
    {
        openToCloseLevelItems.ForEach(item => item.Hide());
        game_context = GameContext.Home;
        _dateTimeNow = Device.Now;
        AppOpenPopupCall();
    }

    /// <summary>Starts the present campaign level.</summary>
    /// <param name="extraAction">Runs once, after the level has been set up.</param>
    public void LoadLevel(Action? extraAction = null)
    {
        _singleExtraAction = extraAction ?? _singleExtraAction;
        // CurrentLevel counts from 0, so 1 is the second level. The saved flag lets the event go
        // out once.
        if (DataModel.CurrentLevel.Value == 1 && !DataModel.FtueLevel2Start.Value)
        {
            DataModel.FtueLevel2Start.Value = true;
            AmplitudeManager.SendFTUEEvent(7, "Level 2 Start", 1, "level_2_start");
        }

        // The order gives a scene index for the level, and both steps wrap. With the order [0, 2,
        // 1], level 4 reads entry 4 % 3 = 1 and plays Campaign[2]. The second wrap covers a saved
        // order that names more scenes than the campaign has.
        var index = Wrap(GetLevelOrderValue(), Campaign.Count);
        level_id = $"{Rng.Range(LowestAttemptId, int.MaxValue)}";
        Enter(Campaign[index], "normal", index);
        // Has to follow Enter, because the report takes scene and id from the loaded level.
        ReportLevel(isStart: true, "", "normal");
    }

    /// <summary>
    /// Starts the recorded entry again under the same game type and keeps level_id. The number
    /// reported depends on the type; null lets ReportLevel use the campaign level.
    /// </summary>
    public void ReplayLevel()
    {
        Enter(loaded, _loadedGameType, _currentLevelIndex);
        ReportLevel(isStart: true, "replay", _loadedGameType, _loadedGameType switch
        {
            "csi" => CaseNumber,
            "bomb" => BombUIDataModel.BombCurrentMissionIndex.Value,
            "swat" => ShooterUIDataModel.ShootCurrentMissionIndex.Value,
            _ => null,
        });
    }

    /// <param name="isIncremental">The chase follows from the running level, which must be unloaded first.</param>
    public void SetCatchLevelData(int index, bool isIncremental) => (catchIndex, incremaent) = (index, isIncremental);

    /// <summary>
    /// Uses what SetCatchLevelData stored, so that call comes first. The index is not wrapped and
    /// must lie within Chases.
    /// </summary>
    public void LoadCatchLevel() => StartRoutine(LoadCatch(Chases[catchIndex], incremaent));

    /// <summary>
    /// Does not go through Enter, and so resets time, shows the radio and hides the home screen
    /// itself.
    /// </summary>
    public void LoadOperationLevel(bool isShooting)
    {
        if (isShooting && !DataModel.FtueRescueCopTapOpen.Value)
        {
            DataModel.FtueRescueCopTapOpen.Value = true;
        }

        SceneLoader(Operations[isShooting ? 1 : 0], isShooting ? "swat" : "bomb");
        SetTimeScaleTOOne();
        radioPanel.Show();
        CloseAfterEnter();
    }

    public void LoadCrimeLevel()
    {
        var board = CrimeBoardManager.Required;
        // Scene name and id come from two sources, so caseLevelIds must follow the order of the
        // crime board's levels.
        SceneLoader(new LevelEntry(board.GetCurrentLevelSceneName, caseLevelIds[board.GetCurrentLevelIndex]), "csi");
        ReportCase(isStart: true, "crime_board_play");
        FpsCounter.Instance?.StartFpsRecording();
        CloseAfterEnter();
    }

    public void LoadNewEventLevel(Action? extraAction = null)
    {
        // Missions past the last event level start over from the first. No campaign index is
        // passed, so the captain stays silent.
        var mission = DataModel.NewEventCurrentMissionIndex.Value;
        _singleExtraAction = extraAction ?? _singleExtraAction;
        NewEventEnteredTime = Device.Now;
        // The guard games start from their page and end on it.
        MainPageOrganizator.Required.HoldBackForPage();
        Enter(EventLevels[Wrap(mission, EventLevels.Count)], _loadedGameType, null);
        AmplitudeManager.SendNewEventLevelEvent(
            isStart: true, Wrap(mission, EventLevels.Count), loaded.SceneName, RankName, 0, 0, "fail");
    }

    /// <summary>The idle station opens a level before the one its remote setting names.</summary>
    public static bool IsIdleStationOpen => DataModel.CurrentLevel.Value >= DataModel.IdleArcadeOpenLevel.Value - 1;

    public void LoadIdleScene()
    {
        var openLevel = DataModel.IdleArcadeOpenLevel.Value;
        if (!IsIdleStationOpen)
        {
            InGameNotiManager.Required.ShowMessage(
                Localizator.Localize(ShellText.IdleStationLocked).Replace("XXX", $"{openLevel}"));
            return;
        }

        CloseAfterEnter();
        ZelkBus.Publish(MenuEvents.HIDE_MAINMENU);
        // Loaded without callbacks and without SceneLoader, so the recorded level, the attempt
        // count and the captain are untouched.
        LevelSceneLoader.Instance.LoadLevelScene(idleScene, null, null);
    }

    public void UnloadLevel()
    {
        // A level may end while time is slowed or stopped, so the normal speed is restored before
        // anything else.
        SetTimeScaleTOOne();
        try
        {
            LevelSceneLoader.Instance.UnloadLevel(loaded.SceneName, _currentILevel);
        }
        catch (Exception exception)
        {
            // A failed unload is only logged, so the steps below still bring back the home screen.
            ZelkLogger.LogError("unload level error: " + exception.Message);
        }

        // Level 2 has been won when CurrentLevel reaches 2; this closes the pair opened in
        // LoadLevel.
        if (DataModel.CurrentLevel.Value == 2 && !DataModel.FtueLevel2End.Value)
        {
            DataModel.FtueLevel2End.Value = true;
            AmplitudeManager.SendFTUEEvent(7, "Level 2 Start", 2, "level_2_end", tutorialEnd: true);
        }

        // Judged by scene name, so the entries in Operations must use the two constants. Any other
        // level resets the type to None.
        opLevelType = loaded.SceneName switch
        {
            BombSceneName => OperationLevelType.Bomb,
            SwatSceneName => OperationLevelType.Swat,
            _ => OperationLevelType.None,
        };
        MainPageOrganizator.Required.dontRankUp = false;
        radioPanel.Hide();
        AdManager.HideBannerCross();
        OpenAfterExit();
    }

    public void OpenAfterExit()
    {
        game_context = GameContext.Home;
        mainPageObjs.ForEach(item => item.Show());
        // Set after the loop, so it overrides a Show from there when adverts have been removed.
        mainPageRemoveAdsObj?.Active = !GameManager.IsAdRemoveActive;
    }

    /// <summary>
    /// Only hides the objects; game_context is left to the caller.
    /// </summary>
    public void CloseAfterEnter() => mainPageObjs.ForEach(item => item.Hide());

    public void SetTimeScaleTOOne() => (Time.Scale, Time.PhysicsStep) = (1, NormalPhysicsStep);

    /// <summary>Replaces the level order with the usable numbers of a comma-separated text, if it has any.</summary>
    public void LoadLevelsFromFirebase(string? levelString)
    {
        // Pieces that are not numbers or lie outside the campaign are dropped, and repeats are
        // kept. With 10 scenes, "2, 0,x,99" gives [2, 0], since parsing accepts the space.
        int[] order = [.. (levelString ?? "").Split(',')
            .Select(piece => int.TryParse(piece, out var index) ? index : -1)
            .Where(index => index >= 0 && index < Campaign.Count)];
        // An empty result must not be stored, because GetLevelOrderValue wraps by the length of
        // the order.
        if (order.Length > 0)
        {
            SetLevelOrder(order);
        }
    }

    /// <summary>
    /// Stores the array unchecked; it must hold at least one number.
    /// </summary>
    public void SetLevelOrder(int[] tmpLevelArray) => DataModel.LevelOrder.Value = tmpLevelArray;

    public int[] GetLevelOrder() => DataModel.LevelOrder.Value;

    public int GetLevelOrderValue() => GetLevelOrder()[Wrap(DataModel.CurrentLevel.Value, GetLevelOrder().Length)];

    public string GetEventLevelName(int levelIndex) => EventLevels[Wrap(levelIndex, EventLevels.Count)].SceneName;

    /// <summary>
    /// The reference is not cleared on unloading, so a destroyed root is turned into null here.
    /// </summary>
    public SceneObject? GetCurrentLevel() => _currentILevel?.levelObj is { IsDestroyed: false } root ? root : null;

    public bool IsLevelPlaying() => LevelSceneLoader.Instance.isLevelCurrentlyOpen;

    internal void ReportLevel(bool isStart, string result, string gameMode, int? number = null)
    {
        // Chases and campaign levels give no number and are reported under the campaign level.
        var level = number ?? DataModel.CurrentLevel.Value;
        AmplitudeManager.SendLevelEvent(isStart, level, loaded.SceneName, $"{loaded.Id}", RankName, result, gameMode);
    }

    internal void ReportCase(bool isStart, string result) =>
        AmplitudeManager.SendCrimeLevelEvent(isStart, CaseNumber, loaded.SceneName, $"{loaded.Id}", RankName, result);

    /// <summary>
    /// The remainder in C# keeps the sign, so the count is added once more: -1 of 5 gives (-1 + 5)
    /// % 5 = 4, and 7 gives 2. A count of 0 throws.
    /// </summary>
    private static int Wrap(int index, int count) => (index % count + count) % count;

    /// <summary>What campaign levels, replays and event levels all do at their start.</summary>
    private void Enter(LevelEntry level, string gameType, int? campaignIndex)
    {
        CloseAfterEnter();
        SetTimeScaleTOOne();
        ZelkBus.Publish(MenuEvents.HIDE_MAINMENU);
        SceneLoader(level, gameType, campaignIndex);
        FpsCounter.Instance?.StartFpsRecording();
        game_context = GameContext.InLevel;
        radioPanel.Show();
        AdManager.ShowBannerCross();
        AdManager.ShowBanner();
    }

    /// <summary>
    /// Uses the scene loader's unload and not UnloadLevel, so the home screen does not appear
    /// between the level and its chase.
    /// </summary>
    private IEnumerator LoadCatch(LevelEntry chase, bool isIncremental)
    {
        SetTimeScaleTOOne();
        if (isIncremental)
        {
            // Reports the end of the running level while it is still the recorded one. When the
            // same chase is already running, nothing is reported.
            if (loaded.SceneName != chase.SceneName)
            {
                ReportLevel(isStart: false, "to_catch", "normal");
            }

            LevelSceneLoader.Instance.UnloadLevel(loaded.SceneName, _currentILevel);
            // Leaves a frame between unloading the old scene and loading the new one.
            yield return Wait.NextFrame;
        }

        SceneLoader(chase, "catch");
        ReportLevel(isStart: true, "", "catch");
        yield return Wait.NextFrame;
        FpsCounter.Instance?.StartFpsRecording();
    }

    private void SceneLoader(LevelEntry level, string gameType, int? campaignIndex = null)
    {
        (loaded, _loadedGameType, _currentLevelIndex) = (level, gameType, campaignIndex);
        // Raises the saved count first and sends the new number; replays and chases count as
        // attempts too.
        AmplitudeManager.SetUserProperty("total_level_attempt", ++DataModel.TotalLevelAttempt.Value);
        // The fields above must be set by now, because both callbacks depend on them.
        LevelSceneLoader.Instance.LoadLevelScene(level.SceneName, SetUpLevel, Reveal);
    }

    private void SetUpLevel(IReadOnlyList<SceneObject> roots)
    {
        // The first root must carry the ILevel; other roots are not searched.
        _currentILevel = roots[0].Get<ILevel>() ?? throw new InvalidOperationException($"'{roots[0]}' is not a level.");
        roots[0].Show();
        // Called after the root is shown and before the extra action, which may rely on a level
        // that is set up.
        _currentILevel.OnLevelInit();
        (var extra, _singleExtraAction) = (_singleExtraAction, null);
        // The field has already been emptied, so an action that itself starts a level can leave a
        // new one there without running twice.
        extra?.Invoke();
    }

    private void Reveal()
    {
        Transition.Required.OnSceneLoaded();
        // Empty for chases, operations, cases and events. The number is the scene's place in
        // Campaign, not the player's level.
        if (_currentLevelIndex is { } index)
        {
            CaptainController.instance?.LoadCaptainCaptainFromLevel(index);
        }
    }
}
