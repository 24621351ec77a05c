namespace Brevantor.Game.Levels.Plates;

/// <summary>One sub-level of the plate check: its drivers in the order they are met, and the score so far.</summary>
public sealed class CarPlateLevelController : Component, ILevelItem
{
    public required IReadOnlyList<SelectableLicenceChar> selectableLicenceChars { get; init; }
    public required IReadOnlyList<PlateLocalizationData> plateLocalizationDatas { get; init; }

    /// <summary>The current driver: the number of drivers passed so far.</summary>
    public int selectedCharID { get; private set; }

    /// <summary>Starts where the scene puts it; the level never resets it, since each play loads it anew.</summary>
    public float levelSuccessAmount { get; set; }

    public CarPlaceCharData GetCarPlaceCharData => Current.carPlaceCharData.Copy();

    public Transform? GetCurrentCharTransform => Current.selectedChar;

    private SelectableLicenceChar Current => selectableLicenceChars[selectedCharID % selectableLicenceChars.Count];

    public void OnLevelInit()
    {
        selectedCharID = 0;
        GetLocalization();
    }

    public void OnLevelReset() => selectedCharID = 0;

    /// <summary>Writes each driver's line and card lines into their records, in place.</summary>
    public void GetLocalization()
    {
        foreach (var (index, driver) in selectableLicenceChars.Index())
        {
            var ids = plateLocalizationDatas[index];
            var record = driver.carPlaceCharData;
            record.npcTalk = Localizator.Localize(ids.charTalk);
            for (var line = 0; line < record.charData.Length; line++)
            {
                record.charData[line] = Localizator.Localize(ids.charInfoData[line]);
            }
        }
    }

    public void OnPassNPCCar() => selectedCharID++;

    public bool GetIsLevelEnd() => selectedCharID >= selectableLicenceChars.Count;

    public void SetLevelSuccessValue(float amount) =>
        levelSuccessAmount = Math.Clamp(levelSuccessAmount + amount, 0, 1);

    public List<string> GetWords() =>
    [
        .. selectableLicenceChars.SelectMany(driver =>
            driver.carPlaceCharData.charData.Prepend(driver.carPlaceCharData.npcTalk)),
    ];
}
