namespace Brevantor.Game.Levels.BodyScanner;

/// <summary>The volume on a passenger's body where an item is hidden, which the searching hands look for.</summary>
public sealed class XrayKabinCollider : Component
{
    public XrayKabinController.Item? Item { get; private set; }
    public Vector3 ItemPos { get; private set; }

    public void Init(XrayKabinController.Item item, Vector3 position) => (Item, ItemPos) = (item, position);
}
