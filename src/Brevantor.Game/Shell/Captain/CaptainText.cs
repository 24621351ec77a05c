namespace Brevantor.Game.Shell.Captain;

/// <summary>
/// What the captain says on his own: his praise between the steps of a crime case, and his welcome to each campaign
/// scene, the first time it is played.
/// </summary>
public static class CaptainText
{
    public const int ChalkDone = 883;
    public const int CluesDone = 884;
    public const int WeaponDone = 885;
    public const int PrintsDone = 886;

    public const int Welcome = 888;
    public const int Radar = 891;
    public const int Border = 892;
    public const int BorderSearch = 893;
    public const int BreathTest = 894;
    public const int ParkedCars = 895;
    public const int BodyScanner = 896;
    public const int Baggage = 897;
    public const int Motorway = 898;
    public const int Plates = 899;
}
