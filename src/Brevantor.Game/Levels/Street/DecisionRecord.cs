namespace Brevantor.Game.Levels.Street;

/// <summary>
/// Whether each decision of a level was right, in the order they were made, and the score they add up to.
/// </summary>
public sealed class DecisionRecord(int suspects)
{
    private const float BonusWhenRight = 0.05f;
    private const float PenaltyWhenWrong = 0.135f;

    private readonly bool[] entries = new bool[suspects];

    /// <summary>The entry that the next decision is written to; -1 until somebody has been stopped.</summary>
    public int conversCount { get; private set; } = -1;

    /// <summary>True where the decision was right. A suspect who was walked past counts as wrong.</summary>
    public IReadOnlyList<bool> conversData => entries;

    /// <summary>How many entries, from the first, lie up to the latest decision.</summary>
    public int Decided { get; private set; }

    public bool HasBegun => conversCount >= 0;

    public float Fraction => HasBegun ? Maths.Clamp01(entries.Sum(Worth)) : 0;

    public void Advance() => conversCount++;

    /// <summary>One decision too many replaces the last.</summary>
    public void WriteClamped(bool isRight)
    {
        conversCount = Math.Clamp(conversCount, 0, suspects - 1);
        Write(conversCount, isRight);
    }

    /// <summary>One decision too many replaces the first.</summary>
    public void WriteWrapped(bool isRight)
    {
        conversCount = Math.Max(conversCount, 0);
        Write(conversCount % suspects, isRight);
    }

    private float Worth(bool isRight) => isRight ? 1f / suspects + BonusWhenRight : -PenaltyWhenWrong;

    private void Write(int entry, bool isRight)
    {
        entries[entry] = isRight;
        Decided = Math.Max(Decided, entry + 1);
    }
}
