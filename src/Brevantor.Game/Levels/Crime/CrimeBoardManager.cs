namespace Brevantor.Game.Levels.Crime;

/// <summary>What the shell asks of the crime board. No scene holds one yet.</summary>
public sealed class CrimeBoardManager : Singleton<CrimeBoardManager>
{
    public required CaseData GetCurrentCaseData { get; init; }
    public int GetCurrentLevelIndex => DataModel.CurrentCaseLevel.Value;
    public string GetCurrentLevelSceneName => GetCurrentCaseData.levelSceneName;

    public void OnLevelComplete() => DataModel.CurrentCaseUILevel.Value = DataModel.CurrentCaseLevel.Value++;

    /// <param name="cost">In diamonds.</param>
    public sealed record CaseData(string levelSceneName, int cost);
}
