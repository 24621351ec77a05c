namespace Brevantor.Game.Levels.Street;

/// <summary>
/// One layout of a street: who stands on it and what they say. Starts every part of the level in order.
/// </summary>
public sealed class StreetCop_LevelManager : Component, ILevelItem
{
    /// <summary>As a road id: the road with the layout's own index. Only parked-car layouts use it.</summary>
    public const int OwnRoad = -1;

    private const int FirstSuspectItem = 3;
    private const int FirstCarItem = 4;
    private static readonly InstanceSlot<StreetCop_LevelManager> Slot = new();

    public static StreetCop_LevelManager Instance => Slot.Required;

    /// <summary>
    /// The camera, the cop, the HUD (and the tow truck), then the suspects from the last met to the first.
    /// </summary>
    public required IReadOnlyList<ILevelItem> levelItems { get; init; }

    public required int roadID { get; init; }
    public Vector3 dodgeItemsRoadPos { get; init; }

    /// <summary>One for each suspect, in the order of the items.</summary>
    public IReadOnlyList<TalkingCharData> talkingCharDatas { get; init; } = [];

    /// <summary>One for each car, in the order of the items.</summary>
    public IReadOnlyList<CarInfoData> carInfoDatas { get; init; } = [];

    public PositionRotationValues? enterPoint { get; init; }
    public PositionRotationValues? exitPoint { get; init; }
    public Transform? carExitPoint { get; init; }

    /// <summary>The suspects or cars in walking order.</summary>
    public IReadOnlyList<NpcControllerBase> levelNpcs { get; private set; } = [];

    public int getCharCount { get; private set; }

    public void OnLevelInit()
    {
        Slot.Value = this;
        var first =
            levelItems.ElementAtOrDefault(FirstSuspectItem) is NpcControllerBase ? FirstSuspectItem : FirstCarItem;
        getCharCount = Math.Max(levelItems.Count - first, 0);
        foreach (var item in levelItems)
        {
            item.OnLevelInit();
        }

        levelNpcs = [.. levelItems.OfType<NpcControllerBase>().Reverse()];

        // Only now: a suspect's own start clears the mark, and the cop's puts the end of the walk back.
        if (levelItems.ElementAtOrDefault(first) is NpcControllerBase last)
        {
            last.isLastNPC = true;
            CharController.Instance.AssignLastNpcPos(last.myLastPosition);
        }

        HandOutTexts();
    }

    public void OnLevelReset()
    {
        Slot.Value = null;
        foreach (var item in levelItems)
        {
            item.OnLevelReset();
        }
    }

    public Vector3 GetNpcPosition(int id) =>
        id < levelNpcs.Count ? levelNpcs[id].Object.Position : StreetCop_GameManager.BelowGround;

    public void SetRandomizedDodgeRoad(Transform road) => road.Position = dodgeItemsRoadPos;

    public int GetPathID() => roadID;

    public void OnFillBarFilled()
    {
        CharController.Instance.SetActive(false);
        CamController.Instance.SetActive(false);
    }

    private void HandOutTexts()
    {
        if (roadID == OwnRoad)
        {
            foreach (var (car, info) in levelItems.OfType<CarDefinition>().Zip(carInfoDatas))
            {
                car.SetCarInfos(info);
            }
        }
        else
        {
            foreach (var (suspect, texts) in levelItems.OfType<NpcController>().Zip(talkingCharDatas))
            {
                suspect.SetItemIDs(texts);
            }
        }
    }
}
