/*
 * Numbers the chase texts from 3600 to 3606, so that ChaseHud can pick its wording by id.
 */
namespace Brevantor.Game.Levels.Chases.Scene;

/// <summary>The text ids of the three chases.</summary>
public static class ChaseText
{
    public const int TapToChase = 3600;
    public const int WeaveHint = 3601;
    public const int CatchBar = 3602;
    public const int DriveHint = 3603;
    public const int BeamHint = 3604;
    public const int Getaway = 3605;
    public const int FindTheCar = 3606;
}
