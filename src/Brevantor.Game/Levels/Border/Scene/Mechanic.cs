namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>How a hiding place is opened.</summary>
public enum Mechanic
{
    Seat,
    GearStick,
    Grinder,
    PryBar,
}
