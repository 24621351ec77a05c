namespace Brevantor.Game.Levels.Plates;

/// <summary>
/// Picks this play's sub-level by the plate levels closed so far, and keeps its count of drivers and its score.
/// </summary>
public sealed class CarPlateLevelManager : Component, ILevelItem
{
    private static readonly InstanceSlot<CarPlateLevelManager> Slot = new();

    public static CarPlateLevelManager? Instance => Slot.Value;

    public required IReadOnlyList<CarPlateLevelController> carPlateLevelControllers { get; init; }

    /// <summary>Reached for its roadmap strip.</summary>
    public required CarPlateUIControlller carPlateUI { get; init; }

    public int currentLevel { get; private set; }

    public float GetLevelSuccess => Level.levelSuccessAmount;

    private CarPlateLevelController Level => carPlateLevelControllers[currentLevel];

    public void OnLevelInit()
    {
        Slot.Claim(this);
        currentLevel = DataModel.CarPlateSearchLevelData.Value % carPlateLevelControllers.Count;
        Level.OnLevelInit();
    }

    public void OnLevelReset()
    {
    }

    public CarPlaceCharData GetLevelChar() => Level.GetCarPlaceCharData;

    public Transform? GetLevelNPC() => Level.GetCurrentCharTransform;

    public void OnCharPass()
    {
        Level.OnPassNPCCar();

        // The strip counts round, so past the last driver it would start again at the first: it stays on the last.
        carPlateUI.SetRoadMapIndex(Math.Min(Level.selectedCharID, Level.selectableLicenceChars.Count - 1));
    }

    public void SetLevelSuccessAmount(float amount) => Level.SetLevelSuccessValue(amount);

    public bool IsLevelEnd() => Level.GetIsLevelEnd();

    public void GetLocalization()
    {
    }

    public void SetLocalization()
    {
    }
}
