namespace Brevantor.Game.IdleStation;

/// <summary>Furniture or a corner that only changes the look of the station. The last of them finishes it.</summary>
public sealed class Decorations : PurchasableArea
{
    /// <summary>The decoration bought last: once it stands, the station is finished.</summary>
    public const int FinalId = 13;

    public required int decorationPrice { get; set; }
    public required int baseDecoraitionPrice { get; init; }
    public required Label decorationPriceText { get; init; }

    /// <summary>Its walls, if it has any: they stand in the walkers' way while its model shows.</summary>
    public NavigationObstacle? tmpObstacle { get; private set; }

    public override int Price
    {
        get => decorationPrice;
        set => decorationPrice = value;
    }

    protected override int BasePrice => baseDecoraitionPrice;
    protected override Label PriceText => decorationPriceText;
    protected override string ReportedName => "decoration." + Object.Name;
    protected override int Profit => 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        tmpObstacle ??= model.Find<NavigationObstacle>(includeHidden: true);
    }

    protected override void OnPlacedBought()
    {
        if (ID == FinalId)
        {
            ZelkBus.Publish<(SceneObject, bool)>(IdleEvents.CURRENTLY_AREA, (Object, true));
        }
    }
}
