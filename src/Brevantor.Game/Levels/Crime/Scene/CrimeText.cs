namespace Brevantor.Game.Levels.Crime.Scene;

/// <summary>The crime board's texts, and the first text of each crime's block.</summary>
public static class CrimeText
{
    public const int BoardTitle = 3200;
    public const int DrawLabel = 3201;
    public const int SearchLabel = 3202;
    public const int XrayLabel = 3203;
    public const int MatchLabel = 3204;
    public const int QuestionLabel = 3205;
    public const int RewardCaption = 3206;
    public const int CrimeSolved = 3207;
    public const int NextCrime = 3208;
    public const int FreeDiamonds = 3209;
    public const int CaseClosed = 3210;
    public const int CrimeNumber = 3211;
    public const int YouEarned = 3212;

    public const int DrawHint = 3300;
    public const int SearchHint = 3301;
    public const int PhotoHint = 3302;
    public const int XrayHint = 3303;
    public const int BrushHint = 3304;
    public const int MatchTitle = 3305;
    public const int FaceTitle = 3306;
    public const int FoundPrint = 3307;
    public const int MatchHint = 3308;
    public const int FaceHint = 3309;
    public const int Arrest = 3310;
    public const int Release = 3311;
    public const int BehindBars = 3312;
    public const int Decide = 3313;

    /// <summary>Each crime has a block of texts: its name, then the cases' titles, then their stories.</summary>
    public const int FirstCrime = 3220;
}
