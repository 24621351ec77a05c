namespace Brevantor.Game.Shell.Results;

/// <summary>The text ids of the success and fail screens.</summary>
public static class ResultsText
{
    public const int Replay = 349;
    public const int Demoted = 950;
    public const int DemotionInfo = 951;
    public const int Success = 1130;
    public const int PoorSuccess = 1135;
    public const int Next = 1131;
    public const int Continue = 1132;
    public const int Masthead = 1133;
    public const int Edition = 1134;

    /// <summary>Three headlines of each kind follow from here, in the order of the kinds.</summary>
    public const int FirstHeadline = 1140;
}
