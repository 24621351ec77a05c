namespace Brevantor.Game.IdleStation;

/// <summary>
/// Furniture or a corner that only changes the look of the station. The last of them finishes it. Walls among its
/// model stand in the walkers' way from the moment the model shows, at its purchase or at the start of a visit.
/// </summary>
public sealed class Decorations : PurchasableArea
{
    /// <summary>The decoration bought last: once it stands, the station is finished.</summary>
    public const int FinalId = 13;

    public required int decorationPrice { get; set; }
    public required int baseDecoraitionPrice { get; init; }
    public required Label decorationPriceText { get; init; }

    public override int Price
    {
        get => decorationPrice;
        set => decorationPrice = value;
    }

    protected override int BasePrice => baseDecoraitionPrice;
    protected override Label PriceText => decorationPriceText;
    protected override string ReportedName => "decoration." + Object.Name;
    protected override int Profit => 0;

    protected override void OnPlacedBought()
    {
        if (ID == FinalId)
        {
            ZelkBus.Publish<(SceneObject, bool)>(IdleEvents.CURRENTLY_AREA, (Object, true));
        }
    }
}
