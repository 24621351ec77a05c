namespace Brevantor.Game.Shell.Results;

/// <summary>A multiplier display for a single amount, whose arrow takes the colour of its zone.</summary>
public sealed class MultiplyManager : Component
{
    public required Image arrow { get; init; }
    public required Label amountText { get; init; }
    public required Color ColorX2 { get; init; }
    public required Color ColorX3 { get; init; }
    public required Color ColorX5 { get; init; }
    public int endGameAmount { get; set; }
    public int currentXMultiply { get; private set; }

    public void SetToX(int index)
    {
        currentXMultiply = index;
        arrow.Color = index switch { 2 => ColorX2, 3 => ColorX3, 5 => ColorX5, _ => arrow.Color };
        amountText.Text = $"GET {endGameAmount * currentXMultiply}";
    }
}
