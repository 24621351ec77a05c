namespace Brevantor.Game.IdleStation;

/// <summary>
/// Where a workbench's earnings pile up, layer on layer, until the player walks in and takes the lot. The starter
/// area lays out the first money of the station, and goes for good once it is taken.
/// </summary>
public sealed class MoneyArea : Component, ITriggerListener
{
    public const string PlayerTag = "Player";

    private const int StarterNotes = 20;
    private const float FloorHeight = 0.2f;
    private const float LayerHeight = 0.4f;

    private readonly List<Money> _moneyList = [];
    private int _moneyLineCounter;

    public required WorkBenchType WorkbenchType { get; init; }

    /// <summary>The slots of one layer, in the order they fill.</summary>
    public required IReadOnlyList<MoneyPoint> MoneyPoints { get; init; }

    /// <summary>Layers added on top of the first since the area was last emptied.</summary>
    public int MoneyLineCounter => _moneyLineCounter;

    public IReadOnlyList<Money> Lying => _moneyList;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != PlayerTag)
        {
            return;
        }

        if (WorkbenchType != WorkBenchType.FirstMoneyArea && _moneyList.Count > 0)
        {
            // The player collects every object inside the publish, so the list can be emptied after it.
            ZelkBus.Publish(IdleEvents.TAKE_MONEY_FROM_AREA, _moneyList);
            ResetArea();
        }
        else if (WorkbenchType == WorkBenchType.FirstMoneyArea)
        {
            ZelkBus.Publish(IdleEvents.TAKE_MONEY_FROM_AREA, _moneyList);
            DataModel.FirstMoney.Value = true;
            Object.Hide();
        }
    }

    public void PutMoney(Money money)
    {
        if (SelectMoneyPoint(money) is { } slot)
        {
            (money.Object.Position, money.Object.Rotation) = (slot.Position, slot.Rotation);
        }
    }

    public void ResetArea()
    {
        _moneyList.Clear();
        _moneyLineCounter = 0;
        foreach (var point in MoneyPoints)
        {
            point.isEmpty = true;
            point.transform.Position = point.transform.Position with { Y = FloorHeight };
        }
    }

    public SceneObject? SelectMoneyPoint(Money money)
    {
        if (!ChechPoint())
        {
            _moneyLineCounter++;
        }

        foreach (var point in MoneyPoints)
        {
            if (point.isEmpty)
            {
                point.isEmpty = false;
                _moneyList.Add(money);
                return point.transform;
            }
        }

        return null;
    }

    /// <summary>Whether a slot is free. When none is, a new layer starts on top of the full one.</summary>
    public bool ChechPoint()
    {
        foreach (var point in MoneyPoints)
        {
            if (point.isEmpty)
            {
                return true;
            }
        }

        foreach (var point in MoneyPoints)
        {
            point.isEmpty = true;
            point.transform.Position += Vector3.Up * LayerHeight;
        }

        return false;
    }

    protected override void OnEnable()
    {
        if (WorkbenchType != WorkBenchType.FirstMoneyArea)
        {
            return;
        }

        for (var i = 0; i < StarterNotes; i++)
        {
            ZelkBus.Publish(
                IdleEvents.GET_MONEY_FROM_POOL_FOR_MONEY_AREA, (PoolType.Money, WorkBenchType.FirstMoneyArea));
        }
    }
}
