namespace Brevantor.Game.GuardEvent;

/// <summary>The ids of the guard games' texts.</summary>
public static class GuardText
{
    public const int Mission = 941;
    public const int Cleared = 1036;
    public const int Title = 4000;
    public const int Pitch = 4001;
    public const int EndsIn = 4002;
    public const int Play = 4003;
    public const int FreePlaysUsed = 4004;
    public const int Prizes = 4005;

    /// <summary>The first, second and third prizes follow in order.</summary>
    public const int FirstPrize = 4006;

    public const int You = 4009;
    public const int SuccessTitle = 4010;
    public const int SuccessInfo = 4011;
    public const int OneMorePoint = 4012;
    public const int FailTitle = 4013;
    public const int FailInfo = 4014;
    public const int Replay = 4015;
    public const int NoThanks = 4016;
    public const int TapToAim = 4017;
    public const int DragToAim = 4018;
    public const int Shoot = 4019;
    public const int HomeButton = 4020;

    /// <summary>The rule of each game, in the order of the event's levels.</summary>
    public const int FirstRule = 4021;

    /// <summary>The name of each game, in the order of the event's levels.</summary>
    public const int FirstGame = 4027;

    public const int SpareInnocents = 4033;

    /// <summary>What the end of the event paid, for second and then third place.</summary>
    public const int SecondPrizePaid = 4034;

    public const int FirstPrizePaid = 4036;
}
