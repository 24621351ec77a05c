namespace Brevantor.Game.GuardEvent;

/// <summary>The guard event's page.</summary>
public sealed class SqdEventUIController : Component
{
    private static readonly InstanceSlot<SqdEventUIController> Slot = new();

    public static SqdEventUIController? Instance => Slot.Value;

    public required Widget panel { get; init; }

    public void ShowEvent() => panel.Show();

    protected override void Awake() => Slot.Claim(this);
}
