namespace Brevantor.Game.Levels.Bomb;

/// <summary>Names a start slot, so that a puzzle can anchor a wire to it.</summary>
public sealed class SlotData : Component
{
    public required int slotID { get; init; }
}
