using static Brevantor.Game.Progression.Inventory.InventoryEnums;

namespace Brevantor.Game.Progression.Inventory;

/// <summary>The button that sells a previewed item. It has a face for each way of paying.</summary>
public sealed class PurchaseButton : Component
{
    public required IReadOnlyList<(InventoryType Type, Widget Face, Label Price)> Faces { get; init; }

    public void Show(InventoryType type, int amount, string? storePrice)
    {
        foreach (var face in Faces)
        {
            face.Face.Active = face.Type == type;
            face.Price.Text = face.Type switch
            {
                InventoryType.Video => $"{amount} x",
                InventoryType.InApp => storePrice ?? face.Price.Text,
                _ => amount.ToString(),
            };
        }
    }
}
