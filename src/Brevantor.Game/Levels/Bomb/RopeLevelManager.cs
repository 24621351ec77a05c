namespace Brevantor.Game.Levels.Bomb;

/// <summary>The bomb level: chooses the mission's puzzle, reports its start and sets everything going.</summary>
public sealed class RopeLevelManager : Singleton<RopeLevelManager>, ILevel
{
    public const int TutorialText = 9;

    private readonly ResetableParts parts = new(includeHidden: true);

    /// <summary>Holds the untangled check back.</summary>
    public bool isLevelCreate { get; set; }

    /// <summary>The first puzzle played again once every one has been played.</summary>
    public int afterLoopLevelStart { get; init; } = 5;

    /// <summary>In mission order.</summary>
    public required IReadOnlyList<RopeData> levels { get; init; }

    public required RopeLevelEditor editor { get; init; }
    public required RopeGameManager gameManager { get; init; }
    public required Camera gameCamera { get; init; }
    public required Label tutorialTxt { get; init; }

    /// <summary>The index of the puzzle being played.</summary>
    public int fakeLevelValue { get; private set; }

    public SceneObject levelObj => Object;

    /// <summary>
    /// Missions past the end of the list replay it from <see cref="afterLoopLevelStart"/>, and never past its last.
    /// </summary>
    public static int PuzzleOf(int mission, int count, int loopStart) =>
        Math.Clamp(mission < count ? mission : loopStart + mission % count, 0, count - 1);

    public void OnLevelInit() => LoadLevel();

    public Camera GetLevelCamera() => gameCamera;

    public void LoadLevel()
    {
        var mission = BombUIDataModel.BombCurrentMissionIndex.Value;
        if (mission == 1 && !DataModel.FtueBombLevel2.Value)
        {
            DataModel.FtueBombLevel2.Value = true;
            AmplitudeManager.SendFTUEEvent(11, "Bomb Level 2", 1, "bomb_level_2_displayed", tutorialEnd: true);
        }

        fakeLevelValue = PuzzleOf(mission, levels.Count, afterLoopLevelStart);
        if (!DataModel.FtueBombTutorial.Value)
        {
            DataModel.FtueBombTutorial.Value = true;
            AmplitudeManager.SendFTUEEvent(11, "Bomb Level 1", 2, "bomb_level_1_tutorial", tutorialEnd: true);
        }

        tutorialTxt.Text = Localizator.Localize(TutorialText);
        RopeGameManager.Report(isStart: true, "Bomb", "-");
        var puzzle = levels[fakeLevelValue];
        StartRoutine(editor.ShowRopeLevelCor(puzzle));
        gameManager.SetupGame(puzzle.defuseTime);
        parts.ResetAll(Object);
    }

    public void CloseRopes() => editor.CloseRopes();
}
