namespace Brevantor.Game.Services.Store;

/// <summary>How one kind of item is pictured, and what stands before and after its amount.</summary>
public sealed record IAPItemLayout(IAPEnums.IAPItemName item, Sprite sprite, string prefix = "", string suffix = "")
{
    public string name => $"{item}";
}
