namespace Brevantor.Game.Shell;

/// <summary>The text ids of start-up, the hub and the level flow.</summary>
public static class ShellText
{
    public const int IdleStationLocked = 1065;
    public const int Loading = 1100;
    public const int Tagline = 1101;
    public const int NoInternet = 1102;
    public const int NoInternetAdvice = 1103;
    public const int ChaseTitle = 1104;
    public const int ChasePrompt = 1105;
    public const int ChaseByCar = 1106;
    public const int ChaseByMotorbike = 1107;
    public const int ChaseByHelicopter = 1108;
    public const int ChaseOnFoot = 1109;

    /// <summary>Six lines of each kind of radio remark follow from here, in the order of the kinds.</summary>
    public const int FirstRadioLine = 1110;

    public const int DamagedFileTitle = 1390;
    public const int SaveRestored = 1391;
    public const int SaveLost = 1392;
    public const int ValuesUnreadable = 1393;
}
