namespace Brevantor.Game.IdleStation;

/// <summary>
/// A desk or room that serves customers once it is bought. Each service pays money objects into its money area.
/// </summary>
public sealed class Workbench : PurchasableArea
{
    private const float EarnSeconds = 0.2f;
    private const float DoorSeconds = 1;
    private const float DoorShut = 1;
    private const float DoorOpen = 1.7f;
    private const float SecondsAMinute = 60;

    private bool isListening;
    private DelayTask? _task1;
    private Tween? _tween2;

    public required int workbenchPrice { get; set; }
    public required int baseWorkbenchPrice { get; init; }
    public required Label workbenchPriceText { get; init; }

    public required WorkBenchType WorkBenchType { get; init; }

    /// <summary>Money objects paid for each customer served.</summary>
    public required int AmountEarnMoney { get; init; }

    /// <summary>Bought, so customers may be sent here.</summary>
    public bool HaveIArea { get; set; }

    /// <summary>A customer has been given it.</summary>
    public bool IsBusy { get; set; }

    /// <summary>Where customers walk to, and leave from.</summary>
    public required SceneObject EntryPoint { get; init; }

    /// <summary>Where customers are while they are served.</summary>
    public required SceneObject InsidePoint { get; init; }

    /// <summary>Seconds a service takes.</summary>
    public required int CountDown { get; init; }

    /// <summary>The first is a custody room's sliding door.</summary>
    public IReadOnlyList<SceneObject> animItems { get; init; } = [];

    public override int Price
    {
        get => workbenchPrice;
        set => workbenchPrice = value;
    }

    protected override int BasePrice => baseWorkbenchPrice;
    protected override Label PriceText => workbenchPriceText;
    protected override string ReportedName => "workbench." + Object.Name;
    protected override int Profit => (int)(AmountEarnMoney / (float)CountDown * SecondsAMinute);

    public void PlayAnim((WorkBenchType Type, bool IsOccupied) change)
    {
        var hasDoor = WorkBenchType is WorkBenchType.CustodyRoom1 or WorkBenchType.CustodyRoom2;
        if (change.Type == WorkBenchType && hasDoor && animItems is [var door, ..])
        {
            _tween2 = door.TweenLocalX(change.IsOccupied ? DoorShut : DoorOpen, DoorSeconds);
        }
    }

    /// <summary>Pays n money objects into the money area, one every fifth of a second, the first after one.</summary>
    public void EarnLoop(int count)
    {
        _task1 = TimerUtils.Delay(EarnSeconds).OnComplete(() =>
        {
            ZelkBus.Publish(IdleEvents.GET_MONEY_FROM_POOL_FOR_MONEY_AREA, (PoolType.Money, WorkBenchType));
            if (count - 1 > 0)
            {
                EarnLoop(count - 1);
            }
        });
    }

    public void EarnMoney() => EarnLoop(AmountEarnMoney);

    protected override void OnPlacedBought() => HaveIArea = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!isListening)
        {
            isListening = true;
            ZelkBus.Subscribe<(WorkBenchType, bool)>(IdleEvents.PLAY_ANIM_WORKBENCH, PlayAnim);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _task1?.Dispose();
        _tween2?.Kill();
        ZelkBus.Unsubscribe<(WorkBenchType, bool)>(IdleEvents.PLAY_ANIM_WORKBENCH, PlayAnim);
    }
}
