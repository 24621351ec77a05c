namespace Brevantor.Game.Shell.Results;

/// <summary>One currency of the success screen: what it would pay in full, and what the level earned.</summary>
public sealed class RewardLine
{
    public required Label MainText { get; init; }

    /// <summary>Shown, with the earned amount, when mistakes have cost something.</summary>
    public required Widget LessSection { get; init; }

    public required Label LessText { get; init; }
    public required Label MultipliedText { get; init; }
    public required Color SuccessColor { get; init; }
    public required Color FailColor { get; init; }

    public int Amount { get; private set; }

    /// <param name="bonus">A factor on the earned amount alone.</param>
    public void Fill(int full, float fraction, int bonus = 1)
    {
        Amount = (int)MathF.Round(full * fraction) * bonus;
        var isReduced = fraction < 1 && Amount != full;
        MainText.Text = $"{(fraction < 1 ? full : Amount)}";
        MainText.Color = isReduced ? FailColor : SuccessColor;
        LessText.Text = $"{Amount}";
        LessSection.Active = isReduced;
    }

    public void Preview(int multiplier) => MultipliedText.Text = $"{Amount * multiplier}";

    public void Multiply(int multiplier) => Amount *= multiplier;
}
