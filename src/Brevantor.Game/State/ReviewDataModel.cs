namespace Brevantor.Game.State;

/// <summary>What the rating prompt remembers.</summary>
public sealed class ReviewDataModel : DataManipulation
{
    /// <summary>By counter id.</summary>
    public static readonly ZelkIntArray ReviewCounters = new([0]);

    public static readonly ZelkInt ReviewPromptsShown = new(0);
    public static readonly ZelkBool ReviewGiven = new(false);

    static ReviewDataModel()
    {
    }
}
